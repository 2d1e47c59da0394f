/*
 * Bakes a mesh in steps that must keep their order, since they share the floors array. FindFloors
 * reads each cell's stack of slabs and records the tops that have room above them, and LinkFloors
 * joins those within a step of each other as mutual neighbours. MarkClosed then sets the barriers'
 * bits. MakePatches comes last, since it follows the neighbours and joins only floors with equal
 * Barriers.
 */
namespace Crownmarch.Platform.Navigation;

/// <summary>Makes a navigation mesh: finds the floors among the slabs, links them, keeps them clear of the edges and joins them into patches.</summary>
sealed partial class Baker
{
    readonly NavigationPlan plan;
    readonly Lattice lattice;

    /// <summary>The floors of cell n are those from firstFloor[n] up to firstFloor[n + 1].</summary>
    readonly int[] firstFloor;

    /// <summary>
    /// Only the first count entries are in use, ordered by cell and from the bottom up within a
    /// cell; firstFloor relies on that order.
    /// </summary>
    Floor[] floors;
    int count;

    Baker(NavigationPlan plan)
    {
        (this.plan, lattice) = (plan, Lattice.Of(plan));
        firstFloor = new int[lattice.Count + 1];
        // The added 16 lets count * 3 / 2 grow the array even for a tiny lattice: a length of 1
        // would stay 1.
        floors = new Floor[lattice.Count + lattice.Count / 16 + 16];
    }

    public static NavigationMesh Bake(NavigationPlan plan, Survey survey)
    {
        var baker = new Baker(plan);
        var slabs = new SlabField(plan, baker.lattice);
        foreach (var solid in survey.Solids) slabs.Add(solid);

        baker.FindFloors(slabs);
        baker.LinkFloors();
        baker.KeepClear(survey);
        foreach (var (shape, bit) in survey.Closures) baker.MarkClosed(shape, bit);
        return new NavigationMesh(baker.lattice, baker.MakePatches(), plan.Clearance > 0);
    }

    void FindFloors(SlabField slabs)
    {
        for (int cell = 0; cell < lattice.Count; cell++)
        {
            for (int entry = slabs.LowestOf(cell); entry != 0; entry = slabs[entry].Above)
            {
                var (slab, above) = slabs[entry];
                float ceiling = above == 0 ? float.MaxValue : slabs[above].Slab.Bottom;
                if (!IsFloor(slab, ceiling, cell)) continue;

                if (count == floors.Length) Array.Resize(ref floors, count * 3 / 2);
                ref var floor = ref floors[count++];
                floor = new Floor { Cell = cell, Height = slab.Top, Ceiling = ceiling, Steepness = slab.Steepness, Patch = Floor.None };
                ((Span<int>)floor.Neighbours).Fill(Floor.None);
            }

            firstFloor[cell + 1] = count;
        }
    }

    /// <summary>
    /// A slab without a firm top has FirmTop at float.MinValue and so fails the step test. Passable
    /// is asked last, only about tops that pass the rest; a plan without one refuses none.
    /// </summary>
    bool IsFloor(in Slab slab, float ceiling, int cell) =>
        slab.Walkable && ceiling - slab.Top >= plan.Headroom
        && slab.Top - slab.FirmTop <= plan.StepHeight + (slab.Steepness.X + slab.Steepness.Y) * lattice.CellSize
        && slab.Top >= plan.Bounds.Min.Y && slab.Top <= plan.Bounds.Max.Y
        && plan.Passable?.Invoke(lattice.CentreOf(cell, slab.Top)) != false;

    void LinkFloors()
    {
        // Right and ahead are enough, because Link writes both directions of a pair.
        for (int i = 0; i < count; i++)
        {
            int cell = floors[i].Cell;
            if ((cell + 1) % lattice.Columns != 0) Link(i, Side.Right, cell + 1);
            if (cell + lattice.Columns < lattice.Count) Link(i, Side.Ahead, cell + lattice.Columns);
        }
    }

    void Link(int index, int side, int cell)
    {
        ref var floor = ref floors[index];
        for (int i = firstFloor[cell]; i < firstFloor[cell + 1]; i++)
        {
            ref var other = ref floors[i];
            float slope = Vector2.Max(floor.Steepness, other.Steepness)[Side.AxisOf(side)];
            if (Math.Abs(other.Height - floor.Height) > plan.StepHeight + slope * lattice.CellSize) continue;
            // A walker needs headroom across the shared opening: floors at 0 and 0.3 under
            // ceilings at 2 and 2.2 leave 1.7.
            if (Math.Min(floor.Ceiling, other.Ceiling) - Math.Max(floor.Height, other.Height) < plan.Headroom) continue;
            // A lower floor of this cell has already taken that side; skipping it keeps every link
            // mutual.
            if (other.Neighbours[Side.Opposite(side)] != Floor.None) continue;
            (floor.Neighbours[side], other.Neighbours[Side.Opposite(side)]) = (i, index);
            return;
        }
    }

    void MarkClosed(in Convex barrier, int bit)
    {
        float radius = plan.Clearance + lattice.CellSize / 2;
        var halfAxis = Vector3.UnitY * Math.Max(0, plan.Headroom / 2 - radius);
        foreach (int cell in lattice.CellsUnder(barrier.Bounds.Grown(radius)))
            for (int i = firstFloor[cell]; i < firstFloor[cell + 1]; i++)
            {
                // The capsule's foot is one step above the floor, whichever of radius and half
                // headroom is larger, so a barrier low enough to step over closes nothing. With
                // headroom 1.8 and radius 0.4, the half axis is 0.5 and the middle 0.9 above the
                // foot.
                var walker = Convex.Capsule(lattice.CentreOf(cell, floors[i].Height + Math.Max(radius, plan.Headroom / 2) + plan.StepHeight), halfAxis, radius);
                if (ContactTests.Overlap(walker, barrier)) floors[i].Barriers |= bit;
            }
    }
}
