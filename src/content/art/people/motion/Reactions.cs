/*
 * Bakes the clips of a person who guards, is struck or falls, each from a function of time that
 * gives a Posture. Guard and Couched loop one fixed posture with breathing added. Flinch, Stagger
 * and Block only choose a starting posture and angles for Reel, which keys a jolt and the return
 * to that start. The falls pose their stages by hand and share the timing in Fall.
 */
namespace Crownmarch.Content.Art.People.Motion;

/// <summary>Guarding, taking a blow, and falling.</summary>
public static class Reactions
{
    /// <summary>
    /// The length that Reel gives its clips; its key times run from 0 to 1 and are not scaled by
    /// this.
    /// </summary>
    public const float Seconds = 0.62f;

    public static Clip Guard(Carry carry) => carry.Bake($"guard_{carry.Name}", 2.2f, loops: true, time => Gaits.Breathing(carry.Guard, time));

    /// <summary>The lance under the arm and the shield before the chest.</summary>
    public static Clip Couched()
    {
        // Wield comes last because it replaces the whole right hand, so the lance stays where it
        // is put whatever the calls before it did.
        var posture =
            Carry.BehindShield(Gaits.Astride(Carry.SpearAndShield).Trunk(14, 16)).Wield(new(0.27f, 1.22f, 0.2f), new(0.12f, -0.07f, 1), new(0.5f, -0.3f, -1));
        return Carry.SpearAndShield.Bake("couched", 2.2f, loops: true, time => Gaits.Breathing(posture, time));
    }

    /// <param name="side">1 for a blow from the striker's right, -1 from his left.</param>
    public static Clip Flinch(Carry carry, int side) =>
        Reel($"flinch_{carry.Name}_{(side > 0 ? "right" : "left")}", carry, carry.Ready, yaw: -34 * side, lean: -25, distance: 0.3f);

    /// <summary>A second blow on the heels of the first doubles him over.</summary>
    public static Clip Stagger(Carry carry) => Reel($"stagger_{carry.Name}", carry, carry.Ready, yaw: 14, lean: 30, distance: 0.35f);

    public static Clip Block(Carry carry) => Reel($"block_{carry.Name}", carry, carry.Guard, yaw: -8, lean: -12, distance: 0.2f);

    public static Clip FallBackward()
    {
        var start = Carry.Braced;
        // PlaceLeg adds 0.9 of the foot's forward direction to the knee's; the -0.9 cancels that
        // for a foot without yaw, so the knee points up.
        Vector3 kneeUp = new(0, 2, -0.9f);
        var struck = start.Trunk(-12, -24, 0.04f).Wield(new(0.45f, 1.3f, 0.2f), new(0.5f, 0.7f, 0.4f)).Hold(new(-0.42f, 1.25f, 0.22f), new(-0.2f, 1, 0.3f))
            with
        { HeadAngles = new(-32, -10, 0), Hips = new(0, -0.07f, -0.1f) };
        var sinking = struck with { Hips = new(0, -0.48f, -0.42f), HipAngles = new(-38, 5, 0), ChestAngles = new(-36, -6, 0), HeadAngles = new(-12, 0, 0) };
        // Grip heights near 1.2 are those of a man upright, since ApplyTo moves both hands by as
        // much as the chest has moved.
        var lying = new Posture(new(0, -0.84f, -0.62f), new(-88, 0, 0), new(-89, 0, 0), new(-88, 38, 0),
            new Hand(new(-0.62f, 1.2f, -0.05f), new(-0.4f, 0.05f, -1), new(-0.5f, -0.1f, -1)),
            new Hand(new(0.68f, 1.14f, -0.42f), new(0.75f, 0, 0.6f), new(0.5f, -0.1f, 1)),
            new Foot(new(-0.2f, -0.05f, 0.3f), new(-68, -30, 0), kneeUp), new Foot(new(0.2f, -0.04f, 0.14f), new(-50, 50, 0), kneeUp + Vector3.UnitX * 4));
        return Fall("fall_backward", start, struck, sinking, lying, lying with { ChestAngles = new(-80, 0, 0), HeadAngles = new(-66, 14, 0) });
    }

