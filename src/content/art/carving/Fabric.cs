/*
 * Names the materials that carvers work in, as values that do not change. Fabrics.In lays a
 * fabric's colour, shine and dye on a model, while Carver.Loft reads the weave to choose the
 * relief. Lit and Woven return altered copies, so the shared fabrics stay as they are.
 */
using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Carving;

/// <summary>What a piece of a figure is made of. A dyed fabric takes its wearer's colour.</summary>
public sealed record Fabric(Colour Colour, float Shine = 0, Weave Weave = Weave.Plain, bool Dyed = false)
{
    public static readonly Fabric Skin = Of(0xDDA884), Linen = new(Palette.Linen), Wool = Of(0x7A6A52), DarkWool = Of(0x47413C);
    public static readonly Fabric Leather = new(Palette.Leather, 0.15f), DarkLeather = Of(0x3F2B1E) with { Shine = 0.15f }, Hide = Of(0xA87C4F);
    public static readonly Fabric Fur = Of(0x8A7358) with { Weave = Weave.Fur }, PaleFur = Of(0xCFC3AC) with { Weave = Weave.Fur };
    public static readonly Fabric Wood = new(Palette.Wood), DarkWood = new(Palette.DarkWood), PaleWood = new(Palette.PaleWood);
    public static readonly Fabric Iron = new(Colour.Hex(0x6C7078), 0.6f), Steel = new(Colour.Hex(0x9BA2AA), 0.85f);
    public static readonly Fabric Brass = new(Palette.Brass, 0.8f), Gold = new(Colour.Hex(0xCDA03C), 0.8f), Ivory = new(Palette.Bone), Shadow = Of(0x16130F);
    public static readonly Fabric Mail = new(Colour.Hex(0x7C828A), 0.45f, Weave.Mail);
    /// <summary>
    /// DeepDye is made from Dye and must stay after it, since static fields are filled in the order
    /// of the text.
    /// </summary>
    public static readonly Fabric Dye = new(new Colour(0.97f, 0.97f, 0.97f), Dyed: true), DeepDye = Dye.Lit(0.68f);

    public static Fabric Of(int rgb) => new(Colour.Hex(rgb));

    public Fabric Lit(float factor) => this with { Colour = Colour.Lit(factor) };

    /// <summary>
    /// Carver shows relief only in the near level, but Fur also coarsens the grain that Fabrics.In
    /// paints in every level.
    /// </summary>
    public Fabric Woven(Weave weave) => this with { Weave = weave };
}
