using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Props;

namespace Crownmarch.Content.Art.Town;

/// <summary>
/// The walled town: a market square on the origin and a street from it to each point of the compass. The south street ends
/// at the gate, the north street at the arena, and the other two at the posterns to the lumber camp and the forest.
/// </summary>
public static partial class TownPlan
{
    /// <summary>From the origin to the walls; all of it is level at height 0.</summary>
    public const float HalfSize = 54;

    const float HalfSquareX = 18, HalfSquareZ = 15, HalfStreet = 4.5f;
    const float HouseDepth = 7, ArenaFront = 36;
    const float TrimDistance = 46;

    static readonly Colour[] Dyes = [Palette.Madder, Palette.Gold, Palette.Woad, Palette.Linen, Colour.Hex(0x4F8A58)];

    static Vector3 Oak => new(-8, 0, -6.6f);

    /// <summary>Where townsfolk stroll.</summary>
    public static IReadOnlyList<Waypoint> Waypoints { get; } = Link(
        [new(0, -44), new(0, -33), new(0, -22), new(0, -11.5f), new(0, -3.8f), new(3.8f, 0), new(0, 3.8f), new(-3.8f, 0), new(0, -3.8f)],
        [new(0, 3.8f), new(0, 11.5f), new(0, 21), new(0, 30)],
        [new(3.8f, 0), new(14, 0), new(25, 0), new(36, 0), new(46, 0)],
        [new(-3.8f, 0), new(-14, 0), new(-25, 0), new(-36, 0), new(-46, 0)],
        [
            new(0, 11.5f), new(14, 11.5f), new(14, 0), new(14, -11.5f), new(0, -11.5f), new(-14, -11.5f),
            new(-14, 0), new(-14, 11.5f), new(0, 11.5f)]);

    internal static Venue Build()
    {
        var town = new Piece();
        List<Place> standing = [];
        List<Occluder> fronts = [];
        AddHouses(town, standing, fronts);
        AddWalls(town, standing);
        AddStreets(town, standing);
        var cover = new Cover([.. fronts]);
        foreach (var place in standing) place.HiddenBehind = cover;
        town.Mark(Spots.Guard, new(3.2f, 0, -49), new(-3.2f, 0, -49), new(3, 0, 12.8f, 180), new(-30, 0, 2.8f, 180))
            .Mark(Spots.Citizen, new(8, 0, 3.6f), new(-8.6f, 0, 3.7f), new(-11, 0, -4, 60), new(-2.8f, 0, -27, 90));

        var land = new Countryside(Climate.Meadow with { Dirt = Colour.Hex(0x85745A) }, Lie.Hilly, Seed: 7)
        {
            Radius = HalfSize * 1.45f,
            Levelled = point => Maths.Ease(30, 6, point.Outside(default, new Vector2(HalfSize))),
            Trodden = point => Maths.Ease(5, 2.5f, FromStreets(point, inset: 0)),
            KeptClear = point => point.Outside(default, new Vector2(HalfSize)) < 10,
            Built = point => point.Outside(default, new Vector2(HalfSize)) < 4,
        };
        return new Venue(town.Finish("town"), new Scenery(land)) { Cover = cover };
    }

    /// <summary>How far a point lies outside the square and the streets, were they narrower by the inset on each side.</summary>
    static float FromStreets(Vector2 point, float inset) => MathF.Min(
        point.Outside(default, new Vector2(HalfSquareX - inset, HalfSquareZ - inset)),
        MathF.Min(
            point.Outside(default, new Vector2(HalfStreet - inset, HalfSize)),
            point.Outside(default, new Vector2(HalfSize, HalfStreet - inset))));

    /// <summary>
    /// Adds the square and each of the four streets as a place of its own, so that a view along one street leaves out the others
    /// where its houses hide them. What is not seen stays with the square.
    /// </summary>
    static void AddStreets(Piece town, List<Place> standing)
    {
        var square = Streets().Put(Market(), 0, 0).ShadeFloor();
        foreach (int arm in (int[])[1, 2, 3, 4])
        {
            var street = new Piece(square.Body.Copy().Cut((at, _) => ArmOf(at) != arm)).AddTrim(square.Trim.Copy().Cut((at, _) => ArmOf(at) != arm));
            standing.Add(street.Finish("street"));
        }
        square.Body.Cut((at, _) => ArmOf(at) != 0);
        square.Trim.Cut((at, _) => ArmOf(at) != 0);
        standing.Add(square.Finish("streets"));
        foreach (var place in standing[^5..]) town.Put(place, default);
    }

