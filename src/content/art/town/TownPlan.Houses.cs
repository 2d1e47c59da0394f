using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Props;

namespace Crownmarch.Content.Art.Town;

// The rows of houses that line the streets without a gap, and what stands behind them.
public static partial class TownPlan
{
    // A lot holds one of these, or the house with the entrance of that number.
    const int Dwelling = -1, Garden = -2, Belfry = -3;

    /// <param name="standing">Takes every house and cottage, each of which the fronts may hide.</param>
    /// <param name="fronts">
    /// Takes the fronts of the rows and the planes halfway back through them, as high as they are shut, and their backs up to the
    /// eaves, which hide from the back yards.
    /// </param>
    static void AddHouses(Piece town, List<Place> standing, List<Occluder> fronts)
    {
        const float X = HalfSquareX, Z = HalfSquareZ, Street = HalfStreet, PastX = X + HouseDepth, PastZ = Z + HouseDepth, End = HalfSize;
        int seed = 0;

        // A row faces to the right of the way it runs.
        void Row(float fromX, float fromZ, float toX, float toZ, params int[] lots)
        {
            Vector3 from = new(fromX, 0, fromZ), to = new(toX, 0, toZ);
            float width = from.DistanceTo(to) / lots.Length, yaw = Rotations.YawOf(to - from) + 90;
            var houses = lots.Select((lot, i) => lot is Garden or Belfry or Entrance.Training ? null : TownHouse(width, seed + 1 + i, shop: lot != Dwelling))
                .ToArray();
            var eaves = Array.ConvertAll(houses, house => house?.Eaves ?? 0);
            var shut = Array.ConvertAll(houses, house => house?.ShutHalfwayBack ?? 0);

            // The next lot lies this way along the house's own x.
            float onward = MathF.Sign(Vector3.Dot(new Spot(default, yaw).Carry(new Spot(Vector3.UnitX)).Position, to - from));
            foreach (var (i, lot) in lots.Index())
            {
                var piece = Lot(lot, width, ++seed, houses[i]);
                if (i > 0 && houses[i - 1] is { } before) HideSide(piece, width, -onward, before);
                if (i < lots.Length - 1 && houses[i + 1] is { } after) HideSide(piece, width, onward, after);
                var house = piece.Finish("house", TrimDistance, squared: true);
                standing.Add(house);
                town.Put(house, new Spot(PlainMaths.Mix(from, to, (i + 0.5f) / lots.Length), yaw));
            }
            AddFronts(fronts, from, to, 0, eaves);
            AddFronts(fronts, from, to, HouseDepth / 2, shut);
            AddFronts(fronts, from, to, HouseDepth, eaves, fromBehind: true);
        }

        Row(-X, Z, -Street, Z, Dwelling, Entrance.Armorer);
        Row(Street, Z, X, Z, Entrance.Weaponsmith, Dwelling);
        Row(X, Z, X, Street, Dwelling, Entrance.FoodShop);
        Row(X, -Street, X, -Z, Dwelling, Dwelling);
        Row(X, -Z, Street, -Z, Dwelling, Dwelling);
        Row(-Street, -Z, -X, -Z, Dwelling, Dwelling);
        Row(-X, -Z, -X, -Street, Dwelling, Dwelling);
        Row(-X, Street, -X, Z, Entrance.Doctor, Dwelling);

        Row(-Street, -End, -Street, -PastZ, Dwelling, Garden, Dwelling, Entrance.Home, Dwelling);
        Row(Street, -PastZ, Street, -End, Dwelling, Dwelling, Garden, Dwelling, Dwelling);
        Row(-Street, PastZ, -Street, ArenaFront, Belfry, Garden);
        Row(Street, ArenaFront, Street, PastZ, Dwelling, Dwelling);
        Row(PastX, Street, End, Street, Dwelling, Entrance.Training, Dwelling, Dwelling);
        Row(End, -Street, PastX, -Street, Dwelling, Garden, Dwelling, Dwelling);
        Row(-End, Street, -PastX, Street, Dwelling, Dwelling, Garden, Dwelling);
        Row(-PastX, -Street, -End, -Street, Dwelling, Entrance.Underground, Dwelling, Dwelling);

        foreach (var (x, z) in ((float, float)[])[(1, 1), (1, -1), (-1, 1), (-1, -1)]) AddBackYards(town, standing, x, z, ref seed);
    }

    /// <summary>
    /// Adds, for each run of houses in a row that stand side by side, an upright plane through them that far behind the line of
    /// the street, as high as the lowest is shut there. A run ends at a lot that one sees into or over: a garden, the belfry with
    /// its openings, the training yard's fence.
    /// </summary>
    /// <param name="fromBehind">Seen from the back yard rather than from the street.</param>
    static void AddFronts(List<Occluder> fronts, Vector3 from, Vector3 to, float behind, float[] shut, bool fromBehind = false)
    {
        var lot = (to - from) / shut.Length;
        var facing = new Spot(from, Rotations.YawOf(to - from) + 90).Carry(new Spot(0, 0, 1)).Position - from;
        from -= facing * behind;
        if (fromBehind) facing = -facing;
        for (int first = 0; first < shut.Length; first++)
        {
            float lowest = float.PositiveInfinity;
            for (int last = first; last < shut.Length && shut[last] > 0; last++)
            {
                lowest = MathF.Min(lowest, shut[last]);

                // A run that the lot before or after would not lower is part of a longer one, which hides all that it would.
                if ((first > 0 && shut[first - 1] >= lowest) || (last + 1 < shut.Length && shut[last + 1] >= lowest)) continue;
                Vector3 start = from + lot * first, along = lot * (last - first + 1), up = Vector3.UnitY * lowest;
                fronts.Add(Vector3.Dot(Vector3.Cross(along, up), facing) > 0 ? new(start, along, up) : new(start + along, -along, up));
            }
        }
    }

