namespace Crownmarch.Content.Art.Siege;

/// <summary>A castle's look. Stonework and roofs are modelled in grey, and these materials give them their colours.</summary>
/// <param name="RoofVariant">Which of the castle's roof objects is shown.</param>
public sealed record CastleStyle(string Name, Material Stone, Material Roof, int RoofVariant)
{
    /// <summary>By castle type.</summary>
    public static IReadOnlyList<CastleStyle> All { get; } =
    [
        new("heartland", Dye(0xCFC8B6), Dye(0xBC5A3E), 1),
        new("northern", Dye(0xA0A2A4), Dye(0x86694C), 2),
        new("desert", Dye(0xE6C592), Dye(0x4BA0A4), 3),
    ];

    /// <summary>Gives a tower this style's stone and roof.</summary>
    public void Dress(SceneObject tower)
    {
        tower.Descendant(MachineParts.Body)!.Require<MeshView>().Material = Stone;
        tower.Descendant(MachineParts.Roof)?.Require<MeshView>().Material = Roof;
    }

    static Material Dye(int colour) => new() { Colour = Colour.Hex(colour) };
}
