namespace Crownmarch.Platform.Navigation;

/// <summary>One scene's use of a navigation mesh: which patches are closed just now, and room to search in without allocating.</summary>
sealed partial class PathFinder(NavigationMesh mesh)
{
    const int Closed = 0, AnyIsland = -1, None = -1;

    /// <summary>By slot, a bit for each side of the patch along which open doorways follow one another from end to end.</summary>
    readonly byte[] openSides = new byte[mesh.Patches.Length];

    /// <summary>Closes the patches under the barriers whose bits are given, and opens all others.</summary>
    public void Close(int barriers)
    {
        foreach (ref var mark in marks.AsSpan()) mark.Island = Closed;
        var waiting = new Stack<Patch>();
        foreach (var seed in mesh.Patches)
        {
            Reach(seed, seed.Index + 1);
            while (waiting.TryPop(out var patch))
                foreach (var doorway in patch.Doorways) Reach(mesh.Patches[doorway.Beyond], seed.Index + 1);
        }

        // The lines pass unchecked along a side open from end to end.
        for (int slot = 0; slot < openSides.Length; slot++)
        {
            var outline = mesh.Outlines[slot];
            openSides[slot] = 0;
            for (int side = 0; side < Side.Count; side++)
            {
                int along = 1 - Side.AxisOf(side);
                if (IsOpenAlong(slot, side, outline.Min[along], outline.Max[along], outline.Max[along]) is null) openSides[slot] |= (byte)(1 << side);
            }
        }

        void Reach(Patch patch, int island)
        {
            ref var mark = ref marks[mesh.SlotOf[patch.Index]];
            if (mark.Island != Closed || (patch.Barriers & barriers) != 0) return;
            mark.Island = island;
            waiting.Push(patch);
        }
    }


    public bool Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (Nearest(from, float.MaxValue) is not { } start || Nearest(to, float.MaxValue) is not { } goal) return false;

        int island = marks[start.Slot].Island;
        bool reachable = marks[goal.Slot].Island == island;
        if (!reachable) goal = Nearest(to, float.MaxValue, island) ?? start;

        // A way is found in one direction only, the same whichever end it is asked from, and handed back reversed if need be.
        bool backward = start.Place.X > goal.Place.X || start.Place.X == goal.Place.X && start.Place.Y > goal.Place.Y;
        if (backward) (start, goal) = (goal, start);

        route.Clear();
        route.Add(start);
        if (!IsOpenLine(start, goal))
        {
            Search(start, goal);
            PullTight(start, goal);
        }

        route.Add(goal);
        if (mesh.KeepsToMiddles) KeepLegsOffRims();
        DropNeedlessBends();
        SlideBends();
        WidenBends();
        DropNeedlessBends();
        if (backward) route.Reverse();
        foreach (var footing in route) corners.Add(footing.Point);
        return reachable;
    }

    bool IsOpen(int patch) => marks[mesh.SlotOf[patch]].Island != Closed;
}

