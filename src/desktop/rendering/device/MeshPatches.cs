namespace Crownmarch.Desktop.Rendering;

/// <summary>A mesh's triangles, sorted into compact patches so that only the part of a landscape in view is drawn.</summary>
public sealed class MeshPatches
{
    const int PatchTriangles = 256;

    /// <summary>Meshes up to this size stay in one piece.</summary>
    const int SmallMesh = 1024;

    readonly Mesh mesh;
    readonly int[] order;
    readonly List<Patch> patches = [];
    readonly List<(float Near, int Patch)> inView = [];

    public MeshPatches(Mesh mesh)
    {
        this.mesh = mesh;
        order = [.. Enumerable.Range(0, mesh.TriangleCount)];
        if (order.Length > SmallMesh) Split(0, order.Length, new float[order.Length]);

        Indices = new int[order.Length * 3];
        for (int i = 0; i < order.Length; i++) mesh.Indices.AsSpan(order[i] * 3, 3).CopyTo(Indices.AsSpan(i * 3));
    }

    /// <summary>The mesh's indices, patch after patch.</summary>
    public int[] Indices { get; }

    /// <summary>Lists the runs of triangles that a view may see of the mesh at a pose, the nearest to the eye first.</summary>
    /// <remarks>
    /// The cobbles and stalls of a town's streets, and the land round a place, are each one mesh. Drawn in the patches' own order,
    /// the far end was often shaded before the near end covered it; from the front, the depth test spares the rest.
    /// </remarks>
    public void Select(in Frustum view, in Matrix4x4 pose, Vector3 eye, List<(int First, int Count)> runs)
    {
        runs.Clear();
        if (patches.Count == 0) SelectAll(runs);
        inView.Clear();
        for (int i = 0; i < patches.Count; i++)
        {
            var ball = patches[i].Ball.Transformed(pose);
            if (view.Touches(ball)) inView.Add((Vector3.Distance(ball.Centre, eye) - ball.Radius, i));
        }

        inView.Sort();
        foreach (var (_, index) in inView)
        {
            var patch = patches[index];
            if (runs is [.., var last] && last.First + last.Count == patch.First) runs[^1] = (last.First, last.Count + patch.Count);
            else runs.Add((patch.First, patch.Count));
        }
    }

    public void SelectAll(List<(int First, int Count)> runs)
    {
        runs.Clear();
        runs.Add((0, order.Length));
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
