using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Siege;

/// <summary>A castle's tower. Its turret follows the nearest enemy, and shoots arrows or throws stones at him.</summary>
public sealed class sc_tower : Artillery
{
    /// <summary>The values of <see cref="type"/>.</summary>
    public const int Arrows = 0, Stones = 1;

    const float ThrowingForce = 58000;

    public int type;

    /// <summary>An <see cref="ArrowKind"/>.</summary>
    public int arrow;

    /// <summary>Its clips pose the turret, so it is aimed after them.</summary>
    public bool skin;

    /// <summary>The share of the remaining turn that the turret makes in a second.</summary>
    public float rotation_speed = 50;

    /// <summary>The model's own pitch and yaw, which are added to the aim.</summary>
    public Vector3 angle_correct;

    public required SceneObject body, turret, see_point;
    public SceneObject? roof;

    /// <summary>The part of the turret that tilts.</summary>
    public SceneObject? turret2;

    public IReadOnlyList<Sound> sound = [];

    /// <summary>The aim: the yaw of <see cref="turret"/> and the pitch of <see cref="turret2"/>.</summary>
    public Vector3 angle, angle2;

    /// <summary>Gives it its side and the castle's looks, before it starts.</summary>
    /// <param name="roofVariant">0 takes the roof off.</param>
    public void SetTower(int roofVariant, Material stone, Material tiles, int team)
    {
        script_siege.team = team;
        body.Require<MeshView>().Material = stone;
        roof?.Require<MeshView>().Material = tiles;
        roof?.Active = roofVariant != 0;
    }

    public override void FindEnemy()
    {
        var candidate = Nearest(EnemySoldiers, soldiers: true);
        if (type == Stones && candidate is null && Nearest(EnemyMachines, soldiers: false) is { } machine) candidate = AimingPointOf(machine);
        SetEnemy(type == Stones && candidate is not null && EndangersFriends(candidate) ? null : candidate);
    }

    public override void Shoot()
    {
        script_game.Play(sound, shoot_point.Position);
        animator?.Set(MachineSignals.Fire, false);
        if (type == Arrows) LooseArrow();
        else if (type == Stones) Throw(ThrowingForce);
    }

    protected override void OnStart()
    {
        base.OnStart();
        angle = turret.Euler;
    }

    protected override void OnFrame()
    {
        if (TrackEnemy() && TakeAim() && can_fire) OrderShot();
        Reload();
    }

    protected override void OnLateFrame()
    {
        if (!skin) return;
        turret.Yaw = angle.Y;
        turret2?.LocalEuler = turret2.LocalEuler with { X = angle2.X };
    }

    SceneObject? Nearest(List<SceneObject> candidates, bool soldiers)
    {
        SceneObject? nearest = null;
        float best = range;
        foreach (var candidate in candidates)
        {
            float distance = Owner.DistanceTo(candidate);
            if (distance < best && (!soldiers || IsLivingSoldier(candidate)) && CanReach(candidate)) (nearest, best) = (candidate, distance);
        }

        return nearest;
    }

    bool CanReach(SceneObject target) =>
        type == Arrows ? Physics.Sees(see_point.Position, target, Archery.ChestHeight) : type == Stones && InRing(target);

    /// <summary>Swings the turret toward the target, and says whether it faced it already.</summary>
    bool TakeAim()
    {
        var wanted = Rotations.EulerAlong(enemy_old_position - see_point.Position) + angle_correct;
        float yaw = turret.Yaw, share = rotation_speed * FrameTime;
        angle.Y = Maths.BlendAngle(yaw, wanted.Y, share);
        angle2.X = Maths.BlendAngle(angle2.X, wanted.X, share);
        if (!skin) turret.Yaw = angle.Y;
        return Functions.AngleSingle180Abs(wanted.Y - yaw) < AimTolerance;
    }

    void OrderShot()
    {
        if (animator is null) LooseArrow();
        else animator.Set(MachineSignals.Fire, true);
        Unload();
    }

    void LooseArrow() =>
        script_game.AttackTowerArrow(arrow, shoot_point.Position, script_game.CalcArrow(shoot_point.Position, AimPoint, angle: true), damage, accuracy);
}
