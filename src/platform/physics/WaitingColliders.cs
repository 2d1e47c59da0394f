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
    readonly List<Entry>[] lists = [.. Enumerable.Range(0, 32).Select(_ => new List<Entry>())];

    /// <summary>The layers that have waiting colliders.</summary>
    int layers;

    public void Add(Collider collider)
    {
        int layer = collider.Owner.Layer;
        var list = lists[layer];
        collider.Waiting = (layer, list.Count);
        list.Add(new Entry(collider));
        layers |= 1 << layer;
        collider.Wait();
    }

    public void Remove(Collider collider)
    {
        var (layer, slot) = collider.Waiting;
        if (layer < 0) return;
        var list = lists[layer];
        var last = list[^1];
        (list[slot], last.Collider.Waiting) = (last, (layer, slot));
        list.RemoveAt(list.Count - 1);
        collider.Waiting = (-1, 0);
        if (list.Count == 0) layers &= ~(1 << layer);
    }

    /// <summary>It has changed other than by a move of its family, and is to be measured when it is next needed.</summary>
    public void Due(Collider collider) => At(collider).Family = null;

    public void Measured(Collider collider)
    {
        ref var entry = ref At(collider);
        var owner = collider.Owner;
        entry.Family = owner.Root;
        entry.Moves = entry.Family.FamilyMoves;
        (entry.Stretches, entry.TopMoves) = (entry.Family.FamilyStretches, -1);

        // Its shape turns with its object, and so stays within the farthest corner of its bounds from the object's origin.
        var bounds = entry.Bounds = collider.Bounds;
        var corner = Vector3.Max(Vector3.Abs(bounds.Min - owner.Position), Vector3.Abs(bounds.Max - owner.Position));
        entry.Reach = owner.ReachFromTop(corner.Length());
    }

    /// <summary>
    /// Measures those that have moved or changed and that a cast of these layers may meet, or that a step needs. A cast that keeps
    /// within a box spares those that were measured outside it and cannot have come into it since.
    /// </summary>
    public void Bring(int castLayers, bool stepping, Bounds? within = null)
    {
        uint looked = (uint)(stepping ? layers : layers & castLayers);
        for (int layer = 0; looked != 0; layer++, looked >>= 1)
        {
            if ((looked & 1) == 0) continue;
            foreach (ref var entry in CollectionsMarshal.AsSpan(lists[layer]))
            {
                if (entry.Family is { } family && family.FamilyMoves == entry.Moves) continue;
                if (stepping ? !entry.Collider.WeighsItsBody : within is { } box && Apart(ref entry, box)) continue;
                update(entry.Collider);
            }
        }
    }

    /// <summary>Neither its shape as it was measured nor any pose of it that its family can have taken since meets the box.</summary>
    static bool Apart(ref Entry entry, in Bounds box)
    {
        if (entry.Family is not { } family || family.FamilyStretches != entry.Stretches || entry.Bounds.Overlaps(box)) return false;

        // Where the top stands, read again only once it has moved: a battle's arrows each ask of every shield.
        long moves = family.FamilyMoves;
        if (entry.TopMoves != moves) (entry.Top, entry.TopMoves) = (family.Position, moves);
        return Vector3.DistanceSquared(entry.Top, Vector3.Clamp(entry.Top, box.Min, box.Max)) > entry.Reach * entry.Reach;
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

    /// <param name="Family">The top of its family when it was last measured; none while it is due.</param>
    /// <param name="Moves">The count of the family's moves then.</param>
    /// <param name="Stretches">The count of the family's stretches then.</param>
    /// <param name="Reach">How far from the top of its family it could be then, in any pose.</param>
    /// <param name="Bounds">Its bounds then, kept here as a cast that spares it looks at no more of it.</param>
    /// <param name="Top">Where the top of its family stood when a cast last looked, at this count of the family's moves.</param>
    record struct Entry(
        Collider Collider, SceneObject? Family = null, long Moves = 0, int Stretches = 0, float Reach = 0, Bounds Bounds = default,
        Vector3 Top = default, long TopMoves = -1);
}
