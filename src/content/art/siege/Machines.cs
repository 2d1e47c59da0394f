/*
 * Holds the finished machines and the pieces that several kinds share. Catapults and stone towers
 * use the same throwing bones, models and clip; catapults and the wheeled ram share the axles and
 * the rolling clip. The static members create rigs and clips when the class is initialised, while
 * meshes wait for a machine's first AddTo and are then reused by later ones. Behaviour elsewhere
 * drives the clips through the Doing and Fire parameters and answers to their Shoot and Reloaded
 * cues.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Props;
using static Crownmarch.Content.Art.Siege.MachineParts;
using static Crownmarch.Game.Scene.Siege.MachineSignals;

namespace Crownmarch.Content.Art.Siege;

/// <summary>The catapults, rams and towers.</summary>
public static partial class Machines
{
    /// <summary>
    /// A bone's name is also the name of its scene object, by which Machine finds where to hang a
    /// mesh, so names must be unique within a rig.
    /// </summary>
    const string Arm = "arm", FrontAxle = "front axle", RearAxle = "rear axle";

    /// <summary>From the order to throw until the arm is wound back.</summary>
    public const float ThrowSeconds = 3.6f;

    public static readonly Machine LightCatapult = Catapult("light catapult", 1, Palette.Wood.Mix(Palette.PaleWood, 0.55f));
    /// <summary>
    /// A size above 1 also gives the frame its row of shields.
    /// </summary>
    public static readonly Machine HeavyCatapult = Catapult("heavy catapult", 1.3f, Palette.Wood.Lit(1.05f));
    public static readonly Machine WalkingRam = CarriedRam();
    public static readonly Machine WheeledRam = RolledRam();

    /// <summary>By tower kind: none, arrows, stones, heavy arrows, heavy stones.</summary>
    public static IReadOnlyList<Machine?> Towers { get; } =
    [
        null,
        ArrowTower("arrow tower", 4.6f),
        StoneTower("stone tower", 4),
        ArrowTower("heavy arrow tower", 7),
        StoneTower("heavy stone tower", 6.4f),
    ];

    /// <summary>
    /// OfType drops the null of the empty place, so positions here are not tower kinds.
    /// </summary>
    public static IEnumerable<Machine> All => [LightCatapult, HeavyCatapult, WalkingRam, WheeledRam, .. Towers.OfType<Machine>()];

    static Machine Catapult(string name, float size, Colour wood)
    {
        const float WheelRadius = 0.55f;
        // Hub heights and wheel models both grow with size, which keeps the wheels on the ground:
        // at 1.3 the hub is at 0.715, the scaled radius.
        var rig = new Skeleton(
        [
            (Body, null, default), .. ThrowingBones(Body, size),
            (FrontAxle, Body, new Vector3(0, WheelRadius, 1.4f) * size), (RearAxle, Body, new Vector3(0, WheelRadius, -1.4f) * size),
        ]);
        var repertoire = new Repertoire(rig);
        var doing = repertoire.AddParameter(Doing);
        // Throwing returns a fresh, unfinished builder, so this kick is not passed on to the stone
        // towers. It peaks at 0.11 of 3.6 s, about 0.4 s in, just after the shot at 0.29 s.
        var recoil = Throwing(rig).Pitch(Body, (0.07f, 0), (0.11f, 3), (0.17f, 0), (0.2f, 0.7f), (0.24f, 0))
            .Shift((0.07f, default), (0.11f, Vector3.UnitY * 0.09f), (0.17f, default));
        repertoire.AddLayer(
            new Act(recoil.Build()) { When = values => values[doing] == Shooting, PlaysOut = true, Fade = 0.05f },
            new Act(Rolling(rig, 1.5f)) { When = values => values[doing] == Moving },
            Resting(rig));

        return new Machine(name, repertoire, () =>
        [
            (Body, ThrowingFrame(wood, armoured: size > 1).Scale(size)), .. ThrowingParts(wood, size),
            (FrontAxle, Axle(WheelRadius, 1.15f).Scale(size)), (RearAxle, Axle(WheelRadius, 1.15f).Scale(size)),
        ])
        {
            Size = new Vector3(2.4f, 2, 4.2f) * size,
            Debris = Wreckage.Timbers(size),
            Outfit = root =>
            {
                // No higher, or near targets would be overshot.
                root.AddChild(ShootPoint, new Vector3(0, 3.2f, size));
                // Half the height of the box, which is 2 * size.
                root.AddChild(TargetPoint, Vector3.UnitY * size);
            },
        };
    }

    /// <summary>
    /// The arm pivots at the centre of the frame's rope skein. The stone is placed in the arm's
    /// frame, over the bowl, so it rides along with the arm.
    /// </summary>
    static (string, string?, Vector3)[] ThrowingBones(string frame, float size) =>
        [(Arm, frame, new Vector3(0, 0.8f, 0.25f) * size), (Bullet, Arm, new Vector3(0, 0.95f, -2.45f) * size)];

    /// <summary>
    /// Each model is drawn around its own bone and scaled by the same size as the bone offsets.
    /// </summary>
    static (string, Model)[] ThrowingParts(Colour wood, float size) =>
    [
        (Arm, Shape.Group(
            Shape.Beam(new(0, -0.08f, 0.3f), new(0, 0.6f, -2.3f), 0.19f).Paint(wood.Lit(1.15f), 0.06f),
            Shape.Beam(new(0, 0.18f, -0.7f), new(0, 0.22f, -0.85f), 0.23f).Repeat(3, new Vector3(0, 0.13f, -0.5f)).Paint(Palette.Rope),
            Shape.Lathe(8, (0.2f, 0), (0.42f, 0.24f), (0.36f, 0.24f), (0.15f, 0.08f)).Turn(14)
                .Move(0, 0.62f, -2.48f).Paint(Palette.Iron).Shiny(0.4f)).Scale(size)),
        (Bullet, Wreckage.Stone().Scale(size)),
    ];

    /// <summary>Two sills, the skein of rope between them, the padded stop and the winch.</summary>
    static Model ThrowingFrame(Colour wood, bool armoured)
    {
        // The sill and its braces are drawn for +x and mirrored; the cross pieces come after that,
        // since they already reach both sides. The wood paint is applied before the rope, iron and
        // leather join, so those keep their own colours.
        var frame = Shape.Group(
            Shape.Bevel(0.26f, 0.34f, 4.2f, 0.04f).Move(0.8f, 0.75f, 0),
            Shape.Beam(new(0.8f, 0.9f, 0.55f), new(0.7f, 2.35f, 0.55f), 0.22f),
            Shape.Beam(new(0.8f, 0.9f, 1.9f), new(0.71f, 2.1f, 0.6f), 0.17f)).Mirror()
            .Add(
                Shape.Box(1.9f, 0.22f, 0.24f).Move(0, 0.72f, -1.85f).Repeat(2, Vector3.UnitZ * 3.7f),
                Shape.Box(1.85f, 0.24f, 0.24f).Move(0, 2.2f, 0.55f)).Paint(wood, 0.08f)
            .Add(
                Shape.Tube(7, (new(-0.7f, 0.8f, 0.25f), 0.17f), (new(0, 0.8f, 0.25f), 0.27f), (new(0.7f, 0.8f, 0.25f), 0.17f))
                    .Paint(Palette.Rope, 0.12f),
                Shape.Rod(new(-1.02f, 0.8f, 0.25f), new(1.02f, 0.8f, 0.25f), 0.15f).Paint(Palette.Iron),
                Shape.Bevel(0.7f, 0.42f, 0.36f, 0.09f).Move(0, 2.2f, 0.48f).Paint(Palette.Leather.Lit(1.2f)),
                Shape.Rod(new(-1.05f, 1, -1.5f), new(1.05f, 1, -1.5f), 0.11f).Paint(Palette.DarkWood),
                Shape.Box(0.9f, 0.06f, 0.06f).Around(4).Turn(30, 0, 90).Move(1, 1, -1.5f).Mirror().Paint(Palette.PaleWood));
        if (armoured) frame.Add(Wares.Row(3, 0.62f, i => Wares.Shield(i == 1 ? Palette.Madder : Palette.Slate)).Turn(-15).Move(0, 1.05f, 2.1f));
        return frame.ShadeCreases(0.35f, 0.5f);
    }

    /// <summary>
    /// The origin is the middle of the rod, so turning the bone in pitch spins both wheels in
    /// place.
    /// </summary>
    static Model Axle(float radius, float halfTrack) => Yard.Wheel(radius, 0.2f).Move(halfTrack, 0, 0).Mirror()
        .Add(Shape.Rod(new(-halfTrack, 0, 0), new(halfTrack, 0, 0), 0.08f, 5).Paint(Palette.DarkWood));

    /// <summary>
    /// Keys are fractions of ThrowSeconds. The arm dips to -3 degrees, whips up to 74, nearly
    /// upright against the padded stop, and is wound down by 0.92. The shot leaves at 0.08, just
    /// before the top, and Reloaded waits until 0.95, about 3.4 s, when the arm is down.
    /// </summary>
    static ClipBuilder Throwing(Skeleton rig) => new ClipBuilder(rig, "throw", ThrowSeconds)
        .Pitch(Arm, (0, 0), (0.03f, -3), (0.085f, 74), (0.13f, 64), (0.18f, 72), (0.3f, 71), (0.92f, 0))
        .Cue(0.08f, Shoot).Cue(0.95f, Reloaded);

    /// <summary>
    /// Needs a rig with both axles. Pace and turn belong together: a light catapult's wheel covers
    /// 2π * 0.55 = 3.46 in 1.5 s, or 2.3 a second, which is its speed in SiegeMachines.
    /// </summary>
    static Clip Rolling(Skeleton rig, float secondsPerTurn) => new("roll", rig, secondsPerTurn, true, (time, pose) =>
    {
        pose.Rotations[rig.IndexOf(FrontAxle)] = pose.Rotations[rig.IndexOf(RearAxle)] = Rotations.FromEuler(time * 360, 0, 0);
        // Bone 0 is Body in the rigs used here. Two whole sways of 0.6 degrees per turn bring it
        // back to zero at the loop's end.
        pose.Rotations[0] = Rotations.FromEuler(0, 0, Maths.Sin(time * 720) * 0.6f);
    });

    /// <summary>
    /// A clip without keys holds the rig's rest pose. It has no condition and stands last in its
    /// layer, as what is left when no other act applies.
    /// </summary>
    static Act Resting(Skeleton rig) => new(new ClipBuilder(rig, "rest", 1).Build());
}
