namespace Crownmarch.Platform.Physics;

/// <summary>Cuts a mesh into pieces along flat cracks.</summary>
public static class MeshShards
{
    /// <summary>At most so many meshes that together have the whole surface. The same mesh always breaks the same way.</summary>
    public static Mesh[] Split(Mesh mesh, int count)
    {
        var random = new RandomSource(mesh.TriangleCount);
        List<Mesh> shards = [mesh];
        for (int cut = 1; cut < count; cut++)
        {
            var largest = shards.MaxBy(shard => shard.Bounds.Size.LengthSquared())!;
            var crack = Crack(largest.Bounds, random);
            shards.Remove(largest);
            shards.AddRange(Beyond(largest, crack), Beyond(largest, new Plane(-crack.Normal, -crack.D)));
        }

        return [.. shards.Where(shard => shard.TriangleCount > 0)];
    }

    /// <summary>Near the middle and roughly across the longest side, so that a board is never split into layers.</summary>
    static Plane Crack(Bounds bounds, RandomSource random)
    {
        const float OffCentre = 0.15f, Skew = 0.9f;
        var size = bounds.Size;
        float longest = Math.Max(size.X, Math.Max(size.Y, size.Z));
        var axis = size.X == longest ? Vector3.UnitX : size.Y == longest ? Vector3.UnitY : Vector3.UnitZ;
        var normal = (axis * longest + random.InBall() * size * Skew).Unit();
        return new Plane(normal, -Vector3.Dot(normal, bounds.Centre + random.InBall() * size * OffCentre));
    }

    static Mesh Beyond(Mesh mesh, Plane plane)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            int first = vertices.Count;
            for (int i = 0; i < 3; i++)
            {
                Vertex from = mesh.Vertices[corners[i]], to = mesh.Vertices[corners[(i + 1) % 3]];
                float start = Plane.DotCoordinate(plane, from.Position), end = Plane.DotCoordinate(plane, to.Position);
                if (start > 0) vertices.Add(from);
                if (start > 0 != end > 0) vertices.Add(Between(from, to, start / (start - end)));
            }

            for (int i = first + 2; i < vertices.Count; i++) indices.AddRange(first, i - 1, i);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    static Vertex Between(Vertex from, Vertex to, float share) => (share < 0.5f ? from : to) with
    {
        Position = PlainMaths.Mix(from.Position, to.Position, share),
        Normal = PlainMaths.Mix(from.Normal, to.Normal, share).Unit(),
        Uv = PlainMaths.Mix(from.Uv, to.Uv, share),
    };
}
