/*
 * Shows each clan as a block: a header row, then one row per building. The base class measures and
 * walks the blocks through LinesOf and DrawBlock, and keeps select_num in range. Clicks are stored
 * here in select_num and select_num2, without a report to a window manager.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>Clans and their towns and castles, with a button to each town.</summary>
public sealed class gui_clan_towns : BlockList
{
    public IMapEntities? script_game;
    public List<ClassClan> clan = [];

    /// <summary>The chosen town's row within the chosen clan.</summary>
    public int select_num2;

    /// <summary>The caption of the top line.</summary>
    public string text = "";

    protected override int Blocks => clan.Count;

    public override void Reset()
    {
        base.Reset();
        // A fresh list, because clearing would also empty one that a caller still holds.
        clan = [];
        select_num2 = 0;
    }

    protected override int LinesOf(int block) => clan[block].building.Count;

    protected override ReadOnlySpan<char> TopLine() => text;

    protected override void DrawBlock(int block, int top, Rect area, Colour tint)
    {
        var owner = clan[block];
        Gui.Frame(area, skin_0?.Box, tint);
        SetInk(gui_style_text, owner.color);
        DrawText(RowAt(top), Line.Start(owner.name).Add(" ").AddCount(owner.building.Count).Text);

        // Without script_game the rows stay blank, though LinesOf still reserves their height.
        for (var m = 0; script_game is not null && m < owner.building.Count; m++)
        {
            // Counted through the whole list, so button ids stay unique: blocks of 2 and 3 towns
            // get rows 2-3 and 6-8.
            var row = top + 1 + m;
            var plate = PlateAt(row);
            if (Cell(row, plate))
            {
                PlayClick(sound);
                (select_num, select_num2) = (block, m);
            }

            var town = script_game.RecordOf(owner.building[m]);
            DrawText(plate, Line.Start(town.name).Add(" ").AddCount(town.unit_count).Text);
            if (block == select_num && m == select_num2) Gui.Frame(plate, texture_select);
        }
    }
}
