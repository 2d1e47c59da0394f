namespace Crownmarch.Platform.Animation;

/// <summary>A named moment of a clip.</summary>
/// <param name="Time">From 0 at the clip's start to 1 at its end.</param>
public readonly record struct Cue(float Time, string Name, int Value = 0);
