using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>A window with a grid of items, a card for the chosen one, and the player's purse.</summary>
public abstract class ItemWindow : LocalWindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_inventory inventory;
    public required ItemCard card;
    public required gui_label money;

    /// <summary>The id of the chosen item.</summary>
    protected int Chosen => script_windows.object_index;

    protected ClassObject ChosenItem => script_info.objects[Chosen];

    /// <summary>What the player carries.</summary>
    protected List<int> Bag => script_player.inventory;

    /// <summary>Reads the window's own buttons.</summary>
    protected abstract void Serve();

    protected virtual void Leave()
    {
        script_windows.CloseAll();
        script_game.Save();
    }

    // Taking things off may fill the bag beyond its capacity.
    protected void ShowBag() => script_windows.ShowPlaces(inventory, Bag, Math.Max(script_player.max_inventory, Bag.Count));

    protected sealed override void OnFrame()
    {
        Serve();
        card.Show(Chosen, script_info, language);
        money.Show($"{script_player.money}");
        if (BackPressed(button_back)) Leave();
    }
}
