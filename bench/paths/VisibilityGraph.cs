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

/// <summary>
/// The shortest way between two points of a region of the plane, through the corners where the region's rim bends inward.
/// Each corner keeps the two directions along the rim that enclose the solid wedge at it; a shortest way touches a corner only
/// on a line that does not cut into that wedge.
/// </summary>
sealed class VisibilityGraph
{
    readonly Spot[] corners;
    readonly (Spot A, Spot B)[] wedges;
    readonly Func<Spot, Spot, bool> sees;
    readonly int[] firstEdge;
    readonly int[] edgeTo;
    readonly double[] edgeLength;

    public VisibilityGraph(IReadOnlyList<(Spot Corner, Spot A, Spot B)> rim, Func<Spot, Spot, bool> sees)
    {
        corners = [.. rim.Select(corner => corner.Corner)];
        wedges = [.. rim.Select(corner => (corner.A, corner.B))];
        this.sees = sees;

        var found = new List<int>[corners.Length];
        Parallel.For(0, corners.Length, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
        {
            var seen = new List<int>();
            for (int j = 0; j < corners.Length; j++)
                if (j != i && Touches(i, corners[j]) && Touches(j, corners[i]) && sees(corners[i], corners[j])) seen.Add(j);
            found[i] = seen;
        });

        firstEdge = new int[corners.Length + 1];
        for (int i = 0; i < corners.Length; i++) firstEdge[i + 1] = firstEdge[i] + found[i].Count;
        edgeTo = [.. found.SelectMany(seen => seen)];
        edgeLength = new double[edgeTo.Length];
        for (int i = 0; i < corners.Length; i++)
            for (int e = firstEdge[i]; e < firstEdge[i + 1]; e++) edgeLength[e] = (corners[edgeTo[e]] - corners[i]).Length;
    }

    public int Corners => corners.Length;

    public int Edges => edgeTo.Length;

    /// <summary>The length of the shortest way, or null when there is none.</summary>
    public double? Shortest(Spot from, Spot to)
    {
        if (sees(from, to)) return (to - from).Length;

        int goal = corners.Length;
        var walked = new double[corners.Length + 1];
        Array.Fill(walked, double.PositiveInfinity);
        var toGoal = new double[corners.Length];
        var frontier = new PriorityQueue<int, double>();
        for (int i = 0; i < corners.Length; i++)
        {
            toGoal[i] = Touches(i, to) && sees(corners[i], to) ? (to - corners[i]).Length : double.PositiveInfinity;
            if (!Touches(i, from) || !sees(from, corners[i])) continue;
            walked[i] = (corners[i] - from).Length;
            frontier.Enqueue(i, walked[i] + (to - corners[i]).Length);
        }

        var done = new bool[corners.Length + 1];
        while (frontier.TryDequeue(out int at, out _))
        {
            if (at == goal) return walked[goal];
            if (done[at]) continue;
            done[at] = true;
            if (walked[at] + toGoal[at] < walked[goal])
            {
                walked[goal] = walked[at] + toGoal[at];
                frontier.Enqueue(goal, walked[goal]);
            }

            for (int e = firstEdge[at]; e < firstEdge[at + 1]; e++)
            {
                int next = edgeTo[e];
                double way = walked[at] + edgeLength[e];
                if (done[next] || way >= walked[next]) continue;
                walked[next] = way;
                frontier.Enqueue(next, way + (to - corners[next]).Length);
            }
        }

        return null;
    }

    /// <summary>The line from a corner toward a point passes it without cutting into its solid wedge, either way along.</summary>
    bool Touches(int corner, Spot toward)
    {
        var way = toward - corners[corner];
        var (a, b) = wedges[corner];
        return Spot.Cross(a, way) * Spot.Cross(way, b) <= 1e-12;
    }
}
