using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Graphics;

/// <summary>Gathers instances in any order and groups them into batches, reusing its memory from frame to frame.</summary>
public sealed class BatchList
{
    /// <summary>Kinds of batch kept beyond those of the last frame, before the list forgets them all and starts again.</summary>
    const int SpareSlots = 256;

    // Every kind of batch seen since the list last forgot, in a slot that stays where it is from frame to frame, so that a view
    // that keeps its slot finds its batch without hashing: the parts of a crowd each go to a batch of their own kind.
    readonly Dictionary<Key, int> slotOf = [];
    Slot[] slots = new Slot[64];
    int slotCount, frame = 1;

    List<Batch> batches = [], reordered = [];
    readonly List<Rank> order = [];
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
        frame++;
        if (slotCount > batches.Count + SpareSlots)
        {
            slotOf.Clear();
            Array.Clear(slots, 0, slotCount);
            slotCount = 0;
        }

        batches.Clear();
        reordered.Clear();
        gathered.Clear();
        grouped.Clear();
        lastIndex = -1;
    }

    internal void Add(Mesh mesh, Material material, in Instance instance, float depth, bool lamplit)
    {
        BatchHint none = default;
        Add(mesh, material, instance, depth, lamplit, ref none);
    }

    /// <summary>Adds an instance, looking first in the slot that the hint holds and keeping there the one it went to.</summary>
    internal void Add(Mesh mesh, Material material, in Instance instance, float depth, bool lamplit, ref BatchHint hint)
    {
        var key = new Key(mesh, material, instance.Mirrored);
        int index = lastIndex >= 0 && key.Same(lastKey) ? lastIndex : IndexOf(key, depth, ref hint);
        (lastKey, lastIndex) = (key, index);

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[index];
        batch.Count++;
        batch.Lamplit |= lamplit;
        batch.Depth = MathF.Min(batch.Depth, depth);
        gathered.Add((index, instance));
    }

    int IndexOf(Key key, float depth, ref BatchHint hint)
    {
        // A slot that the list has forgotten, or given to another kind since, holds another key.
        int at = hint.List == this && slots[hint.Slot].Key.Same(key) ? hint.Slot : SlotOf(key);
        hint = new BatchHint(this, at);

        ref var slot = ref slots[at];
        if (slot.Frame != frame)
        {
            (slot.Frame, slot.Batch) = (frame, batches.Count);
            batches.Add(new Batch { Mesh = key.Mesh, Material = key.Material, Mirrored = key.Mirrored, Depth = depth });
        }
        return slot.Batch;
    }

    int SlotOf(Key key)
    {
        ref int at = ref CollectionsMarshal.GetValueRefOrAddDefault(slotOf, key, out bool known);
        if (known) return at;

        if (slotCount == slots.Length) Array.Resize(ref slots, slotCount * 2);
        slots[at = slotCount++] = new Slot { Key = key };
        return at;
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

        // The batches are put in the order of their ranks, which compare without a call through a delegate or a look
        // into the material, and are moved only once.
        CollectionsMarshal.SetCount(order, all.Length);
        var ranks = CollectionsMarshal.AsSpan(order);
        for (int i = 0; i < all.Length; i++) ranks[i] = new Rank(all[i].Depth, all[i].Material.SeeThrough, i);
        ranks.Sort();

        CollectionsMarshal.SetCount(reordered, all.Length);
        var sorted = CollectionsMarshal.AsSpan(reordered);
        for (int i = 0; i < ranks.Length; i++) sorted[i] = all[ranks[i].Batch];
        (batches, reordered) = (reordered, batches);
    }

    /// <summary>
    /// Where a batch goes in drawing order: solid ones from the front, then see-through ones from the back, in one number that
    /// compares as the depth and the kind would, and at less cost: the batches are sorted in every frame.
    /// </summary>
    readonly struct Rank(float depth, bool seeThrough, int batch) : IComparable<Rank>
    {
        readonly ulong order = seeThrough ? 1UL << 32 | ~Rising(depth) : Rising(depth);

        public int Batch { get; } = batch;

        public int CompareTo(Rank other) => order.CompareTo(other.order);

        /// <summary>The bits of a depth, turned so that they rise as it does, below zero too; a depth is never NaN.</summary>
        static uint Rising(float depth)
        {
            uint bits = BitConverter.SingleToUInt32Bits(depth == 0 ? 0 : depth); // minus zero ranks as zero
            return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
        }
    }

    struct Slot
    {
        public Key Key;

        /// <summary>The frame in which it last took a batch, and that batch's place in the frame's list.</summary>
        public int Frame, Batch;
    }

    readonly record struct Key(Mesh Mesh, Material Material, bool Mirrored)
    {
        /// <summary>What the dictionary's comparison finds, without its hashing and calls.</summary>
        public bool Same(Key other) => Mesh == other.Mesh && Material == other.Material && Mirrored == other.Mirrored;
    }
}

/// <summary>The slot of a batch list that a drawable's copy went into last time, kept by the drawable.</summary>
internal readonly record struct BatchHint(BatchList? List, int Slot);
