namespace Crownmarch.Platform.Navigation;

// The chain of patches from start to goal: a best-first search that leans toward the goal.
sealed partial class PathFinder
{
    /// <summary>A little over 1 gives up a few per cent of length for a much narrower search.</summary>
    const float Haste = 1.05f;

    readonly Visit[] visits = new Visit[mesh.Patches.Length];
    readonly PriorityQueue<int, float> frontier = new();
    readonly List<Doorway> chain = [];
    int search;

    /// <summary>Fills the chain with the doorways to go through. The goal must be on the start's island.</summary>
    void Search(in Footing start, in Footing goal)
    {
        search++;
        frontier.Clear();
        frontier.Enqueue(start.Patch.Index, 0);
        visits[start.Patch.Index] = new Visit { Search = search, Entrance = start.Place };
        while (frontier.TryDequeue(out int index, out _) && index != goal.Patch.Index)
            if (!visits[index].Done) Expand(mesh.Patches[index], goal.Place);

        chain.Clear();
        for (int at = goal.Patch.Index; at != start.Patch.Index; at = visits[at].From)
            chain.Add(mesh.Patches[visits[at].From].Doorways[visits[at].Doorway]);
        chain.Reverse();
    }

    void Expand(Patch patch, Vector2 goal)
    {
        ref var here = ref visits[patch.Index];
        here.Done = true;
        for (int i = 0; i < patch.Doorways.Length; i++)
        {
            ref readonly var doorway = ref patch.Doorways[i];
            ref var beyond = ref visits[doorway.Beyond];
            if (beyond.Search == search && beyond.Done || !IsOpen(doorway.Beyond)) continue;

            var entrance = BestCrossing(doorway, here.Entrance, goal);
            float walked = here.Walked + Vector2.Distance(here.Entrance, entrance), estimate = walked + Haste * Vector2.Distance(entrance, goal);
            if (beyond.Search == search && beyond.Estimate <= estimate) continue;
            beyond = new Visit { Search = search, From = patch.Index, Doorway = i, Entrance = entrance, Walked = walked, Estimate = estimate };
            frontier.Enqueue(doorway.Beyond, estimate);
        }
    }

    /// <summary>The point of a doorway that makes the shortest way from one place to another.</summary>
    static Vector2 BestCrossing(in Doorway doorway, Vector2 from, Vector2 to)
    {
        int axis = Side.AxisOf(doorway.Side);
        float before = Math.Abs(from[axis] - doorway.From[axis]), after = Math.Abs(to[axis] - doorway.From[axis]);
        return Vector2.ClampNative(Vector2.Lerp(from, to, before / (before + after + 1e-6f)), doorway.From, doorway.To);
    }

    struct Visit
    {
        public int Search, From, Doorway;
        public bool Done;
        public Vector2 Entrance;
        public float Walked, Estimate;
    }
}
