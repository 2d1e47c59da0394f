namespace Crownmarch.Bench;

/// <summary>A situation whose cost a frame is worth watching.</summary>
/// <param name="Start">Makes a fresh engine that stands at the moment from which to measure.</param>
sealed record Scenario(string Name, Func<Engine> Start)
{
    /// <summary>Seconds of play before the measuring begins.</summary>
    public float LeadIn { get; init; } = 5;

    public int Frames { get; init; } = 900;

    /// <summary>Measures the scenario in its own way, where what matters is not the cost of one frame.</summary>
    public Func<Engine, FrameCost>? Measure { get; init; }

    /// <summary>Measures something other than frames, and gives the last line of its report; it makes no engine of the scenario's.</summary>
    public Func<string>? Report { get; init; }
}
