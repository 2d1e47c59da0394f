using Crownmarch.Content.Scenes;

namespace Crownmarch.Content;

/// <summary>Puts the game on an engine. The program, the tests and the benchmarks all start here.</summary>
public static class GameSetup
{
    /// <summary>An engine that knows the game's scenes and resources, and has loaded none yet.</summary>
    public static Engine NewEngine(LaunchSettings? settings = null, Preferences? preferences = null)
    {
        var engine = new Engine(settings, preferences, ResourceCatalog.Library);
        engine.Scenes.Register(SceneCatalog.All);
        return engine;
    }
}
