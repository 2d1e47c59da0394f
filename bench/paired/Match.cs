using System.Runtime;

namespace Crownmarch.Paired;

/// <summary>
/// Runs the builds' frames of one scenario in turns of a few frames each, the order of the builds turned round by one every round,
/// so that whatever else the machine is doing falls on all of them alike; then reports what each cost against the first.
/// </summary>
static class Match
{
    public static void Run(IReadOnlyList<Build> builds, string scenario, Settings settings)
    {
        var entrants = builds.Select(build => new Entrant(build, build.Course(scenario, settings.Frames))).ToArray();
        int frameCount = entrants[0].Frames.Length;

        foreach (var entrant in entrants)
        {
            Console.Error.WriteLine($"{entrant.Build.Label}: lead-in and warm-up");
            entrant.Prepare(settings.WarmUp);
        }

        // The rehearsals' garbage goes, and what the timed engines keep is packed together, large objects too.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        string loadBefore = Load();

        int rounds = 0;
        for (int first = 0; first < frameCount; first += settings.Turn, rounds++)
        {
            int count = Math.Min(settings.Turn, frameCount - first);
            for (int place = 0; place < entrants.Length; place++) entrants[(rounds + place) % entrants.Length].Turn(first, count);
        }

        Console.WriteLine($"{scenario}: {frameCount} frames a build in {rounds} rounds of {settings.Turn}, the order turned each round; "
            + $"load {loadBefore} before, {Load()} after; processor time of the thread that runs the frames");
        foreach (var entrant in entrants) Console.WriteLine(Line(entrant));

        if (settings.Listings is { } folder)
        {
            Directory.CreateDirectory(folder);
            foreach (var entrant in entrants) File.WriteAllLines(Path.Combine(folder, $"{entrant.Build.Label}.txt"), entrant.Listing());
        }

        var (firstHash, _) = entrants[0].Poses();
        foreach (var entrant in entrants.Skip(1))
        {
            Console.WriteLine(Against(entrant, entrants[0]));
            Console.WriteLine($"{entrant.Build.Label}/{entrants[0].Build.Label} poses "
                + (entrant.Poses().Hash == firstHash ? "alike" : "differ"));
        }

        foreach (string line in AgainstCopies(entrants)) Console.WriteLine(line);
    }

    static string Line(Entrant entrant)
    {
        var (hash, objects) = entrant.Poses();
        return $"{entrant.Build.Label} thread_ms={Milliseconds(ThreadTotal(entrant)):F1} median_ms={Milliseconds(Median(entrant.Frames)):F3} "
            + $"process_ms={Milliseconds(ProcessTotal(entrant)):F1} bytes_per_frame={entrant.Bytes / entrant.Frames.Length} "
            + $"poses={hash:x16} objects={objects} files={entrant.Build.Files} {entrant.Build.Folder}";
    }

    /// <summary>The totals' ratio, the medians' ratio, and the spread of the ratios of the turns that ran the same frames.</summary>
    static string Against(Entrant entrant, Entrant first)
    {
        double[] rounds = [.. entrant.Turns.Zip(first.Turns, (mine, theirs) => (double)mine.Thread / theirs.Thread).Order()];
        return $"{entrant.Build.Label}/{first.Build.Label} total={(double)ThreadTotal(entrant) / ThreadTotal(first):F3} "
            + $"median={(double)Median(entrant.Frames) / Median(first.Frames):F3} "
            + $"process={(double)ProcessTotal(entrant) / ProcessTotal(first):F3} "
            + $"rounds: median {At(rounds, 0.5):F3}, middle half {At(rounds, 0.25):F3} to {At(rounds, 0.75):F3}, "
            + $"all {rounds[0]:F3} to {rounds[^1]:F3}";
    }

    /// <summary>
    /// Copies of one build, loaded side by side, differ by where each one's code and objects happen to fall in memory, and that holds
    /// for the whole run; so where a build was given more than once, its copies are taken together, by the geometric mean of their
    /// totals and medians, and each set of copies is set against the first.
    /// </summary>
    static IEnumerable<string> AgainstCopies(Entrant[] entrants)
    {
        var sets = entrants.GroupBy(entrant => entrant.Build.Files).ToArray();
        if (sets.Length < 2 || sets.All(set => set.Count() == 1)) yield break;
        foreach (var set in sets.Skip(1))
        {
            yield return $"{Labels(set)}/{Labels(sets[0])} total={Mean(set, ThreadTotal) / Mean(sets[0], ThreadTotal):F3} "
                + $"median={Mean(set, entrant => Median(entrant.Frames)) / Mean(sets[0], entrant => Median(entrant.Frames)):F3}";
        }
    }

    static string Labels(IEnumerable<Entrant> set) => string.Concat(set.Select(entrant => entrant.Build.Label));

    static double Mean(IEnumerable<Entrant> set, Func<Entrant, long> measure) => Math.Exp(set.Average(entrant => Math.Log(measure(entrant))));

    static long ThreadTotal(Entrant entrant) => entrant.Turns.Sum(turn => turn.Thread);

    static long ProcessTotal(Entrant entrant) => entrant.Turns.Sum(turn => turn.Process);

    static long Median(long[] frames) => frames.Order().ElementAt(frames.Length / 2);

    static double At(double[] sorted, double share) => sorted[(int)Math.Round(share * (sorted.Length - 1))];

    static double Milliseconds(long nanoseconds) => nanoseconds / 1e6;

    /// <summary>The system's load averages over one, five and fifteen minutes, where it tells them.</summary>
    static string Load() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}

/// <summary>
/// How a match is run: frames a build (by default the scenario's own), frames a turn, the warm-up of each build, and where to write
/// each build's listing of poses, if anywhere.
/// </summary>
sealed record Settings(int? Frames, int Turn, TimeSpan WarmUp, string? Listings);
