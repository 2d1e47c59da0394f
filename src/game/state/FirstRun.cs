namespace Crownmarch.Game.State;

/// <summary>The preferences that no window writes, and without which the town would stand empty.</summary>
public static class FirstRun
{
    static readonly (string Key, int Value)[] Defaults =
    [
        (SaveKeys.MansTown, 10),
        (SaveKeys.Interior, 1),
        (SaveKeys.InteriorMans, 1),
        (SaveKeys.RainParticles, 50),
    ];

    /// <summary>Writes those that are missing.</summary>
    public static void Seed(Preferences preferences)
    {
        foreach (var (key, value) in Defaults)
            if (!preferences.Has(key)) preferences.Set(key, value);
    }
}
