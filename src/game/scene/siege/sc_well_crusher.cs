using Crownmarch.Game.State;
using static Crownmarch.Game.Scene.Siege.MachineSignals;

namespace Crownmarch.Game.Scene.Siege;

/// <summary>The ram on wheels: it drives up to the gate, strikes every five seconds, and reverses aside once the gate has fallen.</summary>
public sealed class sc_well_crusher : Behaviour
{
    const float StrikingDistance = 5, RetreatDistance = 20;
    const float CycleSeconds = 5, BlowSeconds = 2;
    const int SoundsPerBlow = 7;
    const float ApproachSteering = 10, RetreatSteering = -20;
    const float ParkingBrake = 500, SlowingBrake = 100;
    const int SteeredWheels = 2;

    public float torque = 2, speed_max = 5;

    /// <summary>The front pair first.</summary>
    public required WheelCollider[] wheel_collider;

    /// <summary>From the gate's middle to the spot that it makes for, so that two rams can work side by side.</summary>
    public Vector3 lane;

    public IReadOnlyList<Sound> sound_hit = [];
    public Puppet? animator;
    public sc_gate script_gate = null!;
    public float throttle, steer, distance;

    /// <summary>The brakes are on.</summary>
    public bool stop;

    /// <summary>How far it is through its swing.</summary>
    public float sound_timer;

    /// <summary>This swing's blow has landed.</summary>
    public bool sound;

    RigidBody chassis = null!;
    Vector3 goal;

    protected override void OnStart()
    {
        script_gate = Scene.Require<sc_gate>(ObjectNames.Gate);
        (chassis, goal) = (Owner.Require<RigidBody>(), script_gate.Owner.Position + lane);
    }

    protected override void OnFrame()
    {
        bool gateStands = script_gate.Exists();
        distance = Owner.Position.DistanceTo(goal);
        stop = gateStands ? distance <= StrikingDistance : distance >= RetreatDistance;
        throttle = stop ? 0 : gateStands ? torque : -torque;
        steer = gateStands ? ApproachSteering * Steering.Correction(Steering.Error(Owner, goal)) : RetreatSteering;

        animator?.Set(Doing, !stop ? Moving : gateStands ? Shooting : Idle);
        if (gateStands && stop) Swing();
        DriveWheels();
    }

    void Swing()
    {
        if (Timers.Laps(ref sound_timer, FrameTime, CycleSeconds)) sound = false;
        if (sound || sound_timer < BlowSeconds || script_gate.health <= 0) return;

        sound = true;
        for (int i = 0; i < SoundsPerBlow && sound_hit.Count > 0; i++) Audio.PlayAt(Random.Pick(sound_hit), Owner.Position);
        script_gate.Damage(Random.Exclusive(50, 200), Owner.Forward);
    }

    void DriveWheels()
    {
        bool tooFast = chassis.Velocity.Length() >= speed_max;
        for (int i = 0; i < wheel_collider.Length; i++)
        {
            var wheel = wheel_collider[i];
            if (i < SteeredWheels) wheel.Steering = steer;
            (wheel.DriveTorque, wheel.BrakeTorque) = (tooFast ? 0 : throttle, stop ? ParkingBrake : tooFast ? SlowingBrake : 0);
        }
    }
}
