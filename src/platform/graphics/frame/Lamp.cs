namespace Crownmarch.Platform.Graphics;

/// <summary>A point light as a pass sees it: the space it lights, and its strength in linear red, green and blue.</summary>
public readonly record struct Lamp(Ball Reach, Vector3 Radiance);
