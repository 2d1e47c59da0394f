using System.Diagnostics;

namespace Crownmarch.Bench.Paths;

/// <summary>
/// How good the navigation mesh's paths are, on made-up courses and on the game's own scenes: their length over the exact
/// shortest way inside the mesh's own walkable ground, and on the made-up courses over the exact shortest way round the
/// colliders grown by the clearance; how often a way is not found that the ground has; how much longer one way is than the way
/// back; how near the paths come to the colliders; and what a query and a bake cost.
/// </summary>
static class PathsBench
{
    static readonly float[] Sizes = [20, 100, 500];

    /// <summary>A path nearer to a collider than the clearance less this many metres is counted as too near.</summary>
    const double Slack = 0.01;

    /// <summary>
    /// The share of a cell by which the mesh itself may keep a cell nearer than the clearance, to join two cells that touch only
    /// at a corner in a slanting gap: a path that comes no nearer than that is counted apart, as near only by the grain.
    /// </summary>
    const double Grain = 0.25;

    /// <summary>A path farther than this many cells outside the walkable ground is counted as leaving it.</summary>
    const double OffGround = 0.02;

    /// <param name="madeUp">With the made-up courses, and not only the game's own scenes.</param>
    public static string Report(bool madeUp = true)
    {
        SelfCheck.Run();
        var all = new Tally();
        var bySize = Sizes.ToDictionary(size => size, _ => new Tally());
        ulong hash = 14695981039346656037;
        // PATHS_SIZE names one size of the made-up courses alone, and leaves out the game's scenes unless PATHS_SCENE names one.
        var onlySize = Environment.GetEnvironmentVariable("PATHS_SIZE");
        foreach (float size in madeUp ? Sizes.Where(size => onlySize is null || size.ToString() == onlySize) : [])
        {
            int pairs = size < 50 ? 250 : size < 200 ? 200 : 150;
            foreach (var kind in Courses.Kinds)
            {
                var course = Courses.Build(kind, size, seed: (int)size * 7 + Array.IndexOf(Courses.Kinds, kind));
                var tally = Measure(course.Engine, Synthetic(course, pairs), course.Footprints.Count > 0 ? course : null, ref hash);
                Console.WriteLine($"paths kind={kind} size={size} {tally}");
                bySize[size].Add(tally);
                all.Add(tally);
            }
        }

        foreach (var (size, tally) in bySize) Console.WriteLine($"paths size={size} {tally}");
        var game = new Tally();
        // PATHS_SCENE names one scene alone, to look into it.
        var only = Environment.GetEnvironmentVariable("PATHS_SCENE");
        foreach (var (name, scene, seed, seconds) in GameCourses.All.Where(course => only is null ? onlySize is null : course.Name == only))
        {
            var engine = GameCourses.Build(scene, seed, seconds);
            foreach (var (caseName, _, from, to) in GameCourses.Cases.Where(known => known.Course == name))
            {
                ulong unused = 0;
                Console.WriteLine($"paths case={caseName} {Measure(engine, [(OnGround(engine, from), OnGround(engine, to))], null, ref unused)}");
            }

            var tally = Measure(engine, OnCells(engine, GamePairs, seed), null, ref hash);
            Console.WriteLine($"paths scene={name} {tally}");
            game.Add(tally);
            all.Add(tally);
        }

        Console.WriteLine($"paths scenes {game}");
        Console.WriteLine($"paths all {all}");
        Console.WriteLine($"paths corners_hash={hash:x16}");
        return $"mesh_median={Tally.Percentile(all.Mesh, 50):F4} mesh_p99={Tally.Percentile(all.Mesh, 99):F4} mesh_max={Tally.Percentile(all.Mesh, 100):F4} "
            + $"asymmetry_max={Tally.Percentile(all.Asymmetry, 100):F4} missing={all.Missing} near={all.Near} "
            + $"query_p99_ms={Tally.Percentile(bySize[Sizes[^1]].Queries, 99):F3} query_alone_p99_ms={Tally.Percentile(bySize[Sizes[^1]].QueriesAlone, 99):F3} "
            + $"query_warm_p99_ms={Tally.Percentile(bySize[Sizes[^1]].QueriesWarm, 99):F3} scenes_query_p99_ms={Tally.Percentile(game.Queries, 99):F3}";
    }

