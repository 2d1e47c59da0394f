using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

/// <summary>What both fighter designs have in common: a person's record, his place in the scene's lists, his gear and his end.</summary>
public abstract partial class Fighter : Behaviour, IPerson
{
    public sc_info script_info = null!;
    public sc_game script_game = null!;
    public sc_fight? script_fight;

    /// <summary>The body's puppet, once he is dressed.</summary>
    public Puppet animator = null!;

    public bool death;

    /// <summary>His blows hurt.</summary>
    public bool damage = true;

    /// <summary>The player has bet on him.</summary>
    public bool bet;

    public int level = 1, power, accuracy;

    /// <summary>The chance, in per cent, that he guards against a swing.</summary>
    public int defence_num = 30;

    /// <summary>The point that his bow aims at.</summary>
    public Vector3 target_position;

    public float wanted_timer = 30, wanted_timer_max = 30;

    public ClassGlobalUnit unit { get; set; } = null!;
    public ClassFU fight_unit { get; set; }

    /// <summary>Once he has started, <see cref="JoinTeam"/> changes it along with the team lists.</summary>
    public int team { get; set; }

    public int team_enemy => Team.EnemyOf(team);
    public int health { get; set; } = 100;
    public int health_max { get; set; } = 100;
    public bool player { get; set; }
    public bool wanted { get; private set; }
    public float target_height { get; protected set; } = StandingTargetHeight;
    public bool IsAlive => !death && this.Exists();
    public SceneObject head => Bones.head;
    public abstract Vector3 Velocity { get; }
    public abstract float? SwingReach { get; }

    protected const float Mass = 80;
    protected const float StandingTargetHeight = 1.3f;
    protected const float ArmReach = 0.7f;
    protected const float BlockArc = 60;
    protected const float SlidingFriction = 0.01f, StandingFriction = 1.5f;

    public abstract void Hit(float power, Vector3 position, int material, IPerson killer, int swing);

    public abstract void Damage(float power, Vector3 position, int material, IPerson? killer);

    public abstract void ShieldDamage(int power, int material);

    public abstract void RaiseGuard();

    public void JoinTeam(int newTeam)
    {
        LeaveTeamLists();
        team = newTeam;
        if (!death && script_game.HasList(team)) script_game.Members(team).Add(Owner);
    }

    public void Wanted()
    {
        if (!wanted) script_game.bandits.Add(Owner);
        (wanted, wanted_timer) = (true, wanted_timer_max);
    }

    /// <summary>A new body does not shake off the guards.</summary>
    public void TakeOverWanted(Fighter old)
    {
        if (old.wanted) Wanted();
        wanted_timer = old.wanted_timer;
    }

    /// <summary>The heading from him to a point.</summary>
    public float HeadingTo(Vector3 point) => Rotations.YawOf(point - Owner.Position);

    /// <summary>How far to either side of straight ahead a point lies, from 0 to 180.</summary>
    public float AngleTo(Vector3 point) => Functions.AngleSingle180Abs(HeadingTo(point) - Owner.Yaw);

    /// <summary>Takes his values from his unit type and enters him in the scene's lists.</summary>
    protected void Enlist()
    {
        script_info ??= Scene.Require<sc_info>(ObjectNames.Info);
        script_game ??= Scene.Require<sc_game>(ObjectNames.Game);
        (health_max, power, accuracy, level) = (unit.health, unit.power, unit.accuracy, unit.level);
        defence_num = Math.Clamp(level * 4, 20, 90);
        script_game.units.Add(Owner);
        JoinTeam(team);
    }

    /// <summary>Lets his outlawry run out. To be called every frame.</summary>
    protected void ServeWantedTime()
    {
        if (!wanted || (wanted_timer -= FrameTime) > 0) return;
        (wanted, wanted_timer) = (false, wanted_timer_max);
        script_game.bandits.Remove(Owner);
    }

    protected override void OnDestroyed()
    {
        if (script_game is null) return;
        LeaveTeamLists();
        script_game.bandits.Remove(Owner);
    }

    void LeaveTeamLists()
    {
        foreach (var side in script_game.team_units) side._transform.Remove(Owner);
    }
}
