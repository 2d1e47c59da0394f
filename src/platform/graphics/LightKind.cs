namespace Crownmarch.Platform.Graphics;

/// <summary>Whether a light is as far away as the sun or as near as a torch.</summary>
public enum LightKind
{
    Directional,
    Point,
}
