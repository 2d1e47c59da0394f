using System.Diagnostics;

namespace Crownmarch.Bench;

/// <summary>What the frames of a scenario cost without a window: the whole step, and the plan of what would be drawn.</summary>
sealed record FrameCost(double MedianMs, double P99Ms, long BytesPerFrame)
{
    /// <summary>Long enough for the runtime to have compiled the hot code for good.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public static FrameCost Of(Scenario scenario)
    {
        var rehearsal = Begin(scenario);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp;) Frame(rehearsal);

        var engine = Begin(scenario);
        var times = new double[scenario.Frames];
        GC.Collect();
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Frame(engine);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        return new FrameCost(times[times.Length / 2], times[times.Length * 99 / 100], bytes / times.Length);
    }

    public override string ToString() => $"median_ms={MedianMs:F3} p99_ms={P99Ms:F3} bytes_per_frame={BytesPerFrame}";

    static Engine Begin(Scenario scenario)
    {
        var engine = scenario.Start();
        for (int i = 0; i < scenario.LeadIn * 60; i++) Frame(engine);
        return engine;
    }

    /// <summary>One frame as the window would have it, short of drawing.</summary>
    public static void Frame(Engine engine)
    {
        engine.Step();
        engine.Graphics.PlanFrame();
    }
}
