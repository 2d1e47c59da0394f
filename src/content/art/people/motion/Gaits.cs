using Crownmarch.Content.Art.Carving;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.People.Motion;

/// <summary>Standing, walking and running in every direction, and sitting a horse.</summary>
public static class Gaits
{
    public const int Directions = 8;

    /// <summary>The height of a rider's seat above his origin, which hangs at about the stirrups.</summary>
    public const float SeatHeight = 0.68f;

    const float BreathSeconds = 3.8f;

    // Metres a second at which one gait has wholly become the next.
    const float StillBelow = 0.12f, WalkFrom = 0.9f, WalkUpTo = 1.9f, RunFrom = 3;

    static readonly Stride Walk = new(Length: 1.42f, Duty: 0.56f, Lift: 0.08f), Run = new(Length: 2.4f, Duty: 0.34f, Lift: 0.27f);

    /// <summary>Standing, then the walks and the runs clockwise from straight ahead: the order that <see cref="Weigh"/> fills.</summary>
    public static Clip[] OnFoot(Carry carry) =>
    [
        carry.Bake($"stand_{carry.Name}", BreathSeconds, loops: true, time => Breathing(carry.Ready, time)),
        .. Enumerable.Range(0, 2 * Directions).Select(k => Moving(carry, runs: k >= Directions, heading: 360 / Directions * (k % Directions))),
    ];

    /// <param name="velocity">Metres a second to the right (x) and ahead (y).</param>
    public static void Weigh(Vector2 velocity, Span<float> weights)
    {
        float speed = velocity.Length(), moving = Maths.Progress(StillBelow, WalkFrom, speed), running = Maths.Progress(WalkUpTo, RunFrom, speed);
        weights[0] = 1 - moving;
        if (moving == 0) return;

        float sector = Maths.Wrap(MathF.Atan2(velocity.X, velocity.Y) / MathF.Tau * Directions, Directions);
        int first = (int)sector, second = (first + 1) % Directions;
        float onward = sector - first;
        (weights[1 + first], weights[1 + second]) = (moving * (1 - running) * (1 - onward), moving * (1 - running) * onward);
        (weights[1 + Directions + first], weights[1 + Directions + second]) = (running * (1 - onward), running * onward);
    }

    /// <summary>The laps a second at which the feet keep pace with the ground.</summary>
    public static float Pace(Vector2 velocity)
    {
        float speed = velocity.Length();
        if (speed <= StillBelow) return 1 / BreathSeconds;

        // Below a full walk the steps get shorter rather than slower.
        float lap = Maths.Blend(Walk.Length, Run.Length, Maths.Progress(WalkUpTo, RunFrom, speed)) * Shortening(velocity.Y / speed);
        return MathF.Max(speed, WalkFrom) / lap;
    }

    public static Posture Breathing(Posture posture, float time)
    {
        float breath = float.SinPi(2 * time), sway = float.CosPi(2 * time);
        return posture with
        {
            Hips = posture.Hips + new Vector3(0.008f * sway, 0.004f * breath, 0),
            ChestAngles = posture.ChestAngles + new Vector3(-1.2f * breath, 0, 0.6f * sway),
            HeadAngles = posture.HeadAngles + new Vector3(0.8f * breath, 4 * sway, 0),
            Left = posture.Left.Moved(Vector3.UnitY * 0.006f * breath),
            Right = posture.Right.Moved(Vector3.UnitY * 0.008f * breath),
        };
    }

    public static Clip Riding(Carry carry) => carry.Bake($"ride_{carry.Name}", BreathSeconds, loops: true, time => Breathing(Astride(carry), time));

    /// <summary>In the saddle, a free left hand on the reins.</summary>
    public static Posture Astride(Carry carry)
    {
        var posture = carry.Ready with
        {
            Hips = new(0, SeatHeight + 0.12f - HumanRig.HipHeight, 0),
            HipAngles = new(-6, 0, 0),
            ChestAngles = new(5, 0, 0),
            LeftFoot = new(new(-0.37f, 0.04f, 0.12f), new(-8, -18, 0), new(-1.1f, 0, 0)),
            RightFoot = new(new(0.37f, 0.04f, 0.12f), new(-8, 18, 0), new(1.1f, 0, 0)),
        };
        if (carry.LeftIsFree) posture = posture.Hold(new(-0.06f, 1.1f, 0.33f), new(0.5f, 1, 0.2f), new(-0.7f, -1, -0.4f));
        return carry.Kind switch
        {
            WeaponKind.OneHanded => posture.Wield(new(0.33f, 1.1f, 0.22f), new(0.15f, 0.9f, 0.45f)),
            WeaponKind.Spear => posture.Wield(new(0.4f, 1.14f, 0.16f), new(0.02f, 1, 0.12f)),
            WeaponKind.TwoHanded => posture,
            _ => posture.Wield(new(0.06f, 1.1f, 0.33f), new(-0.5f, 1, 0.2f), new(0.7f, -1, -0.4f)),
        };
    }

