namespace Crownmarch.Content.Art.Kit;

// Lumps.
public static partial class Shape
{
    /// <summary>
    /// A centred lump of triangles: a rock, a crown of leaves. Detail 0 has 8 of them, 1 has 20, 2 has 32 and 3 has 80;
    /// roughness is the share by which the radius wanders.
    /// </summary>
    public static Model Blob(float radius, int detail = 1, float roughness = 0.15f, int seed = 0)
    {
        var triangles = detail % 2 == 0 ? Octahedron() : Icosahedron();
        if (detail >= 2) triangles = triangles.SelectMany(Quarters);

        var model = new Model();
        foreach (var (a, b, c) in triangles) model.Face(a, b, c);
        return model.Warp(p => (Vector3.Normalize(p) + Noise.Nudge(p, seed) * roughness) * radius);
    }

    static IEnumerable<(Vector3, Vector3, Vector3)> Octahedron()
    {
        var belt = new Section(0, 1, 1).Ring(4);
        for (int i = 0; i < 4; i++)
        {
            yield return (belt[i], belt[(i + 1) % 4], Vector3.UnitY);
            yield return (belt[(i + 1) % 4], belt[i], -Vector3.UnitY);
        }
    }

    static IEnumerable<(Vector3, Vector3, Vector3)> Icosahedron()
    {
        // Ten points zigzag round the middle, with a pole above and below.
        var belt = new Section(0, 0.894f, 0.894f).Ring(10).Select((p, i) => p with { Y = i % 2 == 0 ? 0.447f : -0.447f }).ToArray();
        for (int i = 0; i < 10; i += 2)
        {
            Vector3 high = belt[i], low = belt[i + 1], nextHigh = belt[(i + 2) % 10], nextLow = belt[(i + 3) % 10];
            yield return (high, nextHigh, Vector3.UnitY);
            yield return (high, low, nextHigh);
            yield return (low, nextLow, nextHigh);
            yield return (nextLow, low, -Vector3.UnitY);
        }
    }

    static IEnumerable<(Vector3, Vector3, Vector3)> Quarters((Vector3 A, Vector3 B, Vector3 C) whole)
    {
        var (a, b, c) = whole;
        Vector3 ab = (a + b) / 2, bc = (b + c) / 2, ca = (c + a) / 2;
        return [(a, ab, ca), (ab, b, bc), (ca, bc, c), (ab, bc, ca)];
    }
}
