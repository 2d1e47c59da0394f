/*
 * Builds the castle's stonework as pieces, which hold both what is drawn and the boxes that block
 * movement, and its roofs as plain models. AddCurtain runs once with side 1 and once with -1, and
 * lays half the walls with a stair, bastions and a rear tower. Gatehouse and Keep are made about
 * their own origin for the caller to place. Spires, Hoardings and Domes each hand two shaping
 * rules to Roofing, which sets the results on the towers by the constants the stonework uses.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Props;

namespace Crownmarch.Content.Art.Siege;

// The stonework, and the three kinds of roof for it.
public static partial class Castle
{
    const float RearTowerRadius = 4.6f, RearTowerHeight = 14;
    const float TurretRadius = 1.7f, TurretHeight = KeepHeight + 3.5f;

    /// <summary>
    /// The centre lies 2.5 inside both outer faces, so with a radius of 4.6 the tower stands out
    /// 2.1 beyond each. Its roof and flagpole are placed from this spot too.
    /// </summary>
    static Vector3 RearTower(int side) => new(Back - 2.5f, 0, side * (Side - 2.5f));

    /// <summary>The half of the curtain wall on one side of z = 0.</summary>
    static void AddCurtain(Piece castle, int side)
    {
        // The front wall takes z from 5.5, the side of the gatehouse, to 28. The side wall starts
        // at x = 96, behind the front one, and the rear half runs from z = 0 to 24, so no two
        // lengths overlap at a corner. The extra parapet guards the 4 m at the front corner that
        // the side wall leaves open.
        const float FrontLength = Side - GatehouseWidth / 2, Inside = Front + Thickness;
        castle.Put(Curtain(FrontLength), Front, side * (Side - FrontLength / 2), -90)
            .Put(Curtain(Back - Inside), (Inside + Back) / 2, side * Side, side > 0 ? 0 : 180)
            .Put(Curtain(Side - Thickness), Back, side * (Side - Thickness) / 2, 90)
            .Put(Parapet(Thickness), Front + Thickness / 2, side * Side, side > 0 ? 0 : 180)
            .Put(Stair(), Inside + StairWidth / 2, side * StairFoot, side > 0 ? 0 : 180)
            .Put(RoundTower(RearTowerRadius, RearTowerHeight), new Spot(RearTower(side)));
        foreach (var bastion in Bastions.Where(bastion => bastion.Z * side > 0))
            castle.Put(RoundTower(BastionRadius, WalkHeight), new Spot(bastion));
    }

    /// <summary>A length of wall along x whose outer face is at z = 0.</summary>
    static Piece Curtain(float length) => Parapet(length)
        .Add(
            Masonry.Wall(length, WalkHeight, Thickness)
                .Repaint((_, normal, grey) => normal.Y > 0.5f ? grey.Lit(0.65f) : grey).Move(0, 0, -Thickness / 2),
            Flats.Paving(new(length, Thickness), new(1.7f, 1), 0.07f, Masonry.Face.Lit(0.86f), 0.07f)
                .Move(0, WalkHeight + 0.02f, -Thickness / 2),
            Shape.Extrude(length, (0, 0), (0.6f, 0), (0, 1.6f)).Turn(yaw: -90).Gradient(Masonry.Face.Lit(0.65f), Masonry.Face.Lit(0.85f)))
        .Bar(new(-length / 2, -1, -Thickness), new(length / 2, WalkHeight, 0));

    // Only the breastwork stops anything, so that archers can shoot from wherever they stand.
    static Piece Parapet(float length) => new Piece(Masonry.Battlement(length).Move(0, WalkHeight, -0.1f))
        .Bar(new(-length / 2, WalkHeight, -0.4f), new(length / 2, WalkHeight + 0.85f, 0.15f));

    /// <summary>
    /// The ramp climbs 6 over a run of 12, and the landing fills the last 4 up to the side wall.
    /// The boxes under it start 0.4 late to stay covered: the first is 2 high from 4.4, where the
    /// ramp is at 2.2, and the second 4 high from 8.4, where it is at 4.2.
    /// </summary>
    static Piece Stair()
    {
        const float Run = StairHead - StairFoot, Landing = Side - Thickness - StairHead;
        var stair = new Piece(Masonry.Stair(StairWidth, WalkHeight, Run))
            .AddSolid(Masonry.Wall(StairWidth, WalkHeight, Landing).Move(0, 0, Run + Landing / 2))
            .Slab(Vector3.Zero, new(0, WalkHeight, Run), StairWidth, 2.4f);
        // Boxes fill the space under the ramp, each staying below its surface.
        for (int third = 1; third < 3; third++)
            stair.Bar(new(-StairWidth / 2, -1, Run * third / 3 + 0.4f), new(StairWidth / 2, WalkHeight * third / 3, Run));
        return stair;
    }

    /// <summary>
    /// Six boxes at steps of 30 degrees point twelve ways. Their half width, 0.27 of the radius, is
    /// close to the tangent of 15 degrees, so neighbouring ends meet in a twelve-sided outline;
    /// another number of boxes needs another width.
    /// </summary>
    static Piece RoundTower(float radius, float height)
    {
        var tower = new Piece(Masonry.StonyDrum(radius, height)).Add(Masonry.Crown(radius).Move(0, height, 0));
        // Rings of windows stop 2 short of the top: a height of 14 gets them at 3 and 8, a height
        // of 6 only at 3.
        for (float y = 3; y < height - 2; y += 5) tower.Add(Masonry.Window(0, y, 0.3f, 1.3f).Move(0, 0, radius * 0.966f).Around(4));
        // Crossed boxes make an obstacle that is round enough to slide along.
        for (int turn = 0; turn < 6; turn++)
            tower.Put(new Piece().Bar(new(-radius * 0.27f, -1, -radius), new(radius * 0.27f, height, radius)), 0, 0, turn * 30);
        return tower;
    }

    static Piece Gatehouse()
    {
        const float Depth = 6, Half = GatehouseWidth / 2;
        // Three boxes leave the passage open: one on each side, from 3.5 to 5.5 off the middle,
        // and one across it from a height of 5.5, half a metre under the gate's full height.
        return new Piece(Masonry.Gateway(GatehouseWidth, GatehouseHeight, Depth, GateWidth, GateHeight))
            .Add(
                Masonry.Battlements(GatehouseWidth, Depth).Move(0, GatehouseHeight, 0),
                Masonry.Window(0, 8, 0.9f, 1.8f).Move(0, 0, Depth / 2).MirrorZ(),
                Masonry.Stones(Depth, GatehouseHeight, 0.6f, 2).Add(Masonry.Window(0, 8.6f, 0.4f, 1.4f)).Turn(yaw: 90).Move(Half, 0, 0).Mirror())
            .Bar(new(GateWidth / 2, -1, -Depth / 2), new(Half, GatehouseHeight, Depth / 2))
            .Bar(new(-GateWidth / 2, -1, -Depth / 2), new(-Half, GatehouseHeight, Depth / 2))
            .Bar(new(-Half, GateHeight - 0.5f, -Depth / 2), new(Half, GatehouseHeight, Depth / 2));
    }

    static Piece Keep()
    {
        var windows = Wares.Row(3, 3, _ => Masonry.Window(0, 13.5f, 0.9f, 2.1f))
            .Add(Masonry.Window(0, 7, 0.7f, 1.7f), Flats.Panel(0, 11.4f, KeepSize, 0.3f, Masonry.Face.Lit(0.72f), 0.05f));
        // The turrets are centred 0.6 inside the corners of the keep. Roofing repeats that inset,
        // so the two must change together.
        var turret = Masonry.StonyDrum(TurretRadius, TurretHeight, 8).Add(Masonry.Crown(TurretRadius, 8).Move(0, TurretHeight, 0));
        return new Piece(Masonry.Wall(KeepSize, KeepHeight, KeepSize))
            .Add(
                windows.Move(0, 0, KeepSize / 2).Around(4),
                Masonry.Battlements(KeepSize, KeepSize).Move(0, KeepHeight, 0),
                turret.Move(KeepSize / 2 - 0.6f, 0, KeepSize / 2 - 0.6f).Around(4))
            .Bar(new(-KeepSize / 2 - 0.9f, -1, -KeepSize / 2 - 0.9f), new(KeepSize / 2 + 0.9f, KeepHeight, KeepSize / 2 + 0.9f));
    }

    static Model Spires() => Roofing(
        radius => Roofs.Spire(radius + 0.9f, radius * 1.1f + 2.8f).Move(0, 1.2f, 0),
        (width, depth) => Roofs.Hipped(width - 0.6f, depth - 0.6f, depth * 0.72f).Move(0, 0.5f, 0));

    /// <summary>Boarded galleries under broad, low roofs.</summary>
    static Model Hoardings() => Roofing(
        radius => Shape.Cylinder(radius + 0.6f, 2.3f, 24).Paint(Colour.White.Lit(0.92f), 0.12f).Move(0, -0.4f, 0)
            .Add(Roofs.Spire(radius + 1.4f, radius * 0.7f + 1.4f, 8).Move(0, 1.8f, 0).Dyed(Colour.White.Lit(0.75f))),
        (width, depth) => Flats.OnEachWall(
            width + 1, depth + 1,
            (length, _) => Flats.Boards(length, 2.3f, (int)(length * 2), Colour.White)
                .Add(Wares.Row((int)(length / 2), 2, _ => Flats.Panel(0, 1.1f, 0.6f, 0.7f, Masonry.Opening)))).Move(0, -0.4f, 0)
            .Add(Roofs.Hipped(width + 2.4f, depth + 2.4f, depth * 0.42f + 0.6f).Move(0, 1.8f, 0).Dyed(Colour.White.Lit(0.75f))));

    /// <summary>
    /// The square rule goes by depth alone. On the gatehouse, 11 wide and 6 deep, that is the
    /// shorter side, so a dome of 0.42 * 6, about 2.5, fits on it.
    /// </summary>
    static Model Domes() =>
        Roofing(radius => Roofs.Dome(radius * 0.8f + 0.2f).Move(0, 0.6f, 0), (_, depth) => Roofs.Dome(depth * 0.42f, 16).Move(0, 0.2f, 0));

    /// <summary>Roofs for all the fixed towers, from a rule for round ones (by radius) and one for square ones (by width and depth).</summary>
    static Model Roofing(Func<float, Model> round, Func<float, float, Model> square) => new Model()
        .Put(round(RearTowerRadius), RearTower(1) with { Y = RearTowerHeight }).MirrorZ()
        .Put(
            round(TurretRadius).Move(KeepSize / 2 - 0.6f, 0, KeepSize / 2 - 0.6f).Around(4)
                .Add(square(KeepSize, KeepSize).Move(0, KeepHeight - TurretHeight, 0)),
            KeepX, TurretHeight, 0)
        .Put(square(GatehouseWidth, 6), Front + 2, GatehouseHeight, 0, 90);
}
