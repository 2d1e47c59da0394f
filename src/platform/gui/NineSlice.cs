namespace Crownmarch.Platform.Gui;

/// <summary>A picture that stretches to any size while its rim keeps its thickness.</summary>
/// <param name="Texture">The picture.</param>
/// <param name="Border">The rim in the texture's pixels; 0 stretches the whole picture.</param>
/// <param name="Scale">Screen pixels to a pixel of the rim, on a 1280 by 720 screen.</param>
/// <param name="Outset">How far the picture reaches beyond its rectangle (a glow, a shadow), in the texture's pixels.</param>
public sealed record NineSlice(Texture Texture, float Border = 0, float Scale = 1, float Outset = 0);
