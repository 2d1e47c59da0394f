using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

// The horse, the swing from the saddle and the couched lance.
public sealed partial class sc_man_new
{
    const float MountedReach = 1, MountedTargetHeight = 0.8f;
    const float SwingWindowSeconds = 1, SwingTestInterval = 0.1f;
    const float LeastChargeSpeed = 5, CouchedGuard = 0.8f;
    const int LanceSpeedFactor = 3;

    /// <summary>A swing from the saddle is under way and has not landed yet.</summary>
    public bool hit_horse;

    public float hit_horse_timer, hit_horse_timer_max;

    /// <summary>He is charging with his lance couched.</summary>
    public bool knight_spear;

    /// <summary>His lance is down and his horse is fast enough for it to count.</summary>
    public bool IsCouched =>
        weapon_current is { IsLance: true } && shield_index == 1 && shielding > CouchedGuard && horse && Velocity.Length() > LeastChargeSpeed;

    /// <summary>Runs the lance into whoever is before it: a rider, or else a man on foot.</summary>
    public void ThrustLance(int speedFactor)
    {
        if (script_horse?.spear_pont is not { } tip) return;
        if (!RayCast(tip.Position, tip.Forward, 0, speedFactor)) RayCast(tip.Position - Vector3.UnitY, tip.Forward, 0, speedFactor);
    }

    public void HorseDeath()
    {
        script_horse = null;
        Owner.Rotation = Rotations.FromYaw(Owner.Yaw);
        knight_spear = false;
        HitHorseFalse();
        KickFalse();
        SetHorse(false);
    }

    void CreateHorse(ClassObject item)
    {
        script_horse = SpawnHorse(item);
        (script_horse.script_game, script_horse.script_man, script_horse.team) = (script_game, this, team);
        (script_horse.health_max, script_horse.speed, script_horse.quckly) = ((int)item.info[0], item.info[1], item.info[2]);

        SetHorse(true);
    }

    void Mount(sc_horse horse)
    {
        (script_horse, horse.script_man) = (horse, this);
        SetHorse(true);
    }

    void SetHorse(bool riding)
    {
        SetSeated(riding);
        (hit_distance, target_height) = riding ? (MountedReach, MountedTargetHeight) : (ArmReach, StandingTargetHeight);
        if (player) script_game.script_player.SetHorse(riding);
    }

    void Ride(sc_horse mount)
    {
        Drive(mount, direction_temp_simple);
        if (hit_horse && Timers.Laps(ref hit_horse_timer, FrameTime, SwingTestInterval)) HitEnemy(0);
        if (hit_horse && Timers.Laps(ref hit_horse_timer_max, FrameTime, SwingWindowSeconds)) HitHorseFalse();

        knight_spear = IsCouched;
        if (knight_spear) ThrustLance(LanceSpeedFactor);
    }

    void HitHorse()
    {
        hit_horse = true;
        HitEnemy(0);
    }

    void HitHorseFalse() => (hit_horse, hit_horse_timer, hit_horse_timer_max) = (false, 0, 0);
}
