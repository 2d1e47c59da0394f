using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;

namespace Crownmarch.Content.Art.Props;

/// <summary>A timber-framed house whose upper floors jut over the street. The middle of its front door is at the origin, facing +z.</summary>
sealed record House(float Width, float Depth, int Storeys, int Seed)
{
    const float GroundFloor = 3.1f;
    const float UpperFloor = 2.6f;
    const float Jetty = 0.45f;
    const float Overhang = 0.45f;
    const float Timber = 0.2f;

    static readonly Colour[] Washes =
        [Palette.Plaster, Colour.Hex(0xEDE6D2), Colour.Hex(0xE2C48E), Palette.Plaster, Colour.Hex(0xDDB79E), Colour.Hex(0xD0D2B8)];
    static readonly Colour[] Tiles = [Colour.Hex(0xB85C40), Colour.Hex(0x9E5240), Colour.Hex(0xC0724A), Colour.Hex(0x66728A)];
    static readonly Colour[] Shutters = [Colour.Hex(0x4F7058), Colour.Hex(0x4A6484), Palette.Madder.Lit(0.9f), Palette.Wood];
    static readonly Colour Glass = Colour.Hex(0x34424F);

    public bool Thatched { get; init; }

    /// <summary>The gable faces the street, rather than the eaves.</summary>
    public bool Gabled { get; init; }

    public bool StoneGroundFloor { get; init; }
    public bool Smoking { get; init; }

    /// <summary>How high the walls rise. Up to there the house is shut from side to side in any upright plane across it.</summary>
    public float Eaves => FloorHeight(Storeys);

    /// <summary>
    /// Whether a point lies where the walls of this house shut it in, were it standing beside another of the same depth, its
    /// side a hand's breadth away. The point is in the other house's space: x runs from the wall that faces this one.
    /// </summary>
    public bool ShutsIn(Vector3 point, float lowest)
    {
        int storey = Math.Clamp((int)MathF.Floor((lowest - GroundFloor) / UpperFloor) + 1, 0, Storeys - 1);
        return point.X is >= -0.01f and <= 0.2f && point.Y <= Eaves && point.Z >= -Depth && point.Z <= Jetty * storey;
    }

    float Pitch => Thatched ? 1.05f : 0.95f + Noise.Hash(Seed, 4) * 0.25f;

    /// <summary>
    /// How high the house is shut from side to side in the upright plane halfway back: its walls, and the roof over them when the
    /// ridge runs along the front. Nothing is seen through that much of the plane.
    /// </summary>
    public float ShutHalfwayBack
    {
        get
        {
            if (Gabled) return Eaves;
            float front = Jetty * (Storeys - 1), span = Depth + front, fromRidge = MathF.Abs(-Depth / 2 - (front - Depth) / 2);
            // Kept a little under the roof's slopes, which are a thin shell over the walls.
            return Eaves + MathF.Max(0, span / 2 - fromRidge) * Pitch * 0.95f;
        }
    }

    Colour Wash => Pick(Washes, 1);
    Colour Frame => Palette.DarkWood.Lit(0.9f + Noise.Hash(Seed, 2) * 0.45f);

    public Piece Build()
    {
        var house = new Piece().Bar(new(-Width / 2, -1, -Depth), new(Width / 2, GroundFloor, 0));
        house.Add(Shape.Block(Width + 0.14f, 1.5f, Depth + 0.14f).Bottomless().Move(0, -1, -Depth / 2).Paint(Palette.Stone).ShadeBase(0.5f));
        for (int storey = 0; storey < Storeys; storey++) AddStorey(house, storey);

        float eaves = Eaves, front = Jetty * (Storeys - 1);
        if (Storeys > 1) house.Bar(new(-Width / 2, GroundFloor, -Depth), new(Width / 2, eaves, front));
        return house.Put(
            Roof(Gabled ? Depth + front : Width, Gabled ? Width : Depth + front),
            new Spot(0, eaves, (front - Depth) / 2, Gabled ? 90 : 0)).AddTrim(Door(Pick(Shutters, 3).Lit(0.85f)));
    }

