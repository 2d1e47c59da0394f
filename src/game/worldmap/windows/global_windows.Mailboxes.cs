using Crownmarch.Game.Ui;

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

    /// <summary>Chooses a row of a list of stacks as a click would, or its last row if there are fewer now.</summary>
    public void ChooseStack(gui_units list, int row)
    {
        list.select_num = Math.Max(0, Math.Min(row, list.global_unit!.unit.Count - 1));
        SelectList(list.select_num, list.select_index);
    }

    /// <summary>True once for each report into a list mailbox.</summary>
    public bool TakeListReport(int mailbox) => Take(ref mailbox == 0 ? ref select_list_0 : ref select_list_1);
}
