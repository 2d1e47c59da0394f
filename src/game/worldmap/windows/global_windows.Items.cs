using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

// What the windows that show items have in common.
public sealed partial class global_windows
{
    /// <summary>Fills a grid with a shop's stock or a battle's booty, and chooses the first item.</summary>
    public void ShowGoods(gui_inventory grid, List<int> items, bool dearestFirst = false) => Show(grid, items, items.Count, dearestFirst);

    /// <summary>Shows the bag itself in a grid, and chooses the first item.</summary>
    public void ShowBag(gui_inventory grid) => Show(grid, script_info.inventory, script_info.max_inventory, dearestFirst: false);

    void Show(gui_inventory grid, List<int> items, int places, bool dearestFirst)
    {
        grid.Reset();
        grid.objects = items;
        if (dearestFirst) grid.Sort();
        grid.scale.Y = Math.Max(grid.RowsInView, MathF.Ceiling(places / grid.scale.X));
        SelectObject(0, grid.objects, 0);
    }

    /// <summary>Puts an item in the bag, or tells the player that it is full.</summary>
    public bool PutInBag(int item)
    {
        var room = !script_info.BagIsFull;
        if (room) script_info.AddInventory(item);
        else Help(Notice.BagFull);
        return room;
    }
}