    const int GamePairs = 2000;

    /// <summary>Pairs on a made-up course: anywhere clear of the colliders grown by the clearance.</summary>
    static (Vector3 From, Vector3 To)[] Synthetic(Course course, int pairs)
    {
        var around = new ShapeReference(course.Footprints, course.Size / 2, course.Plan.Clearance);
        var there = new (Vector3 From, Vector3 To)[pairs];
        for (int i = 0; i < pairs; i++)
        {
            do there[i] = (Pick(), Pick());
            while (there[i].From.DistanceTo(there[i].To) < course.Size / 20);
        }

        return there;

        Vector3 Pick()
        {
            while (true)
            {
                var place = course.Anywhere(course.Plan.Clearance);
                if (around.IsFree(new Spot(place.X, place.Y))) return new Vector3(place.X, 0, place.Y);
            }
        }
    }

    /// <summary>
    /// Pairs on a scene: anywhere on the largest stretch of its walkable cells that hangs together, where its people walk; a
    /// garden walled round or a ledge that none can reach would only ask for ways that are not there.
    /// </summary>
    static (Vector3 From, Vector3 To)[] OnCells(Engine engine, int pairs, int seed)
    {
        var cells = engine.Navigation.WalkableCells()!;
        var random = new RandomSource(seed * 31 + 5);
        var largest = Largest(cells);
        var there = new (Vector3 From, Vector3 To)[pairs];
        for (int i = 0; i < pairs; i++)
        {
            do there[i] = (Pick(), Pick());
            while (there[i].From.DistanceTo(there[i].To) < 5);
        }

        return there;

        Vector3 Pick()
        {
            int cell = largest[random.Below(largest.Count)];
            var place = cells.Corner + new Vector2(cells.Columns[cell] + random.Real(0, 1), cells.Rows[cell] + random.Real(0, 1)) * cells.CellSize;
            return new Vector3(place.X, cells.Heights[cell], place.Y);
        }
    }

    /// <summary>A place in x and z at the height of the lowest walkable cell there, or of the ground's nearest place.</summary>
    static Vector3 OnGround(Engine engine, Vector2 place)
    {
        var cells = engine.Navigation.WalkableCells()!;
        int column = (int)MathF.Floor((place.X - cells.Corner.X) / cells.CellSize), row = (int)MathF.Floor((place.Y - cells.Corner.Y) / cells.CellSize);
        var under = Enumerable.Range(0, cells.Count).Where(cell => cells.Columns[cell] == column && cells.Rows[cell] == row).Select(cell => cells.Heights[cell]);
        if (under.Any()) return new Vector3(place.X, under.Min(), place.Y);
        return engine.Navigation.TryNearestPoint(new Vector3(place.X, 0, place.Y), float.MaxValue, out var near) ? near with { X = place.X, Z = place.Y } : new Vector3(place.X, 0, place.Y);
    }

    static List<int> Largest(NavigationCells cells)
    {
        var island = new int[cells.Count];
        Array.Fill(island, -1);
        var members = new List<List<int>>();
        var waiting = new Stack<int>();
        for (int seed = 0; seed < cells.Count; seed++)
        {
            if (island[seed] >= 0) continue;
            var list = new List<int>();
            island[seed] = members.Count;
            waiting.Push(seed);
            while (waiting.TryPop(out int cell))
            {
                list.Add(cell);
                for (int side = 0; side < 4; side++)
                    if (cells.Beyond(cell, side) is var next && next != NavigationCells.None && island[next] < 0)
                    {
                        island[next] = members.Count;
                        waiting.Push(next);
                    }
            }

            members.Add(list);
        }

        return members.MaxBy(list => list.Count)!;
    }

    static int dumped;

