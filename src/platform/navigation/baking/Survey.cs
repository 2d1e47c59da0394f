/*
 * Sorts the colliders on a plan's layers into solids, which Baker stacks as slabs, and closures,
 * whose bits it marks on the floors. All sorting happens in the constructor, and Fingerprint then
 * hashes both lists in their order.
 */
namespace Crownmarch.Platform.Navigation;

/// <summary>The colliders that a navigation mesh is baked from, as they stand now.</summary>
sealed class Survey
{
    /// <summary>
    /// Each barrier owns one bit of an int; 1 &lt;&lt; 32 wraps round to 1, so another would share
    /// the first one's bit.
    /// </summary>
    const int MostBarriers = 32;
    const ulong Prime = 0x100000001B3;

    /// <summary>
    /// Running state of Mix, reset by each Fingerprint so that repeated calls start alike.
    /// </summary>
    ulong hash;

    public Survey(NavigationPlan plan, IEnumerable<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger || (plan.Layers & 1 << collider.Owner.Layer) == 0) continue;
            // The barrier is looked for before the body, so a collider with a body can still close
            // floors, but is never a solid.
            if (collider.Owner.GetAbove<NavigationBarrier>() is { } barrier) Closures.Add((collider.Shape, 1 << Number(barrier)));
            else if (collider.Body is null) Solids.Add(collider);
        }
    }

    public List<Collider> Solids { get; } = [];
    public List<NavigationBarrier> Barriers { get; } = [];

    /// <summary>The shapes of the barriers, each with its barrier's bit.</summary>
    public List<(Convex Shape, int Bit)> Closures { get; } = [];

    /// <summary>The same number for the same shapes in the same places.</summary>
    public long Fingerprint()
    {
        hash = 0;
        foreach (var (shape, bit) in Closures) Mix(HashCode.Combine(shape, bit));
        foreach (var solid in Solids)
        {
            Mix(HashCode.Combine(solid.Shape, solid.Walkable));
            if (solid is HeightFieldCollider field)
                foreach (float height in field.Ground.Heights) Mix(height.GetHashCode());
            // Going through the indices makes both the positions and the way they form triangles
            // count.
            if (solid is MeshCollider { Mesh: var mesh })
                foreach (int index in mesh.Indices) Mix(mesh.Vertices[index].Position.GetHashCode());
        }

        return (long)hash;
    }

    /// <summary>
    /// The cast stops a negative value from spreading its sign into the upper half. Products carry
    /// only upwards, so the old upper half is added back below.
    /// </summary>
    void Mix(int value) => hash = (hash ^ (uint)value) * Prime + (hash >> 32);

    /// <summary>
    /// A barrier's place in Barriers is its bit number, shared by all its colliders.
    /// </summary>
    int Number(NavigationBarrier barrier)
    {
        if (!Barriers.Contains(barrier)) Barriers.Add(barrier);
        if (Barriers.Count > MostBarriers) throw new InvalidOperationException($"A scene can have at most {MostBarriers} navigation barriers.");
        return Barriers.IndexOf(barrier);
    }
}
