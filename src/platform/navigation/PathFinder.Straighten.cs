namespace Crownmarch.Platform.Navigation;

// From a chain of doorways to the few corners that a walker needs.
sealed partial class PathFinder
{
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
                var patch = mesh.Patches[chain[i].Beyond];
                route.Add(new Footing(patch, bend, mesh.PointOf(patch, bend)));
                left = right = bend;
                continue;
            }

            if (Leftward(bend, left, nextLeft) <= 0) (left, leftAt) = (nextLeft, i);
            if (Leftward(bend, right, nextRight) >= 0) (right, rightAt) = (nextRight, i);
        }

        static float Leftward(Vector2 from, Vector2 toward, Vector2 point) => Vector2.Cross(toward - from, point - from);
    }

    /// <summary>The chain is only one of many; this leaves out the bends that a neighbouring one would not have had.</summary>
    void CutCorners(List<Vector3> corners)
    {
        const int Lookahead = 8;
        corners.Add(route[0].Point);
        for (int at = 0; at < route.Count - 1;)
        {
            int next = Math.Min(at + Lookahead, route.Count - 1);
            while (next > at + 1 && !IsOpenLine(route[at], route[next])) next--;
            corners.Add(route[at = next].Point);
        }
    }

    /// <summary>Follows a straight line from patch to patch, and tells whether it arrives on the right level.</summary>
    bool IsOpenLine(in Footing from, in Footing to)
    {
        var way = to.Place - from.Place;
        for (var patch = from.Patch; patch != to.Patch;)
        {
            float byX = Leaves(patch, 0, from.Place, way), byZ = Leaves(patch, 1, from.Place, way), share = Math.Min(byX, byZ);
            if (share > 1.0001f) return false;

            int side = byX < byZ ? way.X > 0 ? Side.Right : Side.Left : way.Y > 0 ? Side.Ahead : Side.Behind;
            if (Through(patch, side, from.Place + way * share) is not { } beyond) return false;
            patch = beyond;
        }

        return true;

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
