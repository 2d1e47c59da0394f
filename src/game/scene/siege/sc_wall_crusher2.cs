using Crownmarch.Game.State;
using static Crownmarch.Game.Scene.Siege.MachineSignals;

namespace Crownmarch.Game.Scene.Siege;

/// <summary>The ram that its crew carry: it walks up to the gate, batters it, and backs out of the way once it has fallen.</summary>
public sealed class sc_wall_crusher2 : Behaviour
{
    /// <summary>Between blows, when no clip times them.</summary>
    const float StrikeSeconds = 5;

    const float RetreatDistance = 15, RetreatHeading = 180;

    /// <summary>Metres, and degrees, a second.</summary>
    public float speed = 10, rotation_speed = 2;

    public float gate_distance = 6;

    /// <summary>From the gate's middle to the spot that it makes for, so that two rams can work side by side.</summary>
    public Vector3 lane;

    public IReadOnlyList<Sound> sound_hit = [];
    public required sc_gate gate_script;
    public Puppet? animator;
    public Vector3 target_position;
    public float timer;

    RigidBody chassis = null!;

    public void Shoot()
    {
        if (!gate_script.Exists()) return;
        if (sound_hit.Count > 0) Audio.PlayAt(Random.Pick(sound_hit), Owner.Position);
        gate_script.Damage(Random.Exclusive(100, 200), Owner.Forward);
    }

    public void Anim(int doing) => animator?.Set(Doing, doing);

    protected override void OnStart() => (chassis, target_position) = (Owner.Require<RigidBody>(), gate_script.Owner.Position + lane);

    protected override void OnFrame()
    {
        float distance = Owner.Position.DistanceTo(target_position);
        if (!gate_script.Exists()) Retreat(distance);
        else if (distance > gate_distance) Walk(speed, Steering.Error(Owner, target_position));
        else Batter();
    }

    void Walk(float pace, float headingError)
    {
        Anim(Moving);
        chassis.Kinematic = false;
        chassis.Velocity = Owner.Forward * pace;
        Steering.Turn(Owner, headingError, rotation_speed * FrameTime);
    }

    void Batter()
    {
        Anim(Shooting);
        chassis.Kinematic = true;
        if (animator is null && Timers.Laps(ref timer, FrameTime, StrikeSeconds)) Shoot();
    }

    void Retreat(float distance)
    {
        if (distance < RetreatDistance) Walk(-speed, Functions.AngleSingle180(Owner.Yaw - RetreatHeading));
        else Anim(Idle);
    }
}
