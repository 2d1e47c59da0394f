namespace Crownmarch.Platform.Graphics;

/// <summary>
/// An immutable list of triangles. A triangle a, b, c faces along Cross(b - a, c - a), which is clockwise seen from its front.
/// </summary>
public sealed class Mesh
{
    /// <summary>Where each sub-mesh begins in <see cref="Indices"/>; each runs on to the next, and the last to the end.</summary>
    readonly int[] starts;

    /// <summary>The sub-meshes as meshes of their own, made as they are first asked for.</summary>
    Mesh?[]? parts;

    /// <param name="subMeshStarts">Where each sub-mesh begins among the indices; without it the whole mesh is one.</param>
    public Mesh(Vertex[] vertices, int[] indices, int[]? subMeshStarts = null)
    {
        Vertices = vertices;
        Indices = indices;
        starts = subMeshStarts is { Length: > 0 } ? subMeshStarts : [0];
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan()) bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Ball = Ball.Around(bounds);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }

    /// <summary>The ball around <see cref="Bounds"/>, by which every view of the mesh is culled.</summary>
    public Ball Ball { get; }

    public int TriangleCount => Indices.Length / 3;
    public int SubMeshCount => starts.Length;

    /// <summary>Sub-mesh k, which shares this mesh's vertices. Past the last, the last stands in.</summary>
    public Mesh SubMesh(int k)
    {
        if (SubMeshCount == 1) return this;
        k = Math.Clamp(k, 0, SubMeshCount - 1);
        parts ??= new Mesh?[SubMeshCount];
        return parts[k] ??= new Mesh(Vertices, Indices[starts[k]..(k + 1 < SubMeshCount ? starts[k + 1] : Indices.Length)]);
    }
}
