/*
 * Builds the shell of an indoor venue and gives the spots along its walls at which callers place
 * furniture. Build makes each wall around its own origin, facing +z, and the same four spot
 * methods turn it into place, so walls and furniture stay in line when the size changes. Set
 * Height, StoneFloor and Cellar before Build, which reads them all.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Props;

namespace Crownmarch.Content.Art.Town;

/// <summary>A bare room centred on the origin, with its door in the middle of the wall at -z.</summary>
sealed record Room(float Width, float Depth, Colour Wash)
{
    /// <summary>Leaves the third-person camera room between the player and the door.</summary>
    const float ArrivalFromDoor = 4.6f;

    public float Height { get; init; } = 4.4f;
    public bool StoneFloor { get; init; }

    /// <summary>Stone walls without windows.</summary>
    public bool Cellar { get; init; }

    /// <summary>A spot against a wall, facing into the room, so far along it to the right as one faces the wall.</summary>
    public Spot Back(float along) => new(along, 0, Depth / 2, 180);
    public Spot Left(float along) => new(-Width / 2, 0, along, 90);
    public Spot Right(float along) => new(Width / 2, 0, -along, -90);
    /// <summary>
    /// Whoever faces this wall looks along -z and has +x on the left, hence the minus: Front(2) is
    /// at x = -2.
    /// </summary>
    public Spot Front(float along) => new(-along, 0, -Depth / 2);

    public Piece Build()
    {
        // The bars under the floor and over the ceiling are twice as wide and deep as the room, so
        // they overlap those of the walls and leave no gap at the edges.
        var room = new Piece(Floor()).Add(Ceiling())
            .Bar(new(-Width, -2, -Depth), new(Width, 0, Depth)).Bar(new(-Width, Height, -Depth), new(Width, Height + 1, Depth))
            .Put(Wall(Width, false), Back(0))
            .Put(Wall(Width, false).Add(House.Door(Palette.Wood).Scale(1.1f)), Front(0))
            .Put(Wall(Depth, true), Left(0)).Put(Wall(Depth, true), Right(0));
        return room.Mark(Spots.Arrival, new Spot(0, 0, ArrivalFromDoor - Depth / 2)).Mark(Spots.Exit, new Spot(0, 0, 0.9f - Depth / 2));
    }

    Model Floor()
    {
        var size = new Vector2(Width, Depth);
        // Boards are laid out with width and depth swapped, because the quarter turn swaps them
        // back and makes the boards run away from the door.
        var floor = StoneFloor
            ? Flats.Paving(size, new(0.85f, 0.65f), 0.025f, Colour.Hex(0x958C7E), 0.1f)
            : Flats.Paving(new(Depth, Width), new(1.7f, 0.34f), 0.014f, Colour.Hex(0x98794F), 0.11f).Turn(yaw: 90);
        return floor.Add(Shape.Block(Width, 0.1f, Depth).Move(0, -0.11f, 0).Paint(Palette.Soot.Lit(2.4f)));
    }

    // It is seen from below only, so that the local map looks down through it.
    Model Ceiling() => Flats.Boards(Width, Depth, (int)(Width * 1.5f), Palette.Wood.Lit(0.85f)).Turn(90).Move(0, Height, -Depth / 2)
        .Add(
            Wares.Row(Bays(Depth) + 1, Depth / Bays(Depth), _ => Shape.Box(0.3f, 0.34f, Width)).Cut((_, normal) => normal.Y > 0.5f)
                .Turn(yaw: 90).Move(0, Height - 0.17f, 0).Paint(Palette.DarkWood.Lit(1.15f), 0.08f));

    /// <summary>
    /// Always odd, so that a bay and not a post is in the middle, where the door goes. A length of
    /// 22 gives 9 bays; anything under 5 gives one.
    /// </summary>
    static int Bays(float length) => (int)(length / 5) * 2 + 1;

    Piece Wall(float length, bool windows)
    {
        // In a cellar the stone base takes the whole height and the wash, and the early return
        // below then skips plaster, rails and windows.
        float dado = Cellar ? Height : 1.1f, bay = length / Bays(length);
        var wall = new Piece().Bar(new(-length, 0, -1), new(length, Height, 0.1f)).Add(
            Flats.Panel(0, 0, length, dado, Masonry.Face, 0.01f)
                .Add(Masonry.Stones(length, dado, Cellar ? 0.42f : 0.27f, 3, 0.6f).Move(0, 0, 0.01f))
                .Dyed(Cellar ? Wash : Palette.Stone.Lit(1.1f)).ShadeBase(),
            Wares.Row(Bays(length) + 1, bay, _ => Shape.Block(0.3f, Height, 0.24f)).Paint(Palette.DarkWood.Lit(1.15f), 0.1f));
        if (Cellar) return wall;

        wall.Add(
            Wares.Row(Bays(length), bay, _ => Flats.Panel(0, dado, bay, Height - dado, Wash, 0)).Gradient(Wash, Wash.Lit(0.72f)).Vary(0.03f),
            Shape.Box(length, 0.16f, 0.14f).Move(0, dado, 0).Repeat(2, Vector3.UnitY * (Height - dado - 0.9f))
                .Paint(Palette.DarkWood.Lit(1.15f)));
        // One bay from the middle on either side. This needs a wall of at least 5, since a single
        // bay is as long as the wall itself.
        return windows ? wall.Add(Window().Move(bay, 1.7f, 0).Mirror()) : wall;
    }

    /// <summary>
    /// The last number of each flat part brings it forward a little, so the pane shows before its
    /// frame and the bars before the pane.
    /// </summary>
    static Model Window() => Shape.Group(
        Flats.Arch(0, -0.12f, 1.4f, 1.8f, Palette.DarkWood, 0.03f),
        Flats.Arch(0, 0, 1.14f, 1.55f, Palette.Snow, 0.04f).Gradient(Colour.Hex(0xFFF2CE), Colour.Hex(0xBCD8F0)).Glowing(),
        Flats.Panel(0, 0, 0.06f, 1.55f, Palette.DarkWood, 0.05f),
        Flats.Panel(0, 0.48f, 1.14f, 0.05f, Palette.DarkWood, 0.05f).Repeat(2, Vector3.UnitY * 0.5f),
        Shape.Box(1.55f, 0.08f, 0.36f).Move(0, -0.12f, 0.1f).Paint(Palette.Wood));
}
