using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Graphics;

/// <summary>Gathers instances in any order and groups them into batches, reusing its memory from frame to frame.</summary>
public sealed class BatchList
{
    readonly Dictionary<Key, int> batchOf = [];
    readonly List<Batch> batches = [];
    readonly List<(int Batch, Instance Instance)> gathered = [];
    readonly List<Instance> grouped = [];

    // The batch of the instance added last: the copies of a scatter, and often the parts of a crowd, come one after another.
    Key lastKey;
    int lastIndex = -1;

    /// <summary>In drawing order: solid ones from the front, so that hidden pixels cost little, then see-through ones from the back.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(grouped);

    public int Triangles
    {
        get
        {
            int sum = 0;
            foreach (var batch in batches) sum += batch.Count * batch.Mesh.TriangleCount;
            return sum;
        }
    }

    internal void Clear()
    {
        batchOf.Clear();
        batches.Clear();
        gathered.Clear();
        grouped.Clear();
        lastIndex = -1;
    }

    internal void Add(Mesh mesh, Material material, in Instance instance, float depth, bool lamplit)
    {
        var key = new Key(mesh, material, instance.Mirrored);
        int index = lastIndex >= 0 && key.Same(lastKey) ? lastIndex : IndexOf(key, depth);
        (lastKey, lastIndex) = (key, index);

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[index];
        batch.Count++;
        batch.Lamplit |= lamplit;
        batch.Depth = MathF.Min(batch.Depth, depth);
        gathered.Add((index, instance));
    }

    int IndexOf(Key key, float depth)
    {
        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(batchOf, key, out bool known);
        if (!known)
        {
            index = batches.Count;
            batches.Add(new Batch { Mesh = key.Mesh, Material = key.Material, Mirrored = key.Mirrored, Depth = depth });
        }
        return index;
    }

    internal void Group()
    {
        var all = CollectionsMarshal.AsSpan(batches);
        int end = 0;
        foreach (ref var batch in all) batch.First = end += batch.Count;

        // Each run is filled from its end, which leaves First at its start.
        CollectionsMarshal.SetCount(grouped, gathered.Count);
        var instances = CollectionsMarshal.AsSpan(grouped);
        for (int i = gathered.Count - 1; i >= 0; i--) instances[--all[gathered[i].Batch].First] = gathered[i].Instance;

        all.Sort(static (a, b) => a.Material.SeeThrough != b.Material.SeeThrough
            ? a.Material.SeeThrough.CompareTo(b.Material.SeeThrough)
            : a.Material.SeeThrough ? b.Depth.CompareTo(a.Depth) : a.Depth.CompareTo(b.Depth));
    }

    readonly record struct Key(Mesh Mesh, Material Material, bool Mirrored)
    {
        /// <summary>What the dictionary's comparison finds, without its hashing and calls.</summary>
        public bool Same(Key other) => Mesh == other.Mesh && Material == other.Material && Mirrored == other.Mirrored;
    }
}
