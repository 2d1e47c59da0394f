/*
 * Turns the bare machines into fighting ones by adding physics, health and behaviour scripts.
 * Machine.AddTo has to run first, because the later steps look up the collider, puppet and named
 * points that it creates. Catapults and towers then go through MakeDestructible, whose sc_siege
 * their own scripts refer to; the rams skip that step. Catapults and towers are templates, whereas
 * the rams are built straight onto a given object, since they need a lane and, for the walking
 * one, a gate.
 */
using Crownmarch.Content.Audio;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.Scene.Siege;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.Siege;

/// <summary>The catapults, towers and rams as they fight: each <see cref="Machine"/> with its body, its behaviours and its numbers.</summary>
public static class SiegeMachines
{
    /// <summary>Where a machine's item row has its health and its damage.</summary>
    const int Health = 0, Damage = 1;

    /// <summary>
    /// Close to the wheeled ram's rolling clip, in which a wheel of radius 0.7 covers 4.4 in 3 s,
    /// about 1.47 a second. Change them together, or the wheels will seem to slide.
    /// </summary>
    const float RamPace = 1.4f;

    /// <summary>By tower kind; an empty place has none.</summary>
    public static IReadOnlyList<Template?> Towers { get; } =
    [
        null,
        Tower(1, sc_tower.Arrows, health: 2000, damage: 40, accuracy: 60, reloadSeconds: 3),
        Tower(2, sc_tower.Stones, health: 2500, damage: 90, accuracy: 2, reloadSeconds: 9),
        Tower(3, sc_tower.Arrows, health: 3500, damage: 70, accuracy: 80, reloadSeconds: 2.5f),
        Tower(4, sc_tower.Stones, health: 4000, damage: 160, accuracy: 2, reloadSeconds: 8),
    ];

    public static Template Catapult(ItemRow item) => new(item.Name, root =>
    {
        bool heavy = item.Id == ItemId.HeavyCatapult;
        var machine = heavy ? Machines.HeavyCatapult : Machines.LightCatapult;
        var puppet = machine.AddTo(root);
        root.Require<BoxCollider>().Friction = 0.4f;
        root.Add(new RigidBody { Mass = 2000, SpinDrag = 4 });

        var siege = MakeDestructible(root, machine, (int)item.Info[Health], Sounds.MachineBreak);
        siege.dinamic = true;
        // The pause between shots is 7 s for the heavy catapult and 6 s for the light one.
        // Building it on ThrowSeconds leaves time for the arm to be wound back before the next
        // throw.
        var catapult = root.Add(new sc_catapult
        {
            script_siege = siege,
            animator = puppet,
            shoot_point = root.Descendant(MachineParts.ShootPoint)!,
            bullet = heavy ? Stones.Burning : Stones.Plain,
            damage = (int)item.Info[Damage],
            accuracy = 1,
            speed = 2.3f,
            rotation_speed = 18,
            shoot_timer_max = Machines.ThrowSeconds + (heavy ? 3.4f : 2.4f),
        });
        // This bullet is the stone lying in the bowl, a part of the machine; the one given to
        // sc_catapult above is what gets thrown.
        root.Add(new sc_tower_shoot { script_catapult = catapult, bullet = root.Descendant(MachineParts.Bullet)! });
    });

    /// <summary>Nothing hurts the rams, so that a siege can always be brought to an end.</summary>
    /// <param name="lane">From the gate's own position to where the ram's origin would be if it stood in the gateway.</param>
    public static void AddWalkingRam(SceneObject root, sc_gate gate, Vector3 lane)
    {
        // Tagged Dinamic and given no sc_siege, unlike the catapults and towers, so it carries no
        // health.
        root.Tag = Tags.Dinamic;
        var puppet = Machines.WalkingRam.AddTo(root);
        root.Require<BoxCollider>().Friction = 0.3f;
        root.Add(new RigidBody { Mass = 1500, FixedRotation = true });
        // gate_distance is the reach used to model the log, so that the head meets the gate when
        // the ram stops at that distance.
        var ram = root.Add(new sc_wall_crusher2
        {
            gate_script = gate,
            lane = lane,
            animator = puppet,
            sound_hit = Sounds.RamHit,
            speed = RamPace,
            rotation_speed = 14,
            gate_distance = Machines.RamReach,
        });
        root.Add(new sc_wc_animator { script = ram });
    }

