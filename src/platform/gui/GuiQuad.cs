namespace Crownmarch.Platform.Gui;

/// <summary>One textured, tinted rectangle of the interface, already clipped.</summary>
/// <param name="Area">Where it lies, in pixels from the top left of the screen.</param>
/// <param name="Source">The part of the texture it shows, from 0 to 1 and from the top left of the picture.</param>
/// <param name="Texture">The picture, with straight alpha.</param>
/// <param name="Colour">Multiplies the picture.</param>
public readonly record struct GuiQuad(Rect Area, Rect Source, Texture Texture, Colour Colour);
