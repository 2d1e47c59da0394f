/*
 * Moves one item at a time between the player's bag and the chest at home. Activate fills both
 * grids from the player's two lists, and OnFrame turns a button press into a Move in one
 * direction. Going back closes the windows and saves.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The chest at home, beside what the player carries.</summary>
public sealed class win_inventory2 : LocalWindowBehaviour
{
    const int ChestPlaces = 45;

    public required gui_button2 button_back, button_take, button_out;

    /// <summary>The grids of the bag and of the chest.</summary>
    public required gui_inventory inventory1, inventory2;

    public override void Activate()
    {
        // The larger number is passed, so 12 items under a limit of 10 still get 12 places.
        script_windows.ShowPlaces(inventory1, script_player.inventory, Math.Max(script_player.max_inventory, script_player.inventory.Count));
        script_windows.ShowPlaces(inventory2, script_player.inventory2, ChestPlaces);
    }

    protected override void OnFrame()
    {
        if (Pressed(button_out, language.other[Texts.Other.Give])) Move(inventory1, script_windows.select_index, inventory2, ChestPlaces, LocalMessage.ChestFull);
        if (Pressed(button_take, language.other[Texts.Other.Take]))
            Move(inventory2, script_windows.select_index1, inventory1, script_player.max_inventory, LocalMessage.BagFull);
        if (!BackPressed(button_back)) return;

        script_windows.CloseAll();
        script_game.Save();
    }

    void Move(gui_inventory from, int place, gui_inventory to, int capacity, int whenFull)
    {
        if (from.objects.Count == 0) return;
        // A bag may already be over its limit, so this must not test for equality alone.
        if (to.objects.Count >= capacity)
        {
            script_windows.helpbox.Activate(whenFull);
            return;
        }

        // Added before it is removed, since RemoveAt shifts the later items and place would then
        // point to another one.
        to.objects.Add(from.objects[place]);
        from.objects.RemoveAt(place);
        from.SelectObject();
        to.SelectObject();
    }
}
