/*
 * Builds furnishings out of simple shapes, painted part by part and gathered into a Piece that the
 * caller places. As a rule the bulky parts go in through AddSolid and the slighter ones, such as
 * wares and trimmings, through Add; the hearth, torch and chandelier also take fittings for fire
 * or light through Fit. Table and Bench share Trestle for their planked top and splayed legs. The
 * class keeps no state between calls: variety comes from the seeds, colours, models and callbacks
 * passed in.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;

namespace Crownmarch.Content.Art.Props;

/// <summary>
/// The furnishings of rooms and workshops. Each stands on the origin and faces +z; what goes against a wall has its back at z = 0.
/// </summary>
static class Furniture
{
    public const float TableHeight = 0.82f;
    /// <summary>
    /// Only the bedding follows this height: mattress, blanket and pillow are placed from it, while
    /// the frame stays at 0.2 to 0.42. A change here has to be matched in the frame, or a gap opens
    /// between them.
    /// </summary>
    public const float BedHeight = 0.62f;

    /// <summary>
    /// Things are modelled with the table top as their y = 0, then lifted by the same height that
    /// Trestle gives its upper surface.
    /// </summary>
    public static Piece Table(float length, float width, Model things) => new Piece()
        .AddSolid(Trestle(length, width, TableHeight)).Add(things.Move(0, TableHeight, 0));

    public static Piece Bench(float length) => new Piece().AddSolid(Trestle(length, 0.38f, 0.46f));

    /// <summary>
    /// Things rest at 1.025, which is the slab's middle at 0.98 plus half its thickness of 0.09.
    /// Change one of these and the wares sink or float.
    /// </summary>
    public static Piece Counter(float length, Model things) => new Piece()
        .AddSolid(
            Shape.Block(length, 0.95f, 0.7f).Paint(Palette.DarkWood)
                .Add(Flats.Boards(length - 0.2f, 0.85f, (int)(length * 3), Palette.Wood.Lit(0.85f), 0.36f)).ShadeBase())
        .Add(
            Shape.Bevel(length + 0.16f, 0.09f, 0.88f, 0.025f).Move(0, 0.98f, 0).Paint(Palette.Wood.Lit(1.15f), 0.04f),
            things.Move(0, 1.025f, 0));

    /// <param name="ware">Makes the thing for each place on the shelves.</param>
    public static Piece Shelves(float width, float pitch, Func<int, Model> ware)
    {
        // The four boards start at 0.5, 1.11, 1.72 and 2.33, so the last one closes the top just
        // under the 2.4 of the sides.
        var shelves = new Piece().AddSolid(Shape.Group(
            Flats.Boards(width, 2.4f, (int)(width * 3), Palette.DarkWood, 0.04f),
            Shape.Block(0.07f, 2.4f, 0.45f).Move(width / 2, 0, 0.23f).Mirror().Paint(Palette.Wood.Lit(0.8f)),
            Shape.Block(width, 0.05f, 0.45f).Move(0, 0.5f, 0.23f).Repeat(4, Vector3.UnitY * 0.61f).Paint(Palette.Wood, 0.06f)).ShadeBase());
        // Goods fill the three lower boards, at 0.55 and every 0.61 above, which is each board's
        // upper face. A row holds as many as fit whole: width 2 at pitch 0.3 gives 1.9 / 0.3, so
        // 6. The pitch must be above zero. Numbering moves on by 7 a shelf, so rows longer than 7
        // repeat some numbers on the next shelf.
        for (int shelf = 0; shelf < 3; shelf++)
            shelves.Add(Wares.Row((int)((width - 0.1f) / pitch), pitch, i => ware(i + shelf * 7)).Move(0, 0.55f + shelf * 0.61f, 0.26f));
        return shelves;
    }

    /// <summary>A bed with its head at z = 0.</summary>
    public static Piece Bed(Colour blanket) => new Piece()
        .AddSolid(Shape.Group(
            Shape.Block(1.3f, 0.22f, 2.3f).Move(0, 0.2f, 1.2f).Paint(Palette.Wood),
            Shape.Bevel(1.2f, 0.22f, 2.2f, 0.06f).Move(0, BedHeight - 0.13f, 1.2f).Paint(Palette.Linen, 0.03f),
            Shape.Bevel(1.36f, 0.28f, 1.55f, 0.07f).Move(0, BedHeight - 0.14f, 1.5f).Paint(blanket, 0.06f)).ShadeBase())
        .Add(
            Shape.Bevel(0.8f, 0.14f, 0.42f, 0.06f).Move(0, BedHeight + 0.02f, 0.4f).Paint(Palette.Snow.Lit(0.95f), 0.03f),
            Shape.Extrude(0.07f, (-0.62f, 0.3f), (0.62f, 0.3f), (0.62f, 1.05f), (0, 1.3f), (-0.62f, 1.05f))
                .Move(0, 0, 0.08f).Paint(Palette.Wood.Lit(0.85f)),
            Shape.Block(0.11f, 1.25f, 0.11f).Move(0.65f, 0, 0.08f)
                .Add(Shape.Block(0.11f, 0.75f, 0.11f).Move(0.65f, 0, 2.35f)).Mirror().Paint(Palette.DarkWood));

    public static Piece Chest()
    {
        // Extrude runs along z, so the turn lays the length along x. Growing the outline by 0.03
        // makes the iron bands stand 0.015 proud of the wood, front and back; the lock at 0.37
        // clears their 0.365.
        static Model Hull(float length, float grow) => Shape.Extrude(length, Flats.ArchOutline(0.7f + grow, 0.75f + grow / 2, 4)).Turn(yaw: 90);
        return new Piece().AddSolid(Shape.Group(
            Hull(1.2f, 0).Paint(Palette.Wood, 0.1f),
            Hull(0.09f, 0.03f).Move(0.4f, 0, 0).Mirror().Paint(Palette.Iron).Shiny(0.4f),
            Flats.Panel(0, 0.3f, 0.14f, 0.17f, Palette.Gold, 0.37f).Shiny()).ShadeBase().Move(0, 0, 0.4f));
    }

    public static Model Rug(float width, float length, Colour colour)
    {
        // Bands are drawn upright and laid flat by the final turn, so the offset becomes height.
        // Each layer lies 0.003 above the last, since faces in one plane would flicker. The
        // innermost inset of 0.24 needs both sides longer than 0.48.
        Model Band(float inset, Colour dye, int layer) =>
            Flats.Panel(0, inset - length / 2, width - 2 * inset, length - 2 * inset, dye, 0.012f + layer * 0.003f);
        var lozenge = Shape.Plate((0, length * 0.28f), (width * 0.28f, 0), (0, -length * 0.28f), (-width * 0.28f, 0));
        // The copy keeps the first lozenge's move and paint from carrying over into the second.
        return Shape.Group(Band(0, colour.Lit(0.7f), 0), Band(0.15f, Palette.Straw, 1), Band(0.24f, colour, 2),
            lozenge.Copy().Move(0, 0, 0.021f).Paint(Palette.Straw), lozenge.Scale(0.75f).Move(0, 0, 0.024f).Paint(colour.Lit(0.7f))).Turn(-90);
    }

    /// <summary>A fireplace whose chimney breast reaches a ceiling; a forge has its fire at waist height.</summary>
    public static Piece Hearth(float ceiling, bool forge)
    {
        // The ceiling must be higher than the mantel, as the chimney breast fills the difference.
        // Fire and light are both placed from the bed: 0.8 and 1.5 up in a forge, 0.12 and 0.82 in
        // a house.
        float bed = forge ? 0.8f : 0.12f, mantel = forge ? 2 : 1.65f;
        // Masonry comes in greys that Dyed multiplies by the stone colour, so it is dyed before
        // the soot and the timber mantel join it.
        var stonework = Shape.Group(
            Masonry.Wall(2.6f, bed, 1.3f, 0.26f).Move(0, 0, 0.65f),
            Masonry.Wall(0.42f, mantel, 0.9f, 0.2f).Move(1, 0, 0.45f).Mirror(),
            Masonry.Wall(2.4f, ceiling - mantel, 0.95f, 0.28f).Taper(0.65f, 0.7f)
                .Warp(p => p with { Z = p.Z + 0.47f }).Move(0, mantel, 0)).Dyed(Palette.Stone.Lit(1.15f));
        return new Piece().AddSolid(stonework)
            .Add(
                Flats.Panel(0, 0, 1.7f, mantel, Palette.Soot, 0.09f),
                Shape.Box(2.7f, 0.2f, 1.1f).Move(0, mantel, 0.55f).Paint(Palette.DarkWood))
            .Put(Yard.Fire(0.7f), new Spot(0, bed, 0.6f))
            .Fit(Fittings.Firelight(8, 1.1f), new Spot(0, bed + 0.7f, 1.6f));
    }

    /// <summary>
    /// Only the nearly level top has a normal above 0.9 and turns to steel; the sloping sides of
    /// the foot reach about 0.7 and stay iron.
    /// </summary>
    public static Piece Anvil() => new Piece().AddSolid(Shape.Cylinder(0.36f, 0.5f, 7).Paint(Palette.Bark, 0.1f).ShadeBase()).Add(
        Shape.Extrude(
            0.22f, (-0.24f, 0), (0.22f, 0), (0.1f, 0.12f), (0.14f, 0.22f), (0.55f, 0.36f), (-0.34f, 0.38f),
            (-0.34f, 0.26f), (-0.12f, 0.18f))
            .Move(0, 0.5f, 0).Paint((_, normal) => normal.Y > 0.9f ? Palette.Steel : Palette.Iron).Shiny(0.6f));

    /// <summary>
    /// The axle reaches further on +x, so it is left out of the mirroring that makes four legs from
    /// one.
    /// </summary>
    public static Piece Grindstone() => new Piece().AddSolid(Shape.Group(
        Shape.Rod(new(-0.08f, 0.75f, 0), new(0.08f, 0.75f, 0), 0.42f, 10).Paint(Palette.Limestone, 0.06f),
        Shape.Rod(new(-0.3f, 0.75f, 0), new(0.45f, 0.75f, 0), 0.03f, 4).Paint(Palette.Iron),
        Shape.Beam(new(0.25f, 0, 0.45f), new(0.2f, 0.8f, 0), 0.08f).Mirror().MirrorZ().Paint(Palette.Wood)));

    /// <summary>
    /// Halving the index sets weapons out in pairs: five of them take seed, seed, seed + 1, seed +
    /// 1 and seed + 2. Each is tilted before it is moved, so it leans back about its own foot on
    /// the base.
    /// </summary>
    public static Piece WeaponRack(float width, int seed) => new Piece()
        .AddSolid(Shape.Group(
            Shape.Block(0.09f, 1.15f, 0.09f).Move(width / 2, 0, 0.15f).Mirror(),
            Shape.Box(width, 0.08f, 0.07f).Move(0, 0.9f, 0.17f),
            Shape.Block(width + 0.1f, 0.1f, 0.5f).Move(0, 0, 0.3f)).Paint(Palette.Wood.Lit(0.85f), 0.08f))
        .Add(Wares.Row((int)(width / 0.36f), 0.34f, i => Wares.Weapon(i / 2 + seed).Turn(-9).Move(0, 0.1f, 0.37f)));

    /// <summary>
    /// The heights interlock: the skirt rises to 1.02 inside the breastplate's foot at 1, and the
    /// helm sits at 1.57 on a neck that ends at 1.56.
    /// </summary>
    public static Piece ArmourStand(int seed, Colour cloth) => new Piece()
        .AddSolid(Shape.Cylinder(0.32f, 0.08f).Add(Shape.Cylinder(0.04f, 1.6f, 4)).Paint(Palette.DarkWood))
        .Add(
            Wares.Steel(Shape.Loft(8, new(1, 0.19f, 0.14f), new(1.3f, 0.25f, 0.19f, 0.02f), new(1.48f, 0.23f, 0.13f), new(1.56f, 0.09f, 0.08f))),
            Wares.Steel(
                Shape.Blob(0.13f, 1, 0.03f).Move(0.28f, 1.44f, 0).Add(Shape.Rod(new(0.3f, 1.4f, 0), new(0.35f, 1.02f, 0.03f), 0.07f)).Mirror()),
            Shape.Loft(8, new(0.62f, 0.27f, 0.21f), new(1.02f, 0.2f, 0.15f)).Paint(cloth, 0.08f),
            Wares.Helm(seed).Move(0, 1.57f, 0));

    /// <summary>A torch in a bracket, 2.3 m up a wall.</summary>
    public static Piece Torch() => new Piece(Shape.Group(
            Shape.Rod(new(0, 2, 0.05f), new(0, 2.5f, 0.3f), 0.03f, 4, 0.06f).Paint(Palette.DarkWood),
            Flats.Panel(0, 1.95f, 0.14f, 0.3f, Palette.Iron, 0.05f),
            Shape.Lathe(5, (0.03f, 0), (0.08f, 0.1f), (0, 0.3f)).Move(0, 2.48f, 0.3f).Paint(Palette.Flame).Glowing()))
        .Fit(Fittings.Flames(0.22f), new Spot(0, 2.6f, 0.3f));

    /// <summary>A ring of candles that hangs from y = 0, and lights the room.</summary>
    public static Piece Chandelier(float range) => new Piece(Shape.Group(
            Yard.Wheel(0.6f, 0.06f).Turn(roll: 90).Move(0, -0.85f, 0),
            Shape.Rod(Vector3.Zero, new(0.5f, -0.85f, 0), 0.012f, 3).Around(3).Paint(Palette.Iron),
            Wares.Candle().Move(0, -0.82f, 0.52f).Around(6)))
        .Fit(Fittings.Firelight(range), new Spot(0, -1.2f, 0));

    static Model Trestle(float length, float width, float height)
    {
        // A width of 0.9 gives 3 boards at a pitch of 0.3, each 0.288 wide to leave a gap, with
        // middles at -0.3, 0 and 0.3. Anything narrower than 0.56 gets one board.
        int boards = Math.Max(1, (int)(width / 0.28f));
        var top = Shape.Block(length, 0.07f, width / boards - 0.012f).Move(0, height - 0.07f, (width / boards - width) / 2)
            .Repeat(boards, Vector3.UnitZ * (width / boards));
        // One leg is mirrored into four. Its head lies 0.25 in from the end and 0.14 in from the
        // side, so a top must be longer than 0.5 and wider than 0.28 or the legs cross.
        var legs = Shape.Beam(new(length / 2 - 0.2f, 0, width / 2 - 0.05f), new(length / 2 - 0.25f, height - 0.07f, width / 2 - 0.14f), 0.09f)
            .Mirror().MirrorZ();
        return top.Paint(Palette.Wood.Lit(1.12f), 0.08f).Add(legs.Paint(Palette.DarkWood));
    }
}