    static Tally Measure(Engine engine, (Vector3 From, Vector3 To)[] there, Course? course, ref ulong hash)
    {
        var tally = new Tally();
        var navigation = engine.Navigation;
        var watch = Stopwatch.StartNew();
        navigation.TryNearestPoint(Vector3.Zero, 1, out _);
        tally.Bakes.Add(watch.Elapsed.TotalMilliseconds);

        var cells = navigation.WalkableCells()!;
        // PATHS_DUMP names a folder for each course's walkable cells, numbered in turn, to draw its ways on.
        if (Environment.GetEnvironmentVariable("PATHS_DUMP") is { } dump)
            File.WriteAllLines(Path.Combine(dump, $"{++dumped}.txt"), [$"{cells.Corner.X} {cells.Corner.Y} {cells.CellSize}", .. Enumerable.Range(0, cells.Count).Select(i => $"{cells.Columns[i]} {cells.Rows[i]}")]);
        int columns = cells.Columns.Max() + 2, rows = cells.Rows.Max() + 2;
        var ground = new MeshReference(cells, columns, rows);
        tally.Layered += ground.Layered;
        var obstacles = new Obstacles(engine);
        double cell = cells.CellSize, clearance = cells.Clearance;
        Spot ToGround(Vector3 point) => new((point.X - cells.Corner.X) / cell - ground.Origin, (point.Z - cells.Corner.Y) / cell - ground.Origin);
        Spot ToWorld(Spot at) => new(cells.Corner.X + (at.X + ground.Origin) * cell, cells.Corner.Y + (at.Y + ground.Origin) * cell);

        var heights = new Dictionary<(int, int), List<float>>();
        for (int i = 0; i < cells.Count; i++)
        {
            if (!heights.TryGetValue((cells.Columns[i], cells.Rows[i]), out var list)) heights[(cells.Columns[i], cells.Rows[i])] = list = [];
            list.Add(cells.Heights[i]);
        }

        float HeightUnder(Vector3 point)
        {
            var key = ((int)Math.Floor((point.X - cells.Corner.X) / cell), (int)Math.Floor((point.Z - cells.Corner.Y) / cell));
            return heights.TryGetValue(key, out var list) ? list.MinBy(height => Math.Abs(height - point.Y)) : point.Y;
        }

        ShapeReference? around = null, wide = null;
        if (course is not null)
        {
            around = new ShapeReference(course.Footprints, course.Size / 2, clearance);
            wide = new ShapeReference(course.Footprints, course.Size / 2, clearance + cell / 2);
        }

        var corners = new List<Vector3>();
        var back = new List<Vector3>();
        var referenceWay = new List<Spot>();

        // The first few queries also compile the code, so each pair is asked once before any is timed.
        foreach (var (from, to) in there.Take(20)) navigation.FindPath(from, to, corners);
        foreach (var (from, to) in there)
        {
            var start = Stopwatch.GetTimestamp();
            bool found = navigation.FindPath(from, to, corners);
            tally.Queries.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            foreach (var corner in corners) hash = (hash ^ BitConverter.SingleToUInt32Bits(corner.X) ^ (ulong)BitConverter.SingleToUInt32Bits(corner.Z) << 32) * 1099511628211;

            start = Stopwatch.GetTimestamp();
            bool foundBack = navigation.FindPath(to, from, back);
            tally.Queries.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            tally.Pairs++;

            // Both ends where the walkable ground nearest to the asked points is, so that the reference owes nothing to the path.
            if (ground.Nearest(ToGround(from)) is not { } a || ground.Nearest(ToGround(to)) is not { } b)
            {
                tally.Unplaced++;
                continue;
            }

            var (worldA, worldB) = (ToWorld(a), ToWorld(b));
            double length = found ? LengthOf(corners, worldA, worldB) : double.PositiveInfinity;
            double lengthBack = foundBack ? LengthOf(back, worldB, worldA) : double.PositiveInfinity;
            double bound = Math.Min(length, lengthBack) / cell;
            var best = ground.Graph.Shortest(a, b, double.IsFinite(bound) ? bound : double.PositiveInfinity, referenceWay);
            if (best is null)
            {
                if (found || foundBack) tally.Phantom++;
                else tally.Apart++;
                continue;
            }

            if (!found || !foundBack)
            {
                tally.Missing++;
                if (Environment.GetEnvironmentVariable("PATHS_DEBUG") is not null) Console.WriteLine($"missing: {from} -> {to} mesh {best * cell:F2}");
                continue;
            }

            // The reference checks itself: its way, looked at closely, lies on the ground as the nearest place on it sees it.
            if (Off([a, .. referenceWay, b]) > 1e-6) tally.ReferenceOff++;

            double optimum = Math.Max(1e-6, best.Value * cell);
            if (tally.Pairs == 1) tally.Ways = $" there_m={length:F2} back_m={lengthBack:F2} optimum_m={optimum:F2}";
            tally.Mesh.Add(length / optimum);
            tally.Mesh.Add(lengthBack / optimum);
            tally.Asymmetry.Add(Math.Abs(LengthOf(corners) - LengthOf(back)) / Math.Max(1e-3, Math.Min(LengthOf(corners), LengthOf(back))));
            if (Environment.GetEnvironmentVariable("PATHS_DEBUG") is not null && Math.Max(length, lengthBack) / optimum is > 1.1 or < 0.999)
                Console.WriteLine($"ratio {Math.Max(length, lengthBack) / optimum:F4}: course {dumped} {from} -> {to} mesh {optimum:F2} ways {length:F2} {lengthBack:F2} "
                    + $"engine {string.Join(" ", corners.Select(c => $"({c.X:F2},{c.Z:F2})"))} mesh {string.Join(" ", referenceWay.Select(ToWorld).Select(c => $"({c.X:F2},{c.Y:F2})"))}");

            foreach (var path in new[] { corners, back })
            {
                double nearest = obstacles.Nearest(path, clearance, HeightUnder);
                tally.Nearest = Math.Min(tally.Nearest, nearest);
                if (nearest < clearance - Slack) tally.NearAtAll++;
                if (nearest < clearance - Grain * cell - Slack) tally.Near++;
                if (nearest <= 0) tally.Into++;
                if (nearest < clearance - Grain * cell - Slack && Environment.GetEnvironmentVariable("PATHS_DEBUG") is not null)
                    Console.WriteLine($"near by {nearest:F3}: {from} -> {to}: {obstacles.NearestName}; way {string.Join(" ", path.Select(c => $"({c.X:F1},{c.Y:F1},{c.Z:F1})"))}");
                double off = Off([.. path.Select(ToGround)]);
                tally.OffBy = Math.Max(tally.OffBy, off * cell);
                if (off > OffGround) tally.Off++;
                if (off > OffGround && Environment.GetEnvironmentVariable("PATHS_DEBUG") is not null)
                    Console.WriteLine($"off by {off * cell:F3}: {from} -> {to}; way {string.Join(" ", path.Select(c => $"({c.X:F2},{c.Z:F2})"))}");
            }

            if (around is null || wide is null) continue;
            var (spotFrom, spotTo) = (new Spot(from.X, from.Z), new Spot(to.X, to.Z));
            var shortest = around.Graph.Shortest(spotFrom, spotTo, LengthOf(corners, spotFrom, spotTo));
            if (shortest is not null) tally.True.Add(LengthOf(corners, spotFrom, spotTo) / shortest.Value);
        }

        // The same queries again, after every reference's work on the course: once each in a pass of their own, whose caches hold
        // only what the queries before it left; and each asked three times over, the least kept, with the caches as warm as they come.
        foreach (var (from, to) in there)
            foreach (var (a, b) in new[] { (from, to), (to, from) })
                tally.QueriesAlone.Add(Time(a, b));
        foreach (var (from, to) in there)
            foreach (var (a, b) in new[] { (from, to), (to, from) })
                tally.QueriesWarm.Add(Math.Min(Time(a, b), Math.Min(Time(a, b), Time(a, b))));

        return tally;

        double Time(Vector3 from, Vector3 to) => QueryCost.Timed(navigation, from, to, corners);

        // How far a path strays outside the walkable ground, in cells, looked at every quarter of a cell.
        double Off(List<Spot> path)
        {
            double most = 0;
            for (int i = 1; i < path.Count; i++)
            {
                Spot p = path[i - 1], q = path[i];
                int steps = Math.Max(1, (int)Math.Ceiling((q - p).Length * 4));
                for (int k = 0; k <= steps; k++)
                {
                    var at = p + (q - p) * ((double)k / steps);
                    if (ground.Nearest(at, reach: 4) is { } near) most = Math.Max(most, (near - at).Length);
                    else most = Math.Max(most, 4);
                }
            }

            return most;
        }
    }

