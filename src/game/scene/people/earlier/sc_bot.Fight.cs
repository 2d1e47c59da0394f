namespace Crownmarch.Game.Scene.People;

// The sword fighter's dance and the archer's aim.
public sealed partial class sc_bot
{
    const float DanceZone = 10, FleeingSpeed = 4.5f;
    const float StuckSpeed = 1, StuckSeconds = 1;
    const float ThreatMargin = 1.5f, StrikingMargin = 1.2f, ClosingMargin = 0.8f;
    const float ThreatArc = 20;
    const int MoveDraws = 12;

    static readonly Vector3 Forward = Vector3.UnitZ, Back = -Vector3.UnitZ;

    /// <summary>One draw each; all the other draws are forward.</summary>
    static readonly Vector3[] Feints = [Back, -Vector3.UnitX, Vector3.UnitX, new(1, 0, 1), new(-1, 0, 1)];

    /// <summary>He may start an attack.</summary>
    public bool can_attack;

    /// <summary>He has had his one chance to parry since he was last allowed to attack.</summary>
    public bool defence;

    /// <summary>The move that he is making in his own frame, and the same smoothed.</summary>
    public Vector3 direction = Forward, direction_temp;

    public float timer, timer_max = 1;
    public float rate_timer, rate_timer_max = 1;

    /// <summary>How long he has been stuck.</summary>
    public float magnitude_timer;

    void Fight(SceneObject opponent)
    {
        if (script_man.weapon_current is { IsBow: true }) ShootAt(opponent);
        else if (script_man.weapon_current is { } held && script_man_enemy is { } person) Dance(person, held.Reach);
    }

    void ShootAt(SceneObject mark)
    {
        script_man.target_position = mark.Position + Vector3.UnitY * Archery.Lift(Owner.Position, mark.Position);
        script_man.Attack();

        // One who storms a castle shoots once, and then has to be given an enemy again.
        if (script_man.kick && IsBesieger && !tactic_defence) enemy = null;
    }

    void Dance(IPerson opponent, float reach)
    {
        var place = opponent.Owner.Position;
        float distance = Owner.Position.DistanceTo(place);
        script_man.target_position = place + Vector3.UnitY * Archery.ChestHeight;

        bool close = distance < DanceZone && opponent.Velocity.Length() <= FleeingSpeed;
        if (close) ChooseMove(crowded: distance < reach);
        else direction = Forward;
        script_man.runing = !close && (script_man.runing || !other_doing);
        direction_temp = Maths.Blend(direction_temp, direction, 5 * FrameTime);

        if (Timers.Laps(ref rate_timer, FrameTime, rate_timer_max)) (defence, can_attack, rate_timer_max) = (false, true, Random.Real(0.5f, 1));
        if (IsThreatenedBy(opponent, distance))
        {
            Parry();
        }
        else if (can_attack && distance < reach + StrikingMargin)
        {
            script_man.Attack();
            can_attack = false;
        }

        if (distance > reach + ClosingMargin || direction != Forward) script_man.Run(direction_temp, script_man.HeadingTo(place));
    }

    void ChooseMove(bool crowded)
    {
        if (crowded && direction.Z > 0) direction = Back;
        if (script_man.Velocity.Length() >= StuckSpeed) magnitude_timer = 0;
        bool stuck = Timers.Laps(ref magnitude_timer, FrameTime, StuckSeconds);
        if (!Timers.Laps(ref timer, FrameTime, timer_max) && !stuck) return;

        int draw = Random.Below(MoveDraws);
        (direction, timer_max) = draw < Feints.Length ? (Feints[draw], Random.Real(1, 2)) : (Forward, Random.Real(2, 5));
        timer = 0;
    }

    bool IsThreatenedBy(IPerson opponent, float distance) =>
        distance < opponent.SwingReach + ThreatMargin && Rotations.AngleBetween(opponent.Owner.Forward, Owner.Position - opponent.Owner.Position) < ThreatArc;

    void Parry()
    {
        if (script_man.defence || defence) return;
        defence = true;
        if (Random.Below(100) > script_man.defence_num) return;
        script_man.Defence(false);
        can_attack = true;
    }
}
