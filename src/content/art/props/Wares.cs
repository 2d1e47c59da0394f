/*
 * Builds goods as plain models from a few Shape primitives, with no obstacles of their own. Seeds
 * pick shapes and palette entries, by remainder or by hash, so neighbouring seeds fill a shelf
 * with variety. Row spreads what a callback makes along x, and Steel gives blades, axe heads and
 * helms one finish. Parts of different colours are painted before they are joined, because a later
 * Paint would cover the whole model.
 */
using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Props;

/// <summary>Small goods for shelves, racks and stalls: simple likenesses of what is sold, standing on the origin.</summary>
static class Wares
{
    static readonly Colour[] Glazes =
        [Palette.Clay, Palette.Tile, Palette.Linen, Colour.Hex(0x5E7F6A), Colour.Hex(0x50688E), Colour.Hex(0x8A5A7A)];
    static readonly Colour[] Produce =
        [Colour.Hex(0xC4402E), Colour.Hex(0x94B04C), Colour.Hex(0xE0932F), Colour.Hex(0x7A4570), Colour.Hex(0xE2C85A)];

    /// <summary>Things side by side along x, centred on the origin.</summary>
    public static Model Row(int count, float pitch, Func<int, Model> ware) =>
        Shape.Group([.. Enumerable.Range(0, count).Select(i => ware(i).Move((i - (count - 1) / 2f) * pitch, 0, 0))]);

    /// <summary>
    /// The shape goes by the seed's remainder but the glaze by a hash, so that pots of one shape
    /// need not share a colour. The index needs a hash of at least 0 and below 1: 0.5 gives entry 3
    /// of the six, while 1 would run off the end.
    /// </summary>
    public static Model Pot(int seed) => ((seed % 3) switch
    {
        0 => Shape.Lathe(6, (0.07f, 0), (0.13f, 0.12f), (0.06f, 0.25f), (0.08f, 0.3f)),
        1 => Shape.Lathe(6, (0.09f, 0), (0.1f, 0.16f), (0.03f, 0.22f), (0.03f, 0.34f)),
        _ => Shape.Lathe(6, (0.09f, 0), (0.14f, 0.1f), (0.11f, 0.19f)),
    }).Bottomless().Paint(Glazes[(int)(Noise.Hash(seed, 1) * Glazes.Length)], 0.06f).Shiny(0.3f);

    /// <summary>
    /// Steps of two through the six glazes keep neighbours different: seed 1 gives entries 1, 3, 5
    /// and then 1 again. The seed must not be negative, since a remainder below zero is no index.
    /// Blocks 0.065 wide at a pitch of 0.075 leave a narrow gap between books.
    /// </summary>
    public static Model Books(int seed) => Row(
        4, 0.075f,
        i => Shape.Block(0.065f, 0.22f + Noise.Hash(i, seed) * 0.1f, 0.2f).Bottomless()
            .Paint(Glazes[(i * 2 + seed) % Glazes.Length].Lit(0.75f)));

    /// <summary>
    /// Six fruits in a ring and a seventh on top are joined before their paint, so that one colour
    /// covers them and leaves the rope of the basket alone.
    /// </summary>
    public static Model Basket(int seed) => Shape.Lathe(7, (0.22f, 0), (0.3f, 0.16f)).Bottomless().Paint(Palette.Rope.Lit(0.85f), 0.1f)
        .Add(
            Shape.Blob(0.095f, 0, 0.1f).Move(0.17f, 0.2f, 0).Around(6).Add(Shape.Blob(0.1f, 0, 0.1f).Move(0, 0.26f, 0))
                .Paint(Produce[seed % Produce.Length], 0.12f));

    public static Model Loaf(int seed) =>
        Shape.Blob(0.13f, 1, 0.05f, seed).Scale(1, 0.65f, 1.6f).Move(0, 0.07f, 0).Gradient(Palette.PaleWood, Colour.Hex(0xB87A3A));

    public static Model Cheese() => Shape.Lathe(8, (0.17f, 0), (0.2f, 0.06f), (0.17f, 0.13f)).Bottomless().Paint(Colour.Hex(0xE6BE58), 0.05f);