    /// <summary>In the plane; from and to a place given, if any, before the first corner and after the last.</summary>
    static double LengthOf(List<Vector3> corners, Spot? from = null, Spot? to = null)
    {
        double length = 0;
        for (int i = 1; i < corners.Count; i++) length += Math.Sqrt(Math.Pow(corners[i].X - corners[i - 1].X, 2) + Math.Pow(corners[i].Z - corners[i - 1].Z, 2));
        if (from is { } a) length += (new Spot(corners[0].X, corners[0].Z) - a).Length;
        if (to is { } b) length += (new Spot(corners[^1].X, corners[^1].Z) - b).Length;
        return length;
    }

    sealed class Tally
    {
        public readonly List<double> Mesh = [], True = [], Asymmetry = [], Queries = [], Bakes = [];

        /// <summary>The queries timed again in a pass of their own, and warm.</summary>
        public readonly List<double> QueriesAlone = [], QueriesWarm = [];
        public int Pairs, Missing, Phantom, Apart, Unplaced, Near, NearAtAll, Into, Off, Layered, ReferenceOff;
        public double Nearest = double.PositiveInfinity, OffBy;

        /// <summary>For a single pair, the lengths of its two ways and of the shortest.</summary>
        public string Ways = "";

        public void Add(Tally other)
        {
            Mesh.AddRange(other.Mesh);
            True.AddRange(other.True);
            Asymmetry.AddRange(other.Asymmetry);
            Queries.AddRange(other.Queries);
            QueriesAlone.AddRange(other.QueriesAlone);
            QueriesWarm.AddRange(other.QueriesWarm);
            Bakes.AddRange(other.Bakes);
            (Pairs, Missing, Phantom, Apart, Unplaced, Near, Into, Off, Layered) = (Pairs + other.Pairs, Missing + other.Missing, Phantom + other.Phantom,
                Apart + other.Apart, Unplaced + other.Unplaced, Near + other.Near, Into + other.Into, Off + other.Off, Layered + other.Layered);
            (Nearest, OffBy, ReferenceOff, NearAtAll) = (Math.Min(Nearest, other.Nearest), Math.Max(OffBy, other.OffBy), ReferenceOff + other.ReferenceOff, NearAtAll + other.NearAtAll);
        }

