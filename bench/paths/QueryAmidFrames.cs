namespace Crownmarch.Bench.Paths;

/// <summary>
/// What a query on the largest courses costs where the game asks it: after a frame's other work, here a siege's frame of
/// 200 soldiers run between any two queries, so that the caches hold what such a frame leaves in them and not what the query
/// before left. The same pairs as in the paths bench, each way once.
/// </summary>
static class QueryAmidFrames
{
    const float Largest = 500;
    const int Pairs = 150;

    public static string Report()
    {
        var siege = Storming.Of(200);
        for (int i = 0; i < 120; i++) FrameCost.Frame(siege);
        var all = new List<double>();
        var corners = new List<Vector3>();
        foreach (var kind in Courses.Kinds)
        {
            var (course, there) = QueryCost.Prepare(kind, Largest, Pairs);
            var navigation = course.Engine.Navigation;
            foreach (var (from, to) in there.Take(20)) navigation.FindPath(from, to, corners);
            var times = new List<double>();
            foreach (var (from, to) in there)
                foreach (var (a, b) in new[] { (from, to), (to, from) })
                {
                    FrameCost.Frame(siege);
                    times.Add(QueryCost.Timed(navigation, a, b, corners));
                }

            Console.WriteLine($"paths-amid-frames kind={kind} size={Largest} median_ms={QueryCost.Percentile(times, 50):F3} p99_ms={QueryCost.Percentile(times, 99):F3} max_ms={QueryCost.Percentile(times, 100):F3}");
            all.AddRange(times);
        }

        return $"median_ms={QueryCost.Percentile(all, 50):F3} p99_ms={QueryCost.Percentile(all, 99):F3} max_ms={QueryCost.Percentile(all, 100):F3}";
    }
}