    /// <summary>Steps to the side and back are shorter than steps ahead.</summary>
    static float Shortening(float ahead) => 0.7f + 0.2f * ahead * ahead + 0.1f * ahead;

    static Clip Moving(Carry carry, bool runs, int heading)
    {
        var direction = new Vector3(Maths.Sin(heading), 0, Maths.Cos(heading));
        var stride = runs ? Run : Walk;
        stride = stride with { Length = stride.Length * Shortening(direction.Z), Lift = stride.Lift * (0.7f + 0.3f * direction.Z) };
        return carry.Bake($"{(runs ? "run" : "walk")}_{carry.Name}_{heading}", runs ? 0.69f : 0.9f, loops: true,
            time => Swinging(carry, Striding(carry.Ready, stride, direction, runs, time), runs, direction.Z * float.CosPi(2 * time)));
    }

    static Posture Striding(Posture posture, Stride stride, Vector3 direction, bool runs, float time)
    {
        // The hips open toward a sideways step so that the legs pass each other; backward they open the other way.
        float hipYaw = direction.X * (direction.Z > -0.1f ? 52 : -30), swing = direction.Z * float.CosPi(2 * time);
        float lean = (runs ? 17 : 4) * (0.4f + 0.6f * direction.Z);

        // A walker is lowest with both feet down, a runner as one foot takes his weight.
        float bob = runs ? -0.06f - 0.038f * float.CosPi(4 * (time - stride.Duty / 2)) : -0.036f - 0.022f * float.CosPi(4 * (time - 0.03f));

        Foot Stepping(float side, float phase)
        {
            var (ahead, up, swung) = stride.At(phase);
            float trailing = Maths.Progress(-0.1f, -0.42f, ahead * direction.Z), reaching = Maths.Progress(0.2f, 0.42f, ahead * direction.Z);
            float pitch = trailing * (runs ? 48 : 34) - reaching * (runs ? 8 : 18) + (runs ? 30 : 8) * float.SinPi(swung);
            var track = Rotations.FromYaw(hipYaw).Turn(Vector3.UnitX) * (side * (runs ? 0.08f : 0.095f));
            return new Foot(track + direction * (ahead - (runs ? 0.07f : 0.02f)) + Vector3.UnitY * up, new(pitch, hipYaw + side * 5, 0));
        }

        return posture with
        {
            Hips = new(-(runs ? 0.012f : 0.02f) * float.SinPi(2 * time), bob, 0),
            HipAngles = new(lean * 0.6f, hipYaw + 8 * swing, -2.5f * float.SinPi(2 * time)),
            ChestAngles = new(lean, hipYaw * 0.25f - (runs ? 16 : 8) * swing, (runs ? 3 : 1.5f) * float.SinPi(2 * time) - direction.X * (runs ? 7 : 1)),
            HeadAngles = new(lean * 0.2f, 0, 0),
            LeftFoot = Stepping(-1, time),
            RightFoot = Stepping(1, time + 0.5f),
        };
    }

    /// <param name="swing">1 when the left foot, and so the right hand, is furthest forward.</param>
    static Posture Swinging(Carry carry, Posture posture, bool runs, float swing)
    {
        Hand Free(Hand hand, float side, float forward) => runs
            ? hand with
            {
                Grip = new(side * (0.25f - 0.06f * forward), 1.1f + 0.1f * forward, 0.15f + 0.22f * forward),
                Aim = new(-side * 0.3f, 1, 0.3f - 0.6f * forward),
            }
            : hand with
            {
                Grip = hand.Grip + new Vector3(0, 0.035f * forward * forward + 0.02f * forward, 0.2f * forward),
                Aim = hand.Aim + Vector3.UnitY * 0.4f * forward,
            };

        Hand Laden(Hand hand, float forward) =>
            hand with
            {
                Grip = hand.Grip + (runs ? new Vector3(0, 0.06f + 0.06f * forward, 0.17f * forward) : new Vector3(0, 0.02f * forward, 0.09f * forward)),
                Aim = hand.Aim + new Vector3(0, 0.16f, -0.1f) * (runs ? forward : 0.5f * forward),
            };

        return posture with
        {
            Left = carry.LeftIsFree ? Free(posture.Left, -1, -swing) : Laden(posture.Left, -0.5f * swing),
            Right = carry.RightIsFree ? Free(posture.Right, 1, swing) : Laden(posture.Right, carry.Kind == WeaponKind.TwoHanded ? 0.3f * swing : swing),
        };
    }
}
