using System.Diagnostics;

namespace Crownmarch.Bench.Paths;

/// <summary>
/// How good the navigation mesh's paths are: their length over the exact shortest way inside the mesh's own walkable cells,
/// and over the exact shortest way round the colliders grown by the clearance; how often a wide enough way is not found; how
/// much longer one way is than the way back; and what a query and a bake cost.
/// </summary>
static class PathsBench
{
    static readonly float[] Sizes = [20, 100, 500];

    public static string Report()
    {
        var all = new Tally();
        var bySize = Sizes.ToDictionary(size => size, _ => new Tally());
        ulong hash = 14695981039346656037;
        foreach (float size in Sizes)
        {
            int pairs = size < 50 ? 250 : size < 200 ? 200 : 150;
            foreach (var kind in Courses.Kinds)
            {
                var tally = Measure(Courses.Build(kind, size, seed: (int)size * 7 + Array.IndexOf(Courses.Kinds, kind)), pairs, ref hash);
                Console.WriteLine($"paths kind={kind} size={size} {tally}");
                bySize[size].Add(tally);
                all.Add(tally);
            }
        }

        foreach (var (size, tally) in bySize) Console.WriteLine($"paths size={size} {tally}");
        Console.WriteLine($"paths all {all}");
        Console.WriteLine($"paths corners_hash={hash:x16}");
        return $"mesh_median={Tally.Percentile(all.Mesh, 50):F4} mesh_p99={Tally.Percentile(all.Mesh, 99):F4} "
            + $"asymmetry_p99={Tally.Percentile(all.Asymmetry, 99):F4} missing={all.MissingShare:F4} query_p99_ms={Tally.Percentile(bySize[Sizes[^1]].Queries, 99):F3}";
    }

    static Tally Measure(Course course, int pairs, ref ulong hash)
    {
        var tally = new Tally();
        var navigation = course.Engine.Navigation;
        var watch = Stopwatch.StartNew();
        navigation.TryNearestPoint(Vector3.Zero, 1, out _);
        tally.Bakes.Add(watch.Elapsed.TotalMilliseconds);

        var plan = course.Plan;
        float cell = plan.CellSize, clearance = plan.Clearance, half = course.Size / 2;
        int columns = (int)MathF.Ceiling(course.Size / cell);
        var open = new bool[columns * columns];
        for (int i = 0; i < open.Length; i++)
        {
            var centre = new Vector3(-half + (i % columns + 0.5f) * cell, 0, -half + (i / columns + 0.5f) * cell);
            open[i] = navigation.TryNearestPoint(centre, cell / 10, out _);
        }

        // The walkable ground is spanned by the middles of the walkable cells: a square between four of them, all walkable.
        var between = new bool[(columns - 1) * (columns - 1)];
        for (int y = 0; y < columns - 1; y++)
            for (int x = 0; x < columns - 1; x++)
                between[y * (columns - 1) + x] = open[y * columns + x] && open[y * columns + x + 1] && open[(y + 1) * columns + x] && open[(y + 1) * columns + x + 1];
        var onMesh = new CellReference(between, columns - 1, columns - 1);
        var around = new ShapeReference(course.Footprints, half, clearance);
        var wide = new ShapeReference(course.Footprints, half, clearance + cell / 2);
        // A point on the rim of the squares between middles may round to just outside them.
        Spot InCells(Vector3 point)
        {
            var spot = new Spot((point.X + half) / cell - 0.5, (point.Z + half) / cell - 0.5);
            foreach (var nudge in new Spot[] { new(0, 0), new(1e-5, 0), new(-1e-5, 0), new(0, 1e-5), new(0, -1e-5), new(1e-5, 1e-5), new(-1e-5, -1e-5), new(1e-5, -1e-5), new(-1e-5, 1e-5) })
                if (onMesh.IsOpen((int)Math.Floor(spot.X + nudge.X), (int)Math.Floor(spot.Y + nudge.Y))) return spot + nudge;
            return spot;
        }


        var corners = new List<Vector3>();
        var there = new (Vector3 From, Vector3 To)[pairs];
        for (int i = 0; i < pairs; i++)
        {
            do there[i] = (Pick(), Pick());
            while (there[i].From.DistanceTo(there[i].To) < course.Size / 20);
        }

        // The first few queries also compile the code, so each pair is asked once before any is timed.
        foreach (var (from, to) in there.Take(20)) navigation.FindPath(from, to, corners);
        foreach (var (from, to) in there)
        {
            var start = Stopwatch.GetTimestamp();
            bool found = navigation.FindPath(from, to, corners);
            tally.Queries.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            foreach (var corner in corners) hash = (hash ^ BitConverter.SingleToUInt32Bits(corner.X) ^ (ulong)BitConverter.SingleToUInt32Bits(corner.Z) << 32) * 1099511628211;
            double length = LengthOf(corners);
            var (first, last) = (corners[0], corners[^1]);

            start = Stopwatch.GetTimestamp();
            bool foundBack = navigation.FindPath(to, from, corners);
            tally.Queries.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            double back = LengthOf(corners);

            var (a, b) = (new Spot(from.X, from.Z), new Spot(to.X, to.Z));
            bool isWide = wide.IsFree(a) && wide.IsFree(b) && wide.Graph.Shortest(a, b) is not null;
            var best = around.Graph.Shortest(a, b);
            tally.Pairs++;
            if (best is not null) tally.WithPath++;
            if (isWide) tally.Wide++;
            if (!found && best is not null) tally.MissingAny++;
            if (!found && isWide) tally.Missing++;
            if (!found) continue;

            if (best is not null) tally.True.Add(length / best.Value);
            if (best is not null && length / best.Value > 2 && Environment.GetEnvironmentVariable("PATHS_DEBUG") is not null)
                Console.WriteLine($"{course.Kind} {course.Size}: {from} -> {to} true {best:F2} engine {length:F2} {string.Join(" ", corners.Select(c => $"({c.X:F1},{c.Z:F1})"))}");
            if (foundBack) tally.Asymmetry.Add(Math.Abs(length - back) / Math.Max(1e-3, Math.Min(length, back)));
            if (onMesh.Graph.Shortest(InCells(first), InCells(last)) is { } inMesh) tally.Mesh.Add(length / Math.Max(1e-6, inMesh * cell));
            else tally.Unexplained++;
        }

        return tally;

        Vector3 Pick()
        {
            while (true)
            {
                var place = course.Anywhere(clearance);
                if (around.IsFree(new Spot(place.X, place.Y))) return new Vector3(place.X, 0, place.Y);
            }
        }
    }

