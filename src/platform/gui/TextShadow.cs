namespace Crownmarch.Platform.Gui;

/// <summary>A dark copy drawn under a text. The default is no shadow.</summary>
/// <param name="Offset">Pixels to the right and down.</param>
/// <param name="Colour">The colour of the copy.</param>
public readonly record struct TextShadow(float Offset, Colour Colour);
