namespace Crownmarch.Platform;

/// <summary>The game's time, in seconds.</summary>
public sealed class Clock
{
    /// <summary>A stall longer than this is lost rather than leapt over.</summary>
    public const float LongestFrame = 0.1f;

    public const float PhysicsStep = 0.02f;

    double physicsBacklog;

    /// <summary>How fast game time runs; 0 freezes it. Entering a scene sets it back to 1.</summary>
    public float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public float FrameTime { get; private set; }

    /// <summary>The time that this frame covers, whatever the scale.</summary>
    public float RealFrameTime { get; private set; }

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepProgress => (float)(physicsBacklog / PhysicsStep);

    internal void Advance(float seconds, bool frozen)
    {
        RealFrameTime = Math.Clamp(seconds, 0, LongestFrame);
        FrameTime = frozen ? 0 : RealFrameTime * Scale;
        RealNow += RealFrameTime;
        Now += FrameTime;
        physicsBacklog += FrameTime;
        Frame++;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsBacklog < PhysicsStep) return false;
        physicsBacklog -= PhysicsStep;
        return true;
    }
}
