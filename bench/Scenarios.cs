using Crownmarch.Content;
using Crownmarch.Game.State;

namespace Crownmarch.Bench;

/// <summary>Everything that the bench can run, one line each.</summary>
static class Scenarios
{
    public static readonly Scenario[] All =
    [
        new("crowd-200", () => Crowd.Of(200)),
        new("crowd-800", () => Crowd.Of(800)),
        new("battle-30", () => Melee.Of(30)) { LeadIn = 2, Frames = 600 },
        new("battle-200", () => Melee.Of(200)) { LeadIn = 2, Frames = 600 },
        new("battle-400", () => Melee.Of(400)) { LeadIn = 2, Frames = 600 },
        new("siege-200", () => Storming.Of(200)) { LeadIn = 0, Frames = 1800 },
        new("town", Streets),
        new("map", () => MapTraveller.Start()) { LeadIn = 30, Frames = 7200 },

        // Saves are common enough here that the 99th percentile is a frame with one in it.
        new("map-saving", () => MapTraveller.Start(savePeriod: 30)),

        // Each sample is one change of scene rather than one frame.
        new("scene-changes", () => GameSetup.NewEngine()) { Measure = SceneChanges.Measure },

        // Not frames but paths: their length against exact references, and the cost of a query and of a bake.
        new("paths", () => new Engine()) { Report = () => Paths.PathsBench.Report() },
        new("paths-scenes", () => new Engine()) { Report = () => Paths.PathsBench.Report(madeUp: false) },
        new("paths-check", () => new Engine()) { Report = Paths.SelfCheck.Report },
        new("paths-queries", () => new Engine()) { Report = Paths.QueryCost.Report },
        new("paths-amid-frames", () => new Engine()) { Report = Paths.QueryAmidFrames.Report },
    ];

    static Engine Streets()
    {
        var engine = GameSetup.NewEngine();
        engine.Scenes.StartIn(SceneNames.Town);
        return engine;
    }
}
