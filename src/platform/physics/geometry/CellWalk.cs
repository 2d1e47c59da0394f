namespace Crownmarch.Platform.Physics;

/// <summary>Visits, in order, the square cells that a stretch of a ray passes over.</summary>
struct CellWalk
{
    readonly int columnStep, rowStep;
    readonly float columnPace, rowPace, end;
    float nextColumn, nextRow;

    /// <param name="corner">The x and z at which cell (0, 0) begins.</param>
    public CellWalk(in Ray ray, float from, float to, Vector2 corner, float cellSize)
    {
        var start = ray.At(from);
        (Column, columnStep, columnPace, nextColumn) = Prepare((start.X - corner.X) / cellSize, ray.Direction.X / cellSize, from);
        (Row, rowStep, rowPace, nextRow) = Prepare((start.Z - corner.Y) / cellSize, ray.Direction.Z / cellSize, from);
        (Enter, end) = (from, to);
    }

    public int Column { get; private set; }
    public int Row { get; private set; }

    /// <summary>How far along the ray the present cell begins.</summary>
    public float Enter { get; private set; }

    public readonly float Leave => Math.Min(end, Math.Min(nextColumn, nextRow));

    public bool Advance()
    {
        Enter = Leave;
        if (!(Enter < end)) return false;
        if (nextColumn < nextRow) (Column, nextColumn) = (Column + columnStep, nextColumn + columnPace);
        else (Row, nextRow) = (Row + rowStep, nextRow + rowPace);
        return true;
    }

    static (int Cell, int Step, float Pace, float Next) Prepare(float position, float rate, float from)
    {
        float cell = MathF.Floor(position);
        if (rate == 0) return ((int)cell, 0, 0, float.PositiveInfinity);
        return ((int)cell, rate > 0 ? 1 : -1, 1 / Math.Abs(rate), from + ((rate > 0 ? cell + 1 : cell) - position) / rate);
    }
}
