using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>What the window managers share: the mailboxes of the item grids. The window that reads a report clears its flag.</summary>
public abstract class WindowManager : Behaviour, IChoiceReceiver
{
    // The item chosen in each of two grids, and its place there.
    public bool select_object;
    public int object_index;
    public int select_index;
    public bool select_object1;
    public int object_index1;
    public int select_index1;

    /// <summary>What the shop that opens next sells.</summary>
    public List<int> sh_objects = [];

    public void SelectObject(int index, List<int> objects, int position)
    {
        position = Math.Max(0, Math.Min(position, objects.Count - 1));
        var item = objects.Count == 0 ? ItemId.None : objects[position];

        if (index == 0) (object_index, select_index, select_object) = (item, position, true);
        else if (index == 1) (object_index1, select_index1, select_object1) = (item, position, true);
    }

    /// <summary>True once for each report of item grid 0.</summary>
    public bool TakeItemReport() => Take(ref select_object);

    protected static bool Take(ref bool flag)
    {
        var reported = flag;
        flag = false;
        return reported;
    }

    /// <summary>Fills a grid with a shop's stock or a battle's booty, and chooses the first item.</summary>
    public void ShowGoods(gui_inventory grid, List<int> items, bool dearestFirst = false) => Show(grid, items, items.Count, dearestFirst);

    /// <summary>Shows a bag or a chest itself in a grid of at least so many places, and chooses the first item.</summary>
    public void ShowPlaces(gui_inventory grid, List<int> items, int places) => Show(grid, items, places, dearestFirst: false);

    void Show(gui_inventory grid, List<int> items, int places, bool dearestFirst)
    {
        grid.Reset();
        grid.objects = items;
        if (dearestFirst) grid.Sort();
        grid.MakeRoomFor(places);
        SelectObject(grid.index, grid.objects, 0);
    }
}
