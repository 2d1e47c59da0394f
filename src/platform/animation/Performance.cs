namespace Crownmarch.Platform.Animation;

/// <summary>What one layer of a puppet is playing.</summary>
/// <param name="Progress">0 at the act's start and 1 at its end; a loop counts on through its laps.</param>
public readonly record struct Performance(string Name, float Progress)
{
    public bool Is(string name) => Name == name;
}
