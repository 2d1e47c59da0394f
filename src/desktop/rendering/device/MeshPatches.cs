namespace Crownmarch.Desktop.Rendering;

/// <summary>
/// A mesh's triangles, sorted into compact patches so that only the part of a landscape in view is drawn; a small mesh's stay in
/// one piece, which is there twice: outside first, and as the mesh lists them.
/// </summary>
public sealed class MeshPatches
{
    const int PatchTriangles = 256;

    /// <summary>Meshes up to this size stay in one piece.</summary>
    const int SmallMesh = 1024;

    readonly Mesh mesh;
    readonly int[] order;
    readonly List<Patch> patches = [];
    readonly List<(float Depth, int First, int Count)> inView = [];

    public MeshPatches(Mesh mesh)
    {
        this.mesh = mesh;
        order = [.. Enumerable.Range(0, mesh.TriangleCount)];
        if (order.Length > SmallMesh) Split(0, order.Length, new float[order.Length]);
        else order = [.. OutsideFirst(), .. order];

        Indices = new int[order.Length * 3];
        for (int i = 0; i < order.Length; i++) mesh.Indices.AsSpan(order[i] * 3, 3).CopyTo(Indices.AsSpan(i * 3));
        AsListed = (patches.Count > 0 ? 0 : mesh.TriangleCount, mesh.TriangleCount);
    }

    /// <summary>The mesh's indices, patch after patch, or the small mesh's outside first and then as the mesh lists them.</summary>
    public int[] Indices { get; }

    /// <summary>A small mesh's triangles, those that lie further out from its middle first; or a large one's, patch after patch.</summary>
    /// <remarks>
    /// Seen from anywhere outside it, the beams and shutters of a house are then drawn before the wall behind them, which the depth
    /// test spares: as the house lists them, wall first and trim after, a house near the eye was shaded about twice over.
    /// </remarks>
    public (int First, int Count) OutsideIn => (0, mesh.TriangleCount);

    /// <summary>All of them, a small mesh's as the mesh lists them: where two facets lie in one plane, the later is the one seen.</summary>
    public (int First, int Count) AsListed { get; }

    /// <summary>Lists the runs of triangles that a view may see of the mesh at a pose, the nearest to the eye first.</summary>
    /// <remarks>
    /// The cobbles and stalls of a town's streets, and the land round a place, are each one mesh. Drawn in the patches' own order,
    /// the far end was often shaded before the near end covered it; from the front, the depth test spares the rest.
    /// </remarks>
    public void Select(in Frustum view, in Matrix4x4 pose, Vector3 eye, List<(int First, int Count)> runs)
    {
        runs.Clear();
        inView.Clear();
        if (!InView(view, pose, eye, inView, side: -1))
        {
            SelectAll(runs);
            return;
        }

        inView.Sort();
        foreach (var (_, first, count) in inView) Append(runs, first, count);
    }

    /// <summary>Adds a run of triangles to a list, joined to the last run where it goes on from it.</summary>
    public static void Append(List<(int First, int Count)> runs, int first, int count)
    {
        if (runs is [.., var last] && last.First + last.Count == first) runs[^1] = (last.First, last.Count + count);
        else runs.Add((first, count));
    }

    /// <summary>
    /// Adds the patches that a view may see of the mesh at a pose, in the patches' own order, each with how far its far side is from
    /// the eye (its near side, for a side of -1); or adds nothing and says so when the mesh is in one piece.
    /// </summary>
    public bool InView(in Frustum view, in Matrix4x4 pose, Vector3 eye, List<(float Depth, int First, int Count)> found, float side = 1)
    {
        foreach (var patch in patches)
        {
            var ball = patch.Ball.Transformed(pose);
            if (view.Touches(ball)) found.Add((Vector3.Distance(ball.Centre, eye) + side * ball.Radius, patch.First, patch.Count));
        }
        return patches.Count > 0;
    }

    public void SelectAll(List<(int First, int Count)> runs)
    {
        runs.Clear();
        runs.Add(AsListed);
    }

    /// <summary>
    /// The triangles by how far out from the mesh's middle the plane of each lies, the furthest first. Planes that lie within a
    /// millimetre of each other keep the mesh's own order.
    /// </summary>
    int[] OutsideFirst()
    {
        var middle = mesh.Bounds.Centre;
        var keyed = new (int Inward, int Triangle)[mesh.TriangleCount];
        for (int i = 0; i < keyed.Length; i++)
        {
            var corners = mesh.Indices.AsSpan(i * 3, 3);
            var normal = mesh.Vertices[corners[0]].Normal + mesh.Vertices[corners[1]].Normal + mesh.Vertices[corners[2]].Normal;
            float outward = normal == Vector3.Zero ? 0 : Vector3.Dot(Vector3.Normalize(normal), Corner(i, 0) - middle);
            keyed[i] = ((int)MathF.Round(-outward * 1000), i);
        }
        Array.Sort(keyed);
        return Array.ConvertAll(keyed, key => key.Triangle);
    }

    Vector3 Corner(int triangle, int corner) => mesh.Vertices[mesh.Indices[triangle * 3 + corner]].Position;

    void Split(int first, int count, float[] keys)
    {
        var triangles = order.AsSpan(first, count);
        var box = new Bounds(Corner(triangles[0], 0), Corner(triangles[0], 0));
        foreach (int triangle in triangles) box = box.Including(Corner(triangle, 0)).Including(Corner(triangle, 1)).Including(Corner(triangle, 2));
        if (count <= PatchTriangles)
        {
            patches.Add(new Patch(first, count, Ball.Around(box)));
            return;
        }

        var size = box.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Z >= size.Y ? 2 : 1;
        for (int i = 0; i < count; i++) keys[i] = Corner(triangles[i], 0)[axis];
        keys.AsSpan(0, count).Sort(triangles);
        Split(first, count / 2, keys);
        Split(first + count / 2, count - count / 2, keys);
    }

    readonly record struct Patch(int First, int Count, Ball Ball);
}
