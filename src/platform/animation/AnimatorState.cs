namespace Crownmarch.Platform.Animation;

/// <summary>What one layer of an animator is playing.</summary>
/// <param name="NormalizedTime">0 at the state's start and 1 at its end; a loop counts on through its laps.</param>
public readonly record struct AnimatorState(string Name, float NormalizedTime)
{
    public bool Is(string name) => Name == name;
}
