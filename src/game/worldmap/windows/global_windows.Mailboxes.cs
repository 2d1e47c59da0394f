using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap.Windows;

// Where lists and item grids leave the player's choice. The window that reads a report clears its flag.
public sealed partial class global_windows
{
    public bool select_list_0;
    public bool select_list_1;
    public int list_index_0;
    public int list_index_1;

    // The item chosen in each of two grids, and its place there.
    public bool select_object;
    public int object_index;
    public int select_index;
    public bool select_object1;
    public int object_index1;
    public int select_index1;

    public void SelectList(int num, int index)
    {
        if (index == 0) (list_index_0, select_list_0) = (num, true);
        else if (index == 1) (list_index_1, select_list_1) = (num, true);
    }

    public void SelectObject(int index, List<int> objects, int position)
    {
        position = Math.Max(0, Math.Min(position, objects.Count - 1));
        var item = objects.Count == 0 ? ItemId.None : objects[position];

        if (index == 0) (object_index, select_index, select_object) = (item, position, true);
        else if (index == 1) (object_index1, select_index1, select_object1) = (item, position, true);
    }

    /// <summary>True once for each report of item grid 0.</summary>
    public bool TakeItemReport()
    {
        var reported = select_object;
        select_object = false;
        return reported;
    }
}
