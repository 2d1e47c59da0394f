namespace Crownmarch.Platform.Graphics;

/// <summary>How a material covers what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where the texture's alpha is below a half.</summary>
    Cutout,

    /// <summary>See-through by the alpha of vertex, tint, material and texture.</summary>
    Alpha,

    /// <summary>Adds its light: fire, sparks, markers.</summary>
    Additive,
}
