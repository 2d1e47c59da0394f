namespace Crownmarch.Desktop.Rendering;

/// <summary>The texture units that the shaders read.</summary>
enum TextureSlot
{
    First,
    Second,
    Shadow,
}
