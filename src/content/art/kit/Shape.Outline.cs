namespace Crownmarch.Content.Art.Kit;

// Shapes cut from a flat outline in x and y. The outline may be concave and may run either way round.
public static partial class Shape
{
    /// <summary>An outline given thickness along z, centred on z = 0: an axe head, a shield, a gable.</summary>
    public static Model Extrude(float depth, params (float X, float Y)[] outline)
    {
        var ring = FacingForward(outline);
        var half = Vector3.UnitZ * (depth / 2);
        return Skin([.. ring.Select(p => p - half)], [.. ring.Select(p => p + half)]).Add(Plate(outline).Move(half).MirrorZ());
    }

    /// <summary>A flat outline at z = 0, seen from +z: an emblem, a leaf, a pennant.</summary>
    public static Model Plate(params (float X, float Y)[] outline)
    {
        var model = new Model();
        var left = FacingForward(outline);
        while (!IsConvex(left) && EarOf(left) is >= 0 and var ear)
        {
            model.Face(Before(left, ear), left[ear], After(left, ear));
            left.RemoveAt(ear);
        }
        return model.Face([.. left]);
    }

    static List<Vector3> FacingForward((float X, float Y)[] outline)
    {
        var ring = outline.Select(point => new Vector3(point.X, point.Y, 0)).ToList();
        if (ring.Select((point, i) => Vector3.Cross(point, After(ring, i)).Z).Sum() < 0) ring.Reverse();
        return ring;
    }

    static bool IsConvex(List<Vector3> ring) => Enumerable.Range(0, ring.Count).All(i => Bend(Before(ring, i), ring[i], After(ring, i)) >= 0);

    /// <summary>The first outward corner that can be cut off without taking another with it, or -1.</summary>
    static int EarOf(List<Vector3> ring)
    {
        for (int i = 0; i < ring.Count; i++)
        {
            Vector3 a = Before(ring, i), b = ring[i], c = After(ring, i);
            bool Covers(Vector3 p) => p != a && p != b && p != c && Bend(a, b, p) >= 0 && Bend(b, c, p) >= 0 && Bend(c, a, p) >= 0;
            if (Bend(a, b, c) > 0 && !ring.Any(Covers)) return i;
        }
        return -1;
    }

    static float Bend(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - b).Z;

    static Vector3 Before(List<Vector3> ring, int i) => ring[(i + ring.Count - 1) % ring.Count];

    static Vector3 After(List<Vector3> ring, int i) => ring[(i + 1) % ring.Count];
}