    public static Clip FallForward()
    {
        var start = Carry.Braced;
        Vector3 kneeDown = new(0, -1.2f, -0.9f);
        var struck = start.Trunk(10, -14).Wield(new(0.42f, 1.05f, -0.08f), new(0.4f, 0.3f, 0.9f)).Hold(new(-0.4f, 1.05f, -0.02f), new(0, 0.7f, 0.7f))
            with
        { HeadAngles = new(-26, 0, 0), Hips = new(0, -0.05f, 0.12f) };
        var kneeling = start.Wield(new(0.34f, 1, 0.3f), new(0.7f, 0.1f, 0.7f)).Hold(new(-0.34f, 1, 0.3f), new(0.3f, 0.8f, 0.5f)) with
        {
            Hips = new(0, -0.43f, 0.36f),
            HipAngles = new(16, 0, 0),
            ChestAngles = new(26, 0, 0),
            HeadAngles = new(36, 0, 0),
            LeftFoot = new(new(-0.14f, -0.06f, -0.2f), new(70, 0, 0)),
            RightFoot = new(new(0.16f, -0.06f, -0.22f), new(70, 10, 0)),
        };
        var lying = new Posture(new(0, -0.84f, 0.66f), new(87, 0, 0), new(89, 0, 0), new(86, -55, 0),
            new Hand(new(-0.45f, 1.15f, 0.56f), new(1, 0.05f, 0.2f), new(-1, 0.1f, -0.3f)),
            new Hand(new(0.55f, 1.14f, -0.08f), new(0.7f, 0, 0.7f), new(0.6f, 0.1f, 1)),
            new Foot(new(-0.16f, -0.07f, -0.26f), new(140, 0, 0), kneeDown), new Foot(new(0.24f, -0.08f, -0.16f), new(130, 20, 0), new(6, 0.6f, -0.9f)));
        return Fall("fall_forward", start, struck, kneeling, lying, lying with { ChestAngles = new(82, 0, 0), HeadAngles = new(70, -35, 0) });
    }

    /// <summary>
    /// Lying is keyed on both sides of the rebound, so the body lands, lifts a little and settles:
    /// falling backward, the chest pitches from -89 to -80 and back.
    /// </summary>
    static Clip Fall(string name, Posture start, Posture struck, Posture sinking, Posture lying, Posture rebound) => Carry.Empty.Bake(name, 1.35f, loops: false,
        Posture.Through((0, start), (0.15f, struck), (0.45f, sinking), (0.68f, lying), (0.78f, rebound), (0.92f, lying)));

    static Clip Reel(string name, Carry carry, Posture from, float yaw, float lean, float distance)
    {
        // Trunk sets absolute angles, so the starting chest angles are added in. It turns only the
        // left hand, hence the separate turn for the right. The head is set outright: a flinch
        // from the right gives it a yaw of -40.8.
        var jolted = from.Trunk(from.ChestAngles.Y + yaw, from.ChestAngles.X + lean, sink: 0.06f) with
        {
            HeadAngles = new(lean * 1.2f, yaw * 1.2f, yaw * 0.3f),
            Right = from.Right.Turned(yaw).Moved(new Vector3(0.08f, 0.12f, -0.06f)),
        };
        // Leans a quarter as far the other way before settling: a flinch's -25 becomes +6.25 from
        // the start.
        var recovering = from.Trunk(from.ChestAngles.Y + 0.2f * yaw, from.ChestAngles.X - 0.25f * lean, sink: 0.05f);
        return carry.Bake(name, Seconds, loops: false, Posture.Through((0, from), (0.14f, jolted), (0.3f, jolted), (0.68f, recovering), (1, from)),
            new Footwork(-distance, 0.05f, 0.6f));
    }
}
