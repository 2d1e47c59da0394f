/*
 * Wraps boxes and groups of balls in one sphere, which a pose can carry along, so that culling
 * needs only a centre and a radius.
 */
using System.Runtime.CompilerServices;

namespace Crownmarch.Platform.Graphics;

/// <summary>A bounding sphere.</summary>
public readonly record struct Ball(Vector3 Centre, float Radius)
{
    public static Ball Around(Bounds box) => Around(box.Min, box.Max);

    public static Ball Around(Vector3 min, Vector3 max) => new((min + max) / 2, Vector3.Distance(min, max) / 2);

    public static Ball Around(ReadOnlySpan<Ball> balls)
    {
        // The mean of the centres, not the tightest fit; no balls give a zero ball at the origin.
        var centre = Vector3.Zero;
        foreach (var ball in balls) centre += ball.Centre / balls.Length;
        float radius = 0;
        foreach (var ball in balls) radius = MathF.Max(radius, Vector3.Distance(centre, ball.Centre) + ball.Radius);
        return new Ball(centre, radius);
    }

    // Each part of a crowd is placed by it in every frame.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Ball Transformed(in Matrix4x4 m)
    {
        // Rows hold the turned, scaled axes, so a scale of (1, 2, 3) gives 1, 4 and 9, and the
        // radius triples.
        float x = new Vector3(m.M11, m.M12, m.M13).LengthSquared();
        float y = new Vector3(m.M21, m.M22, m.M23).LengthSquared();
        float z = new Vector3(m.M31, m.M32, m.M33).LengthSquared();
        return new Ball(Vector3.Transform(Centre, m), Radius * MathF.Sqrt(MathF.Max(x, MathF.Max(y, z))));
    }

    /// <summary>
    /// Compares squares to spare a root; balls that just meet don't touch.
    /// </summary>
    public bool Touches(Ball other) =>
        Vector3.DistanceSquared(Centre, other.Centre) < (Radius + other.Radius) * (Radius + other.Radius);
}
