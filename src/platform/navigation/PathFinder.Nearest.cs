/*
 * Finds the open place closest to a world point by carrying one best candidate through districts
 * that widen round it. SearchAround gives the candidate the greatest distance allowed,
 * SearchDistrict drops patches that are too far, closed or on another island, and Offer measures
 * the rest in the world and shrinks that distance. The shrinking distance in turn rules out more
 * patches and ends the search.
 */
namespace Crownmarch.Platform.Navigation;

// The nearest place on the mesh, or on its edge.
sealed partial class PathFinder
{
    public Footing? Nearest(Vector3 point, float within, int island = AnyIsland) => SearchAround(point, within, island, onEdge: false);

    /// <summary>The nearest place to walk from or to: out of the corners beside a rim, as <see cref="Patch.Settle"/> tells.</summary>
    Footing? End(Vector3 point, int island = AnyIsland) => SearchAround(point, float.MaxValue, island, onEdge: false, outOfCorners: true);

    public Vector3? NearestEdge(Vector3 point) => SearchAround(point, float.MaxValue, AnyIsland, onEdge: true)?.Point;

    /// <summary>Looks through ever wider rings of districts until none can hold anything nearer.</summary>
    Footing? SearchAround(Vector3 point, float within, int island, bool onEdge, bool outOfCorners = false)
    {
        var best = new Candidate(point, within);
        var place = mesh.Lattice.ToCells(point);
        int column = (int)Math.Clamp(place.X / NavigationMesh.DistrictSize, 0, mesh.DistrictColumns - 1);
        int row = (int)Math.Clamp(place.Y / NavigationMesh.DistrictSize, 0, mesh.DistrictRows - 1);
        float districtSize = NavigationMesh.DistrictSize * mesh.Lattice.CellSize;
        // The point may lie at the very edge of its district, so a ring is only sure to be ring -
        // 1 districts away: with districts 16 long and a best of 10, rings 0 and 1 are searched
        // and ring 2 is not. Rows between a ring's first and last visit just its two end columns.
        for (int ring = 0; ring < Math.Max(mesh.DistrictColumns, mesh.DistrictRows) && (ring - 1) * districtSize <= best.Distance; ring++)
            for (int z = Math.Max(0, row - ring); z <= row + ring && z < mesh.DistrictRows; z++)
                for (int x = column - ring; x <= column + ring; x += Math.Abs(z - row) == ring ? 1 : 2 * ring)
                    if (x >= 0 && x < mesh.DistrictColumns) SearchDistrict(mesh.PatchesIn(x, z), place, island, onEdge, outOfCorners, ref best);
        return best.Footing;
    }

    void SearchDistrict(Plot[] plots, Vector2 place, int island, bool onEdge, bool outOfCorners, ref Candidate best)
    {
        foreach (ref readonly var plot in plots.AsSpan())
        {
            var inside = Vector2.Clamp(place, plot.Low, plot.High);
            // Height is left out here, so this is a lower bound that spares settling and measuring
            // a patch.
            if (Vector2.Distance(inside, place) * mesh.Lattice.CellSize > best.Distance) continue;
            int patchIsland = islands[plot.Slot];
            if (patchIsland == Closed || island != AnyIsland && patchIsland != island) continue;
            var patch = plot.Patch;
            if (!onEdge) best.Offer(patch, mesh.KeepsToMiddles ? patch.Settle(place, outOfCorners) : inside, mesh);
            for (int side = 0; onEdge && side < Side.Count; side++) OfferWalls(patch, side, place, ref best);
        }
    }

    /// <summary>Offers the stretches of a side that lie between its open doorways.</summary>
    void OfferWalls(Patch patch, int side, Vector2 place, ref Candidate best)
    {
        int axis = Side.AxisOf(side);
        Vector2 from = patch.Min, end = patch.Max;
        from[axis] = end[axis] = (Side.IsUpper(side) ? end : from)[axis];
        foreach (var doorway in patch.Doorways)
        {
            // A closed doorway leaves the start where it was, so its stretch counts as wall. With
            // open doorways at 2 to 4 and 4 to 7 on a side from 0 to 10, 0 to 2 and 7 to 10 are
            // offered; this needs the doorways lowest first.
            if (doorway.Side != side || !IsOpen(doorway.Beyond)) continue;
            if (doorway.From != from) best.Offer(patch, patch.Clamp(Vector2.Clamp(place, from, doorway.From)), mesh);
            from = doorway.To;
        }

        if (from != end) best.Offer(patch, patch.Clamp(Vector2.Clamp(place, from, end)), mesh);
    }

    struct Candidate(Vector3 wanted, float within)
    {
        public float Distance = within;
        public Footing? Footing;

        public void Offer(Patch patch, Vector2 place, NavigationMesh mesh)
        {
            var footing = mesh.FootingAt(patch, place);
            float distance = footing.Point.DistanceTo(wanted);
            // A place exactly at the limit still counts.
            if (distance <= Distance) (Distance, Footing) = (distance, footing);
        }
    }
}
