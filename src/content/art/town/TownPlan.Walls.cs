/*
 * Encloses the town with four copies of one wall side and sets the three gates and the arena's
 * front into the plan. Gates and arena go through Stand, which also lists them in standing, from
 * which Build later gives each its cover; the wall sides are not listed. GateTower makes the bare
 * tower, Gate adds the door marks, and ArenaOutside builds on a Gate.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Props;
using Crownmarch.Content.Art.Siege;

namespace Crownmarch.Content.Art.Town;

// The town wall with its gates, and the outside of the arena.
public static partial class TownPlan
{
    const float WallHeight = 7;

    static Colour WallStone => Colour.Hex(0xC6BEAA);

    /// <param name="standing">Takes the gates and the arena, which the rows may hide.</param>
    static void AddWalls(Piece town, List<Place> standing)
    {
        // The wall fills z = -2.4 to 0, the same as its bar, so its inner face lies on the town's
        // edge. It has a turret at one end only; the four turns supply one for each corner.
        var side = new Piece(
            Masonry.Wall(2 * HalfSize, WallHeight, 2.4f, 0.9f)
                .Add(Masonry.Battlement(2 * HalfSize).Move(0, WallHeight, 1)).Dyed(WallStone).Move(0, 0, -1.2f))
            .Add(Turret(4, 12).Move(HalfSize + 1, 0, -1))
            .Bar(new(-HalfSize, -1, -2.4f), new(HalfSize, WallHeight, 0)).Finish("wall", squared: true);
        for (int turn = 0; turn < 360; turn += 90) town.Put(side, new Spot(Rotations.FromYaw(turn).Turn(Vector3.UnitZ * -HalfSize), turn));

        void Stand(Place place, Spot at)
        {
            standing.Add(place);
            town.Put(place, at);
        }

        // With its front at z = -52 and a depth of 5, the tower reaches back to -57, right through
        // the wall, which ends at -56.4.
        Stand(Gate(Entrance.Town, 14).Finish("gate", squared: true), new Spot(0, 0, 2 - HalfSize));
        Stand(Gate(Entrance.Lumberjack, 9.5f).Finish("gate", squared: true), new Spot(2 - HalfSize, 0, 0, 90));
        Stand(Gate(Entrance.Forest, 9.5f).Finish("gate", squared: true), new Spot(HalfSize - 2, 0, 0, -90));
        Stand(ArenaOutside().Finish("arena"), new Spot(0, 0, ArenaFront, 180));
    }

    /// <summary>A shut gate in a roofed tower as wide as the street, with its front at z = 0.</summary>
    static Piece Gate(int entrance, float height) => Marked(GateTower(entrance, height), entrance, 0, 8);

    internal static Piece GateTower(int entrance, float height)
    {
        // The width comes to 10, which is 0.5 past the street's edge on either side.
        const float Width = 2 * HalfStreet + 1, Depth = 5, Passage = 4.4f, Headroom = 4.8f;
        return new Piece().AddSolid(Masonry.Gateway(Width, height, Depth, Passage, Headroom).Dyed(WallStone).Move(0, 0, -Depth / 2))
            .Add(
                CastleGate.Leaf(Passage / 2, Headroom).Move(-Passage / 2, 0, -0.6f).Mirror(),
                Roofs.Hipped(Width + 1.4f, Depth + 1.4f, 3.8f).Dyed(Palette.Tile.Lit(1.15f)).Move(0, height, -Depth / 2),
                Signs.Board(entrance).Scale(1.5f).Move(0, Headroom + 1.9f, 0.12f),
                Yard.Hanging(1.1f, 3.4f, entrance is Entrance.Town or Entrance.Arena ? Palette.Madder : Palette.Needle)
                    .Move(3.5f, 7.2f, 0).Mirror())
            .Put(Furniture.Torch(), 3.2f, 0).Put(Furniture.Torch(), -3.2f, 0);
    }

    static Piece ArenaOutside()
    {
        // Scaling makes the drum 16.25 by 8.06 in half widths. Centred at z = -10.5 it comes
        // forward to -2.44, so it meets the gate tower, which fills z = -5 to 0.
        const float Radius = 13, Height = 9.5f;
        var arches = Masonry.Window(0, 5.6f, 1.4f, 2.6f).Move(0, 0, Radius * 0.993f).Around(24);
        var arena = Gate(Entrance.Arena, 11).Add(
            Masonry.Drum(Radius, Height, 24).Add(arches, Masonry.Crown(Radius, 24).Move(0, Height, 0))
                .Dyed(WallStone).Scale(1.25f, 1, 0.62f).Move(0, 0, -10.5f));
        // Abs comes before the remainder because -11 % 2 is -1 in C#, which is no valid index. The
        // outer poles stand further back, at z = -5.16 against -4.36, to follow the curve.
        foreach (float x in (float[])[-11, -6, 6, 11])
            arena.Put(Yard.Flagpole(5.5f, Dyes[(int)MathF.Abs(x) % 2]), new Spot(x, Height, -3.4f - MathF.Abs(x) * 0.16f));
        return arena;
    }

    static Model Turret(float radius, float height) => Masonry.Drum(radius, height).Dyed(WallStone)
        .Add(Roofs.Spire(radius + 0.8f, radius * 1.7f).Dyed(Palette.Tile.Lit(1.15f)).Move(0, height, 0));
}
