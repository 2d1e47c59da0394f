namespace Crownmarch.Platform.Physics;

/// <summary>Three corners, clockwise seen from the front.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Normal => UnitOf(Area);
    public Vector3 Centre => (A + B + C) / 3;
    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Vector3 this[int corner] => (corner % 3) switch { 0 => A, 1 => B, _ => C };

    public static Triangle Of(Mesh mesh, int index) => new(
        mesh.Vertices[mesh.Indices[index * 3]].Position,
        mesh.Vertices[mesh.Indices[index * 3 + 1]].Position,
        mesh.Vertices[mesh.Indices[index * 3 + 2]].Position);

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(A.Moved(matrix), B.Moved(matrix), C.Moved(matrix));

    /// <summary>Square to it, as long as twice its area.</summary>
    Vector3 Area => Vector3.Cross(B - A, C - A);

    /// <summary>The point lies straight in front of it or behind it.</summary>
    public bool Faces(Vector3 point) => Faces(point, Area);

    public Vector3 NearestTo(Vector3 point)
    {
        // The ground's contacts ask this of many triangles in every step: its area is worked out once for both uses.
        var area = Area;
        if (Faces(point, area))
        {
            var normal = UnitOf(area);
            return point - normal * Vector3.Dot(point - A, normal);
        }

        return Nearer(Nearer(Segments.NearestTo(point, A, B), Segments.NearestTo(point, B, C)), Segments.NearestTo(point, C, A));

        Vector3 Nearer(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, point) <= Vector3.DistanceSquared(b, point) ? a : b;
    }

    bool Faces(Vector3 point, Vector3 area) =>
        Vector3.Dot(Vector3.Cross(B - A, point - A), area) >= 0
        && Vector3.Dot(Vector3.Cross(C - B, point - B), area) >= 0
        && Vector3.Dot(Vector3.Cross(A - C, point - C), area) >= 0;

    static Vector3 UnitOf(Vector3 area) => area != Vector3.Zero ? Vector3.Normalize(area) : Vector3.Zero;
}
