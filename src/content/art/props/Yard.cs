/*
 * Builds props out of Shape primitives, as a Model for the look alone and as a Piece where
 * obstacles or fitted flags, flames and smoke come with it. Larger props reuse smaller ones:
 * Stores, Cart and Well take in Barrel, Stall puts Stores behind its counter, and Campfire and
 * Brazier start from Fire. Nothing is kept between calls. Paint rules test a face's centre or
 * normal in the shape's own space, so they run before the Turn or Move that puts the shape in
 * place.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Places;

namespace Crownmarch.Content.Art.Props;

/// <summary>Things that stand about in streets, yards and camps. Each stands on the origin and faces +z.</summary>
static class Yard
{
    /// <summary>
    /// The hoops are the two narrow bands of the profile, 0.2 to 0.27 and 0.73 to 0.8. Their faces
    /// are centred at 0.235 and 0.765, both 0.265 from the middle, which is what the paint rule
    /// tests; if those profile points move, the constant has to follow.
    /// </summary>
    public static Model Barrel() => Shape
        .Lathe(8, (0.33f, 0), (0.39f, 0.2f), (0.4f, 0.27f), (0.42f, 0.5f), (0.4f, 0.73f), (0.39f, 0.8f), (0.33f, 1)).Bottomless()
        .Paint((centre, _) => MathF.Abs(MathF.Abs(centre.Y - 0.5f) - 0.265f) < 0.02f ? Palette.Iron : Palette.Wood).Vary(0.09f).ShadeBase();

    /// <summary>
    /// The upper band starts at 0.86 of the height and is 0.14 high, so it ends flush with the top.
    /// The brace lies 0.005 behind the bands, which cover its ends.
    /// </summary>
    public static Model Crate(float size) => Shape.Block(size, size, size).Bottomless().Paint(Palette.PaleWood.Lit(0.85f), 0.06f)
        .Add(Flats.OnEachWall(size, size, (_, _) => Shape.Group(
            Flats.Panel(0, 0, size, size * 0.14f, Palette.Wood, 0.015f), Flats.Panel(0, size * 0.86f, size, size * 0.14f, Palette.Wood, 0.015f),
            Flats.Brace(-size * 0.4f, 0, size * 0.4f, size, size * 0.18f, Palette.Wood, 0.01f)))).ShadeBase();

    public static Model Sack(int seed) => Shape.Lathe(6, (0.24f, 0), (0.33f, 0.2f), (0.27f, 0.52f), (0.08f, 0.66f), (0.14f, 0.76f)).Bottomless()
        .Jitter(0.035f, seed).Paint(Palette.Rope.Lit(1.08f), 0.06f, seed).ShadeBase();

    /// <summary>A heap of barrels, crates and sacks, about two metres by one.</summary>
    public static Piece Stores(int seed) => new Piece().AddSolid(seed % 2 == 0
        ? new Model().Put(Barrel(), -0.5f, 0, 0).Put(Barrel(), 0.35f, 0, -0.1f, 20, 0.9f).Put(Sack(seed), 0.95f, 0, 0.15f)
        : new Model().Put(Crate(0.85f), -0.5f, 0, 0, 6).Put(Crate(0.55f), -0.45f, 0.85f, 0, 30)
            .Put(Sack(seed), 0.3f, 0, 0.15f).Put(Barrel(), 0.95f, 0, -0.05f));

    /// <summary>A spoked wheel on the x axis, centred on the origin.</summary>
    public static Model Wheel(float radius, float width)
    {
        // The profile returns to its first point to make a closed ring, and the cut removes faces
        // centred near the axle, which would fill the hole. The tread faces of a ten-sided rim are
        // centred at about 0.95 of the radius and turn to iron; those on the flanks fall below 0.9
        // and stay wood.
        var rim = Shape.Lathe(
            10, (radius * 0.76f, -width / 2), (radius, -width / 2), (radius, width / 2),
            (radius * 0.76f, width / 2), (radius * 0.76f, -width / 2))
            .Cut((centre, _) => centre.Flat().Length() < radius * 0.1f)
            .Paint((centre, _) => centre.Flat().Length() > radius * 0.9f ? Palette.Iron : Palette.Wood).Vary(0.08f);
        // Three bars right across the wheel make six spokes. They reach 0.8 of the radius, into a
        // rim that begins at 0.76, so their end faces are hidden and can go. The cut must come
        // before Around, which turns the normals.
        var spokes = Shape.Box(radius * 1.6f, width * 0.5f, radius * 0.15f)
            .Cut((_, normal) => normal.X != 0).Around(3).Paint(Palette.Wood.Lit(0.85f));
        return Shape.Group(rim, spokes, Shape.Cylinder(radius * 0.2f, width * 1.5f, 6).Move(0, -width * 0.75f, 0).Paint(Palette.DarkWood))
            .Turn(roll: 90);
    }

    public static Piece Cart(bool hay)
    {
        // The wheel's centre is as high as its radius, 0.62, so it just touches the ground, and
        // the barrel and sack stand at 0.8, the top of the bed. One box blocks the body and wheels
        // but ends at z = 1.6, short of the shafts, which reach z = 3.
        var cart = Shape.Group(
            Shape.Block(1.4f, 0.1f, 2.4f).Move(0, 0.7f, 0).Paint(Palette.Wood),
            Shape.Block(0.06f, 0.16f, 2.4f).Move(0.7f, 0.84f, 0).Repeat(2, new Vector3(0.05f, 0.24f, 0)).Mirror().Paint(Palette.Wood, 0.1f),
            Shape.Block(0.08f, 0.65f, 0.08f).Move(0.76f, 0.7f, -1.1f).Repeat(3, Vector3.UnitZ * 1.1f).Mirror().Paint(Palette.DarkWood),
            Shape.Beam(new(0.5f, 0.68f, 1), new(0.4f, 0.06f, 3), 0.09f).Mirror().Paint(Palette.DarkWood),
            Wheel(0.62f, 0.1f).Move(0.9f, 0.62f, -0.2f).Mirror(),
            hay ? Sheaves() : new Model().Put(Barrel(), 0.1f, 0.8f, -0.6f).Put(Sack(1), -0.2f, 0.8f, 0.4f));
        return new Piece(cart).Bar(new(-0.95f, 0, -1.2f), new(0.95f, 1.4f, 1.6f));
    }

    /// <summary>A cart's load of bound straw.</summary>
    static Model Sheaves()
    {
        // The leather binding is the thin waist from -0.04 to 0.04. It is found by height, so the
        // sheaf is painted upright and tipped over afterwards.
        var sheaf = Shape.Lathe(7, (0.25f, -0.58f), (0.18f, -0.04f), (0.18f, 0.04f), (0.26f, 0.58f)).Jitter(0.025f)
            .Paint((centre, _) => MathF.Abs(centre.Y) < 0.05f ? Palette.Leather : Palette.Straw).Vary(0.1f).Turn(pitch: 90);
        return new Model()
            .Put(sheaf.Copy().Repeat(3, Vector3.UnitX * 0.44f), -0.44f, 1.02f, -0.62f).Put(sheaf.Copy().Repeat(2, Vector3.UnitX * 0.6f), -0.3f, 1.02f, 0.58f)
            .Put(sheaf, -0.24f, 1.38f, -0.35f, yaw: 8).Put(sheaf, 0.25f, 1.38f, 0.1f, yaw: -10);
    }

    public static Piece Haystack() => new Piece(
        Shape.Lathe(8, (1.3f, -0.3f), (1.55f, 0.7f), (1.25f, 1.7f), (0.55f, 2.5f), (0, 2.8f))
            .Bottomless().Jitter(0.1f).Paint(Palette.Straw, 0.08f).ShadeBase())
        .Add(Shape.Cylinder(0.05f, 3.4f, 4).Paint(Palette.DarkWood)).Bar(new(-1.2f, 0, -1.2f), new(1.2f, 2.4f, 1.2f));

    public static Piece Woodpile(float length, float radius = 0.17f)
    {
        var pile = new Model();
        for (int layer = 0; layer < 3; layer++)
        {
            // Layers hold 4, 3 and 2 logs. The half step per layer puts each log over the groove
            // between two below: in log spacings, z runs from -1.5 to 1.5, then -1 to 1, then -0.5
            // to 0.5.
            for (int i = 0; i < 4 - layer; i++)
                pile.Put(
                    Undergrowth.Log(length, radius),
                    (Noise.Hash(i, layer) - 0.5f) * radius * 1.5f,
                    layer * radius * 1.65f,
                    (i - 1.5f + layer * 0.5f) * radius * 1.95f);
        }
        return new Piece().AddSolid(pile.ShadeBase());
    }

    /// <summary>
    /// The profile climbs the outside, crosses the rim and goes down the inner wall to 0.4, where
    /// the disc that closes it becomes the water, picked out by its centre on the axis. The bucket
    /// is a barrel at 0.35 of its size, and the rope ends 0.05 below its top.
    /// </summary>
    public static Piece Well() => new Piece()
        .AddSolid(Shape.Lathe(10, (1.15f, 0), (1.1f, 0.45f), (1.1f, 0.9f), (0.8f, 0.9f), (0.8f, 0.4f)).Bottomless()
            .Paint((centre, _) => centre.Flat().Length() < 0.2f ? Palette.Water.Lit(0.6f) : Palette.Stone.Lit(1.1f)).Vary(0.1f).ShadeBase())
        .Add(
            Shape.Block(0.16f, 2.3f, 0.16f).Move(0.95f, 0.5f, 0).Mirror().Paint(Palette.DarkWood),
            Shape.Rod(new(-1.1f, 1.8f, 0), new(1.2f, 1.8f, 0), 0.09f).Paint(Palette.Wood),
            Shape.Rod(new(0, 1.8f, 0.1f), new(0, 1.35f, 0.1f), 0.02f, 3).Paint(Palette.Rope),
            Barrel().Scale(0.35f).Move(0, 1.05f, 0.1f),
            Roofs.Pitched(2.7f, 2.2f, 0.8f, 0.1f).Add(Roofs.Courses(2.7f, 2.2f, 0.8f, 0.1f, new(0.7f, 0.4f), 1))
                .Move(0, 2.25f, 0).Dyed(Palette.Tile));

    /// <summary>A rail fence from one point of the ground to another.</summary>
    public static Piece Fence(Vector3 from, Vector3 to)
    {
        var fence = new Model();
        // At least one span, so that the division below never meets zero, even for two equal
        // points. Ten metres give about 4.5, rounded to 5 spans of 2 m, and so six posts.
        int spans = Math.Max(1, (int)MathF.Round(from.DistanceTo(to) / 2.2f));
        for (int i = 0; i <= spans; i++)
            fence.Add(
                Shape.Block(0.14f, 1.5f + i % 2 * 0.08f, 0.14f).Bottomless()
                    .Move(PlainMaths.Mix(from, to, (float)i / spans) - Vector3.UnitY * 0.3f));
        var rails = Shape.Beam(from, to, 0.06f, 0.13f).Move(0, 0.5f, 0).Repeat(2, Vector3.UnitY * 0.48f).Paint(Palette.Wood.Lit(1.1f), 0.08f);
        return new Piece(fence.Paint(Palette.Wood.Lit(0.8f), 0.1f).Add(rails))
            .Slab(from + Vector3.UnitY * 1.2f, to + Vector3.UnitY * 1.2f, 0.3f, 1.5f);
    }

    /// <summary>Sharpened logs side by side from one point of the ground to another.</summary>
    public static Piece Palisade(Vector3 from, Vector3 to, float height)
    {
        var palisade = new Model();
        int logs = (int)(from.DistanceTo(to) / 0.42f);
        for (int i = 0; i <= logs; i++)
        {
            float top = height + Noise.Hash(i, logs) * 0.35f;
            // The sharpened tip, the top 0.4, is painted pale. The test needs heights measured
            // from the log's own foot, so Move comes last.
            palisade.Add(Shape.Lathe(4, (0.27f, 0), (0.25f, top - 0.4f), (0, top)).Bottomless().Turn(yaw: 45)
                .Paint((centre, _) => centre.Y > top - 0.4f ? Palette.PaleWood : Palette.Wood.Lit(0.78f + Noise.Hash(logs, i) * 0.25f))
                .Move(PlainMaths.Mix(from, to, (float)i / logs)));
        }
        return new Piece(palisade.ShadeBase()).Slab(from + Vector3.UnitY * height, to + Vector3.UnitY * height, 0.5f, height + 0.5f);
    }

    /// <summary>Cloth in stripes of a colour and of linen, through a function of u (across the stripes) and v.</summary>
    public static Model Striped(int stripes, int rows, Colour colour, Func<float, float, Vector3> pointAt) => Shape.Group(
        [
            .. Enumerable.Range(0, stripes).Select(
                i => Shape.Sheet(1, rows, (u, v) => pointAt((i + u) / stripes, v)).Paint(i % 2 == 0 ? colour : Palette.Linen))]).TwoSided();

    /// <summary>
    /// The awning's shape follows v. At 0 the hem hangs at 2.1; 1/3 is the front edge, 2.38 high at
    /// z = 1.42; 2/3 gives 2.59, and 1 gives 3.01 at the back, so the cloth sags a little on its
    /// way up. The red of the colour seeds the heap behind, so stalls of one colour get the same
    /// heap. The wares are copied before they are moved, which leaves the caller's model alone.
    /// </summary>
    public static Piece Stall(Colour colour, Model wares) => new Piece()
        .AddSolid(
            Shape.Block(2.9f, 0.85f, 0.9f).Bottomless().Paint(Palette.Wood)
                .Add(Flats.Boards(2.9f, 0.85f, 8, Palette.Wood, 0.46f)).ShadeBase().Move(0, 0, 0.5f))
        .Add(
            Shape.Block(0.1f, 2.45f, 0.1f).Move(1.5f, 0, 1).Add(Shape.Block(0.1f, 2.95f, 0.1f).Move(1.5f, 0, -1))
                .Mirror().Paint(Palette.DarkWood),
            Striped(
                7, 3, colour,
                (u, v) =>
                    new Vector3((0.5f - u) * 3.4f, v < 0.1f ? 2.1f : 2.38f + (v - 1 / 3f) * v * 0.95f, v < 0.1f ? 1.45f : 2.7f - v * 3.85f)),
            wares.Copy().Move(0, 0.85f, 0.5f))
        .Put(Stores((int)(colour.R * 255)), 0, -1.5f)
        .Slab(new(0, 2.45f, 1.45f), new(0, 3.05f, -1.15f), 3.4f, 0.15f); // The camera ducks under the awning.

    /// <summary>
    /// Two rows of cloth take v = 0, 0.5 and 1, which the limits sort into three rings: a hem 2.3
    /// out and 0.3 below ground, eaves 2.1 out at a height of 1.9, and the peak at 3.7. The number
    /// of stripes must stay even, or two of one colour meet where the circle closes.
    /// </summary>
    public static Piece Tent(Colour colour) => new Piece(
        Striped(
            12, 2, colour,
            (u, v) => TreeModels.Outward(
                -u * 360,
                v < 0.1f ? 2.3f : v < 0.9f ? 2.1f : 0,
                v < 0.1f ? -0.3f : v < 0.9f ? 1.9f : 3.7f)).ShadeBase())
        .Add(
            Shape.Plate((-0.55f, 0), (0.55f, 0), (0, 1.8f)).Turn(-5).Move(0, 0, 2.3f).Paint(Palette.Soot),
            Shape.Cylinder(0.05f, 4.3f, 4).Paint(Palette.DarkWood))
        .Bar(new(-1.8f, 0, -1.8f), new(1.8f, 2.5f, 1.8f));

    public static Piece Flagpole(float height, Colour colour) => new Piece(Shape.Cylinder(0.06f, height, 5).Paint(Palette.DarkWood))
        .Add(Shape.Blob(0.13f, 0, 0).Move(0, height + 0.08f, 0).Paint(Palette.Gold).Shiny())
        .Fit(Fittings.Flag(colour), new Spot(0, height, 0, -35));

    /// <summary>A long cloth hanging from y = 0 on a wall that faces +z.</summary>
    /// <param name="colour">Without one, the cloth takes its view's tint.</param>
    public static Model Hanging(float width, float length, Colour? colour) => Shape.Group(
        Shape.Plate((-width / 2, 0), (width / 2, 0), (width / 2, width * 0.4f - length), (0, -length), (-width / 2, width * 0.4f - length))
            .Move(0, 0, 0.1f).Gradient((colour ?? Colour.White).Lit(0.8f), colour ?? Colour.White).Tinted(colour is null ? 1 : 0),
        Shape.Plate((0, 0.42f), (0.28f, 0), (0, -0.42f), (-0.28f, 0)).Scale(width).Move(0, -length * 0.48f, 0.12f).Paint(Palette.Gold),
        Flats.Panel(0, -length * 0.13f, width, length * 0.035f, Palette.Gold, 0.12f),
        Shape.Rod(new(-width * 0.62f, 0, 0.1f), new(width * 0.62f, 0, 0.1f), 0.05f, 4).Paint(Palette.DarkWood));

    /// <summary>Logs and embers with flames over them.</summary>
    public static Piece Fire(float size) => new Piece(Shape.Group(
            Shape.Rod(new(0.7f, 0.08f, 0), new(0.05f, 0.4f, 0.08f), 0.11f, 4).Around(5).Paint(Palette.DarkWood.Lit(0.6f), 0.2f),
            Shape.Blob(0.45f, 1, 0.25f).Scale(1, 0.45f, 1).Paint(Colour.Hex(0xF2742A), 0.2f).Glowing(),
            Shape.Cone(0.24f, 0.8f, 4).Move(0.1f, 0.1f, 0).Around(3).Jitter(0.1f)
                .Gradient(Colour.Hex(0xFFD060), Colour.Hex(0xF07028)).Glowing()).Scale(size))
        .Fit(Fittings.Flames(size * 0.75f), new Spot(0, size * 0.35f, 0));

    public static Piece Campfire() => Fire(0.7f)
        .AddSolid(Shape.Blob(0.2f, 0, 0.25f).Move(0.72f, 0.06f, 0).Around(10).Paint(Palette.Stone, 0.14f))
        .Fit(Fittings.ChimneySmoke, new Spot(0, 1, 0));

    /// <summary>
    /// The bowl's profile turns back inside to 1.15, and the fire stands just over that floor at
    /// 1.16. At half size its logs reach 0.35, inside the rim of 0.42.
    /// </summary>
    public static Piece Brazier() => new Piece()
        .AddSolid(
            Shape.Rod(new(0.32f, 0, 0), new(0.12f, 0.95f, 0), 0.035f, 4).Around(3)
                .Add(Shape.Lathe(8, (0.14f, 0.9f), (0.42f, 1.2f), (0.36f, 1.15f))).Paint(Palette.Iron))
        .Put(Fire(0.5f), new Spot(0, 1.16f, 0));

    /// <summary>A straw butt on a trestle; its middle is 1.5 m up.</summary>
    public static Model Butt() => Shape.Group(
        Shape.Lathe(12, (0.75f, -0.22f), (0.75f, 0), (0.58f, 0.01f), (0.4f, 0.02f), (0.22f, 0.03f), (0, 0.04f))
            .Paint((centre, _) => centre.Y < -0.2f ? Palette.Straw : centre.Flat().Length() switch
            {
                < 0.2f => Palette.Gold,
                < 0.38f => Palette.Madder,
                < 0.55f => Palette.Linen,
                _ => Palette.Straw,
            })
            .Turn(84).Move(0, 1.5f, 0.1f),
        Shape.Beam(new(0.7f, 0, 0), new(0.15f, 2.3f, -0.26f), 0.09f).Mirror()
            .Add(Shape.Beam(new(0, 0, -1.2f), new(0, 2.1f, -0.26f), 0.09f)).Paint(Palette.Wood));

    /// <summary>
    /// Only the post is added as solid. Its top, at 1.6, is hidden in the head, which begins at
    /// about 1.55.
    /// </summary>
    public static Piece Dummy() => new Piece().AddSolid(Shape.Cylinder(0.08f, 1.6f, 5).Paint(Palette.Wood)).Add(
        Shape.Lathe(6, (0.2f, 0.8f), (0.28f, 1.1f), (0.3f, 1.45f), (0.1f, 1.56f)).Scale(1, 1, 0.7f).Paint(Palette.Straw, 0.1f),
        Shape.Blob(0.18f, 1, 0.08f).Move(0, 1.73f, 0).Paint(Palette.Linen, 0.06f),
        Shape.Rod(new(-0.75f, 1.38f, 0), new(0.75f, 1.38f, 0), 0.045f, 4).Paint(Palette.Wood),
        Wares.Shield(Palette.Woad).Move(-0.6f, 1.25f, 0.08f));
}
