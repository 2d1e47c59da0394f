/*
 * Records the engine's calls as "name event" lines in a list the test owns and may share between
 * probes.
 */
namespace Crownmarch.Tests.Platform;

/// <summary>A behaviour that writes down what the engine calls.</summary>
sealed class Probe(string name, List<string> log) : Behaviour
{
    public Action? EachFrame { get; set; }

    protected override void OnCreate() => log.Add($"{name} create");

    protected override void OnStart() => log.Add($"{name} start");

    protected override void OnFrame()
    {
        // Logged before the callback, so the line is there even if the callback destroys this
        // probe.
        log.Add($"{name} frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => log.Add($"{name} late");

    protected override void OnGui() => log.Add($"{name} gui");

    protected override void OnDestroyed() => log.Add($"{name} gone");
}