    /// <summary>A planked door in its frame, on a wall that faces +z.</summary>
    public static Model Door(Colour paint) => Shape.Group(
        Shape.Extrude(0.22f, Flats.ArchOutline(1.7f, 2.55f, 4)).Paint(Palette.DarkWood.Lit(0.8f)),
        Flats.Arch(0, 0, 1.3f, 2.33f, paint, 0.12f).ShadeBase(0.25f),
        Flats.Panel(-0.33f, 0, 0.02f, 2.15f, paint.Lit(0.55f), 0.125f).Repeat(3, Vector3.UnitX * 0.33f),
        Flats.Panel(-0.12f, 0.5f, 1.05f, 0.08f, Palette.Iron.Lit(0.7f), 0.13f).Repeat(2, Vector3.UnitY * 1.1f),
        Shape.Blob(0.06f, 0, 0).Move(0.48f, 1.1f, 0.16f).Paint(Palette.Brass).Shiny(),
        Shape.Block(1.9f, 0.08f, 0.6f).Bottomless().Move(0, 0, 0.3f).Paint(Palette.Stone.Lit(1.1f)));

    static float FloorHeight(int storey) => storey == 0 ? 0 : GroundFloor + UpperFloor * (storey - 1);

    void AddStorey(Piece house, int storey)
    {
        float floor = FloorHeight(storey), height = FloorHeight(storey + 1) - floor, depth = Depth + Jetty * storey;
        var middle = new Vector3(0, floor, depth / 2 - Depth);
        bool stone = storey == 0 && StoneGroundFloor;
        // Darker toward the top, where the next floor or the eaves hang over.
        var walls = stone
            ? Masonry.Wall(Width, height, depth, 0.38f).Dyed(Palette.Limestone)
            : Shape.Block(Width, height, depth).Gradient(Wash, Wash.Lit(0.82f));
        house.Add(walls.Move(middle), Flats.OnEachWall(Width, depth, (length, side) => Windows(length, storey, side)).Move(middle));
        if (!stone) house.Add(Flats.OnEachWall(Width, depth, (length, _) => Posts(length, height)).Move(middle));
        house.AddTrim(Flats.OnEachWall(Width, depth, (length, side) => Details(length, height, storey, side, framed: !stone)).Move(middle));
        if (storey == 0) return;

        int joists = (int)(Width / 1.1f);
        house.AddTrim(
            Wares.Row(
                joists + 1, (Width - Timber) / joists,
                _ => Shape.Box(0.16f, 0.2f, Jetty + 0.08f).Cut((_, normal) => normal.Y > 0.5f || normal.Z < -0.5f))
            .Move(0, floor - 0.1f, Jetty * (storey - 0.5f) + 0.04f).Paint(Frame));
    }

    static int Bays(float length) => (int)(length / 3.2f) * 2 + 1;

    /// <summary>The middles of a wall's bays, and whether each has a window.</summary>
    static IEnumerable<(float X, bool Glazed)> BaysOf(float length, int storey, int side) => Enumerable.Range(0, Bays(length)).Select(bay =>
    {
        int fromMiddle = Math.Abs(bay - Bays(length) / 2);
        bool glazed = side % 2 == 1 ? fromMiddle == 0 : storey == 0 || Bays(length) == 5 ? fromMiddle == 1 : fromMiddle % 2 == 0;
        return (((bay + 0.5f) / Bays(length) - 0.5f) * length, glazed);
    });

    Model Posts(float length, float height) => Shape.Group(
        Wares.Row(Bays(length) + 1, (length - Timber * 0.7f) / Bays(length), _ => Flats.Panel(0, 0, Timber, height, Frame)),
        Flats.Panel(0, 0, length + 0.07f, 0.26f, Frame, 0.04f).Repeat(2, Vector3.UnitY * (height - 0.26f)));

    static Model Windows(float length, int storey, int side) => Shape.Group([.. BaysOf(length, storey, side).Where(bay => bay.Glazed)
        .Select(bay => Flats.Panel(bay.X, storey == 0 ? 1.25f : 1.05f, 0.8f, 1, Glass, 0.06f).Gradient(Glass.Lit(1.7f), Glass).Shiny(0.5f))]);

