namespace Crownmarch.Content.Art.People;

/// <summary>The colours that hair comes in.</summary>
public static class HairColours
{
    /// <summary>Chestnut: the player's, and that of any figure that is given none.</summary>
    public static readonly Colour Usual = Colour.Hex(0x6A4326);

    /// <summary>The eighth is the player's.</summary>
    public static IReadOnlyList<Colour> All { get; } =
        [.. new[] { 0x26201D, 0x3D2B20, 0x55402E, 0x8E6A3A, 0xCDA860, 0xA24E26, 0xA5A09A }.Select(Colour.Hex), Usual];
}
