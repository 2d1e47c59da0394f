using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

// What the windows that show items have in common.
public sealed partial class global_windows
{
    /// <summary>Shows the bag itself in a grid, and chooses the first item.</summary>
    public void ShowBag(gui_inventory grid) => ShowPlaces(grid, script_info.inventory, script_info.max_inventory);

    /// <summary>Puts an item in the bag, or tells the player that it is full.</summary>
    public bool PutInBag(int item)
    {
        var room = !script_info.BagIsFull;
        if (room) script_info.AddInventory(item);
        else Help(Notice.BagFull);
        return room;
    }
}
