using System.Runtime.CompilerServices;

namespace Crownmarch.Platform.Physics;

/// <summary>
/// An immutable square grid of heights. Each cell is two triangles, split from its lowest x and z to its highest;
/// ground that is drawn from <see cref="TriangleOf"/> is exactly the ground that is walked on.
/// </summary>
public sealed class HeightField
{
    readonly float[] heights;

    /// <param name="corner">The x and z of the first height.</param>
    /// <param name="heights">Row after row along z, each of <paramref name="columns"/> + 1 heights along x.</param>
    public HeightField(Vector2 corner, float cellSize, int columns, int rows, float[] heights)
    {
        if (columns < 1 || rows < 1 || heights.Length != (columns + 1) * (rows + 1))
            throw new ArgumentException($"{columns} by {rows} cells need {(columns + 1) * (rows + 1)} heights, not {heights.Length}.", nameof(heights));

        (Corner, CellSize, Columns, Rows, this.heights) = (corner, cellSize, columns, rows, heights);
        var far = corner + new Vector2(columns, rows) * cellSize;
        Bounds = new Bounds(new Vector3(corner.X, heights.Min(), corner.Y), new Vector3(far.X, heights.Max(), far.Y));
    }

    public Vector2 Corner { get; }
    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }
    public Bounds Bounds { get; }
    public ReadOnlySpan<float> Heights => heights;

    /// <summary>Samples a function of x and z over a rectangle.</summary>
    public static HeightField Sample(Vector2 corner, Vector2 size, float cellSize, Func<float, float, float> height)
    {
        int columns = (int)MathF.Ceiling(size.X / cellSize), rows = (int)MathF.Ceiling(size.Y / cellSize);
        var heights = new float[(columns + 1) * (rows + 1)];
        for (int i = 0; i < heights.Length; i++)
            heights[i] = height(corner.X + i % (columns + 1) * cellSize, corner.Y + i / (columns + 1) * cellSize);
        return new HeightField(corner, cellSize, columns, rows, heights);
    }

    public bool Covers(float x, float z) => x >= Bounds.Min.X && x <= Bounds.Max.X && z >= Bounds.Min.Z && z <= Bounds.Max.Z;

    /// <summary>The height of the surface; beyond the rim, that of the rim.</summary>
    public float HeightAt(float x, float z) => SurfaceAt(x, z).Height;

    public Vector3 NormalAt(float x, float z) => NormalOf(SurfaceAt(x, z).Slope);

    /// <summary>The normal of ground that rises at this slope.</summary>
    internal static Vector3 NormalOf(Vector2 slope) => Vector3.Normalize(new Vector3(-slope.X, 1, -slope.Y));

    public Vector3 PointOf(int column, int row) => new(Corner.X + column * CellSize, HeightOf(column, row), Corner.Y + row * CellSize);

    /// <param name="half">0 or 1.</param>
    public Triangle TriangleOf(int column, int row, int half) => half == 0 ? TrianglesOf(column, row).First : TrianglesOf(column, row).Second;

    /// <summary>Both triangles of a cell, split along the diagonal from its first corner, with each of its four corners found once.</summary>
    internal (Triangle First, Triangle Second) TrianglesOf(int column, int row)
    {
        Vector3 near = PointOf(column, row), far = PointOf(column + 1, row + 1);
        return (new(near, PointOf(column, row + 1), far), new(near, far, PointOf(column + 1, row)));
    }

    /// <summary>The height, and how fast it rises along x and along z.</summary>
    /// <remarks>Made inline, so that where only the height is wanted, as every body on the ground asks it in every step, the slope is not worked out.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal (float Height, Vector2 Slope) SurfaceAt(float x, float z)
    {
        var (column, row) = CellAt(x, z);
        float u = Maths.Clamp01((x - Corner.X) / CellSize - column), v = Maths.Clamp01((z - Corner.Y) / CellSize - row);
        float near = HeightOf(column, row), far = HeightOf(column + 1, row + 1), side = u > v ? HeightOf(column + 1, row) : HeightOf(column, row + 1);
        var rise = u > v ? new Vector2(side - near, far - side) : new Vector2(far - side, side - near);
        return (near + rise.X * u + rise.Y * v, rise / CellSize);
    }

    /// <summary>The cell over a point, or the nearest one.</summary>
    internal (int Column, int Row) CellAt(float x, float z) =>
        (Math.Clamp((int)((x - Corner.X) / CellSize), 0, Columns - 1), Math.Clamp((int)((z - Corner.Y) / CellSize), 0, Rows - 1));

    internal float TopOf(int column, int row) => float.MaxNative(
        float.MaxNative(HeightOf(column, row), HeightOf(column + 1, row)), float.MaxNative(HeightOf(column, row + 1), HeightOf(column + 1, row + 1)));

    internal bool Cast(in Ray ray, ref float distance, ref Vector3 normal)
    {
        float from = 0, to = distance;
        if (!RayTests.Clip(ray, Bounds.Grown(RayTests.Forgiveness), ref from, ref to)) return false;

        var walk = new CellWalk(ray, from, to, Corner, CellSize);
        do
        {
            int column = Math.Clamp(walk.Column, 0, Columns - 1), row = Math.Clamp(walk.Row, 0, Rows - 1);
            float lowest = ray.Origin.Y + ray.Direction.Y * (ray.Direction.Y < 0 ? walk.Leave : walk.Enter);
            if (lowest > TopOf(column, row) + RayTests.Forgiveness) continue;
            var (first, second) = TrianglesOf(column, row);
            if (RayTests.Hit(ray, first, false, ref distance, ref normal) | RayTests.Hit(ray, second, false, ref distance, ref normal)) return true;
        }
        while (walk.Advance());

        return false;
    }

    float HeightOf(int column, int row) => heights[row * (Columns + 1) + column];
}
