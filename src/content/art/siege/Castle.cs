using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Props;

namespace Crownmarch.Content.Art.Siege;

/// <summary>
/// The castle of a siege, in the place that the rules fix for it: its gate looks along -x from (92, 0, 0).
/// A walk runs along the front and side walls, with a stair to it on each side of the gate. Gate leaves and towers are added to it.
/// </summary>
public static partial class Castle
{
    public const float WalkHeight = 6;
    public const float GateWidth = 7;
    public const float GateHeight = 6;

    // The outer faces of the curtain wall.
    const float Front = 92, Back = 140, Side = 28;
    const float Thickness = 4;

    const float GatehouseWidth = 11, GatehouseHeight = 11.5f;
    const float StairFoot = 8, StairHead = 20, StairWidth = 3.2f;
    const float BastionRadius = 3.5f;
    const float KeepX = 130, KeepSize = 13, KeepHeight = 19;

    /// <summary>Enough of each kind for the larger side of the largest battle.</summary>
    const int Posts = 200;

    static readonly Lazy<(Mesh Stonework, Mesh[] Roofs, Place Grounds)> Built = new(Build);

    /// <summary>The colliders, the yard and the spots: gate, tower places, posts, rams and where each side gathers.</summary>
    public static Place Grounds => Built.Value.Grounds;

    static Vector3[] Bastions =>
        [new(Front - 2.8f, 0, 8.2f), new(Front - 2.8f, 0, -8.2f), new(Front - 2.8f, 0, Side - 1.5f), new(Front - 2.8f, 0, 1.5f - Side)];

    /// <param name="offset">Moves the whole castle, to show it in another scene than a siege.</param>
    public static CastleObjects AddTo(Stage scene, Spot offset = default)
    {
        var root = offset.AddTo(scene, "Castle");
        var roofs = Built.Value.Roofs.Select(
            (mesh, variant) => root.AddChild($"roof {variant}").Add(new MeshView { Mesh = mesh, AlwaysInRange = true })).ToArray();
        foreach (var roof in roofs) roof.Owner.Active = false;
        var castle = new CastleObjects(
            root.AddChild("stonework").Add(new MeshView { Mesh = Built.Value.Stonework, AlwaysInRange = true }),
            roofs,
            root.AddChild(Grounds.Template));
        castle.Fly(Palette.Madder);
        return castle;
    }

    /// <summary>The castle in a style, with its gate and a tower of each kind, to be looked at rather than fought over.</summary>
    public static SceneObject AddDefended(Stage scene, CastleStyle style, Spot offset = default)
    {
        var castle = AddTo(scene, offset);
        var root = castle.Grounds.Root;
        castle.Wear(style);
        CastleGate.AddTo(Grounds[Spots.Gate].AddTo(root, "gate"));
        foreach (var (place, kind) in Grounds.All(Spots.TowerPlace).Zip((int[])[3, 1, 2, 4]))
        {
            var tower = place.AddTo(root, "tower");
            Machines.Towers[kind]!.AddTo(tower);
            style.Dress(tower);
        }
        return root;
    }

    static (Mesh, Mesh[], Place) Build()
    {
        var castle = new Piece();
        AddCurtain(castle, 1);
        AddCurtain(castle, -1);
        castle.Put(Gatehouse(), Front + 2, 0, -90).Put(Keep(), KeepX, 0, -90);
        var stonework = castle.Body.ToMesh();

        // What is left of the piece, its obstacles, goes on with the things that keep their own colours.
        castle.Body.Cut((_, _) => true);
        FurnishYard(castle);
        MarkSpots(castle);
        return (stonework, [.. new[] { new Model(), Spires(), Hoardings(), Domes() }.Select(roofs => roofs.ToMesh())], castle.Finish("grounds"));
    }

