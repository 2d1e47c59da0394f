using System.Collections;

namespace Crownmarch.Content.Art.Kit;

/// <summary>A coarse grid of the cells that a model's surface passes through, from which crease shading is baked.</summary>
sealed class Occupancy
{
    const int CellsPerReach = 4;
    const int MostCellsAcross = 160;

    readonly Vector3 origin;
    readonly float cell;
    readonly int width, height, depth;
    readonly BitArray filled;

    public Occupancy(Vector3 min, Vector3 max, float reach)
    {
        var size = max - min;
        cell = MathF.Max(MathF.Max(reach / CellsPerReach, size.Length() / MostCellsAcross), 1e-5f);
        origin = min - new Vector3(cell / 2);
        (width, height, depth) = ((int)(size.X / cell) + 2, (int)(size.Y / cell) + 2, (int)(size.Z / cell) + 2);
        filled = new BitArray(width * height * depth);
    }

    public void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        int lines = (int)(Vector3.Distance(b, c) / cell) + 1;
        for (int line = 0; line <= lines; line++)
        {
            var end = PlainMaths.Mix(b, c, (float)line / lines);
            int steps = (int)(Vector3.Distance(a, end) / cell) + 1;
            for (int step = 0; step <= steps; step++)
            {
                if (IndexOf(PlainMaths.Mix(a, end, (float)step / steps)) is >= 0 and var index) filled[index] = true;
            }
        }
    }

    /// <summary>How much of the sky over a point of the surface is hidden by nearby parts, from 0 to 1.</summary>
    public float Crowding(Vector3 point, Vector3 normal)
    {
        var (side, up) = Shape.Across(normal);
        // Probes start clear of the cells that the surface itself fills.
        var start = point + normal * (cell * 1.25f);
        float hidden = 0;
        ReadOnlySpan<Vector3> leanings = [Vector3.Zero, side, -side, up, -up];
        foreach (var leaning in leanings)
        {
            var stride = Vector3.Normalize(normal + leaning * 1.3f) * cell;
            for (int step = 1; step <= CellsPerReach; step++)
            {
                if (IndexOf(start + stride * step) is not (>= 0 and var index) || !filled[index]) continue;
                hidden += 1 - (step - 1) * 0.15f;
                break;
            }
        }
        return MathF.Min(1, hidden / 3);
    }

    int IndexOf(Vector3 point)
    {
        var at = (point - origin) / cell;
        bool inside = at is { X: >= 0, Y: >= 0, Z: >= 0 } && at.X < width && at.Y < height && at.Z < depth;
        return inside ? ((int)at.Z * height + (int)at.Y) * width + (int)at.X : -1;
    }
}
