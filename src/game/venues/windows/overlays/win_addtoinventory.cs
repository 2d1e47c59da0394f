/*
 * Adds items to the bag and queues them in a strip that loses its first item every two seconds.
 * AddToInventory fills both lists and wakes the window; OnFrame empties the strip and hides the
 * window again.
 */
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Puts found items into the player's bag, and shows each of them for a moment.</summary>
public sealed class win_addtoinventory : LocalWindowBehaviour
{
    const float SecondsPerItem = 2;

    public required gui_inventory inventory;
    public float reset_timer;

    public void AddToInventory(int[] objects)
    {
        foreach (var item in objects)
        {
            // Room is checked for each item: with 8 of 10 places taken, two go in and a third is
            // refused.
            if (script_player.inventory.Count >= script_player.max_inventory)
            {
                script_windows.helpbox.Activate(LocalMessage.BagFull);
                return;
            }

            script_player.inventory.Add(item);
            inventory.objects.Add(item);
            inventory.scale.X = inventory.objects.Count;
        }

        if (inventory.objects.Count > 0) Owner.Active = true;
        PlaySound();
        script_game.Save();
    }

    protected override void OnFrame()
    {
        if (inventory.objects.Count == 0 || !Timers.Laps(ref reset_timer, FrameTime, SecondsPerItem)) return;

        inventory.objects.RemoveAt(0);
        // The width follows the count, so three items left give a scale.X of 3.
        inventory.scale.X = inventory.objects.Count;
        if (inventory.objects.Count > 0) return;

        Owner.Active = false;
        inventory.Reset();
    }
}