    static void FurnishYard(Piece castle)
    {
        castle.Put(new House(9, 6, 2, 3) { Smoking = true }.Build(), 126, 17.6f, 180)
            .Put(new House(10, 6, 1, 8) { Thatched = true }.Build(), 126, -17.6f)
            .Put(Yard.Stores(0), 119, 22.8f)
            .Put(Yard.Stores(1), 107, -22.8f)
            .Put(Yard.Stores(2), 110, 22.8f)
            .Put(Yard.Woodpile(2.4f), 118, -22.8f).Put(Yard.Cart(hay: true), 114, -22.6f, 90)
            .Put(Furniture.WeaponRack(2.4f, 0), 114.5f, 24, 180)
            .Put(Furniture.WeaponRack(2.4f, 1), 103, -24)
            .Put(Yard.Well(), 119.5f, -17.5f, 15)
            .Put(Yard.Tent(Palette.Woad), 115, 19.5f, 205)
            .Put(Yard.Dummy(), 106, 21, 190)
            .Put(Yard.Haystack(), 110.5f, -20.5f)
            .Put(Yard.Brazier(), KeepX - KeepSize / 2 - 1.6f, 2.6f)
            .Put(Yard.Brazier(), KeepX - KeepSize / 2 - 1.6f, -2.6f)
            .Add(Flats.Cobbles(KeepX - KeepSize / 2 - Front, GateWidth).Move((KeepX - KeepSize / 2 + Front) / 2, 0.06f, 0));

        var banner = Yard.Hanging(1.5f, 4, colour: null);
        castle.Add(
            new Model().Put(banner, Front - 1, 10.7f, 2.6f, -90).Put(banner, Front, 5.4f, 17.5f, -90)
                .Put(banner, KeepX - KeepSize / 2, 10, 3.6f, -90, 1.3f).MirrorZ(),
            House.Door(Palette.Wood).Scale(1.4f).Turn(yaw: -90).Move(KeepX - KeepSize / 2, 0, 0));
        castle.Put(Yard.Flagpole(12.5f, Palette.Madder), new Spot(KeepX, KeepHeight, 0))
            .Put(Yard.Flagpole(7.5f, Palette.Madder), new Spot(Front + 2, GatehouseHeight, 0));
        foreach (int side in (int[])[1, -1])
            castle.Put(Yard.Flagpole(10.5f, Palette.Madder), new Spot(RearTower(side) with { Y = RearTowerHeight }));
    }

    static void MarkSpots(Piece castle) => castle
        .Mark(Spots.Gate, new Spot(Front, 0, 0, -90))
        .Mark(Spots.TowerPlace, [.. Bastions.Select(bastion => new Spot(bastion with { Y = WalkHeight }, -90))])
        .Mark(Spots.Attackers, new Spot(22, 0, 0, 90))
        .Mark(Spots.Defenders, new Spot(111, 0, 0, -90))
        .Mark(Spots.Ram, new Spot(50, 0, 2.2f, 90), new Spot(46, 0, -2.2f, 90))
        .Mark(Spots.ArcherPost, [.. ArcherPosts().Take(Posts)])
        .Mark(Spots.SwordPost, [.. Ranks(101.5f, 1.15f, 0.6f, 1.25f, 12, 0, -90).Take(Posts)])
        // The lane in the middle is left to the rams.
        .Mark(Spots.AttackPost, [.. Ranks(68, -1.4f, 7, 1.7f, 9, 0, 90).Take(Posts)]);

    /// <summary>The front walk, then the side walks, then the back of the yard.</summary>
    static IEnumerable<Spot> ArcherPosts() => Ranks(Front + 1.2f, 0, 12.4f, 1.25f, 9, WalkHeight, -90).Take(18)
        .Concat(Ranks(Front + 1.2f, 0, 6.6f, 1.3f, 4, WalkHeight, -90).Take(8))
        .Concat(Ranks(Front + 2.5f, 0, 7, 1.3f, 15, WalkHeight, -90).Take(30))
        .Concat(Ranks(Front + 5, 1.4f, Side - 1.4f, 0, 1, WalkHeight, -90).Take(24))
        .Concat(Ranks(113, 1.3f, 0.6f, 1.2f, 13, 0, -90));

    /// <summary>Endless ranks across z, each filled from the middle outward on both sides.</summary>
    static IEnumerable<Spot> Ranks(float x, float rankStep, float inner, float fileStep, int files, float y, float yaw)
    {
        for (; ; x += rankStep)
        {
            for (int i = 0; i < files * 2; i++) yield return new Spot(x, y, (inner + i / 2 * fileStep) * (1 - i % 2 * 2), yaw);
        }
    }
}