    /// <summary>0 on the square, then 1 to 4 for the streets to the north, east, south and west.</summary>
    static int ArmOf(Vector3 at)
    {
        float north = MathF.Abs(at.Z) - HalfSquareZ, east = MathF.Abs(at.X) - HalfSquareX;
        return north <= 0 && east <= 0 ? 0 : north > east ? (at.Z > 0 ? 1 : 3) : at.X > 0 ? 2 : 4;
    }

    static Piece Streets()
    {
        const float Arm = HalfSize - HalfSquareZ, CrossArm = HalfSize - HalfSquareX;
        var cobbles = Flats.Cobbles(2 * HalfSquareX, 2 * HalfSquareZ)
            .Add(
                Flats.Cobbles(2 * HalfStreet - 1.6f, Arm).Move(0, 0, HalfSquareZ + Arm / 2).MirrorZ(),
                Flats.Cobbles(2 * HalfStreet - 1.6f, CrossArm).Turn(yaw: 90).Move(HalfSquareX + CrossArm / 2, 0, 0).Mirror())
            .Recolour(
                (at, colour) =>
                    colour.Lit(1 - 0.3f * Maths.Ease(0, 3, FromStreets(at.OnPlan(), inset: 3)) - 0.25f * Maths.Ease(6, 2, at.DistanceTo(Oak))));

        var streets = new Piece(cobbles.Move(0, 0.015f, 0));
        foreach (float z in (float[])[-40, -26, -18, 19, 24]) streets.Add(Bunting().Move(0, 5.3f, z));
        foreach (float x in (float[])[-36, -22, 22]) streets.Add(Bunting().Turn(yaw: 90).Move(x, 5.3f, 0));
        return streets.Put(Yard.Stores(0), 3.9f, -21, 90).Put(Yard.Stores(1), -3.9f, -36, 90).Put(Yard.Cart(hay: true), 3.2f, -43, 4)
            .Put(Yard.Stores(2), -24, -3.9f)
            .Put(Yard.Woodpile(2.4f), -49, 3.6f)
            .Put(Yard.Stores(3), 25, 3.9f)
            .Put(Yard.Stores(1), -3.9f, 23, 90);
    }

    static Model Bunting()
    {
        static Vector3 Line(float share) => new((share * 2 - 1) * HalfStreet, -0.9f * float.SinPi(share), 0);
        const int Pennants = 13;
        var bunting = Shape.Tube(3, [.. Enumerable.Range(0, 7).Select(i => (Line(i / 6f), 0.015f))]).Paint(Palette.DarkWood);
        for (int i = 0; i < Pennants; i++)
            bunting.Add(
                new Model().Face(
                    Dyes[i % Dyes.Length], Line((i + 0.15f) / Pennants), Line((i + 0.85f) / Pennants),
                    Line((i + 0.5f) / Pennants) - Vector3.UnitY * 0.55f).TwoSided());
        return bunting;
    }

    static Piece Market() => new Piece()
        .Put(Yard.Well(), 0, 0, 20)
        .Put(Yard.Stall(Palette.Madder, Wares.Row(4, 0.68f, Wares.Basket)), 8, 6.2f, 180)
        .Put(Yard.Stall(Palette.Woad, Wares.Row(8, 0.33f, Wares.Pot)), -8, 6.2f, 180)
        .Put(Yard.Stall(Dyes[4], Wares.Row(8, 0.3f, Wares.Bolt)), 8, -6.2f)
        .AddSolid(
            Shape.Lathe(8, (1.7f, 0), (1.6f, 0.45f))
                .Paint((_, normal) => normal.Y > 0.5f ? Palette.Moss : Palette.Limestone).Vary(0.08f).Move(Oak))
        .Plant(Flora.Oak, Oak with { Y = 0.3f }, Climate.Meadow.Trees[1].Leaves, 1.1f)
        .Put(Furniture.Bench(2.2f), -8, -4.4f)
        .Put(Yard.Cart(hay: false), -16.3f, -12.5f, 8)
        .Put(Yard.Stores(0), 16.4f, 14.2f)
        .Put(Yard.Stores(1), 16.4f, -14.2f)
        .Put(Furniture.ArmourStand(0, Palette.Woad), -10.3f, 14.2f, 180)
        .Put(Furniture.WeaponRack(1.6f, 0), 10.4f, 14.9f, 180);

    /// <summary>Joins routes, each a run of points (x, z), wherever they share a point.</summary>
    static Waypoint[] Link(params Vector2[][] routes)
    {
        var points = routes.SelectMany(route => route).Distinct().ToList();
        var legs = routes.SelectMany(route => route.Zip(route.Skip(1))).SelectMany(leg => new[] { leg, (First: leg.Second, Second: leg.First) })
            .ToLookup(leg => leg.First, leg => points.IndexOf(leg.Second));
        return [.. points.Select(point => new Waypoint(new Vector3(point.X, 0, point.Y), [.. legs[point]]))];
    }
}
