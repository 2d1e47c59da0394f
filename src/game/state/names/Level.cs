namespace Crownmarch.Game.State;

/// <summary>The numbers by which one scene asks the loading scene for the next.</summary>
public static class Level
{
    public const int Menu = -1;
    public const int Map = 0;
    public const int FieldBattle = 1;
    public const int Siege = 2;
    public const int TestFight = 3;

    /// <summary>Where the earlier map interface sends every battle.</summary>
    public const int EarlierBattle = 11;

    public const int Town = 20;

    /// <summary>The level behind a door of the town.</summary>
    public static int Venue(int entrance) => Town + entrance;

    /// <summary>The scene that one of the fixed level numbers stands for; the loading scene's own table knows the rest.</summary>
    public static string? SceneOf(int level) => level switch
    {
        Menu => SceneNames.Menu,
        Map => SceneNames.Map,
        FieldBattle => SceneNames.FieldBattle,
        Siege => SceneNames.Siege,
        TestFight => SceneNames.TestFight,
        _ => null,
    };

    /// <summary>Leaves for another level by way of the loading scene, which needs time to be running.</summary>
    public static void LoadLevel(this Engine engine, int level)
    {
        engine.Clock.Scale = 1;
        engine.Preferences.Set(SaveKeys.LoadLevel, level);
        engine.Scenes.Load(SceneNames.Loading);
    }
}
