namespace Crownmarch.Bench.Paths;

/// <summary>
/// The exact shortest ways inside a set of open square cells, counted in cells: the region that a navigation mesh may walk.
/// Two open cells that touch only at a corner are not joined.
/// </summary>
sealed class CellReference
{
    /// <summary>How far, in cells, each corner of the graph stands off the solid cell that it bends round.</summary>
    const double StandOff = 1e-4;

    readonly bool[] open;
    readonly int columns, rows;

    public CellReference(bool[] open, int columns, int rows)
    {
        (this.open, this.columns, this.rows) = (open, columns, rows);
        var rim = new List<(Spot, Spot, Spot)>();
        for (int y = 1; y < rows; y++)
            for (int x = 1; x < columns; x++)
            {
                // The one solid cell of the four round this lattice point, if there is just one.
                int solid = 0, qx = 0, qy = 0;
                for (int dy = -1; dy <= 0; dy++)
                    for (int dx = -1; dx <= 0; dx++)
                        if (!IsOpen(x + dx, y + dy)) (solid, qx, qy) = (solid + 1, dx * 2 + 1, dy * 2 + 1);
                if (solid != 1) continue;
                rim.Add((new Spot(x - qx * StandOff, y - qy * StandOff), new Spot(qx, 0), new Spot(0, qy)));
            }

        Graph = new VisibilityGraph(rim, Sees);
    }

    public VisibilityGraph Graph { get; }

    public bool IsOpen(int x, int y) => x >= 0 && y >= 0 && x < columns && y < rows && open[y * columns + x];

    /// <summary>Walks the cells that the segment passes through; one that passes exactly through a lattice point needs both cells beside it.</summary>
    public bool Sees(Spot from, Spot to)
    {
        int x = (int)Math.Floor(from.X), y = (int)Math.Floor(from.Y), endX = (int)Math.Floor(to.X), endY = (int)Math.Floor(to.Y);
        if (!IsOpen(x, y) || !IsOpen(endX, endY)) return false;
        var way = to - from;
        int stepX = Math.Sign(way.X), stepY = Math.Sign(way.Y);
        double deltaX = stepX == 0 ? double.PositiveInfinity : 1 / Math.Abs(way.X), deltaY = stepY == 0 ? double.PositiveInfinity : 1 / Math.Abs(way.Y);
        double nextX = stepX == 0 ? double.PositiveInfinity : (stepX > 0 ? x + 1 - from.X : from.X - x) * deltaX;
        double nextY = stepY == 0 ? double.PositiveInfinity : (stepY > 0 ? y + 1 - from.Y : from.Y - y) * deltaY;
        for (int steps = Math.Abs(endX - x) + Math.Abs(endY - y); steps > 0 && (x != endX || y != endY); steps--)
        {
            if (Math.Abs(nextX - nextY) < 1e-12)
            {
                if (!IsOpen(x + stepX, y) || !IsOpen(x, y + stepY)) return false;
                (x, y, nextX, nextY) = (x + stepX, y + stepY, nextX + deltaX, nextY + deltaY);
                steps--;
            }
            else if (nextX < nextY) (x, nextX) = (x + stepX, nextX + deltaX);
            else (y, nextY) = (y + stepY, nextY + deltaY);

            if (Math.Min(nextX, nextY) > 1 + 1e-9 && (x != endX || y != endY)) return false;
            if (!IsOpen(x, y)) return false;
        }

        return x == endX && y == endY;
    }
}
