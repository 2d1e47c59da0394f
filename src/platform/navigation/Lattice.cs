namespace Crownmarch.Platform.Navigation;

/// <summary>The square cells that a navigation mesh is laid out on.</summary>
readonly record struct Lattice(Vector2 Corner, float CellSize, int Columns, int Rows)
{
    public int Count => Columns * Rows;

    public static Lattice Of(NavigationPlan plan) => new(
        new Vector2(plan.Bounds.Min.X, plan.Bounds.Min.Z), plan.CellSize,
        Math.Max(1, (int)MathF.Ceiling(plan.Bounds.Size.X / plan.CellSize)), Math.Max(1, (int)MathF.Ceiling(plan.Bounds.Size.Z / plan.CellSize)));

    /// <summary>A point of the world, counted in cells.</summary>
    public Vector2 ToCells(Vector3 point) => (new Vector2(point.X, point.Z) - Corner) / CellSize;

    public Vector3 ToWorld(Vector2 cells, float height) => new(Corner.X + cells.X * CellSize, height, Corner.Y + cells.Y * CellSize);

    public Vector3 CentreOf(int cell, float height) => ToWorld(new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f), height);

    /// <summary>The cells under a box: from the first up to, but without, the limit.</summary>
    public (int Column, int Row, int ColumnLimit, int RowLimit) Under(in Bounds box)
    {
        Vector2 size = new(Columns, Rows);
        Vector2 first = Vector2.Clamp(ToCells(box.Min), Vector2.Zero, size), last = Vector2.Clamp(ToCells(box.Max) + Vector2.One, Vector2.Zero, size);
        return ((int)first.X, (int)first.Y, (int)last.X, (int)last.Y);
    }

    public IEnumerable<int> CellsUnder(Bounds box)
    {
        var cells = Under(box);
        for (int row = cells.Row; row < cells.RowLimit; row++)
            for (int column = cells.Column; column < cells.ColumnLimit; column++)
                yield return row * Columns + column;
    }
}
