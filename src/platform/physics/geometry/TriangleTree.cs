using System.Runtime.CompilerServices;

namespace Crownmarch.Platform.Physics;

/// <summary>A mesh's triangles in nested boxes. The nodes lie in the order of a walk, so a search only ever skips ahead.</summary>
sealed class TriangleTree
{
    const int LeafSize = 4;

    static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = [];

    readonly Triangle[] triangles;
    readonly Node[] nodes;

    TriangleTree(Mesh mesh)
    {
        triangles = [.. Enumerable.Range(0, mesh.TriangleCount).Select(i => Triangle.Of(mesh, i)).Where(face => face.Normal != Vector3.Zero)];
        var built = new List<Node>();
        if (triangles.Length > 0) Split(0, triangles.Length, built, new float[triangles.Length]);
        nodes = [.. built];
    }

    /// <summary>The tree of a mesh, which lasts as long as the mesh does.</summary>
    public static TriangleTree Of(Mesh mesh) => Built.GetValue(mesh, static mesh => new TriangleTree(mesh));

    public bool Cast(in Ray ray, bool fromBehind, ref float distance, out Vector3 normal)
    {
        normal = default;
        bool hit = false;
        for (int i = 0; i < nodes.Length;)
        {
            ref readonly var node = ref nodes[i];
            bool crossed = RayTests.Crosses(ray, node.Bounds, distance);
            if (crossed)
                foreach (ref readonly var triangle in triangles.AsSpan(node.First, node.Count))
                    hit |= RayTests.Hit(ray, triangle, fromBehind, ref distance, ref normal);
            i = crossed ? i + 1 : node.After;
        }

        return hit;
    }

    /// <summary>The next few triangles that may reach into a box; none when all have been given.</summary>
    /// <param name="cursor">0 for the first call.</param>
    public ReadOnlySpan<Triangle> NextNear(in Bounds box, ref int cursor)
    {
        while (cursor < nodes.Length)
        {
            ref readonly var node = ref nodes[cursor];
            bool near = node.Bounds.Overlaps(box);
            cursor = near ? cursor + 1 : node.After;
            if (near && node.Count > 0) return triangles.AsSpan(node.First, node.Count);
        }

        return [];
    }

    void Split(int first, int count, List<Node> built, float[] keys)
    {
        var bounds = triangles[first].Bounds;
        foreach (ref readonly var triangle in triangles.AsSpan(first, count)) bounds = bounds.Including(triangle.Bounds);

        int index = built.Count;
        built.Add(default);
        if (count > LeafSize)
        {
            var size = bounds.Size;
            int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            for (int i = first; i < first + count; i++) keys[i] = triangles[i].Centre[axis];
            Array.Sort(keys, triangles, first, count);
            Split(first, count / 2, built, keys);
            Split(first + count / 2, count - count / 2, built, keys);
        }

        built[index] = new Node(bounds, first, count > LeafSize ? 0 : count, built.Count);
    }

    /// <param name="Count">0 for a node with children.</param>
    /// <param name="After">The first node that is not inside this one.</param>
    readonly record struct Node(Bounds Bounds, int First, int Count, int After);
}
