using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The table of who is at war, at peace or in union with whom.</summary>
public sealed class gwn_unions : WindowBehaviour
{
    // Light enough to be read on a dark panel.
    static readonly Colour UnionGrey = Colour.Hex(0xD0D0D0), TruceBlue = Colour.Hex(0x6F97CC), WarRed = Colour.Hex(0xFF5A48);

    public required gui_button2 button_back;

    /// <summary>The cells, row by row.</summary>
    public required gui_label[] label;

    // The headings of the rows and of the columns.
    public required gui_label[] lab_clan_0;
    public required gui_label[] lab_clan_1;

    public required int[] clan;

    protected override void OnFrame()
    {
        for (var row = 0; row < clan.Length; row++)
        {
            lab_clan_0[row].text = lab_clan_1[row].text = script_info.clan[clan[row]].name;
            for (var column = 0; column < clan.Length; column++)
                if (row != column) ShowRelation(label[row * clan.Length + column], script_info.clan[clan[column]].respect[clan[row]]);
        }

        if (BackPressed(button_back)) script_windows.CloseAll();
    }

    void ShowRelation(gui_label cell, int relation)
    {
        var (text, colour) = relation switch
        {
            Relation.Union => (3, UnionGrey),
            Relation.Peace => (4, TruceBlue),
            _ => (5, WarRed),
        };
        cell.text = language.gwn_other[text];
        cell.gui_style.Colour = colour;
    }
}
