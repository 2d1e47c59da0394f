namespace Crownmarch.Platform.Graphics;

/// <summary>
/// An immutable list of triangles. A triangle a, b, c faces along Cross(b - a, c - a), which is clockwise seen from its front.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan()) bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;
}
