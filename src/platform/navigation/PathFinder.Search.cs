using System.Runtime.CompilerServices;

namespace Crownmarch.Platform.Navigation;

// The chain of patches from start to goal: a best-first search whose cost is the length of a string pulled tight through the
// doorways so far, and on to the goal.
sealed partial class PathFinder
{
    // Both by slot.
    readonly Visit[] visits = new Visit[mesh.Patches.Length];
    readonly Mark[] marks = new Mark[mesh.Patches.Length];

    readonly Frontier frontier = new();
    /// <summary>The passages to go through.</summary>
    readonly List<int> chain = [];
    int search;

    /// <summary>Fills the chain with the passages to go through. The goal must be on the start's island.</summary>
    void Search(in Footing start, in Footing goal)
    {
        if (++search == LastSearch) Restamp();
        int first = start.Slot, last = goal.Slot, expanded = Expanded(search);
        frontier.Clear();
        frontier.Enqueue(first, 0);
        (marks[first].Stamp, marks[first].Estimate) = (Reached(search), 0);
        visits[first] = new Visit { Apex = start.Place, Left = start.Place, Right = start.Place };
        while (frontier.TryDequeue(out int slot) && slot != last)
            if (marks[slot].Stamp != expanded) Expand(slot, start, goal);

        chain.Clear();
        for (int at = last; at != first; at = visits[at].From)
            chain.Add(mesh.FirstPassage[visits[at].From] + visits[at].Door);
        chain.Reverse();
    }

    /// <summary>
    /// Carries the string on through each doorway; and through a doorway of a single cell between two rims, where the mesh keeps
    /// to the middles of its cells, through the lines half a cell before and after it as well, as <see cref="PullTight"/> pulls it
    /// through them at the end. Through such doorways alone, whose posts meet at their middles, a corridor of cells that steps
    /// aslant, where the way must keep to the middles and zigzag, looked as short as a straight one, and a way through it was
    /// taken before a shorter one round. Elsewhere those lines change the way by a hair, and make every search dearer.
    /// </summary>
    void Expand(int slot, in Footing start, in Footing goal)
    {
        int now = Reached(search);
        marks[slot].Stamp = now + 1;
        ref readonly var here = ref visits[slot];
        var (apexHere, leftHere, rightHere, walkedHere) = (here.Apex, here.Left, here.Right, here.Walked);
        int first = mesh.FirstPassage[slot], limit = mesh.FirstPassage[slot + 1];
        var passages = mesh.Passages;
        var marksBySlot = marks;
        bool beside = mesh.KeepsToMiddles;
        var goalPlace = goal.Place;
        for (int i = first; i < limit; i++)
        {
            ref readonly var passage = ref passages[i];
            int beyond = passage.Beyond;
            ref var mark = ref marksBySlot[beyond];
            if (mark.Stamp > now) continue;

            var (apex, leftPost, rightPost, walked) = (apexHere, leftHere, rightHere, walkedHere);
            var (left, right) = (passage.Left, passage.Right);
            if (beside && left == right)
            {
                var jambs = passage.Jambs;
                float half = Doorway.RimInset * jambs.Outward;
                if (slot != start.Slot || jambs.Past(left, start.Place) <= -Doorway.RimInset)
                {
                    var (beforeLeft, beforeRight) = jambs.Beside(left, right, -half);
                    Through(ref apex, ref walked, ref leftPost, ref rightPost, beforeLeft, beforeRight);
                }

                Through(ref apex, ref walked, ref leftPost, ref rightPost, left, right);
                if (beyond != goal.Slot || jambs.Past(left, goalPlace) >= Doorway.RimInset)
                    (left, right) = jambs.Beside(left, right, half);
            }

            Through(ref apex, ref walked, ref leftPost, ref rightPost, left, right);
            float estimate = walked + OnToGoal(apex, leftPost, rightPost, goalPlace, left, right);
            if (mark.Stamp == now && mark.Estimate <= estimate) continue;
            (mark.Stamp, mark.Estimate) = (now, estimate);
            visits[beyond] = new Visit { FromAndDoor = slot << 8 | i - first, Apex = apex, Left = leftPost, Right = rightPost, Walked = walked };
            frontier.Enqueue(beyond, estimate);
        }
    }

