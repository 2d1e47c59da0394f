using Crownmarch.Content;
using Crownmarch.Game.State;

namespace Crownmarch.Bench.Paths;

/// <summary>The game's own scenes, built by the game itself, as they stand when a battle or a visit begins.</summary>
static class GameCourses
{
    /// <summary>A name, and the seconds that the scene is run before its paths are asked: until a siege's scenery is placed.</summary>
    public static readonly (string Name, string Scene, int Seed, float Seconds)[] All =
    [
        ("town", SceneNames.Town, 1, 1),
        ("siege-0", SceneNames.Siege, 0, 2),
        ("siege-1", SceneNames.Siege, 1, 2),
        ("siege-2", SceneNames.Siege, 2, 2),
        ("siege-3", SceneNames.Siege, 3, 2),
        ("map", SceneNames.Map, 1, 1),
    ];

    public static Engine Build(string scene, int seed, float seconds)
    {
        var engine = GameSetup.NewEngine(new LaunchSettings { Seed = seed });
        engine.Scenes.StartIn(scene);
        engine.Run(seconds);
        return engine;
    }
}
