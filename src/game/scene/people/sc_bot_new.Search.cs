using Crownmarch.Game.Scene.Siege;

namespace Crownmarch.Game.Scene.People;

// Choosing an enemy, a goal and a post.
public sealed partial class sc_bot_new
{
    const float SightRadius = 20, CloseSightRadius = 10, BowSightRadius = 30, SiegeSightRadius = 90;
    const float EyeHeight = 2;
    const float GoalSearchSeconds = 5;
    const float ApproachDistance = 10;
    const float DefenderHeading = -90, BesiegerHeading = 90;

    /// <summary>The heading that he keeps at his post.</summary>
    public float defence_angle;

    Func<IPerson, bool>? isFoe;

    void FindEnemy()
    {
        // Outside battles and bouts people keep the peace. A bout may be arranged for him later.
        After(Random.Real(2, 3), findEnemy);
        if (script_fight is null && opponents is null && enemy_target is null) return;

        bool archer = script_man.weapon_current is { IsBow: true };
        if (!fight && script_man.shield_index == 0) script_man.Shield(1);
        if (IsBesieger && !tactic_defence && enemy.Exists() && distance > CloseSightRadius)
        {
            enemy = null;
            return;
        }

        float radius = archer ? script_man.unit.accuracy + BowSightRadius : other_doing || castle ? CloseSightRadius : SightRadius;
        script_man_enemy = NearestFoeInSight(radius);
        if (castle && script_man_enemy is not null && Random.OneIn(5)) script_man_enemy = null;
        (enemy, script_siege) = (script_man_enemy?.Owner ?? enemy_target, null);

        script_man.arrow = ArrowKind.Plain;
        if (script_man_enemy is not null) script_man.Enemy(script_man_enemy);
        else if (archer && enemy is null) FindSiege();
        if (enemy is null) CloseInOnHiddenQuarry();
    }

    IPerson? NearestFoeInSight(float radius) =>
        Physics.NearestInSight(Owner, Owner.Position + Vector3.UnitY * EyeHeight, Foes, radius, isFoe ??= person => person.team != script_man.team);

    void FindSiege()
    {
        float radius = SiegeSightRadius;
        foreach (var body in script_game.Machines(script_man.team_enemy))
        {
            float away = Owner.DistanceTo(body);
            if (away >= radius || body.Get<sc_siege>() is not { tower: false } machine) continue;
            if (!Physics.Sees(Owner.Position + Vector3.UnitY * Archery.ChestHeight, body, 1)) continue;
            (enemy, script_siege, radius) = (body, machine, away);
            script_man.arrow = ArrowKind.Fire;
        }
    }

    /// <summary>
    /// Two men who halt short of each other with a wall or a tree between them would wait for ever, each out of the other's
    /// sight and within the ten metres that he stops short of his goal: so he goes on to it.
    /// </summary>
    void CloseInOnHiddenQuarry()
    {
        if (!other_doing && script_man_target is { IsAlive: true } && distance <= stop_distance) stop_distance = 1;
    }

    void FindTarget()
    {
        After(GoalSearchSeconds, findTarget);
        if (!other_doing && !tactic_defence && (script_fight is not null || opponents is not null)) ChooseGoal();
        target |= tactic_defence && !other_doing && hasPost;
        if (script_game.navmesh && target) GoNMA();
    }

    void ChooseGoal()
    {
        if (target_enemy.Exists())
        {
            target_position = target_enemy.Position;
        }
        else if (Foes.Count > 0)
        {
            SetGoal(Random.Pick(Foes), scatter: castle ? 0 : ApproachDistance);
            if (!castle) stop_distance = ApproachDistance;
        }
        else if (script_game.target_point is { } rally)
        {
            SetGoal(rally, scatter: 5);
        }
    }

    void SetGoal(SceneObject goal, float scatter)
    {
        (target, target_enemy, script_man_target) = (true, goal, goal.Get<IPerson>());
        target_position = goal.Position + new Vector3(Random.Spread(scatter), 0, Random.Spread(scatter));
    }

    void TacticDefence()
    {
        defence_angle = IsBesieger ? BesiegerHeading : DefenderHeading;
        if (script_fight?.TakePost(IsBesieger, script_man.weapon_current is { IsBow: true }) is not { } post) return;
        (target_position, hasPost) = (post, true);
        if (!IsBesieger) Owner.Position = post;
    }
}
