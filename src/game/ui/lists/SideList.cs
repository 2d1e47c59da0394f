using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>The armies of one side of a fight, each a block in its clan's colour, under their total.</summary>
public abstract class SideList : BlockList
{
    /// <summary>The picture behind each stack's line.</summary>
    public NineSlice? texture_button;

    /// <summary>The text table; the one on "Language" unless another is given.</summary>
    public sc_language? language;

    /// <summary>The soldiers of all the armies together.</summary>
    public int unit_count;

    /// <summary>Whether a click on a block chooses it.</summary>
    protected abstract bool TakesClicks { get; }

    /// <summary>What stands between "All" and the total.</summary>
    protected abstract string TotalGap { get; }

    protected abstract ClassGlobalMapUnit Army(int block);

    protected abstract LineBuilder StackLine(ClassGlobalMapUnit army, ClassGlobalTypeUnit stack);

    protected override int LinesOf(int block) => Army(block).unit.Count;

    protected override void DrawBlock(int block, int top, Rect area, Colour tint)
    {
        var army = Army(block);
        unit_count = (block == 0 ? 0 : unit_count) + army.unit_count;

        var clicked = Cell(block, area, tint);
        SetInk(gui_style_text, Info.clan[army.clan].color);
        DrawText(RowAt(top), Line.Start(army.name).AddCount(army.unit_count).Text);
        for (var j = 0; j < army.unit.Count; j++)
        {
            var plate = PlateAt(top + 1 + j);
            Gui.Frame(plate, texture_button);
            DrawText(plate, StackLine(army, army.unit[j]).Text);
        }

        OfferChoice(block, area, clicked && TakesClicks);
    }

    protected override ReadOnlySpan<char> TopLine()
    {
        language ??= Scene.Require<sc_language>(ObjectNames.Language);
        // A language whose word already ends in a blank before the count keeps one blank, not two.
        string all = language.gwn_other[Texts.GwnOther.All];
        return Line.Start(all).Add(all.EndsWith(' ') ? "" : TotalGap).AddCount(unit_count).Text;
    }
}
