namespace Crownmarch.Content.Art.Nature;

/// <summary>Helps to lay things out as seen from above.</summary>
public static class Plans
{
    /// <summary>The point's x and z.</summary>
    public static Vector2 OnPlan(this Vector3 point) => new(point.X, point.Z);

    /// <summary>How far a point lies outside a rectangle; 0 inside it.</summary>
    public static float Outside(this Vector2 point, Vector2 centre, Vector2 halfSize) =>
        Vector2.Max(Vector2.Abs(point - centre) - halfSize, Vector2.Zero).Length();
}
