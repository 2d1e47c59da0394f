namespace Crownmarch.Game.Worldmap.Windows;

// Where lists leave the player's choice. The window that reads a report clears its flag.
public sealed partial class global_windows
{
    public bool select_list_0;
    public bool select_list_1;
    public int list_index_0;
    public int list_index_1;

    public void SelectList(int num, int index)
    {
        if (index == 0) (list_index_0, select_list_0) = (num, true);
        else if (index == 1) (list_index_1, select_list_1) = (num, true);
    }
}
