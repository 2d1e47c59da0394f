namespace Crownmarch.Platform.Graphics;

/// <summary>A directional light as a pass sees it: the way towards it, and its strength in linear red, green and blue.</summary>
public readonly record struct Sun(Vector3 Towards, Vector3 Radiance);