    /// <summary>Cottages and trees in one quarter, seen only over the roofs and on the map.</summary>
    static void AddBackYards(Piece town, List<Place> standing, float east, float north, ref int seed)
    {
        foreach (var (x, z) in ((float, float)[])[(26, 27), (42, 23), (27, 42), (43, 41)])
        {
            var cottage = new House(7.5f, 6, 1 + ++seed % 2, seed) { Thatched = seed % 3 > 0, Gabled = seed % 2 == 0 }.Build()
                .Finish("cottage", TrimDistance / 2, squared: true);
            standing.Add(cottage);
            town.Put(cottage, new Spot(x * east, 0, z * north, seed * 90 + 8))
                .Plant(
                    seed % 2 == 0 ? Flora.Oak : Flora.Poplar,
                    new((x + 8) * east, 0, (z - 7) * north),
                    Climate.Meadow.Trees[seed % 4].Leaves,
                    1.3f);
        }
    }

    /// <summary>Removes from the side of a lot what the house beside it hides from every side but the hand's breadth between them.</summary>
    /// <param name="side">1 when that house stands towards +x, -1 towards -x.</param>
    static void HideSide(Piece lot, float width, float side, House beside)
    {
        bool Hidden(Vector3[] corners)
        {
            float lowest = corners.Min(corner => corner.Y);
            return corners.All(corner => beside.ShutsIn(corner with { X = corner.X * side - width / 2 + 0.01f }, lowest));
        }
        lot.Body.CutHidden(Hidden);
        lot.Trim.CutHidden(Hidden);
    }

    /// <param name="house">The house on the lot, unless it holds a garden, the belfry or the training yard.</param>
    static Piece Lot(int lot, float width, int seed, House? house)
    {
        return lot switch
        {
            Garden => Orchard(width, seed),
            Belfry => BellTower(width),
            Entrance.Training => Marked(Rings.Stockade(width, Entrance.Training), lot, 0),
            Dwelling => house!.Build(),
            _ => Marked(
                house!.Build().Add(Signs.Hanging(lot).Move(width / 2 - 0.5f, 3.95f, 0.3f), Signs.Board(lot).Move(0, 3.35f, 0.72f)),
                lot,
                lot is Entrance.Home or Entrance.Underground ? 90 : 0),
        };
    }

    static House TownHouse(float width, int seed, bool shop)
    {
        float chance = Noise.Hash(seed, 77);
        return new House(width - 0.02f, HouseDepth, shop ? 2 + seed % 2 : chance < 0.15f ? 1 : chance < 0.72f ? 2 : 3, seed)
        {
            Thatched = !shop && chance < 0.36f,
            Gabled = seed % 3 != 0,
            StoneGroundFloor = shop || chance > 0.8f,
            Smoking = seed % 5 == 0,
        };
    }

    /// <summary>Marks the door and doorstep of something whose front is at z = 0. In a narrow street one comes out facing along it.</summary>
    static Piece Marked(Piece piece, int entrance, float turn, float step = 4.8f) => piece
        .Mark(Spots.Door(entrance), new Spot(0, 0, 1.1f))
        .Mark(Spots.Doorstep(entrance), new Spot(0, 0, step, turn));

    static Piece Orchard(float width, int seed) => new Piece(
        Masonry.Wall(width, 1.25f, 0.5f, 0.3f).Add(Shape.Block(width, 0.12f, 0.66f).Move(0, 1.25f, 0))
            .Dyed(Palette.Limestone).Move(0, 0, -0.35f))
        .Bar(new(-width / 2, 0, -0.6f), new(width / 2, 1.4f, -0.1f))
        .Plant(seed % 2 == 0 ? Flora.Birch : Flora.Beech, new(0.3f, 0, -3), Climate.Meadow.Trees[1 + seed % 2].Leaves)
        .Plant(Flora.Bush, new(-1.5f, 0.5f, -2.3f), Climate.Meadow.Shrub, 1.4f)
        .Plant(Flora.Bush, new(1.6f, 0.5f, -2.1f), Climate.Meadow.Shrub, 1.2f);

    static Piece BellTower(float width)
    {
        const float Height = 19;
        var openings = Wares.Row(2, 2.2f, _ => Masonry.Window(0, Height - 4, 1.2f, 2.8f))
            .Add(Masonry.Window(0, 7, 0.7f, 2), Flats.Panel(0, Height - 5.2f, width, 0.3f, Masonry.Face.Lit(0.7f), 0.05f));
        var middle = new Vector3(0, 0, -width / 2);
        return new Piece().AddSolid(
            Masonry.Wall(width, Height, width, 0.5f).Add(openings.Move(0, 0, width / 2).Around(4)).Dyed(WallStone).Move(middle))
            .Add(
                Roofs.Spire(width * 0.8f, 11, 4).Dyed(Colour.Hex(0x66728A)).Move(middle with { Y = Height }),
                House.Door(Palette.Wood).Scale(1.3f))
            .Put(Yard.Flagpole(3, Palette.Gold), new Spot(middle with { Y = Height + 10.4f }));
    }
}
