using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Graphics;

/// <summary>One frame's helper lines, in world space. They are drawn over the scene.</summary>
public sealed class GizmoLines
{
    const int RingSegments = 20;

    readonly List<End> ends = [];

    /// <summary>Two to a line.</summary>
    public ReadOnlySpan<End> Ends => CollectionsMarshal.AsSpan(ends);

    public void Line(Vector3 from, Vector3 to, Colour colour)
    {
        ends.Add(new End(from, colour));
        ends.Add(new End(to, colour));
    }

    /// <summary>Three rings, one around each axis.</summary>
    public void Sphere(Vector3 centre, float radius, Colour colour)
    {
        Ring(centre, Vector3.UnitX * radius, Vector3.UnitY * radius, colour);
        Ring(centre, Vector3.UnitY * radius, Vector3.UnitZ * radius, colour);
        Ring(centre, Vector3.UnitZ * radius, Vector3.UnitX * radius, colour);
    }

    internal void Clear() => ends.Clear();

    void Ring(Vector3 centre, Vector3 a, Vector3 b, Colour colour)
    {
        var previous = centre + a;
        for (int i = 1; i <= RingSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / RingSegments);
            var next = centre + a * cos + b * sin;
            Line(previous, next, colour);
            previous = next;
        }
    }

    /// <summary>One end of a line.</summary>
    public readonly record struct End(Vector3 Position, Colour Colour);
}
