/*
 * Holds fixed colours, each built once by Colour.Hex from a red-green-blue literal and readonly
 * from then on. They reach a model through calls such as Model.Paint or Gradient, which overwrite
 * the corners' colours, so shading has to come after painting. Vary, ShadeBase and ShadeCreases
 * then multiply the channels through Paints.Lit, so an entry is the unshaded starting value.
 */
namespace Crownmarch.Content.Art.Kit;

/// <summary>The world's paints: muted earth colours, against which the clans' strong ones stand out.</summary>
public static class Palette
{
    public static readonly Colour Moss = Colour.Hex(0x6B7F45);
    public static readonly Colour Meadow = Colour.Hex(0x86994C);
    public static readonly Colour Leaf = Colour.Hex(0x5C8240);
    public static readonly Colour Needle = Colour.Hex(0x3C5F43);

    public static readonly Colour Straw = Colour.Hex(0xC2A65A);
    public static readonly Colour Sand = Colour.Hex(0xD5B97F);
    public static readonly Colour Clay = Colour.Hex(0x9A6B45);
    public static readonly Colour Earth = Colour.Hex(0x77593B);

    public static readonly Colour Stone = Colour.Hex(0x8D8A82);
    public static readonly Colour Limestone = Colour.Hex(0xB9B2A0);
    public static readonly Colour Slate = Colour.Hex(0x4A5563);

    /// <summary>
    /// Lit caps channels at 1, so strong lightening stops blue (0xEE) first, then green, and the
    /// cool cast fades.
    /// </summary>
    public static readonly Colour Snow = Colour.Hex(0xE6EBEE);
    public static readonly Colour Water = Colour.Hex(0x3F6E86);

    public static readonly Colour Wood = Colour.Hex(0x8B6541);
    public static readonly Colour DarkWood = Colour.Hex(0x4F3825);
    public static readonly Colour PaleWood = Colour.Hex(0xC4A070);
    public static readonly Colour Bark = Colour.Hex(0x5E4733);

    public static readonly Colour Plaster = Colour.Hex(0xE2D5B7);
    public static readonly Colour Tile = Colour.Hex(0xA5523A);
    public static readonly Colour Thatch = Colour.Hex(0xB59655);

    /// <summary>
    /// The metals hold colour only; their glint is set apart from it, by Model.Shiny.
    /// </summary>
    public static readonly Colour Iron = Colour.Hex(0x4D5056);
    public static readonly Colour Steel = Colour.Hex(0xAAB1B8);
    public static readonly Colour Brass = Colour.Hex(0xB8924A);
    public static readonly Colour Gold = Colour.Hex(0xDDB13F);

    public static readonly Colour Leather = Colour.Hex(0x6E4A2E);
    public static readonly Colour Linen = Colour.Hex(0xDCD0B3);
    public static readonly Colour Rope = Colour.Hex(0xB09A6C);
    public static readonly Colour Bone = Colour.Hex(0xE4DCC4);
    public static readonly Colour Skin = Colour.Hex(0xDCA880);

    public static readonly Colour Madder = Colour.Hex(0x9C362A);
    public static readonly Colour Woad = Colour.Hex(0x3A5A8C);
    /// <summary>
    /// Lit multiplies, so the same variation shifts this dark paint far less than a pale one.
    /// </summary>
    public static readonly Colour Soot = Colour.Hex(0x221E1B);
    /// <summary>
    /// Red is already full (0xFF), so lightening raises only green and blue.
    /// </summary>
    public static readonly Colour Flame = Colour.Hex(0xFFB347);
}