        public static double Percentile(List<double> values, double share)
        {
            if (values.Count == 0) return double.NaN;
            var sorted = values.Order().ToArray();
            return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share / 100))];
        }

        public override string ToString() =>
            $"pairs={Pairs}{(Pairs == 1 ? Ways : "")} measured={Mesh.Count / 2} missing={Missing} phantom={Phantom} apart={Apart} unplaced={Unplaced} "
            + $"mesh_min={Percentile(Mesh, 0):F4} mesh_median={Percentile(Mesh, 50):F4} mesh_p99={Percentile(Mesh, 99):F4} mesh_max={Percentile(Mesh, 100):F4} "
            + $"true_median={Percentile(True, 50):F4} true_p99={Percentile(True, 99):F4} "
            + $"asymmetry_p99={Percentile(Asymmetry, 99):F4} asymmetry_max={Percentile(Asymmetry, 100):F4} "
            + $"near={Near} near_by_grain={NearAtAll - Near} into={Into} nearest_m={(double.IsFinite(Nearest) ? Nearest : -1):F3} off_ground={Off} off_by_m={OffBy:F3} layered={Layered} reference_off={ReferenceOff} "
            + $"query_median_ms={Percentile(Queries, 50):F3} query_p99_ms={Percentile(Queries, 99):F3} "
            + $"query_alone_p99_ms={Percentile(QueriesAlone, 99):F3} query_warm_p99_ms={Percentile(QueriesWarm, 99):F3} bake_median_ms={Percentile(Bakes, 50):F1}";
    }
}
