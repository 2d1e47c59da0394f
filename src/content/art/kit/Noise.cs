using System.Runtime.CompilerServices;

namespace Crownmarch.Content.Art.Kit;

/// <summary>Seeded noise: the same place and seed always give the same value.</summary>
public static class Noise
{
    /// <summary>A value in [0, 1) for a cell, unrelated to its neighbours'.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15 ^ 0x51ED270B) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>A vector with parts in [-1, 1) for a point; points that differ only by rounding get the same one.</summary>
    public static Vector3 Nudge(Vector3 point, int seed = 0)
    {
        // The odd offset keeps round coordinates away from the cell borders.
        static int Cell(float value) => (int)MathF.Floor(value * 500 + 0.371f);
        int x = Cell(point.X), y = Cell(point.Y) * 7919 + Cell(point.Z) * 104729;
        return new Vector3(Hash(x, y, seed * 3), Hash(x, y, seed * 3 + 1), Hash(x, y, seed * 3 + 2)) * 2 - Vector3.One;
    }

    /// <summary>Rolling noise in [-1, 1], with about one hill to each unit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(float x, float y, int seed = 0)
    {
        int left = (int)MathF.Floor(x), near = (int)MathF.Floor(y);
        float u = Maths.Ease(0, 1, x - left), v = Maths.Ease(0, 1, y - near);
        float Row(int row) => PlainMaths.Mix(Hash(left, row, seed), Hash(left + 1, row, seed), u);
        return PlainMaths.Mix(Row(near), Row(near + 1), v) * 2 - 1;
    }

    /// <summary>Rolling noise in [-1, 1] with finer and fainter layers on top.</summary>
    public static float Layered(float x, float y, int seed = 0, int layers = 3)
    {
        float sum = 0, total = 0, weight = 1;
        for (int layer = 0; layer < layers; layer++)
        {
            sum += Smooth(x, y, seed + layer * 101) * weight;
            total += weight;
            weight /= 2;
            // Each layer is turned as well as shrunk, which hides the grid.
            (x, y) = (1.6f * x - 1.2f * y + 17.3f, 1.2f * x + 1.6f * y + 5.9f);
        }
        return sum / total;
    }

    /// <summary>Noise in [0, 1] with sharp crests, for ranges and dunes.</summary>
    public static float Ridged(float x, float y, int seed = 0, int layers = 3) =>
        float.Pow(MathF.Max(0, 1 - 1.5f * MathF.Abs(Layered(x, y, seed, layers))), 2);
}
