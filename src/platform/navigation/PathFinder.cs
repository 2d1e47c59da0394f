namespace Crownmarch.Platform.Navigation;

/// <summary>One scene's use of a navigation mesh: which patches are closed just now, and room to search in without allocating.</summary>
sealed partial class PathFinder(NavigationMesh mesh)
{
    const int Closed = 0, AnyIsland = -1, None = -1;

    /// <summary>By slot, a bit for each side of the patch along which open doorways follow one another from end to end.</summary>
    readonly byte[] openSides = new byte[mesh.Patches.Length];

    /// <summary>
    /// By slot, each patch's island, as <see cref="Close"/> last numbered them: a number that it shares with all the patches that
    /// can be reached from it, or <see cref="Closed"/>. Kept apart from the search's marks, which it would only make wider.
    /// </summary>
    readonly int[] islands = new int[mesh.Patches.Length];

    /// <summary>
    /// The mesh's <see cref="NavigationMesh.Openings"/>, with each into a closed patch shut: it covers nothing of its side and no
    /// line crosses it. So a line that crosses a side reads only the openings, and not the marks of the patches beyond them too.
    /// </summary>
    readonly Opening[] openings = (Opening[])mesh.Openings.Clone();

    /// <summary>Closes the patches under the barriers whose bits are given, and opens all others.</summary>
    public void Close(int barriers)
    {
        Array.Fill(islands, Closed);
        foreach (ref var mark in marks.AsSpan()) mark.Stamp = 0;
        var waiting = new Stack<Patch>();
        foreach (var seed in mesh.Patches)
        {
            Reach(seed, seed.Index + 1);
            while (waiting.TryPop(out var patch))
                foreach (var doorway in patch.Doorways) Reach(mesh.Patches[doorway.Beyond], seed.Index + 1);
        }

        for (int slot = 0; slot < islands.Length; slot++)
            if (islands[slot] == Closed) marks[slot].Stamp = ClosedStamp;
        for (int i = 0; i < openings.Length; i++)
            openings[i] = islands[mesh.Openings[i].Beyond] == Closed ? Opening.Shut : mesh.Openings[i];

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
            ref int islandOf = ref islands[mesh.SlotOf[patch.Index]];
            if (islandOf != Closed || (patch.Barriers & barriers) != 0) return;
            islandOf = island;
            waiting.Push(patch);
        }
    }


    public bool Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (End(from) is not { } start || End(to) is not { } goal) return false;

        int island = islands[start.Slot];
        bool reachable = islands[goal.Slot] == island;
        if (!reachable) goal = End(to, island) ?? start;

        // A way is found the same whichever end it is asked from, and handed back reversed if need be: from the end of least x,
        // and where it bends, from the other end as well, keeping the shorter. The search keeps one view through each patch, the
        // one that looks shortest as it comes in, and that may lose the view that was shorter beyond; from the other end it
        // loses others. So a ride over the map is no longer one way than the other, and no longer than it need be either way.
        bool backward = start.Place.X > goal.Place.X || start.Place.X == goal.Place.X && start.Place.Y > goal.Place.Y;
        if (backward) (start, goal) = (goal, start);

        Lay(start, goal);
        if (route.Count > 2)
        {
            (route, spare) = (spare, route);
            Lay(goal, start);
            route.Reverse();
            if (Length(spare) <= Length(route)) (route, spare) = (spare, route);
        }

        DropNeedlessBends();
        SlideBends();
        WidenBends();
        DropNeedlessBends();

        if (backward) route.Reverse();
        foreach (var footing in route) corners.Add(footing.Point);
        return reachable;
    }

    /// <summary>The way found from the one end while it is found from the other.</summary>
    List<Footing> spare = [];

    static float Length(List<Footing> way)
    {
        float length = 0;
        for (int i = 1; i < way.Count; i++) length += Vector3.Distance(way[i - 1].Point, way[i].Point);
        return length;
    }

    /// <summary>Fills the route with the corners of a string pulled tight from start to goal, before its bends are eased.</summary>
    void Lay(in Footing start, in Footing goal)
    {
        route.Clear();
        route.Add(start);
        if (!IsOpenLine(start, goal))
        {
            Search(start, goal);
            PullTight(start, goal);
        }

        route.Add(goal);
        if (mesh.KeepsToMiddles) KeepLegsOffRims();
    }

    bool IsOpen(int patch) => islands[mesh.SlotOf[patch]] != Closed;
}