    /// <inheritdoc cref="AddWalkingRam"/>
    public static void AddWheeledRam(SceneObject root, Vector3 lane)
    {
        root.Tag = Tags.Dinamic;
        var puppet = Machines.WheeledRam.AddTo(root);
        // Lifts the underside of the box to the hubs while its top stays at 3: the height becomes
        // 2.3 and the centre 1.85. Otherwise the box would rest on the ground and take the weight
        // off the wheels.
        var shed = root.Require<BoxCollider>();
        (shed.Size, shed.Centre) = (shed.Size - Vector3.UnitY * Machines.RamWheelRadius, shed.Centre + Vector3.UnitY * (Machines.RamWheelRadius / 2));
        root.Add(new RigidBody { Mass = 900 });
        // The wheel colliders hang from the root, not from the axle bones, so the rolling clip
        // does not turn them. They keep the order of RamWheels, front pair first.
        root.Add(new sc_well_crusher
        {
            wheel_collider = [.. Machines.RamWheels.Select(hub => root.AddChild("wheel", hub).Add(new WheelCollider { Radius = Machines.RamWheelRadius }))],
            lane = lane,
            animator = puppet,
            sound_hit = Sounds.RamHit,
            torque = 400,
            speed_max = RamPace,
        });
    }

    /// <summary>
    /// kind is an index into Machines.Towers and must not be 0, whose place is null. type has to
    /// agree with the machine at that index, as it picks the range and the sound.
    /// </summary>
    static Template Tower(int kind, int type, int health, int damage, int accuracy, float reloadSeconds) => new($"tower {kind}", root =>
    {
        var machine = Machines.Towers[kind]!;
        var puppet = machine.AddTo(root);
        var siege = MakeDestructible(root, machine, health, Sounds.TowerFall);
        siege.tower = true;

        bool throws = type == sc_tower.Stones;
        // Stone towers have no Roof or Turret2, so those two lookups may give null, while the
        // turret and the points exist on both types.
        var tower = root.Add(new sc_tower
        {
            type = type,
            script_siege = siege,
            animator = puppet,
            skin = true,
            body = siege.body!,
            roof = root.Descendant(MachineParts.Roof),
            turret = root.Descendant(MachineParts.Turret)!,
            turret2 = root.Descendant(MachineParts.Turret2),
            see_point = root.Descendant(MachineParts.SeePoint)!,
            shoot_point = root.Descendant(MachineParts.ShootPoint)!,
            arrow = ArrowKind.Bolt,
            bullet = Stones.FromAbove,
            sound = throws ? Sounds.CatapultShoot : Sounds.TowerShoot,
            range = throws ? 80 : 65,
            range_min = 28,
            rotation_speed = 4,
            damage = damage,
            accuracy = accuracy,
            shoot_timer_max = reloadSeconds,
        });
        root.Add(new sc_tower_shoot { script_tower = tower, bullet = root.Descendant(MachineParts.Bullet)! });
    });

    /// <summary>
    /// Call it after AddTo, which makes the body and target point looked up here. The caller sets
    /// what differs on the returned sc_siege: dinamic for catapults, tower for towers.
    /// </summary>
    static sc_siege MakeDestructible(SceneObject root, Machine machine, int health, Sound[] death)
    {
        root.Tag = Tags.Siege;
        return root.Add(new sc_siege
        {
            health = health,
            body = root.Descendant(MachineParts.Body),
            target_point = root.Descendant(MachineParts.TargetPoint),
            death_ob = machine.Debris,
            sound_death = death,
        });
    }
}