    /// <summary>
    /// Carries the string through a line between two posts: it keeps its last bend while the line lies within the posts that
    /// bound the view from there, and else bends round the post that the line lies beyond.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Through(ref Vector2 apex, ref float walked, ref Vector2 leftPost, ref Vector2 rightPost, Vector2 left, Vector2 right)
    {
        if (Leftward(apex, leftPost, right) > 0) (apex, walked, leftPost, rightPost) = (leftPost, walked + Distance(apex, leftPost), left, right);
        else if (Leftward(apex, rightPost, left) < 0) (apex, walked, leftPost, rightPost) = (rightPost, walked + Distance(apex, rightPost), left, right);
        else
        {
            if (apex == leftPost || Leftward(apex, leftPost, left) <= 0) leftPost = left;
            if (apex == rightPost || Leftward(apex, rightPost, right) >= 0) rightPost = right;
        }
    }

    /// <summary>
    /// The least that the way on from a bend to the goal can be: straight, or round the nearer post of the view; and from a post
    /// that an earlier doorway set, on through the doorway just gone through, which the way must cross as well. Without that
    /// last part a view that an earlier doorway narrowed takes the goal to be in sight past its post, through a wall, and a
    /// way round the wrong side of a house looks the shorter.
    /// </summary>
    static float OnToGoal(Vector2 apex, Vector2 leftPost, Vector2 rightPost, Vector2 goal, Vector2 left, Vector2 right)
    {
        if (Leftward(apex, leftPost, goal) > 0) return Distance(apex, leftPost) + Between(leftPost, left, right, goal);
        if (Leftward(apex, rightPost, goal) < 0) return Distance(apex, rightPost) + Between(rightPost, left, right, goal);
        return Distance(apex, goal);
    }

    /// <summary>The shortest way from a place to the goal that crosses the line between two posts: straight, or by the nearer post.</summary>
    static float Between(Vector2 from, Vector2 left, Vector2 right, Vector2 goal)
    {
        float onLeft = Leftward(from, goal, left), onRight = Leftward(from, goal, right);
        if (onLeft * onRight <= 0 && Leftward(left, right, from) * Leftward(left, right, goal) <= 0) return Distance(from, goal);
        return Math.Min(Distance(from, left) + Distance(left, goal), Distance(from, right) + Distance(right, goal));
    }

    /// <summary>Above 0 where the point lies to the left of the line from one place toward another.</summary>
    static float Leftward(Vector2 from, Vector2 toward, Vector2 point) =>
        (toward.X - from.X) * (point.Y - from.Y) - (toward.Y - from.Y) * (point.X - from.X);

    static float Distance(Vector2 from, Vector2 to)
    {
        float x = to.X - from.X, y = to.Y - from.Y;
        return MathF.Sqrt(x * x + y * y);
    }

    /// <summary>
    /// The stamps of the search of a given number: a patch that it has found a way to, and one that it has gone on from. Both
    /// are above those of every earlier search, and below that of a closed patch, so that one comparison tells a patch that
    /// the search is to pass by.
    /// </summary>
    static int Reached(int search) => 2 * search;

    static int Expanded(int search) => 2 * search + 1;

    /// <summary>Beyond the stamps of any search.</summary>
    const int ClosedStamp = int.MaxValue;

    /// <summary>The number at which the searches are counted afresh, before their stamps reach that of a closed patch.</summary>
    const int LastSearch = int.MaxValue / 2;

    void Restamp()
    {
        search = 1;
        foreach (ref var mark in marks.AsSpan())
            if (mark.Stamp != ClosedStamp) mark.Stamp = 0;
    }

    /// <summary>How far the search of a given number has come with a patch: kept apart from the rest, for it is read most.</summary>
    struct Mark
    {
        /// <summary>
        /// How far the last search that came to it got: <see cref="Reached"/> or <see cref="Expanded"/> with its number, or
        /// <see cref="ClosedStamp"/> while it is closed.
        /// </summary>
        public int Stamp;

        /// <summary>The least that the whole way through it can be, as the last search that reached it found.</summary>
        public float Estimate;
    }

    /// <summary>Eight words, two to a line of memory.</summary>
    struct Visit
    {
        /// <summary>
        /// The slot that the best way so far came from, above which of that patch's passages it came through, counted from its
        /// first: a patch has fewer than 256 (<see cref="Outline"/>).
        /// </summary>
        public int FromAndDoor;

        public readonly int From => FromAndDoor >> 8;

        public readonly int Door => FromAndDoor & 0xFF;

        /// <summary>The last bend of the string, and the posts that bound the view from it.</summary>
        public Vector2 Apex, Left, Right;

        /// <summary>The length of the string up to its last bend.</summary>
        public float Walked;
    }
}
