using Crownmarch.Game.State;

namespace Crownmarch.Game.Frontend;

/// <summary>The options' defaults, and how the two that the menu itself applies take effect.</summary>
public static class GameOptions
{
    public const string PlayerName = "Player";
    public const string ClanName = "PlayerClan";

    /// <summary>The range of the battle size.</summary>
    public const int SmallestBattle = 10, LargestBattle = 200;

    static readonly (string Key, int Value)[] Defaults =
    [
        (SaveKeys.CameraDistance, 100),
        (SaveKeys.Quality, 2),
        (SaveKeys.Grass, 1),
        (SaveKeys.FightScale, 30),
        (SaveKeys.Sensitivity, 50),
        (SaveKeys.Volume, 50),
        (SaveKeys.MusicVolume, 50),
        (SaveKeys.TimeSpeed, 1),
        (SaveKeys.Difficulty, 2),
        (SaveKeys.Horses, 1),
        (SaveKeys.Shadow, 0),
        (SaveKeys.Default, 1),
    ];

    /// <summary>Writes whatever a first start lacks, and leaves the rest.</summary>
    public static void WriteMissing(Preferences preferences)
    {
        if (!preferences.Has(SaveKeys.PlayerName)) preferences.Set(SaveKeys.PlayerName, PlayerName);
        if (!preferences.Has(SaveKeys.ClanName)) preferences.Set(SaveKeys.ClanName, ClanName);
        foreach (var (key, value) in Defaults.Where(option => !preferences.Has(option.Key))) preferences.Set(key, value);
        FirstRun.Seed(preferences);
    }

    /// <summary>Puts every option back, but not the names.</summary>
    public static void WriteDefaults(Preferences preferences)
    {
        foreach (var (key, value) in Defaults) preferences.Set(key, value);
    }

    public static void ApplyQuality(Engine engine) => engine.Graphics.QualityLevel = Math.Max(1, engine.Preferences.Int(SaveKeys.Quality)) - 1;

    /// <summary>A volume option, which is in per cent, as a factor.</summary>
    public static float Loudness(int percent) => percent / 100f;
}
