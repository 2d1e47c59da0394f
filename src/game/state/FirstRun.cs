namespace Crownmarch.Game.State;

/// <summary>
/// The preferences that no window writes. Each reads as 0 while it is missing, which would leave the town without walkers and its
/// rooms bare, and the rain without drops, so the first run writes them.
/// </summary>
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
