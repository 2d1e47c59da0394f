namespace Crownmarch.Content.Art.Kit;

// The finished mesh.
public sealed partial class Model
{
    /// <summary>Freezes the model as a mesh. With a tile size, a texture is laid on from above and repeats at that many metres.</summary>
    public Mesh ToMesh(float tile = 0)
    {
        var rounded = RoundedNormals();
        var vertices = new Vertex[corners.Count];
        var indices = new int[TriangleCount * 3];
        int written = 0;
        foreach (var facet in facets)
        {
            var flat = facet.Lighting == Lighting.Upward ? Vector3.UnitY : Normal(facet);
            for (int i = facet.Start; i < facet.Start + facet.Count; i++)
            {
                var (position, colour, tint, shine, glow) = corners[i];
                var normal = facet.Lighting == Lighting.Rounded && rounded[Joint(position)] is var sum && sum.LengthSquared() > 1e-6f
                    ? Vector3.Normalize(sum)
                    : flat;
                var uv = tile > 0 ? new Vector2(position.X, position.Z) / tile : default;
                vertices[i] = new Vertex(position, normal, colour, uv, tint, shine, glow);
                if (i >= facet.Start + 2) (indices[written++], indices[written++], indices[written++]) = (facet.Start, i - 1, i);
            }
        }
        return new Mesh(vertices, indices);
    }

    /// <summary>The sum of the smooth facets' normals at each point where they meet.</summary>
    Dictionary<Vector3, Vector3> RoundedNormals()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var facet in facets.Where(facet => facet.Lighting == Lighting.Rounded))
        {
            var normal = Normal(facet);
            foreach (ref var corner in CornersOf(facet)) sums[Joint(corner.Position)] = sums.GetValueOrDefault(Joint(corner.Position)) + normal;
        }
        return sums;
    }

    static Vector3 Joint(Vector3 position) => Vector3.Round(position * 5000 + new Vector3(0.137f));
}
