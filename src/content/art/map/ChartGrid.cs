/*
 * Samples a function, or the distance to a set of strokes, at grid corners once, so that later
 * lookups cost only a blend of four numbers. Of and DistanceTo are the ways to make a grid; after
 * that its values are only read, through At or the indexer, or handed on by ToHeightField. CellOf
 * keeps lookups within the grid, so a place beyond the chart reads the value at its edge.
 */
namespace Crownmarch.Content.Art.Map;

/// <summary>One number for every corner of a square grid that covers the chart.</summary>
public sealed class ChartGrid
{
    public const float Cell = 4;

    /// <summary>
    /// Corners, not cells, hence the extra one: 896 / 4 + 1 = 225 columns and 1216 / 4 + 1 = 305
    /// rows.
    /// </summary>
    public static readonly int Columns = (int)(2 * Chart.HalfSize.X / Cell) + 1;
    public static readonly int Rows = (int)(2 * Chart.HalfSize.Y / Cell) + 1;

    readonly float[] values = new float[Columns * Rows];

    ChartGrid() { }

    public float this[int column, int row] => values[row * Columns + column];

    public static Vector2 Corner(int column, int row) => new Vector2(column, row) * Cell - Chart.HalfSize;

    public static ChartGrid Of(Func<Vector2, float> valueAt)
    {
        var grid = new ChartGrid();
        // Rows are filled on several threads, each writing its own slots. The function given must
        // therefore bear being called in parallel.
        Parallel.For(0, Rows, row =>
        {
            for (int column = 0; column < Columns; column++)
                grid.values[row * Columns + column] = valueAt(Corner(column, row));
        });
        return grid;
    }

    /// <summary>The distance to the nearest stroke's edge (negative inside it), measured no farther than <paramref name="reach"/>.</summary>
    public static ChartGrid DistanceTo(IEnumerable<Stroke> strokes, float reach)
    {
        var grid = new ChartGrid();
        Array.Fill(grid.values, reach);
        foreach (var stroke in strokes)
        {
            // A corner outside this box is farther than the reach from the stroke and keeps the
            // value filled in above, so only nearby corners are measured.
            var margin = new Vector2(reach + stroke.Radius);
            var (firstColumn, firstRow) = CellOf(Vector2.Min(stroke.From, stroke.To) - margin);
            var (lastColumn, lastRow) = CellOf(Vector2.Max(stroke.From, stroke.To) + margin);
            for (int row = firstRow; row <= lastRow + 1; row++)
            {
                for (int column = firstColumn; column <= lastColumn + 1; column++)
                {
                    ref float nearest = ref grid.values[row * Columns + column];
                    nearest = MathF.Min(nearest, stroke.DistanceTo(Corner(column, row)));
                }
            }
        }
        return grid;
    }

    /// <summary>The value between the corners, blended from the four around it.</summary>
    public float At(Vector2 place)
    {
        var (column, row) = CellOf(place);
        var within = Vector2.Clamp((place - Corner(column, row)) / Cell, Vector2.Zero, Vector2.One);
        return PlainMaths.Mix(
            PlainMaths.Mix(this[column, row], this[column + 1, row], within.X),
            PlainMaths.Mix(this[column, row + 1], this[column + 1, row + 1], within.X),
            within.Y);
    }

    public HeightField ToHeightField() => new(-Chart.HalfSize, Cell, Columns - 1, Rows - 1, values);

    static (int Column, int Row) CellOf(Vector2 place)
    {
        var cell = (place + Chart.HalfSize) / Cell;
        // Stopping one short of the last corner lets callers read column + 1 and row + 1 without
        // leaving the array.
        return (Math.Clamp((int)cell.X, 0, Columns - 2), Math.Clamp((int)cell.Y, 0, Rows - 2));
    }
}
