using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.Scene.Siege;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Scene.Battle;

// Putting the queue on the field, a soldier every second frame.
public sealed partial class sc_fight
{
    const float GarrisonSpacing = 1;
    const float DropHeight = 200, DropRange = 500;

    /// <summary>
    /// Half the width and half the length of the room that the player's horse takes, a man's width beyond its barrel on each side
    /// and beyond its head and tail.
    /// </summary>
    const float MountHalfWidth = 0.8f, MountHalfLength = 1.8f;

    /// <summary>Those who are waiting to be spawned.</summary>
    public readonly List<ClassFU> FU = [];

    public readonly ClassFS[] fight_sit = [new(), new()];

    /// <summary>The metres between soldiers as they start.</summary>
    public float step = 2;

    public int fight_timer, fight_timer_max = 2;

    /// <summary>Everyone's models are loaded before the first soldier appears.</summary>
    public bool load_recources;

    public gui_label? lab_lr;
    public int lr_timer, lr_timer_max = 1, lr_index;

    void CreateFight()
    {
        if (++fight_timer < fight_timer_max) return;
        fight_timer = 0;
        var entry = FU[0];
        FU.RemoveAt(0);

        var point = entry.point!;
        float spacing = castle && entry.team == tactic_team ? GarrisonSpacing : step;
        var side = fight_sit[entry.team];
        var place = point.ToWorld(entry.catapult ? side.TakeMachinePlace(spacing) : side.TakePlace(spacing));
        if (!entry.catapult) place = ClearOfPlayer(place + new Vector3(Random.Spread(spacing / 2), 0, Random.Spread(spacing / 2)));
        if (Physics.CastRay(place + Vector3.UnitY * DropHeight, -Vector3.UnitY, DropRange, out var ground, Layers.Mask(Layers.World)))
            place = ground.Point;

        if (entry.catapult)
            Scene.Spawn(Dresser.ModelOf(script_info.objects[entry.catapult_index]), place, point.Rotation).Require<sc_siege>().team = entry.team;
        else
            SpawnSoldier(entry, place, point.Euler);
    }

    /// <summary>
    /// Moves a place that lies where the player stands, or his horse, out to the nearer flank of it. The places of a block are a
    /// pace apart give or take half a pace, and a horse is longer than a pace: the man behind the player could start inside it.
    /// </summary>
    Vector3 ClearOfPlayer(Vector3 place)
    {
        if (script_game.player is not { } player || !player.Exists()) return place;

        var local = player.Rotation.TurnBack(place - player.Position);
        if (MathF.Abs(local.X) >= MountHalfWidth || MathF.Abs(local.Z) >= MountHalfLength) return place;

        local.X = local.X < 0 ? -MountHalfWidth : MountHalfWidth;
        return player.Position + player.Rotation.Turn(local);
    }

    void SpawnSoldier(ClassFU entry, Vector3 place, Vector3 euler)
    {
        var body = script_game.CreateUnit(entry.unit, 0, 0, place, euler, entry.player, entry.team);
        var man = body.Require<sc_man_new>();
        (man.script_fight, man.fight_unit) = (this, entry);

        if (body.Get<sc_bot_new>() is not { } brain) return;
        brain.script_fight = this;
        if (castle) (brain.castle, brain.tactic_defence, brain.tactic_team) = (true, true, tactic_team);
    }

    void LoadRecources()
    {
        if (++lr_timer <= lr_timer_max) return;
        lr_timer = 0;
        if (lr_index < FU.Count && FU[lr_index].unit is { } unit) LoadModels(unit);
        if (++lr_index < FU.Count) return;

        load_recources = false;
        lab_lr?.Enabled = false;
    }

    void LoadModels(ClassGlobalUnit unit)
    {
        for (int slot = 0; slot < unit.armor.Length; slot++)
        {
            if (unit.Worn(slot) == ItemId.None || (slot == Slot.Horse && !horses)) continue;
            var item = script_info.objects[unit.Worn(slot)];
            for (int model = 0; model < item.objects.Length; model++) item.Model(model);
        }
    }
}
