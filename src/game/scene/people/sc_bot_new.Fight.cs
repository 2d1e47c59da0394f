using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

// Fighting an enemy: the dance on foot, passes on horseback, and archery.
public sealed partial class sc_bot_new
{
    // What a rider with a hand weapon is doing.
    const int Hold = 0, Pass = 1, TurnAway = 2;

    const float DanceZone = 10, RiderZone = 20;
    const float StrikingMargin = 1.5f, CrowdingMargin = 0.5f;
    const float StrikingArc = 45;

    /// <summary>
    /// A man who has backed away for so long at less than so many metres a second is pinned: by a wall or by the crowd. He
    /// strikes where he stands, for a siege never ended while the last defender stood in a corner by a stair with a crowd about
    /// him, where nobody could step back far enough to swing.
    /// </summary>
    const float PinnedSeconds = 0.5f, BudgingSpeed = 0.3f;

    /// <summary>For each of a mounted archer's manoeuvres, his heading from the line to the enemy; none when he halts.</summary>
    static readonly float?[] ArcherCourses = [null, null, 0, 90, -90, 45, -45];

    /// <summary>He is within striking range.</summary>
    public bool fight;

    /// <summary>Where he is going in his own frame, and where he wants to go.</summary>
    public Vector3 direction, direction_temp = Vector3.UnitZ;

    /// <summary>The Euler angles toward the enemy or the goal.</summary>
    public Vector3 angle;

    /// <summary>How far to either side the enemy is.</summary>
    public float angle_diff;

    public int horse_doing = Pass;
    public float dir_timer, dir_timer_max;
    public float kick_timer, kick_timer_max = 1;

    /// <summary>How long he has tried to back away from an enemy who is too close, and got nowhere.</summary>
    float pinned;

    float NextManoeuvreDelay() => Random.Real(5, 10);

    void Fight(SceneObject opponent)
    {
        if (script_man_enemy is { IsAlive: false } || script_man.weapon_current is not { } weapon) return;

        var offset = opponent.Position - Owner.Position;
        (distance, angle) = (offset.Length(), Rotations.EulerAlong(offset));
        angle_diff = Functions.AngleSingle180Abs(angle.Y - Owner.Yaw);
        direction = Maths.Blend(direction, direction_temp, 5 * FrameTime);

        if (weapon.IsBow) ShootAt(opponent);
        else if (script_man_enemy is null) enemy = null;
        else if (script_man.script_horse is { } mount) RideAt(mount, script_man_enemy, weapon.Reach);
        else Dance(weapon.Reach);
    }

    void Dance(float reach)
    {
        if (distance >= DanceZone) direction_temp = Vector3.UnitZ;
        else if (ManoeuvreIsDue()) direction_temp = Random.Below(6) switch
        {
            0 => Vector3.Zero,
            1 or 2 => new Vector3(Random.Spread(1), 0, Random.Real(-1, -0.5f)),
            _ => new Vector3(Random.Spread(1), 0, Random.Real(0.5f, 1)),
        };

        fight = distance <= reach + StrikingMargin;
        bool crowded = fight && distance < reach + CrowdingMargin;
        pinned = crowded && script_man.Velocity.Flat().Length() < BudgingSpeed ? pinned + FrameTime : 0;
        if (!fight)
        {
            Go(direction, angle.Y);
        }
        else if (crowded && pinned < PinnedSeconds)
        {
            script_man.Run(Owner.Forward * -0.5f, Vector3.UnitZ * -0.5f, angle.Y, rotate: true);
        }
        else
        {
            script_man.RotateTo(angle.Y);
            if ((kick_timer += FrameTime) > kick_timer_max) Strike();
        }
    }

    void RideAt(sc_horse mount, IPerson opponent, float reach)
    {
        // He passes with the enemy on his sword side.
        float angle_run = script_man.HeadingTo(opponent.Owner.Position - Owner.Right);

        // At full speed he would circle a man who is too close until his next manoeuvre, 5 to 10 s on, and strike at nobody:
        // he rides on to gain room, or reins in and turns. Without it a rider passed his man half as often, struck a quarter
        // as hard, and one realm outfought the others in the field by more than their tables allow.
        bool tooTight = distance < 2 * mount.TurningRadius * Maths.Sin(Math.Min(angle_diff, 90)) && angle_diff > StrikingArc;
        if (horse_doing == TurnAway) Go(direction, angle.Y + 180);
        else if (horse_doing == Pass) Go(direction, tooTight ? mount.Owner.Yaw : angle_run);
        else if (tooTight) script_man.RotateTo(angle.Y);
        else if (distance > reach + CrowdingMargin) Go(direction, angle_run);

        if (distance >= RiderZone) horse_doing = Pass;
        else if (ManoeuvreIsDue()) horse_doing = Random.Below(6) switch
        {
            0 or 1 => Hold,
            < 5 when angle_diff > 80 => TurnAway,
            _ => Pass,
        };

        // The faster they close, the earlier the swing has to start.
        float lead = script_man.Velocity.DistanceTo(opponent.Velocity) / 2.5f;
        fight = distance <= lead + reach + StrikingMargin;
        if (!fight) return;
        if (horse_doing == Hold) script_man.RotateTo(angle.Y);
        Strike();
    }

    void Strike()
    {
        if (angle_diff >= StrikingArc) return;
        if (!script_man.knight_spear) script_man.Kick();
        float slowest = Math.Max(2.5f - 0.1f * script_man.level, 0);
        (kick_timer, kick_timer_max) = (0, Random.Real(slowest / 2, slowest));
    }

    void ShootAt(SceneObject opponent)
    {
        // A practice mark's own position is where the arrow should land, not its feet.
        float belowChest = opponent == enemy_target ? Archery.ChestHeight : 0;
        script_man.target_position = Archery.AimPoint(Owner.Position, opponent.Position - Vector3.UnitY * belowChest);

        if (!script_man.horse)
        {
            script_man.RotateTo(angle.Y);
        }
        else
        {
            if (ArcherCourses[horse_doing] is { } course) Go(direction, angle.Y + course);
            if (ManoeuvreIsDue()) horse_doing = Random.Below(ArcherCourses.Length);
        }

        script_man.RotateVer(Functions.AngleSingle180(angle.X), Functions.AngleSingle180(angle.Y - Owner.Yaw));
        script_man.Kick();
    }

    bool ManoeuvreIsDue()
    {
        if (!Timers.Laps(ref dir_timer, FrameTime, dir_timer_max)) return false;
        dir_timer_max = NextManoeuvreDelay();
        return true;
    }
}
