namespace Crownmarch.Platform.Scenes;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait(float Delay, Func<bool>? Condition)
{
    /// <summary>So many seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}
