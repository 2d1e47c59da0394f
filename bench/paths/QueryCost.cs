using System.Diagnostics;

namespace Crownmarch.Bench.Paths;

/// <summary>
/// Only what a query costs on the largest courses, the same pairs as in the paths bench, each asked both ways a few times so
/// that the dearest queries stand out from the machine's noise, and again each from caches that hold none of what it reads; with a hash of every corner, both ways, on courses of every size,
/// and one of the nearest places and edges to points anywhere.
/// </summary>
static class QueryCost
{
    const float Largest = 500;
    const int Rounds = 5, ColdRounds = 3, Spells = 5, SpellLength = 40, PairsForHash = 400;

    /// <summary>Larger than every cache of the machine together, so that writing along it leaves none of a query's own lines in them.</summary>
    static readonly byte[] Flood = new byte[48 << 20];

    static void Evict()
    {
        var flood = Flood;
        for (int i = 0; i < flood.Length; i += 64) flood[i]++;
    }

    public static string Report()
    {
        var all = new List<double>();
        var allCold = new List<double>();
        var dearestCost = new List<double>();
        foreach (var kind in Courses.Kinds)
        {
            var (course, there) = Prepare(kind, Largest, pairs: 150);
            var navigation = course.Engine.Navigation;
            var corners = new List<Vector3>();
            var best = new double[there.Length * 2];
            Array.Fill(best, double.MaxValue);
            foreach (var (from, to) in there.Take(20)) navigation.FindPath(from, to, corners);
            for (int round = 0; round < Rounds; round++)
                for (int i = 0; i < there.Length; i++)
                {
                    best[2 * i] = Math.Min(best[2 * i], Time(there[i].From, there[i].To));
                    best[2 * i + 1] = Math.Min(best[2 * i + 1], Time(there[i].To, there[i].From));
                }

            // Each from cold caches, as a query comes after a frame's other work has read much else: the least of a few rounds.
            var cold = new double[there.Length * 2];
            Array.Fill(cold, double.MaxValue);
            for (int round = 0; round < ColdRounds; round++)
                for (int i = 0; i < there.Length; i++)
                {
                    Evict();
                    cold[2 * i] = Math.Min(cold[2 * i], Time(there[i].From, there[i].To));
                    Evict();
                    cold[2 * i + 1] = Math.Min(cold[2 * i + 1], Time(there[i].To, there[i].From));
                }

            allCold.AddRange(cold);

            // The dearest pairs again, many times over: the least of several spells tells their cost with little of the noise.
            var dearest = Enumerable.Range(0, best.Length).OrderByDescending(i => best[i]).Take(best.Length / 30).ToArray();
            double spell = double.MaxValue;
            for (int round = 0; round < Spells; round++)
            {
                long began = Stopwatch.GetTimestamp();
                for (int repeat = 0; repeat < SpellLength; repeat++)
                    foreach (int i in dearest)
                        if (i % 2 == 0) navigation.FindPath(there[i / 2].From, there[i / 2].To, corners);
                        else navigation.FindPath(there[i / 2].To, there[i / 2].From, corners);
                spell = Math.Min(spell, Stopwatch.GetElapsedTime(began).TotalMilliseconds / SpellLength / dearest.Length);
            }

            dearestCost.Add(spell);
            Console.WriteLine(
                $"paths-queries kind={kind} size={Largest} median_ms={Percentile(best, 50):F3} p99_ms={Percentile(best, 99):F3} "
                + $"max_ms={Percentile(best, 100):F3} dearest_ms={spell:F3} cold_median_ms={Percentile(cold, 50):F3} cold_p99_ms={Percentile(cold, 99):F3}");
            all.AddRange(best);

            double Time(Vector3 from, Vector3 to) => Timed(navigation, from, to, corners);
        }

        ulong hash = 14695981039346656037, nearestHash = hash;
        foreach (float size in new float[] { 20, 100, Largest })
            foreach (var kind in Courses.Kinds)
            {
                var (course, there) = Prepare(kind, size, PairsForHash);
                var navigation = course.Engine.Navigation;
                var corners = new List<Vector3>();
                foreach (var (from, to) in there)
                    foreach (var (a, b) in new[] { (from, to), (to, from) })
                    {
                        bool found = navigation.FindPath(a, b, corners);
                        hash = (hash ^ (found ? 1UL : 2UL)) * 1099511628211;
                        foreach (var corner in corners) Mix(ref hash, corner);
                    }

                // The nearest places and edges too, also from points off the field and inside the colliders.
                for (int i = 0; i < PairsForHash; i++)
                {
                    var point = new Vector3(course.Random.Spread(size * 0.6f), course.Random.Real(-1, 3), course.Random.Spread(size * 0.6f));
                    Mix(ref nearestHash, navigation.TryNearestPoint(point, course.Random.Real(0.1f, 4), out var nearest) ? nearest : Vector3.One);
                    Mix(ref nearestHash, navigation.TryNearestEdge(point, out var edge) ? edge : Vector3.One);
                }
            }

        return $"median_ms={Percentile(all, 50):F3} p99_ms={Percentile(all, 99):F3} max_ms={Percentile(all, 100):F3} dearest_ms={dearestCost.Max():F3} "
            + $"cold_median_ms={Percentile(allCold, 50):F3} cold_p99_ms={Percentile(allCold, 99):F3} "
            + $"both_ways_hash={hash:x16} nearest_hash={nearestHash:x16}";

        static void Mix(ref ulong hash, Vector3 point) =>
            hash = (hash ^ BitConverter.SingleToUInt32Bits(point.X) ^ (ulong)BitConverter.SingleToUInt32Bits(point.Z) << 32
                ^ BitConverter.SingleToUInt32Bits(point.Y)) * 1099511628211;
    }

    /// <summary>How long one query takes, in milliseconds.</summary>
    public static double Timed(Navigator navigation, Vector3 from, Vector3 to, List<Vector3> corners)
    {
        long start = Stopwatch.GetTimestamp();
        navigation.FindPath(from, to, corners);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>A course baked, and pairs picked on it as the paths bench picks them.</summary>
    public static (Course Course, (Vector3 From, Vector3 To)[] There) Prepare(string kind, float size, int pairs)
    {
        var course = Courses.Build(kind, size, seed: (int)size * 7 + Array.IndexOf(Courses.Kinds, kind));
        course.Engine.Navigation.TryNearestPoint(Vector3.Zero, 1, out _);
        var around = new ShapeReference(course.Footprints, size / 2, course.Plan.Clearance);
        var there = new (Vector3 From, Vector3 To)[pairs];
        for (int i = 0; i < pairs; i++)
        {
            do there[i] = (Pick(), Pick());
            while (there[i].From.DistanceTo(there[i].To) < size / 20);
        }

        return (course, there);

        Vector3 Pick()
        {
            while (true)
            {
                var place = course.Anywhere(course.Plan.Clearance);
                if (around.IsFree(new Spot(place.X, place.Y))) return new Vector3(place.X, 0, place.Y);
            }
        }
    }

    public static double Percentile(IReadOnlyCollection<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share / 100))];
    }
}