    public static Model Bolt(int seed) =>
        Shape.Rod(new(0, 0.12f, -0.35f), new(0, 0.12f, 0.35f), 0.13f).Paint(Glazes[seed % Glazes.Length], 0.06f);

    /// <summary>Something that hangs from y = 0 on a string: a ham, or a bunch of herbs.</summary>
    public static Model Hung(Colour colour) => Shape.Lathe(5, (0, -0.75f), (0.14f, -0.62f), (0.11f, -0.45f), (0.02f, -0.25f))
        .Jitter(0.02f).Paint(colour, 0.12f)
        .Add(Shape.Rod(Vector3.Zero, new(0, -0.3f, 0), 0.01f, 3).Paint(Palette.Rope));

    public static Model Candle() => Shape.Group(
        Shape.Cylinder(0.07f, 0.02f, 5).Paint(Palette.Brass), Shape.Cylinder(0.025f, 0.18f, 4).Paint(Palette.Bone).Glowing(0.4f),
        Shape.Lathe(4, (0, 0.18f), (0.025f, 0.22f), (0, 0.3f)).Paint(Colour.Hex(0xFFD98A)).Glowing());

    /// <summary>
    /// The dark slit of the third helm is added outside Steel, or the finish would paint over it. A
    /// seed of 4 leaves remainder 1 and gives the brimmed one.
    /// </summary>
    public static Model Helm(int seed) => (seed % 3) switch
    {
        0 => Steel(Shape.Lathe(8, (0.15f, 0), (0.14f, 0.12f), (0.08f, 0.22f), (0, 0.29f))),
        1 => Steel(Shape.Lathe(8, (0.24f, 0), (0.14f, 0.06f), (0.12f, 0.16f), (0, 0.21f))),
        _ => Steel(Shape.Lathe(8, (0.15f, 0), (0.155f, 0.22f), (0.11f, 0.32f))).Add(Flats.Panel(0, 0.17f, 0.12f, 0.03f, Palette.Soot, 0.15f)),
    };

    /// <summary>A centred shield that faces +z.</summary>
    public static Model Shield(Colour colour) =>
        Shape.Extrude(0.05f, (-0.29f, 0.34f), (0.29f, 0.34f), (0.29f, 0), (0.18f, -0.26f), (0, -0.42f), (-0.18f, -0.26f), (-0.29f, 0))
            .Paint((_, normal) => normal.Z > 0.5f ? colour : Palette.Iron)
            .Add(Flats.Brace(-0.2f, -0.1f, 0, 0.2f, 0.14f, Palette.Linen, 0.03f).Mirror());

    /// <summary>A sword, an axe or a spear, upright with its flat to the front.</summary>
    public static Model Weapon(int seed) => (seed % 3) switch
    {
        0 => Shape.Group(
            Steel(Shape.Loft(4, new(0, 0, 0), new(0.14f, 0.04f, 0.04f), new(0.95f, 0.05f, 0.05f)).Turn(yaw: 45).Scale(1, 1, 0.3f)),
            Shape.Block(0.28f, 0.04f, 0.04f).Move(0, 0.95f, 0).Add(Shape.Blob(0.045f, 0, 0).Move(0, 1.2f, 0)).Paint(Palette.Brass).Shiny(),
            Shape.Cylinder(0.024f, 0.2f, 4).Move(0, 0.98f, 0).Paint(Palette.Leather)),
        1 => Shape.Cylinder(0.026f, 1.3f, 4).Paint(Palette.Wood)
            .Add(Steel(Shape.Extrude(0.025f, (-0.05f, 1.16f), (0.08f, 1.14f), (0.22f, 0.98f), (0.25f, 1.34f), (-0.05f, 1.26f)))),
        _ => Shape.Cylinder(0.022f, 1.85f, 4).Paint(Palette.PaleWood)
            .Add(Steel(Shape.Extrude(0.02f, (0, 1.8f), (0.06f, 1.92f), (0, 2.2f), (-0.06f, 1.92f)))),
    };

    /// <summary>
    /// Paints over what it is given, so pass only the metal parts and join hafts and grips
    /// afterwards.
    /// </summary>
    public static Model Steel(Model model) => model.Paint(Palette.Steel, 0.05f).Shiny();
}
