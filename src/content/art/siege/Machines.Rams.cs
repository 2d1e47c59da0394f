/*
 * Builds the two rams as rigs of named bones, clips that move those bones, and models drawn in
 * each bone's own frame. RolledRam and CarriedRam prepare a skeleton and a clip for travel, then
 * hand both to Ram, which adds the strike, the choice between clips, the log and the collider's
 * size. The clips must be built on the very skeleton that goes to Ram. The model functions are
 * passed on uncalled and run when Machine first needs its meshes.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Props;
using static Crownmarch.Content.Art.Siege.MachineParts;
using static Crownmarch.Game.Scene.Siege.MachineSignals;

namespace Crownmarch.Content.Art.Siege;

// Both rams are a shed with a log slung under its ridge.
public static partial class Machines
{
    /// <summary>How far ahead of a ram's origin its head lands.</summary>
    public const float RamReach = 4.9f;

    /// <summary>
    /// Shared by the axle models, the hub heights and the physical wheels, so that drawn and
    /// simulated wheels both touch the ground at y = 0.
    /// </summary>
    public const float RamWheelRadius = 0.7f;

    const string Sling = "sling", Log = "log";
    const float SlingLength = 1.5f, ShedLength = 5.4f;

    /// <summary>The middles of the wheeled ram's wheels, the front pair first.</summary>
    public static Vector3[] RamWheels =>
    [
        new(-1.5f, RamWheelRadius, 1.8f),
        new(1.5f, RamWheelRadius, 1.8f),
        new(-1.5f, RamWheelRadius, -1.8f),
        new(1.5f, RamWheelRadius, -1.8f),
    ];

    /// <summary>
    /// Offsets are from the parent bone: the sling pivots at 2.9 and the log hangs 1.5 below it, at
    /// 1.4 above the ground. Body comes first because Rolling rocks the bone at index 0.
    /// </summary>
    static (string, string?, Vector3)[] RamBones =>
        [(Body, null, default), (Sling, Body, new Vector3(0, 2.9f, 0)), (Log, Sling, Vector3.UnitY * -SlingLength)];

    /// <summary>It strikes two seconds into each five.</summary>
    static Machine RolledRam()
    {
        // An axle sits midway between its pair of wheels, hence X = 0. Entries 0 and 2 stand for
        // the front and rear pairs, so the order of RamWheels matters here.
        var rig = new Skeleton([.. RamBones, (FrontAxle, Body, RamWheels[0] with { X = 0 }), (RearAxle, Body, RamWheels[2] with { X = 0 })]);
        return Ram("wheeled ram", rig, Rolling(rig, 3), 5, () =>
            [
                (Body, Shed(Palette.Wood.Mix(Palette.PaleWood, 0.5f), new(0.45f, 1.2f))),
                (FrontAxle, Axle(RamWheelRadius, 1.5f)),
                (RearAxle, Axle(RamWheelRadius, 1.5f))]);
    }

    /// <summary>Its crew of six carry it on their shoulders.</summary>
    static Machine CarriedRam()
    {
        // Legs 2k and 2k + 1 belong to bearer k. Leg 7, for example, is the right leg of bearer 3:
        // x = 0.8 + 0.11 = 0.91 and z = 0, the middle row.
        var legs = Enumerable.Range(0, 12).Select(
            i => (Name: $"leg {i}", Hip: new Vector3((i / 2 % 2 - 0.5f) * 1.6f + (i % 2 - 0.5f) * 0.22f, 0.9f, (i / 4 - 1) * 1.8f))).ToArray();
        var rig = new Skeleton([.. RamBones, .. legs.Select(leg => (leg.Name, (string?)Body, leg.Hip))]);
        // The body dips twice per loop, at 0, 0.5 and 1, which is when the legs are furthest
        // apart. Equal first and last keys let the loop close without a jump.
        var march = new ClipBuilder(rig, "march", 0.9f, loops: true)
            .Shift((0, Vector3.UnitY * -0.05f), (0.25f, default), (0.5f, Vector3.UnitY * -0.05f), (0.75f, default), (1, Vector3.UnitY * -0.05f));
        // Even legs go from 26 to -26 degrees and back, odd legs the other way round, so a
        // bearer's two legs are always opposed.
        foreach (var (i, leg) in legs.Index()) march.Pitch(leg.Name, (0, 26 - i % 2 * 52), (0.5f, i % 2 * 52 - 26), (1, 26 - i % 2 * 52));

        // Drawn from the hip down: the sole is at -0.9, which meets the ground because the hips
        // are 0.9 up.
        static Model Leg(int man) => Shape.Lathe(5, (0.065f, -0.55f), (0.1f, 0.1f))
            .Paint(man % 3 == 0 ? Palette.Slate : man % 3 == 1 ? Palette.Clay : Palette.Moss)
            .Add(Shape.Loft(5, new(-0.9f, 0.075f, 0.16f, 0.05f), new(-0.78f, 0.065f, 0.08f), new(-0.52f, 0.08f, 0.08f)).Paint(Palette.Leather));
        static Model Bearer() => Shape.Group(
            Shape.Loft(6, new(-0.12f, 0.25f, 0.17f), new(0.2f, 0.2f, 0.14f), new(0.55f, 0.27f, 0.16f, 0.06f), new(0.64f, 0.1f, 0.08f, 0.08f))
                .Paint(Palette.Rope, 0.06f),
            Shape.Rod(new(0.25f, 0.52f, 0.06f), new(0.3f, 0.3f, 0.45f), 0.06f, 4).Mirror().Paint(Palette.Rope.Lit(0.85f)),
            Shape.Ball(0.12f, 6, 3).Move(0, 0.75f, 0.1f).Paint(Palette.Skin),
            Wares.Helm(1).Scale(0.9f).Move(0, 0.78f, 0.1f));
        // A bearer stands at the middle of his two hips. The bearers are part of the body's model,
        // so they bob with the shed, while their legs are bones of their own.
        Model Crew() => Shape.Group([.. legs.Chunk(2).Select(pair => Bearer().Move((pair[0].Hip + pair[1].Hip) / 2))]);

        return Ram(
            "walking ram", rig, march.Build(), 3,
            () => [(Body, Shed(Colour.Hex(0xB89A78), new(1.3f, 1.1f)).Add(Crew())), .. legs.Select((leg, i) => (leg.Name, Leg(i / 2)))]);
    }

    /// <summary>
    /// Expects parts without the log, which is added here for both rams.
    /// </summary>
    static Machine Ram(string name, Skeleton rig, Clip moving, float strikeSeconds, Func<(string, Model)[]> parts)
    {
        // Key times are fractions of strikeSeconds, so the blow falls at 2 s of 5 for the wheeled
        // ram and 1.2 s of 3 for the carried one. Sharing the constant keeps the Shoot cue on the
        // furthest forward swing.
        const float Blow = 0.4f;
        (float Time, float Degrees)[] swing = [(0, 0), (0.27f, 42), (0.33f, 44), (Blow, -40), (0.44f, -30), (0.6f, 12), (0.8f, -5), (1, 0)];
        // The log turns back by as much as the sling turns, and so stays level.
        var strike = new ClipBuilder(rig, "strike", strikeSeconds, loops: true).Pitch(Sling, swing)
            .Pitch(Log, [.. swing.Select(key => (key.Time, -key.Degrees))]).Cue(Blow, Shoot);
        var repertoire = new Repertoire(rig);
        var doing = repertoire.AddParameter(Doing);
        repertoire.AddLayer(
            new Act(strike.Build()) { When = values => values[doing] == Shooting },
            new Act(moving) { When = values => values[doing] == Moving },
            Resting(rig));
        return new Machine(name, repertoire, () => [(Log, RamLog()), .. parts()])
        {
            // Covers the shed alone; the log's head reaches out past the front of this box, even
            // at rest.
            Size = new Vector3(2.8f, 3, ShedLength),
            Debris = Wreckage.Timbers(1.2f),
            Outfit = root => root.AddChild(TargetPoint, Vector3.UnitY * 1.5f),
        };
    }

    static Model RamLog()
    {
        // At the blow the sling stands at 40 degrees and carries the log 1.5 * sin 40 = 0.96
        // forward, so the resting tip is at 4.9 - 0.96 = 3.94. A change to the swing's -40 has to
        // be made here too, or the head misses RamReach.
        float tip = RamReach - SlingLength * Maths.Sin(40);
        var horn = Shape.Tube(
            4,
            (new(0.2f, 0.22f, -0.35f), 0.12f),
            (new(0.42f, 0.3f, -0.65f), 0.12f),
            (new(0.5f, 0, -0.8f), 0.09f),
            (new(0.52f, -0.15f, -0.5f), 0.02f));
        return Shape.Rod(new(0, 0, -2.4f), new(0, 0, tip - 0.7f), 0.27f, 7).Paint(Palette.Bark.Lit(1.2f), 0.1f)
            .Add(
                Shape.Lathe(7, (0.32f, -1), (0.37f, -0.5f), (0.3f, -0.2f), (0.16f, 0)).Turn(90).Add(horn.Mirror())
                    .Move(0, 0, tip).Paint(Palette.Iron.Lit(1.25f), 0.1f).Shiny(0.7f));
    }

    /// <summary>
    /// patch.X is the width of a side board, cut to a whole count: 5.4 / 1.3 gives 4 boards.
    /// patch.Y goes to the roof's courses.
    /// </summary>
    static Model Shed(Colour covering, Vector2 patch)
    {
        const float Half = 1.2f, Sill = 0.85f, Eaves = 2, Rise = 1.25f;
        var frame = Shape.Group(
            Shape.Box(0.22f, 0.26f, ShedLength).Move(Half, Sill, 0),
            Shape.Beam(new(Half, Sill, 0), new(Half, Eaves + 0.1f, 0), 0.18f)
                .Add(Shape.Beam(new(Half, Eaves, 0), new(0, Eaves + Rise - 0.2f, 0), 0.18f))
                .Move(0, 0, -2.55f).Repeat(3, Vector3.UnitZ * 2.55f));
        var sides = Flats.Boards(ShedLength, Eaves - Sill + 0.2f, (int)(ShedLength / patch.X), covering.Lit(0.9f))
            .TwoSided().Turn(yaw: 90).Move(Half + 0.06f, Sill, 0)
            .Add(Wares.Row(4, 1.25f, i => Wares.Shield(i % 2 == 0 ? Palette.Madder : Palette.Slate)).Turn(yaw: 90).Move(Half + 0.16f, 1.55f, 0));
        var roof = Roofs.Pitched(ShedLength + 0.3f, 3, Rise, 0.12f).Add(Roofs.Courses(ShedLength + 0.3f, 3, Rise, 0.12f, patch, 2))
            .Turn(yaw: 90).Move(0, Eaves - 0.05f, 0).Dyed(covering);
        // Frame and sides are modelled for +x and mirrored; the roof already spans both sides and
        // so joins after the mirroring.
        return frame.Paint(Palette.DarkWood.Lit(1.2f), 0.08f).Add(sides).Mirror().Add(roof);
    }
}
