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

    /// <summary>Ways that have gone wrong on these scenes, each measured on its own as well: from, to, on the ground in x and z.</summary>
    public static readonly (string Name, string Course, Vector2 From, Vector2 To)[] Cases =
    [
        ("town-turned-house", "town", new(-21.74f, -46.76f), new(-36.35f, -32.55f)),
        ("siege-1-into-a-boulder", "siege-1", new(85.46f, 43.19f), new(91.56f, 49.73f)),
        ("map-detour", "map", new(-241.9f, 448.0f), new(-83.1f, 270.5f)),
    ];

    public static Engine Build(string scene, int seed, float seconds)
    {
        var engine = GameSetup.NewEngine(new LaunchSettings { Seed = seed });
        engine.Scenes.StartIn(scene);
        engine.Run(seconds);
        return engine;
    }
}
