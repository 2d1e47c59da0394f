namespace Crownmarch.Paired;

/// <summary>One build's engine in a scenario, and what its frames cost as it takes its turns.</summary>
sealed class Entrant(Build build, Course course)
{
    object engine = null!;

    public Build Build => build;

    /// <summary>Processor time of this thread for each timed frame, in nanoseconds.</summary>
    public long[] Frames { get; } = new long[course.Frames];

    /// <summary>Processor time of each turn, of this thread and of the whole process, in the order of the frames.</summary>
    public List<(long Thread, long Process)> Turns { get; } = [];

    public long Bytes { get; private set; }

    /// <summary>
    /// Plays a rehearsal engine through the lead-in and then for the warm-up, so that the hot code is compiled for good, and then
    /// makes the engine to be timed and plays its lead-in, which is the same number of frames in every build.
    /// </summary>
    public void Prepare(TimeSpan warmUp)
    {
        var rehearsal = Begin();
        for (long start = Environment.TickCount64; Environment.TickCount64 - start < warmUp.TotalMilliseconds;) build.Step(rehearsal);
        engine = Begin();
    }

    /// <summary>Times frames from the first given, one by one.</summary>
    public void Turn(int first, int count)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long process = CpuClock.Process;
        long start = CpuClock.Thread;
        long before = start;
        for (int frame = first; frame < first + count; frame++)
        {
            build.Step(engine);
            long now = CpuClock.Thread;
            Frames[frame] = now - before;
            before = now;
        }

        Turns.Add((before - start, CpuClock.Process - process));
        Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
    }

    public (ulong Hash, int Objects) Poses() => PoseHash.Of(engine);

    public IEnumerable<string> Listing() => PoseHash.Listing(engine);

    object Begin()
    {
        var fresh = course.Start();
        for (int frame = 0; frame < course.LeadIn; frame++) build.Step(fresh);
        return fresh;
    }
}