    static double LengthOf(List<Vector3> corners)
    {
        double length = 0;
        for (int i = 1; i < corners.Count; i++) length += Math.Sqrt(Math.Pow(corners[i].X - corners[i - 1].X, 2) + Math.Pow(corners[i].Z - corners[i - 1].Z, 2));
        return length;
    }

    sealed class Tally
    {
        public readonly List<double> Mesh = [], True = [], Asymmetry = [], Queries = [], Bakes = [];
        public int Pairs, WithPath, Wide, Missing, MissingAny, Unexplained;

        public double MissingShare => Wide == 0 ? 0 : (double)Missing / Wide;

        public void Add(Tally other)
        {
            Mesh.AddRange(other.Mesh);
            True.AddRange(other.True);
            Asymmetry.AddRange(other.Asymmetry);
            Queries.AddRange(other.Queries);
            Bakes.AddRange(other.Bakes);
            (Pairs, WithPath, Wide, Missing, MissingAny, Unexplained) =
                (Pairs + other.Pairs, WithPath + other.WithPath, Wide + other.Wide, Missing + other.Missing, MissingAny + other.MissingAny, Unexplained + other.Unexplained);
        }

        public static double Percentile(List<double> values, double share)
        {
            if (values.Count == 0) return double.NaN;
            var sorted = values.Order().ToArray();
            return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share / 100))];
        }

        public override string ToString() =>
            $"pairs={Pairs} mesh_median={Percentile(Mesh, 50):F4} mesh_p90={Percentile(Mesh, 90):F4} mesh_p99={Percentile(Mesh, 99):F4} mesh_max={Percentile(Mesh, 100):F4} "
            + $"true_median={Percentile(True, 50):F4} true_p90={Percentile(True, 90):F4} true_p99={Percentile(True, 99):F4} true_max={Percentile(True, 100):F4} "
            + $"missing={MissingShare:F4} missing_of_all_with_a_path={(WithPath == 0 ? 0 : (double)MissingAny / WithPath):F4} off_mesh={Unexplained} "
            + $"asymmetry_median={Percentile(Asymmetry, 50):F4} asymmetry_p99={Percentile(Asymmetry, 99):F4} asymmetry_max={Percentile(Asymmetry, 100):F4} "
            + $"query_median_ms={Percentile(Queries, 50):F3} query_p99_ms={Percentile(Queries, 99):F3} bake_median_ms={Percentile(Bakes, 50):F1} bake_p99_ms={Percentile(Bakes, 99):F1}";
    }
}
