using Crownmarch.Game.Scene.Figures;

namespace Crownmarch.Game.Scene.People;

// Walking, turning and aiming.
public sealed partial class sc_man_new
{
    public const float RunSpeed = 3.5f;

    const float OrderRate = 20;
    const float PushGain = 100;
    const float StrideDamping = 0.3f, AimDamping = 0.5f;

    /// <summary>Below this share of the speed that he wants, he is helped up whatever is in his way.</summary>
    const float LaggingShare = 0.7f;

    const float MostLift = 4;
    const float FastestShove = 2 * RunSpeed;

    public float rotation_hor;
    public float now_speed;

    /// <summary>The upward help that gets him over steps and up slopes.</summary>
    public float force;

    /// <summary>The velocity that he wants.</summary>
    public Vector3 direction;

    /// <summary>This frame's order in the world.</summary>
    public Vector3 direction_temp;

    /// <summary>This frame's order in his own frame, which is what a horse obeys.</summary>
    public Vector3 direction_temp_simple;

    /// <summary>The move order for this frame.</summary>
    public void Run(Vector3 inWorld, Vector3 inOwnFrame, float heading, bool rotate)
    {
        (direction_temp, direction_temp_simple) = (inWorld, inOwnFrame);
        if (rotate) RotateTo(heading);
    }

    public void RotateTo(float heading)
    {
        if (script_horse is not null) direction_temp_simple = Steer(script_horse, heading, direction_temp_simple);
        else Turn(heading, rotation_speed * 2);
    }

    /// <summary>Bends and turns his upper body toward what he aims at.</summary>
    public void RotateVer(float pitch, float yaw)
    {
        (rotation_ver, rotation_hor) = (pitch, yaw);
        animator.Ease(FighterParameters.AimPitch, pitch, AimDamping, 5 * FrameTime);
        animator.Ease(FighterParameters.AimYaw, yaw, AimDamping, 5 * FrameTime);
    }

    void Walk()
    {
        // Squeezed between two horses he would be shot across the field.
        var velocity = _rigidbody.Velocity;
        if (velocity.Flat().Length() > FastestShove) _rigidbody.Velocity = velocity = velocity.Flat().Limited(FastestShove) with { Y = velocity.Y };
        now_speed = velocity.Length();
        EaseReaction();

        var wanted = direction_temp * speed * RunSpeed;
        direction = Maths.Blend(direction, wanted, OrderRate * FrameTime);
        bool lagging = now_speed < LaggingShare * wanted.Length() && direction.DistanceTo(wanted) < 0.1f;
        force = lagging ? Maths.Approach(force, Math.Min(5 * direction_temp.Length(), MostLift), 100 * FrameTime) : 0;
        _rigidbody.Accelerate(((direction - velocity) with { Y = force }) * FrameTime * PushGain);
        capsule.Friction = direction.Length() > 0.1f ? SlidingFriction : StandingFriction;

        var stride = (Owner.Rotation.TurnBack(velocity) / RunSpeed).Limited(1);
        animator.Ease(FighterParameters.DirectionForward, stride.Z, StrideDamping, 2 * FrameTime);
        animator.Ease(FighterParameters.DirectionSideways, stride.X, StrideDamping, 2 * FrameTime);
    }
}
