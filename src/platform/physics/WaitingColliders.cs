using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Physics;

/// <summary>
/// The colliders of layers that meet no other, as a battle's shields. Such a collider stops no body and senses none, so it is
/// measured only when a cast of its layer may meet it or a step weighs its body by it, and then only if its family has moved since.
/// It hears nothing of its moves: each move of a figure, and each bone that it posed, told the news down the ten bones to its shield.
/// A cast passes by one that it can meet neither where it was measured nor anywhere within its reach from the top of its family:
/// while arrows fly, the first of them in each frame measured every shield of a battle, though an arrow's step is a metre or two.
/// </summary>
sealed class WaitingColliders(Action<Collider> update)
{
    /// <summary>A box that every cast meets.</summary>
    static readonly Bounds Everywhere = new(new Vector3(float.NegativeInfinity), new Vector3(float.PositiveInfinity));

    readonly List<Entry>[] lists = [.. Enumerable.Range(0, 32).Select(_ => new List<Entry>())];

    // Beside each list, a box around everywhere that each of its colliders may be, as far as a cast can tell without asking its
    // family: a cast looks at these alone, one after another, and only at the few colliders whose box it meets.
    readonly List<Bounds>[] spans = [.. Enumerable.Range(0, 32).Select(_ => new List<Bounds>())];

    /// <summary>The layers that have waiting colliders.</summary>
    int layers;

    // For each layer, how many times a family that a waiting collider of it measures from has stretched, and that count when the
    // layer's list last looked at its families: casts ask a family whether it has stretched only after one has, and stretches are few.
    readonly int[] stretches = new int[32], stretchesSeen = new int[32];

    public void Add(Collider collider)
    {
        int layer = collider.Owner.Layer;
        var list = lists[layer];
        collider.Waiting = (layer, list.Count);
        list.Add(new Entry(collider, () => TopMoved(collider)));
        spans[layer].Add(Everywhere);
        layers |= 1 << layer;
        collider.Wait();
    }

    public void Remove(Collider collider)
    {
        var (layer, slot) = collider.Waiting;
        if (layer < 0) return;
        var list = lists[layer];
        Watch(ref CollectionsMarshal.AsSpan(list)[slot], null);
        var last = list[^1];
        (list[slot], last.Collider.Waiting) = (last, (layer, slot));
        list.RemoveAt(list.Count - 1);
        var span = spans[layer];
        span[slot] = span[^1];
        span.RemoveAt(span.Count - 1);
        collider.Waiting = (-1, 0);
        if (list.Count == 0) layers &= ~(1 << layer);
    }

    /// <summary>It has changed other than by a move of its family, and is to be measured when it is next needed.</summary>
    public void Due(Collider collider)
    {
        At(collider).Family = null;
        SpanOf(collider) = Everywhere;
    }

    /// <summary>The top of its family has moved: where it stands is to be read again before a cast passes the collider by.</summary>
    void TopMoved(Collider collider)
    {
        At(collider).TopMoved = true;
        SpanOf(collider) = Everywhere;
    }

    /// <summary>A family that waiting colliders of these layers measure from has been set at an offset farther than it had been, or scaled.</summary>
    public void Stretched(int layers)
    {
        for (int layer = 0; layers != 0; layer++, layers >>>= 1)
            if ((layers & 1) != 0) stretches[layer]++;
    }

    public void Measured(Collider collider)
    {
        ref var entry = ref At(collider);
        var owner = collider.Owner;
        var family = entry.Family = owner.Root;
        (entry.Moves, entry.Stretches) = (family.FamilyMoves, family.FamilyStretches);
        family.WaitedLayers |= 1 << collider.Waiting.Layer;
        Watch(ref entry, family);
        (entry.Top, entry.TopMoved) = (family.Position, false);

        // Its shape turns with its object, and so stays within the farthest corner of its bounds from the object's origin.
        var bounds = entry.Bounds = collider.Bounds;
        var corner = Vector3.Max(Vector3.Abs(bounds.Min - owner.Position), Vector3.Abs(bounds.Max - owner.Position));
        entry.Reach = owner.ReachFromTop(corner.Length());
        SpanOf(collider) = Span(entry);
    }

    /// <summary>Its bounds as measured, and the box around the ball of its reach from where the top of its family stands.</summary>
    static Bounds Span(in Entry entry) => entry.Bounds.Including(new Bounds(entry.Top - new Vector3(entry.Reach), entry.Top + new Vector3(entry.Reach)));

    /// <summary>
    /// Measures those that have moved or changed and that a cast of these layers may meet, or that a step needs. A cast along a
    /// course spares those that were measured away from it and cannot have come near it since, and looks at their families only
    /// when the top has moved: a battle's arrows and glances each ask of every shield, and the families lie all over memory.
    /// </summary>
    public void Bring(int castLayers, bool stepping, Course? along = null)
    {
        uint looked = (uint)(stepping ? layers : layers & castLayers);
        for (int layer = 0; looked != 0; layer++, looked >>= 1)
        {
            if ((looked & 1) == 0) continue;
            if (!stepping && along is { } course) Bring(layer, course);
            else Bring(layer, stepping);
        }
    }

