namespace Crownmarch.Platform.Graphics;

/// <summary>Makes new meshes out of existing ones.</summary>
public static class MeshBuilding
{
    /// <summary>The same triangles with their vertices elsewhere, and normals to suit.</summary>
    public static Mesh WithPositions(this Mesh mesh, ReadOnlySpan<Vector3> positions)
    {
        var normals = new Vector3[positions.Length];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            var facing = Vector3.Cross(positions[corners[1]] - positions[corners[0]], positions[corners[2]] - positions[corners[0]]);
            foreach (int corner in corners) normals[corner] += facing;
        }

        var vertices = new Vertex[positions.Length];
        for (int i = 0; i < vertices.Length; i++) vertices[i] = mesh.Vertices[i] with { Position = positions[i], Normal = normals[i].Unit() };
        return new Mesh(vertices, mesh.Indices);
    }

    /// <summary>One mesh that looks like all the parts, each where its matrix puts it and in its tint.</summary>
    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Matrix, Colour Tint)> parts)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var (mesh, matrix, tint) in parts)
        {
            if (!PlainMaths.Inverse(matrix, out var inverse)) continue;

            // A mirror turns every triangle inside out, unless its corners are taken in the other order.
            int first = vertices.Count;
            var corners = matrix.GetDeterminant() < 0 ? Enumerable.Reverse(mesh.Indices) : mesh.Indices;
            indices.AddRange(corners.Select(index => first + index));

            var normalMatrix = Matrix4x4.Transpose(inverse);
            bool tintedAllOver = Array.TrueForAll(mesh.Vertices, vertex => vertex.Tint == 0);
            vertices.AddRange(mesh.Vertices.Select(vertex => vertex with
            {
                Position = vertex.Position.Moved(matrix),
                Normal = vertex.Normal.Turned(normalMatrix).Unit(),
                Colour = vertex.Colour * Colour.Blend(Colour.White, tint, tintedAllOver ? 1 : vertex.Tint),
                Tint = 0,
            }));
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
