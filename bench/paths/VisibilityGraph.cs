namespace Crownmarch.Bench.Paths;

/// <summary>A point of the plane in double precision, so that the references are exact to far below a millimetre.</summary>
readonly record struct Spot(double X, double Y)
{
    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Y + b.Y);
    public static Spot operator -(Spot a, Spot b) => new(a.X - b.X, a.Y - b.Y);
    public static Spot operator *(Spot a, double k) => new(a.X * k, a.Y * k);

    public double Length => Math.Sqrt(X * X + Y * Y);

    public static double Cross(Spot a, Spot b) => a.X * b.Y - a.Y * b.X;

    public static double Dot(Spot a, Spot b) => a.X * b.X + a.Y * b.Y;
}

/// <summary>A place where a shortest way may bend. With a wedge, the two directions along the rim that enclose the solid at it.</summary>
readonly record struct Bend(Spot At, (Spot A, Spot B)? Wedge);

/// <summary>
/// The shortest way between two points of a region of the plane, through the places where the region's rim bends inward. A
/// bend with a wedge is touched only on a line that does not cut into the wedge; one without, where the rim meets itself at a
/// point or a way one cell wide turns, on any line. The edges are found as a search needs them, among the bends that a way no
/// longer than a bound could pass: all of them lie within the ellipse round the two ends.
/// </summary>
sealed class VisibilityGraph
{
    const double Bucket = 8;

    readonly Bend[] bends;
    readonly Func<Spot, Spot, bool> sees;
    readonly Dictionary<(int, int), List<int>> buckets = [];

    public VisibilityGraph(IReadOnlyList<Bend> bends, Func<Spot, Spot, bool> sees)
    {
        this.bends = [.. bends];
        this.sees = sees;
        for (int i = 0; i < this.bends.Length; i++)
        {
            var key = KeyOf(this.bends[i].At);
            if (!buckets.TryGetValue(key, out var list)) buckets[key] = list = [];
            list.Add(i);
        }
    }

    public int Bends => bends.Length;

    static (int, int) KeyOf(Spot spot) => ((int)Math.Floor(spot.X / Bucket), (int)Math.Floor(spot.Y / Bucket));

    /// <summary>
    /// The length of the shortest way, or null when there is none. A bound near the answer, such as the length of a way known to
    /// be open, makes the search quick; one too short only costs a second search.
    /// </summary>
    public double? Shortest(Spot from, Spot to, double bound = double.PositiveInfinity, List<Spot>? way = null)
    {
        way?.Clear();
        if (sees(from, to)) return (to - from).Length;
        double straight = (to - from).Length;
        bound = Math.Max(bound, straight) * (1 + 1e-9) + 1e-9;
        while (true)
        {
            var (length, all) = Search(from, to, bound, way);
            if (length is { } found && found <= bound) return found;
            if (length is { } longer) bound = longer * (1 + 1e-9) + 1e-9;
            else if (all) return null;
            else bound = Math.Max(bound * 2, straight + 1);
        }
    }

    (double? Length, bool All) Search(Spot from, Spot to, double bound, List<Spot>? way)
    {
        var within = new List<int>();
        bool all = double.IsPositiveInfinity(bound);
        if (all) within.AddRange(Enumerable.Range(0, bends.Length));
        else
        {
            // The ellipse's box: about the middle, half the bound along every direction is enough.
            var middle = (from + to) * 0.5;
            double reach = bound / 2;
            var (low, high) = (KeyOf(middle - new Spot(reach, reach)), KeyOf(middle + new Spot(reach, reach)));
            long boxes = (long)(high.Item1 - low.Item1 + 1) * (high.Item2 - low.Item2 + 1);
            if (boxes > buckets.Count) foreach (var list in buckets.Values) Gather(list);
            else
                for (int y = low.Item2; y <= high.Item2; y++)
                    for (int x = low.Item1; x <= high.Item1; x++)
                        if (buckets.TryGetValue((x, y), out var list)) Gather(list);
            all = within.Count == bends.Length;

            void Gather(List<int> list)
            {
                foreach (int i in list)
                    if ((bends[i].At - from).Length + (to - bends[i].At).Length <= bound) within.Add(i);
            }
        }

        int count = within.Count, goal = count;
        var walked = new double[count + 1];
        Array.Fill(walked, double.PositiveInfinity);
        var done = new bool[count + 1];
        var cameFrom = new int[count + 1];
        Array.Fill(cameFrom, -1);
        var frontier = new PriorityQueue<int, double>();
        for (int k = 0; k < count; k++)
        {
            var at = bends[within[k]].At;
            double first = (at - from).Length;
            if (first + (to - at).Length > bound || !Touches(within[k], from) || !sees(from, at)) continue;
            walked[k] = first;
            frontier.Enqueue(k, first + (to - at).Length);
        }

        while (frontier.TryDequeue(out int k, out _))
        {
            if (k == goal)
            {
                if (way is not null)
                {
                    way.Clear();
                    for (int at = cameFrom[goal]; at >= 0; at = cameFrom[at]) way.Insert(0, bends[within[at]].At);
                }

                return (walked[goal], all);
            }

            if (done[k]) continue;
            done[k] = true;
            var here = bends[within[k]].At;
            if (walked[k] + (to - here).Length < walked[goal] && Touches(within[k], to) && sees(here, to))
            {
                (walked[goal], cameFrom[goal]) = (walked[k] + (to - here).Length, k);
                frontier.Enqueue(goal, walked[goal]);
            }

            for (int next = 0; next < count; next++)
            {
                if (done[next]) continue;
                var there = bends[within[next]].At;
                double through = walked[k] + (there - here).Length;
                if (through >= walked[next] || through + (to - there).Length > bound) continue;
                if (!Touches(within[k], there) || !Touches(within[next], here) || !sees(here, there)) continue;
                (walked[next], cameFrom[next]) = (through, k);
                frontier.Enqueue(next, through + (to - there).Length);
            }
        }

        return (null, all);
    }

    /// <summary>The line from a bend toward a point passes it without cutting into its solid wedge, either way along.</summary>
    bool Touches(int bend, Spot toward)
    {
        if (bends[bend].Wedge is not var (a, b)) return true;
        var way = toward - bends[bend].At;
        return Spot.Cross(a, way) * Spot.Cross(way, b) <= 1e-12;
    }
}
