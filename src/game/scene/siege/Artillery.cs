using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Siege;

/// <summary>What catapults and towers share: a target, a reload, and the throwing of a stone.</summary>
public abstract class Artillery : Behaviour
{
    /// <summary>It shoots when it faces its target to within so many degrees.</summary>
    protected const float AimTolerance = 5;

    const float SearchSeconds = 2;
    const float FriendlyDistance = 10;
    const int ScatterForce = 1000, Tumble = 1000;

    /// <summary>The ring within which it throws stones.</summary>
    public int range = 100, range_min = 20;

    /// <summary>For stones the scatter, so that less is better; for arrows an archer's skill.</summary>
    public int accuracy = 5;

    public int damage = 500;
    public float shoot_timer, shoot_timer_max = 0.5f;
    public bool can_fire;

    public required SceneObject shoot_point;
    public required sc_siege script_siege;

    /// <summary>The stone.</summary>
    public Template? bullet;

    public Puppet? animator;
    public sc_game script_game = null!;

    /// <summary>What it shoots at: a soldier, a machine's aiming point or the gate.</summary>
    public SceneObject? enemy;

    public sc_man_new? script_enemy;
    public Vector3 enemy_old_position;

    Action search = null!;

    protected List<SceneObject> EnemySoldiers => script_game.Members(script_siege.team_enemy);

    protected List<SceneObject> EnemyMachines => script_game.Machines(script_siege.team_enemy);

    /// <summary>A shot that was ordered goes to where the target was, should that be gone by now.</summary>
    protected Vector3 AimPoint => enemy.Exists() ? enemy.Position : enemy_old_position;

    /// <summary>The pitch above the horizon, in degrees, that carries a stone leaving at about 33 m/s from one point to another.</summary>
    public static float SetAngle(Vector3 from, Vector3 to)
    {
        float distance = from.DistanceTo(to);
        return distance == 0 ? 0 : 0.23f * distance + distance * distance / 1200 - 7.5f * (from.Y - to.Y) / MathF.Sqrt(distance);
    }

    /// <summary>Chooses what to shoot at.</summary>
    public abstract void FindEnemy();

    /// <summary>Lets the shot go.</summary>
    public abstract void Shoot();

    protected static bool IsLivingSoldier(SceneObject body) => body.Get<sc_man_new>() is { IsAlive: true };

    protected static SceneObject AimingPointOf(SceneObject machine) => machine.Require<sc_siege>().target_point ?? machine;

    protected override void OnStart()
    {
        script_game ??= Scene.Require<sc_game>(ObjectNames.Game);
        search = () =>
        {
            After(SearchSeconds, search);
            FindEnemy();
        };
        After(Random.Real(2, 5), search);
    }

    protected void SetEnemy(SceneObject? target) => (enemy, script_enemy) = (target, target?.Get<sc_man_new>());

    /// <summary>Keeps the target's place in mind, and forgets a soldier who has fallen.</summary>
    protected bool TrackEnemy()
    {
        if (!enemy.Exists()) return false;
        enemy_old_position = enemy.Position;
        if (script_enemy is { IsAlive: false }) enemy = null;
        return enemy is not null;
    }

    protected bool InRing(SceneObject target) => Owner.DistanceTo(target) is var distance && distance > range_min && distance < range;

    protected bool EndangersFriends(SceneObject target)
    {
        foreach (var friend in script_game.Members(script_siege.team))
            if (friend.DistanceTo(target) < FriendlyDistance && IsLivingSoldier(friend)) return true;
        return false;
    }

    protected void Reload() => can_fire = can_fire || (shoot_timer += FrameTime) >= shoot_timer_max;

    protected void Unload() => (shoot_timer, can_fire) = (0, false);

    protected void Throw(float force)
    {
        if (bullet is null) return;

        // Against the horizon, whatever slope it stands on.
        shoot_point.Rotation = Rotations.FromEuler(-SetAngle(shoot_point.Position, AimPoint), shoot_point.Parent!.Yaw, 0);
        var thrown = Scene.Spawn(bullet, shoot_point.Position, shoot_point.Rotation);
        var stone = thrown.Require<sc_stone>();
        (stone.script_game, stone.team, stone.damage) = (script_game, script_siege.team_enemy, damage);

        var body = thrown.Require<RigidBody>();
        body.PushLocal(new Vector3(Draw(accuracy) * ScatterForce, Draw(accuracy) * ScatterForce, force));
        body.Twist(new Vector3(Draw(Tumble), Draw(Tumble), Draw(Tumble)));
    }

    int Draw(int extent) => Random.Exclusive(-extent, extent);
}