    Model Details(float length, float height, int storey, int side, bool framed)
    {
        float sill = storey == 0 ? 1.25f : 1.05f, half = length / Bays(length) / 2;
        var details = framed ? Flats.Panel(0, sill - 0.2f, length, 0.15f, Frame, 0.025f) : new Model();
        foreach (var (x, glazed) in BaysOf(length, storey, side))
        {
            if (glazed) details.Put(Casement(side == 0, Noise.Hash((int)(x * 3), storey, Seed) < 0.35f), x, sill, 0);
            else if (framed && x != 0)
                details.Add(
                    Flats.Brace(x + MathF.CopySign(half, x) * 0.85f, 0.2f, x - MathF.CopySign(half, x) * 0.85f, height - 0.2f, Timber, Frame));
            else if (framed && storey > 0) details.Add(Flats.Brace(-half, 0.2f, half, height - 0.2f, Timber, Frame).Mirror());
        }
        return details;
    }

    Model Casement(bool onStreet, bool flowers)
    {
        var casement = Shape.Group(
            Flats.Panel(0, -0.09f, 0.98f, 1.18f, Frame, 0.05f),
            Flats.Panel(0, 0, 0.05f, 1, Palette.PaleWood, 0.07f),
            Flats.Panel(0, 0.55f, 0.8f, 0.05f, Palette.PaleWood, 0.07f));
        if (!onStreet) return casement;

        casement.Add(
            Flats.Panel(0.62f, -0.03f, 0.3f, 1.06f, Pick(Shutters, 3), 0.08f).Mirror(),
            Shape.Box(1.1f, flowers ? 0.22f : 0.08f, 0.26f).Move(0, -0.1f, 0.13f).Paint(Palette.Wood));
        return flowers
            ? casement.Add(
                Wares.Row(5, 0.21f, i => Shape.Blob(0.15f, 0, 0.3f, i).Paint(i % 2 == 0 ? Palette.Leaf : Colour.Hex(0xD8506A), 0.15f))
                    .Move(0, 0.08f, 0.18f))
            : casement;
    }

    /// <summary>The roof with its gables and chimney, over a centred top floor; its ridge runs along x.</summary>
    Piece Roof(float length, float span)
    {
        float pitch = Pitch, rise = span / 2 * pitch, thickness = Thatched ? 0.5f : 0.18f;
        var (width, depth, height) = (length + 2 * Overhang, span + 2 * Overhang, rise + Overhang * pitch);
        var colour = Thatched ? Palette.Thatch.Lit(1.05f + Noise.Hash(Seed, 5) * 0.12f) : Pick(Tiles, 5);
        var drop = Vector3.UnitY * (-Overhang * pitch);

        var gable = Shape.Plate((-span / 2, 0), (span / 2, 0), (0, rise)).Gradient(Wash, Wash.Lit(0.8f)).Add(
            Flats.Panel(0, rise * 0.48f, span * 0.5f, Timber, Frame), Flats.Panel(0, rise * 0.48f, Timber, rise * 0.48f, Frame),
            Flats.Panel(span * 0.2f, 0, Timber, rise * 0.5f, Frame).Mirror(), Flats.Panel(0, 0.35f, 0.7f, 0.8f, Glass, 0.05f));
        var boards = Shape.Beam(new(-depth / 2, drop.Y, Overhang), new(0, rise, Overhang), 0.1f, 0.26f).Mirror().Paint(Frame);
        var chimney = new Vector3(length * (Seed % 2 - 0.5f) * 0.55f, rise * 0.5f, -span * 0.14f);
        var roof = new Piece().Add(
            Roofs.Pitched(width, depth, height, thickness).Move(drop).Dyed(colour),
            gable.Add(Thatched ? new Model() : boards).Move(0, 0, length / 2).MirrorZ().Turn(yaw: 90),
            Shape.Block(0.8f, rise * 0.5f + 1, 0.8f).Bottomless().Gradient(Palette.Stone.Lit(0.8f), Palette.Limestone)
                .Add(
                    Shape.Block(0.98f, 0.2f, 0.98f).Move(0, rise * 0.5f + 1, 0)
                        .Paint((_, normal) => normal.Y > 0.5f ? Palette.Soot : Palette.Stone)).Move(chimney));
        roof.AddTrim(
            Roofs.Courses(width, depth, height, thickness, Thatched ? new(0.8f, 1.7f) : new(1.5f, 0.62f), Seed).Move(drop).Dyed(colour));
        return Smoking ? roof.Fit(Fittings.ChimneySmoke, new Spot(chimney with { Y = rise + 1.3f })) : roof;
    }

    Colour Pick(Colour[] choices, int what) => choices[(int)(Noise.Hash(Seed, what) * choices.Length)];
}
