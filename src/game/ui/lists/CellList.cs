namespace Crownmarch.Game.Ui;

/// <summary>A list of cells in columns, one of which is chosen.</summary>
public abstract class CellList : RowList
{
    /// <summary>The number of columns (x), and the number of rows that they come to (y).</summary>
    public Vector2 scale;

    /// <summary>A text colour for each cell. Cells beyond its end take the colour last used.</summary>
    public List<Colour> colors = [];

    protected abstract int Count { get; }

    public override void Reset()
    {
        base.Reset();
        colors = [];
    }

    protected abstract void DrawCell(int index, Rect area);

    protected override Vector2 MeasureContent()
    {
        scale.Y = scale.X > 0 ? Count / scale.X : 0;

        // A last row that is not full still has to be reachable.
        return new Vector2(scale.X, MathF.Ceiling(scale.Y)) * CellSize;
    }

    protected override void DrawContent()
    {
        var columns = (int)MathF.Ceiling(scale.X);
        for (var i = 0; columns > 0 && i < Count; i++)
        {
            var area = new Rect(new Vector2(i % columns, i / columns) * CellSize, CellSize);
            var clicked = Cell(i, area);
            KeepChoiceBelow(Count);
            DrawCell(i, area);
            OfferChoice(i, area, clicked);
        }
    }
}
