using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Map;

/// <summary>What one land builds with.</summary>
/// <param name="Domed">Domes and flat roofs in place of spires and gables.</param>
public sealed record MapStyle(Colour Stone, Colour Wall, Colour Roof, bool Domed = false)
{
    public const int Desert = 2;

    /// <summary>By castle type: pale stone and red tiles, the dark north, the desert.</summary>
    public static readonly IReadOnlyList<MapStyle> All =
    [
        new(Palette.Limestone * 1.08f, Palette.Plaster, Palette.Tile),
        new(Palette.Stone * 1.05f, Palette.PaleWood, Palette.Slate * 1.2f),
        new(Colour.Hex(0xC79A63), Colour.Hex(0xF0E2C2), Palette.Sand * 0.9f, Domed: true),
    ];
}
