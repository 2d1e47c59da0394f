namespace Crownmarch.Content.Art.Kit;

/// <summary>The world's paints: muted earth colours, against which the clans' strong ones stand out.</summary>
public static class Palette
{
    public static readonly Colour Moss = Colour.Hex(0x6B7F45), Meadow = Colour.Hex(0x86994C), Leaf = Colour.Hex(0x5C8240), Needle = Colour.Hex(0x3C5F43);
    public static readonly Colour Straw = Colour.Hex(0xC2A65A), Sand = Colour.Hex(0xD5B97F), Clay = Colour.Hex(0x9A6B45), Earth = Colour.Hex(0x77593B);
    public static readonly Colour Stone = Colour.Hex(0x8D8A82), Limestone = Colour.Hex(0xB9B2A0), Slate = Colour.Hex(0x4A5563);
    public static readonly Colour Snow = Colour.Hex(0xE6EBEE), Water = Colour.Hex(0x3F6E86);
    public static readonly Colour Wood = Colour.Hex(0x8B6541), DarkWood = Colour.Hex(0x4F3825), PaleWood = Colour.Hex(0xC4A070), Bark = Colour.Hex(0x5E4733);
    public static readonly Colour Plaster = Colour.Hex(0xE2D5B7), Tile = Colour.Hex(0xA5523A), Thatch = Colour.Hex(0xB59655);
    public static readonly Colour Iron = Colour.Hex(0x4D5056), Steel = Colour.Hex(0xAAB1B8), Brass = Colour.Hex(0xB8924A), Gold = Colour.Hex(0xDDB13F);
    public static readonly Colour Leather = Colour.Hex(0x6E4A2E), Linen = Colour.Hex(0xDCD0B3), Rope = Colour.Hex(0xB09A6C), Bone = Colour.Hex(0xE4DCC4), Skin = Colour.Hex(0xDCA880);
    public static readonly Colour Madder = Colour.Hex(0x9C362A), Woad = Colour.Hex(0x3A5A8C), Soot = Colour.Hex(0x221E1B), Flame = Colour.Hex(0xFFB347);
}
