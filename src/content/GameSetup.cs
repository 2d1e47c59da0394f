using Crownmarch.Content.Scenes;
using Crownmarch.Content.Scenes.Tools;
using Crownmarch.Game.State;

namespace Crownmarch.Content;

/// <summary>Puts the game on an engine. The program, the tests and the benchmarks all start here.</summary>
public static class GameSetup
{
    /// <summary>An engine that knows the game's scenes and resources, and has loaded none yet.</summary>
    public static Engine NewEngine(LaunchSettings? settings = null, Preferences? preferences = null)
    {
        var engine = new Engine(settings, preferences, ResourceCatalog.Library);
        engine.Scenes.Register(SceneCatalog.All);
        SeparateLayers(engine.Physics);
        engine.Scenes.Cleared += () => DeveloperKeys.Renew(engine);
        return engine;
    }

    static void SeparateLayers(PhysicsWorld physics)
    {
        physics.CastLayers = ~Layers.Mask(Layers.Bounds, Layers.Debris, Layers.Preview, Layers.Foliage);
        physics.LetPass(Layers.Shields, PhysicsWorld.AllLayers);
        physics.LetPass(Layers.Preview, PhysicsWorld.AllLayers);
        physics.LetPass(Layers.Foliage, PhysicsWorld.AllLayers);
        physics.LetPass(Layers.Debris, Layers.Mask(Layers.People, Layers.Player, Layers.Animals, Layers.Bounds));
    }
}
