namespace Crownmarch.Game.Scene.Siege;

// Choosing where to roll and what to throw at.
public sealed partial class sc_catapult
{
    const float GoalSearchSeconds = 3;

    /// <summary>A <see cref="TargetKind"/>. When none of that kind is left it goes on to the next.</summary>
    public int target_type;

    /// <summary>It has somewhere to roll to.</summary>
    public bool target;

    /// <summary>The soldier, machine or gate that it rolls toward.</summary>
    public SceneObject? target_enemy;

    public Vector3 target_position;

    public override void FindEnemy()
    {
        if (enemy.Exists() && InRing(enemy) && !EndangersFriends(enemy)) return;

        var candidate = SoldierInRing() ?? MachineInRing() ?? GateInRing();
        if (candidate is not null) stop = EndangersFriends(candidate);
        SetEnemy(stop ? null : candidate);
    }

    void FindTarget()
    {
        After(GoalSearchSeconds, findTarget);
        if (target_enemy.Exists() && (target_type != TargetKind.Any || IsLivingSoldier(target_enemy))) return;

        if (Wants(TargetKind.Soldiers) && EnemySoldiers.Count == 0) target_type = TargetKind.Machines;
        if (target_type == TargetKind.Machines && EnemyMachines.Count == 0) target_type = TargetKind.Gate;
        target_enemy = target_type switch
        {
            TargetKind.Any or TargetKind.Soldiers => Random.Pick(EnemySoldiers),
            TargetKind.Machines => Random.Pick(EnemyMachines),
            TargetKind.Gate => script_game.gate,
            _ => null,
        };

        if (target_enemy is not null) (target, target_position) = (true, target_enemy.Position);
        else if (target_type == TargetKind.Gate) target_type = TargetKind.Any;
    }

    bool Wants(int kind) => target_type == TargetKind.Any || target_type == kind;

    // One draw to a search, so that several catapults spread their stones.
    SceneObject? SoldierInRing() =>
        Wants(TargetKind.Soldiers) && EnemySoldiers.Count > 0 && Random.Pick(EnemySoldiers) is var soldier && IsLivingSoldier(soldier) && InRing(soldier)
            ? soldier
            : null;

    SceneObject? MachineInRing()
    {
        if (!Wants(TargetKind.Machines)) return null;
        foreach (var machine in EnemyMachines)
            if (InRing(machine)) return AimingPointOf(machine);
        return null;
    }

    SceneObject? GateInRing() => Wants(TargetKind.Gate) && script_game.gate is { } gate && InRing(gate) ? gate : null;
}