    /// <summary>Measures those of a layer that have moved or changed, or of those that a step needs.</summary>
    void Bring(int layer, bool stepping)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(lists[layer]))
        {
            if (entry.Family is { } family && family.FamilyMoves == entry.Moves) continue;
            if (!stepping || entry.Collider.WeighsItsBody) update(entry.Collider);
        }

        if (!stepping) stretchesSeen[layer] = stretches[layer];
    }

    /// <summary>Measures those of a layer that have moved or changed and that may be on a cast's course.</summary>
    void Bring(int layer, in Course course)
    {
        bool stretched = stretchesSeen[layer] != stretches[layer];
        var box = course.Box;
        var entries = CollectionsMarshal.AsSpan(lists[layer]);
        var spanned = CollectionsMarshal.AsSpan(spans[layer]);
        for (int i = 0; i < entries.Length; i++)
        {
            if (!stretched && !spanned[i].Overlaps(box)) continue;

            // One that has not moved since it was measured needs no more looks: a town's still colliders lie along every cast.
            ref var entry = ref entries[i];
            if (entry.Family is { } family && family.FamilyMoves == entry.Moves) continue;
            if (Apart(ref entry, ref spanned[i], course, stretched)) continue;
            update(entry.Collider);
        }

        stretchesSeen[layer] = stretches[layer];
    }

    /// <summary>Neither its shape as it was measured nor any pose of it that its family can have taken since is on the course.</summary>
    /// <param name="span">Its box, which is made anew if the top has moved.</param>
    /// <param name="stretched">A family may have stretched since the list was last looked at.</param>
    static bool Apart(ref Entry entry, ref Bounds span, in Course course, bool stretched)
    {
        if (entry.Family is not { } family || !course.Passes(entry.Bounds)) return false;
        if (entry.TopMoved)
        {
            (entry.Top, entry.TopMoved) = (family.Position, false);
            span = Span(entry);
        }

        return course.Clears(entry.Top, entry.Reach) && (!stretched || family.FamilyStretches == entry.Stretches);
    }

    /// <summary>Hears of the moves of the top of its family, which it measures its reach from, and of no other.</summary>
    static void Watch(ref Entry entry, SceneObject? top)
    {
        if (entry.Watched == top) return;
        entry.Watched?.PoseChanged -= entry.HearTop;
        entry.Watched = top;
        top?.PoseChanged += entry.HearTop;
    }

    /// <summary>After a change of layers: moves each to the list of its layer, and lets go of those whose layer now meets one.</summary>
    public void SortOut(Func<int, bool> meetsNone)
    {
        for (int layer = 0; layer < lists.Length; layer++)
        {
            var list = lists[layer];
            for (int i = list.Count - 1; i >= 0; i--)
            {
                var collider = list[i].Collider;
                int now = collider.Owner.Layer;
                if (now == layer && meetsNone(now)) continue;
                Remove(collider);
                if (meetsNone(now)) Add(collider);
                else update(collider);
            }
        }
    }

    ref Entry At(Collider collider) => ref CollectionsMarshal.AsSpan(lists[collider.Waiting.Layer])[collider.Waiting.Slot];

    ref Bounds SpanOf(Collider collider) => ref CollectionsMarshal.AsSpan(spans[collider.Waiting.Layer])[collider.Waiting.Slot];

    /// <summary>One waiting collider, and what a cast needs to pass it by without looking at it or its family.</summary>
    struct Entry(Collider collider, Action hearTop)
    {
        public readonly Collider Collider = collider;

        /// <summary>The top of its family when it was last measured; none while it is due.</summary>
        public SceneObject? Family;

        /// <summary>The counts of the family's moves and stretches then.</summary>
        public long Moves;
        public int Stretches;

        /// <summary>How far from the top of its family it could be then, in any pose.</summary>
        public float Reach;

        /// <summary>Its bounds then.</summary>
        public Bounds Bounds;

        /// <summary>Where the top of its family stands, unless it has moved since it was last read.</summary>
        public Vector3 Top;
        public bool TopMoved;

        /// <summary>The top whose moves it hears of, and how it hears of them.</summary>
        public SceneObject? Watched;
        public readonly Action HearTop = hearTop;
    }

    /// <summary>The way that a cast takes, from a little behind its start to its end, and the box around it.</summary>
    internal readonly struct Course
    {
        // Wider than the cast's own tests by far, which forgive a little behind the start and a little around each collider.
        const float Margin = 0.1f;

        readonly Ray ray;
        readonly float length;

        Course(in Ray ray, float length, in Bounds box) => (this.ray, this.length, Box) = (ray, length, box);

        public Bounds Box { get; }

        /// <summary>The course of a cast along a ray, if it is finite.</summary>
        public static Course? Of(in Ray ray, float length)
        {
            var (start, end) = (ray.At(-RayTests.Forgiveness), ray.At(length));
            var box = new Bounds(Vector3.Min(start, end), Vector3.Max(start, end)).Grown(Margin);
            return float.IsFinite(box.Min.LengthSquared()) && float.IsFinite(box.Max.LengthSquared()) ? new Course(ray, length, box) : null;
        }

        /// <summary>It goes by a box, and so by anything inside it.</summary>
        public bool Passes(in Bounds bounds) => !bounds.Overlaps(Box) || !RayTests.Crosses(ray, bounds.Grown(Margin), length);

        /// <summary>It keeps out of a ball.</summary>
        public bool Clears(Vector3 centre, float radius)
        {
            float along = Math.Clamp(Vector3.Dot(centre - ray.Origin, ray.Direction), -RayTests.Forgiveness, length);
            float clear = radius + Margin;
            return Vector3.DistanceSquared(centre, ray.At(along)) > clear * clear;
        }
    }
}
