namespace Crownmarch.Game.Frontend.Tools;

/// <summary>The ground-mesh editor: it lays a grid of points over its object's mesh, and pulls the vertices at them down onto the ground.</summary>
public sealed class PlaneEditor : Behaviour, IDrawsGizmos
{
    const float DropLength = 1000;

    /// <summary>The grid's points are drawn.</summary>
    public bool draw;

    /// <summary>The grid's extent along the world's x and z.</summary>
    public float width = 2, height = 2;

    /// <summary>Its steps along each, at least 1.</summary>
    public int width_count = 2, height_count = 2;

    /// <summary>Where its first point lies from the object.</summary>
    public Vector3 pos;

    /// <summary>How near to a point a vertex has to be, in the mesh's units.</summary>
    public float point_radius = 0.5f;

    public readonly List<Vector3> points = [];

    /// <summary>While it is empty, <see cref="Reset"/> does nothing.</summary>
    public Vector3[] mesh_vertices = [];

    /// <summary>The mesh that every deformation starts from.</summary>
    Mesh? original;

    public void RecPoints()
    {
        points.Clear();
        for (int i = 0; i <= width_count; i++)
            for (int j = 0; j <= height_count; j++)
                points.Add(Owner.Position + pos + new Vector3(width / width_count * i, 0, height / height_count * j));
    }

    /// <returns>How many of the points have ground below them.</returns>
    public int DeformMesh()
    {
        if (Owner.Get<MeshView>() is not { Mesh: { } shown } view) return 0;

        int grounded = 0;
        var vertices = Array.ConvertAll((original ??= shown).Vertices, vertex => vertex.Position);
        foreach (var point in points)
        {
            if (!Physics.CastRay(point, -Vector3.UnitY, DropLength, out var ground)) continue;
            grounded++;
            var (from, to) = (Owner.ToLocal(point), Owner.ToLocal(ground.Point));
            foreach (ref var vertex in vertices.AsSpan())
                if (vertex.DistanceTo(from) <= point_radius) vertex = to;
        }

        view.Mesh = original.WithPositions(vertices);
        return grounded;
    }

    /// <summary>Levels the mesh at the object's own height, for good.</summary>
    public void Reset()
    {
        if (mesh_vertices.Length == 0 || Owner.Get<MeshView>() is not { Mesh: { } shown } view) return;
        original ??= shown;
        view.Mesh = original = original.WithPositions(Array.ConvertAll(original.Vertices, vertex => vertex.Position.Flat()));
    }

    public void AddGizmos(GizmoLines lines)
    {
        if (!draw) return;
        foreach (var point in points) lines.Sphere(point, point_radius, Colour.Red);
    }
}
