namespace Crownmarch.Game.Ui;

/// <summary>A top line, and under it blocks that each have a header, some lines and an empty line.</summary>
public abstract class BlockList : ArmyList
{
    const int LinesRoundABlock = 2;

    protected abstract int Blocks { get; }

    protected abstract int LinesOf(int block);

    /// <summary>Draws a block whose header is in row <paramref name="top"/>.</summary>
    protected abstract void DrawBlock(int block, int top, Rect area, Colour tint);

    protected abstract ReadOnlySpan<char> TopLine();

    /// <summary>The plate behind a line of a block, set in from the block's sides.</summary>
    protected Rect PlateAt(int row) => new(0.1f * CellSize.X, row * CellSize.Y, 0.8f * CellSize.X, 0.9f * CellSize.Y);

    protected sealed override Vector2 MeasureContent()
    {
        var rows = 1;
        for (var i = 0; i < Blocks; i++) rows += LinesOf(i) + LinesRoundABlock;
        return new Vector2(1, rows * CellSize.Y);
    }

    protected sealed override void DrawContent()
    {
        for (int i = 0, top = 1; i < Blocks; i++)
        {
            var rows = LinesOf(i) + LinesRoundABlock;
            KeepChoiceBelow(Blocks);
            DrawBlock(i, top, RowAt(top, rows), i == select_num ? Colour.White : Colour.Grey);
            top += rows;
        }

        Gui.Frame(RowAt(0), skin_0?.Box);
        SetInk(gui_style_text, Colour.White);
        DrawText(RowAt(0), TopLine());
    }
}
