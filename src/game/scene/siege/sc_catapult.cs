using static Crownmarch.Game.Scene.Siege.MachineSignals;

namespace Crownmarch.Game.Scene.Siege;

/// <summary>A catapult: it rolls toward one enemy until any is within its ring, and then turns on the spot and throws.</summary>
public sealed partial class sc_catapult : Artillery
{
    const float ThrowingForce = 60000;

    /// <summary>It throws only while it is slower than this.</summary>
    const float RestingSpeed = 1;

    /// <summary>Metres, and degrees, a second.</summary>
    public float speed = 10, rotation_speed = 2;

    /// <summary>It has been told to stay where it is.</summary>
    public bool other_doing;

    /// <summary>It waits, because friends stand too near to what it would shoot at.</summary>
    public bool stop;

    RigidBody chassis = null!;
    Action findTarget = null!;

    /// <summary>Makes it forget its targets and look for those of a <see cref="TargetKind"/>.</summary>
    public void ChooseTargets(int kind) => (target_type, enemy, target_enemy) = (kind, null, null);

    public override void Shoot()
    {
        script_game.Play(script_game.sound_catapult_shoot, Owner.Position);
        Throw(ThrowingForce);
    }

    protected override void OnStart()
    {
        base.OnStart();
        (chassis, findTarget) = (Owner.Require<RigidBody>(), FindTarget);
        After(Random.Real(1, 3), findTarget);
    }

    protected override void OnFrame()
    {
        // An order to throw lasts one frame, which must be one that the puppet sees.
        if (FrameTime == 0) return;

        int doing = TrackEnemy() ? TakeAim() : target && !stop && !other_doing ? Drive() : Idle;
        animator?.Set(Doing, doing);
        chassis.Velocity = (doing == Moving ? Owner.Forward * speed : Vector3.Zero) with { Y = chassis.Velocity.Y };
        Reload();
    }

    int TakeAim()
    {
        if (!TurnTo(enemy_old_position) || !can_fire || chassis.Velocity.Length() >= RestingSpeed) return Idle;
        Unload();
        return Shooting;
    }

    int Drive()
    {
        if (target_enemy.Exists()) target_position = target_enemy.Position;
        return Owner.Position.DistanceTo(target_position) > range_min && TurnTo(target_position) ? Moving : Idle;
    }

    /// <summary>Turns toward a point, and says whether it faces it.</summary>
    bool TurnTo(Vector3 point)
    {
        float error = Steering.Error(Owner, point);
        Steering.Turn(Owner, error, rotation_speed * FrameTime);
        return Math.Abs(error) < AimTolerance;
    }
}
