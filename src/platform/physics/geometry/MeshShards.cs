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

    /// <summary>
    /// The part of a mesh on the outer side of a plane. It is cut twice, once to count and once to fill arrays of just the
    /// right size: shields break in the thick of a fight, and growing lists for each of their shards made waste.
    /// </summary>
    static Mesh Beyond(Mesh mesh, Plane plane)
    {
        int vertexCount = 0, indexCount = 0;
        for (int triangle = 0; triangle < mesh.Indices.Length; triangle += 3)
        {
            int corners = Cut(mesh, plane, triangle, []);
            vertexCount += corners;
            indexCount += Math.Max(corners - 2, 0) * 3;
        }

        var vertices = new Vertex[vertexCount];
        var indices = new int[indexCount];
        int filled = 0, indexed = 0;
        for (int triangle = 0; triangle < mesh.Indices.Length; triangle += 3)
        {
            int first = filled;
            filled += Cut(mesh, plane, triangle, vertices.AsSpan(first, Math.Min(4, vertexCount - first)));
            for (int i = first + 2; i < filled; i++, indexed += 3) (indices[indexed], indices[indexed + 1], indices[indexed + 2]) = (first, i - 1, i);
        }

        return new Mesh(vertices, indices);
    }

    /// <summary>How many corners the part of a triangle beyond a plane has (none, three or four), written in order round it where there is room.</summary>
    static int Cut(Mesh mesh, Plane plane, int triangle, Span<Vertex> corners)
    {
        int count = 0;
        for (int i = 0; i < 3; i++)
        {
            Vertex from = mesh.Vertices[mesh.Indices[triangle + i]], to = mesh.Vertices[mesh.Indices[triangle + (i + 1) % 3]];
            float start = Plane.DotCoordinate(plane, from.Position), end = Plane.DotCoordinate(plane, to.Position);
            if (start > 0 && count++ < corners.Length) corners[count - 1] = from;
            if (start > 0 != end > 0 && count++ < corners.Length) corners[count - 1] = Between(from, to, start / (start - end));
        }

        return count;
    }

    static Vertex Between(Vertex from, Vertex to, float share) => (share < 0.5f ? from : to) with
    {
        Position = PlainMaths.Mix(from.Position, to.Position, share),
        Normal = PlainMaths.Mix(from.Normal, to.Normal, share).Unit(),
        Uv = PlainMaths.Mix(from.Uv, to.Uv, share),
    };
}
