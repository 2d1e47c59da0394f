namespace Crownmarch.Game.Venues;

/// <summary>How a victory or a defeat is announced.</summary>
public sealed record Verdict(Texture Emblem, Colour Ink, Sound Sound);
