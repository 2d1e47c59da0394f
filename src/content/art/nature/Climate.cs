/*
 * Bundles the ground colours, plant colours and growth settings of a land, with four ready-made
 * ones. Ground painting blends Deep, Light and Worn into a cover, then lays Dirt, Rock and Peak
 * over it where the land is trodden, steep or high. Plant strewing picks from Trees and Blooms,
 * and scales its chances by Grassiness and Woodiness.
 */
using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Nature;

/// <summary>The colours of a land, and what grows in it.</summary>
public sealed record Climate
{
    /// <summary>
    /// The order of Trees matters: the tree to be felled takes its leaf colour from the second
    /// entry, and mountainous country goes straight to the last on one draw in two.
    /// </summary>
    public static readonly Climate Meadow = new()
    {
        Deep = Colour.Hex(0x5C7C42),
        Light = Colour.Hex(0x93A656),
        Worn = Colour.Hex(0xB0A55A),
        Trees = [
            new(Flora.Oak, 0x6E9A45), new(Flora.Beech, 0x86A848), new(Flora.Birch, 0xA3B956),
            new(Flora.Oak, 0x5C8A47), new(Flora.Poplar, 0x5F8C48), new(Flora.Spruce, 0x47765A)],
        Shrub = Colour.Hex(0x628E48),
        Blooms = [Colour.Hex(0xF4F0E0), Colour.Hex(0xF0CE4E), Colour.Hex(0xD2503C), Colour.Hex(0x8C9BE0)],
    };

    /// <summary>
    /// Without Blooms no flowers are sown, and a set Blade rules out ferns as well as colouring the
    /// tufts.
    /// </summary>
    public static readonly Climate Snow = new()
    {
        Deep = Colour.Hex(0xC4D2DE),
        Light = Palette.Snow,
        Worn = Colour.Hex(0xC9C8BC),
        Rock = Colour.Hex(0x757B85),
        Dirt = Colour.Hex(0xA9A6A2),
        Trees = [
            new(Flora.SnowySpruce, 0x41695A),
            new(Flora.SnowySpruce, 0x4F7862),
            new(Flora.BareTree, 0xFFFFFF),
            new(Flora.SnowySpruce, 0x3A5C54),
            new(Flora.SnowySpruce, 0x476F58)],
        Shrub = Colour.Hex(0xD5E0E6),
        Blade = Colour.Hex(0x9C8C66),
        Grassiness = 0.16f,
    };

    public static readonly Climate Desert = new()
    {
        Deep = Colour.Hex(0xC49E62),
        Light = Colour.Hex(0xDEC488),
        Worn = Colour.Hex(0xC29A6A),
        Rock = Colour.Hex(0xA47C5C),
        Dirt = Colour.Hex(0xAE8B5E),
        Peak = Colour.Hex(0xC8966A),
        Trees = [new(Flora.Palm, 0x7FA04C), new(Flora.Palm, 0x6A9450), new(Flora.Acacia, 0x98A058), new(Flora.Acacia, 0x869850)],
        Shrub = Colour.Hex(0x9A9A5E),
        Blade = Colour.Hex(0x9E9A52),
        Grassiness = 0.22f,
        Woodiness = 0.42f,
    };

    public static readonly Climate Heath = new()
    {
        Deep = Colour.Hex(0x7E8244),
        Light = Colour.Hex(0xB3A254),
        Worn = Colour.Hex(0xA27848),
        Trees = [
            new(Flora.Oak, 0xCE8438), new(Flora.Birch, 0xE6BE48), new(Flora.Beech, 0xBC5A34),
            new(Flora.Oak, 0xA5A043), new(Flora.Poplar, 0xD6AC40), new(Flora.Spruce, 0x4E7452)],
        Shrub = Colour.Hex(0x9A7E44),
        Blooms = [Colour.Hex(0xA876B0), Colour.Hex(0xC08CB8), Colour.Hex(0xF0DE9E)],
    };

    /// <summary>The ground in hollows, on rises, and in patches.</summary>
    public required Colour Deep { get; init; }
    public required Colour Light { get; init; }
    public required Colour Worn { get; init; }

    public Colour Rock { get; init; } = Palette.Stone;
    public Colour Dirt { get; init; } = Colour.Hex(0xA3875C);
    public Colour Peak { get; init; } = Palette.Snow;
    public required Colour Shrub { get; init; }

    /// <summary>The colour of grass, where it is not that of the ground.</summary>
    public Colour? Blade { get; init; }

    /// <summary>
    /// Must not be empty, since a species is picked by index. Repeating a kind raises its share,
    /// and neighbours in the list tend to grow side by side, because smooth noise drives the index.
    /// </summary>
    public required Species[] Trees { get; init; }
    public Colour[] Blooms { get; init; } = [];
    public float Grassiness { get; init; } = 1;
    /// <summary>
    /// Scales how much ground is wooded and widens the grid of further trees: 17 metres at 1
    /// becomes about 26 at 0.42. Below 1, the far hills get no tree models.
    /// </summary>
    public float Woodiness { get; init; } = 1;

    /// <summary>A kind of tree in the colour that its leaves have here.</summary>
    public sealed record Species(Flora Kind, Colour Leaves)
    {
        public Species(Flora kind, int leaves) : this(kind, Colour.Hex(leaves)) { }
    }
}
