namespace Crownmarch.Platform.Navigation;

// From a chain of doorways to the few corners that a walker needs.
sealed partial class PathFinder
{
    /// <summary>Metres by which a path swings wide of a corner.</summary>
    const float Berth = 1;

    readonly List<Footing> route = [];

    /// <summary>Adds to the route the doorposts that a string through the chain would bend round.</summary>
    void PullTight(in Footing start, in Footing goal)
    {
        // Seen from the last bend, the way ahead lies between the narrowest left post and the narrowest right one.
        Vector2 bend = start.Place, left = bend, right = bend;
        int leftAt = 0, rightAt = 0;
        for (int i = 0; i <= chain.Count; i++)
        {
            var (nextLeft, nextRight) = i < chain.Count ? chain[i].Posts : (goal.Place, goal.Place);
            bool pastLeft = Leftward(bend, left, nextRight) > 0, pastRight = Leftward(bend, right, nextLeft) < 0;
            if (pastLeft || pastRight)
            {
                (bend, i) = pastLeft ? (left, leftAt) : (right, rightAt);
                route.Add(mesh.FootingAt(mesh.Patches[chain[i].Beyond], bend));
                left = right = bend;
                continue;
            }

            if (Leftward(bend, left, nextLeft) <= 0) (left, leftAt) = (nextLeft, i);
            if (Leftward(bend, right, nextRight) >= 0) (right, rightAt) = (nextRight, i);
        }

        static float Leftward(Vector2 from, Vector2 toward, Vector2 point) => Vector2.Cross(toward - from, point - from);
    }

    /// <summary>The chain is only one of many; this leaves out the bends that a neighbouring one would not have had.</summary>
    void DropNeedlessBends()
    {
        const int Lookahead = 8;
        for (int at = 0; at < route.Count - 2; at++)
        {
            int next = Math.Min(at + Lookahead, route.Count - 1);
            while (next > at + 1 && !IsOpenLine(route[at], route[next])) next--;
            route.RemoveRange(at + 1, next - at - 1);
        }
    }

    /// <summary>A bend at a doorpost in open ground slides along its legs until the path meets a real corner.</summary>
    void SlideBends()
    {
        const float ShortestSlide = 2; // cells
        for (int at = 1; at < route.Count - 1; at++)
            for (int neighbour = at - 1; neighbour <= at + 1; neighbour += 2)
                for (var slide = (route[neighbour].Place - route[at].Place) / 2; slide.Length() > ShortestSlide; slide /= 2)
                    TryMoveBend(at, route[at].Place + slide);
    }

    /// <summary>Walkers turn before they reach a corner, so each is moved outward where there is room.</summary>
    void WidenBends()
    {
        for (int at = 1; at < route.Count - 1; at++)
        {
            var place = route[at].Place;
            var outward = ((place - route[at - 1].Place).Unit() + (place - route[at + 1].Place).Unit()).Unit() * Berth / mesh.Lattice.CellSize;
            if (!TryMoveBend(at, place + outward)) TryMoveBend(at, place + outward / 2);
        }
    }

    bool TryMoveBend(int at, Vector2 place)
    {
        if (Follow(route[at], place) is not { } patch) return false;
        var moved = mesh.FootingAt(patch, place);
        if (!IsOpenLine(moved, route[at - 1]) || !IsOpenLine(moved, route[at + 1])) return false;
        route[at] = moved;
        return true;
    }

    bool IsOpenLine(in Footing from, in Footing to) => Follow(from, to.Place, to.Patch) == to.Patch;

    /// <summary>Follows a straight line from patch to patch, and gives the one where it ends; null if it leaves the mesh.</summary>
    /// <param name="expected">Settles which patch is meant when the line ends on a doorway.</param>
    Patch? Follow(in Footing from, Vector2 to, Patch? expected = null)
    {
        var way = to - from.Place;
        var patch = from.Patch;
        while (patch is not null && patch != expected)
        {
            float byX = Leaves(patch, 0, from.Place, way), byZ = Leaves(patch, 1, from.Place, way), share = Math.Min(byX, byZ);
            if (share > 1.0001f) break;

            int side = byX < byZ ? way.X > 0 ? Side.Right : Side.Left : way.Y > 0 ? Side.Ahead : Side.Behind;
            patch = Through(patch, side, from.Place + way * share);
        }

        return patch;

        static float Leaves(Patch patch, int axis, Vector2 start, Vector2 way) =>
            way[axis] == 0 ? float.MaxValue : ((way[axis] > 0 ? patch.Max : patch.Min)[axis] - start[axis]) / way[axis];
    }

    Patch? Through(Patch patch, int side, Vector2 place)
    {
        int along = 1 - Side.AxisOf(side);
        foreach (ref readonly var doorway in patch.Doorways.AsSpan())
            if (doorway.Side == side && place[along] >= doorway.From[along] && place[along] <= doorway.To[along] && IsOpen(doorway.Beyond))
                return mesh.Patches[doorway.Beyond];
        return null;
    }
}
