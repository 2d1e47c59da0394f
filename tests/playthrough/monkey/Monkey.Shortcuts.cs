/*
 * Changes the game's state directly to reach battles, wealth and deaths within a short run.
 * SeekTrouble chooses by scene: on the map it rides to someone or sets a lord on the player, in
 * town it mostly steps into a trigger ring, and elsewhere it kills part of a team. Prosper is a
 * separate move that hands out money, goods and soldiers. The outcome must still satisfy CheckMap,
 * which runs after the move, so stacks are recounted and the bag's limit is kept.
 */
using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Tests.Game.Scene;

namespace Crownmarch.Tests.Playthrough;

// Moves that reach past the mouse and the keys, to bring about what play would in time.
public sealed partial class Monkey
{
    /// <summary>Skips the walking and the swordplay, which chance would seldom see to their end.</summary>
    void SeekTrouble()
    {
        if (Engine.Scenes.IsLoading) return;
        if (Map is { pause: false, script_unit: not null } map)
        {
            if (dice.OneIn(3)) ProvokeALord(map);
            else RideToSomeone(map);
        }
        else if (Local is { pause: false } local)
        {
            if (local.in_town && !dice.OneIn(8)) StepIntoARing(local);
            else FellSomeone(local);
        }
    }

    /// <summary>Brings what hours of play would: money, goods, soldiers and a name.</summary>
    void Prosper()
    {
        const int Purse = 30_000, Company = 150;

        if (Local is { in_town: true } town) town.script_player.money += Purse;
        if (Map is not { pause: false, script_unit: { } player, script_info: var info } map) return;

        Note("prosper");
        info.AddMoney(Purse);
        (info.fame, info.respect, info.throne) = (dice.Below(2) * sc_info.MaxStanding, dice.Below(sc_info.MaxStanding), dice.Below(2) * sc_info.MaxStanding);
        int[] goods = [.. Enumerable.Range(1, info.objects.Length - 1).Where(item => info.objects[item] is { name: not "", price: > 0 })];
        // Up to 39 goods, stopping at a full bag, since CheckMap fails on one that is over its
        // limit.
        for (int count = dice.Below(40); count > 0 && !info.BagIsFull; count--) info.AddInventory(dice.Pick(goods));

        int realm = dice.Pick(ClanTable.Realms);
        // Added at the end, because CheckMap wants the lord to stay the first stack.
        player.global_unit.unit.Add(new() { clan = realm, type = dice.Below(info.clan[realm].units.Length), count = 1 + dice.Below(Company), experience = dice.Below(2000) });
        player.ColculateSolders();
        var quietTowns = map.buildings.FindAll(town => town.global_unit.attack && town.fight is null && town.friend.Count == 0);
        if (dice.OneIn(2)) dice.Pick(quietTowns).NewClan(player.Clan);
    }

    void RideToSomeone(sc_global_game map)
    {
        var player = map.script_unit;
        var others = map.unit.FindAll(entity => !entity.player && !entity.hide && entity.global_unit.attack);
        // One of two groups, the player's clan or those already fighting, is preferred half the
        // time, unless it is empty.
        var likely = others.FindAll(dice.OneIn(2) ? entity => entity.Clan == player.Clan : entity => entity.fight is not null);
        var goal = dice.Pick(likely.Count > 0 && dice.OneIn(2) ? likely : others);
        if (dice.OneIn(2))
        {
            // One man is left in each stack, not none: CheckMap fails on an empty stack.
            goal.global_unit.unit.ForEach(stack => stack.count = 1);
            goal.ColculateSolders();
        }

        Note($"ride to {goal.global_unit.name}");
        if (!player.hide) player.Owner.Position = goal.Position;
        map.script_windows.RideTo(goal);
        Step(20);
    }

    /// <summary>Sets a lord upon the player, the town that shelters him, or another of his clan.</summary>
    void ProvokeALord(sc_global_game map)
    {
        var player = map.script_unit;
        var lord = dice.Pick(map.unit.FindAll(entity => entity is { script_bot: not null, hide: false, fight: null } && entity.Clan != player.Clan));
        // A hidden player is no prey himself; the town that shelters him stands in.
        var prey = dice.Pick(map.unit.FindAll(entity => !entity.hide && (entity.player || entity.friend.Contains(player) || entity.IsTown && entity.Clan == player.Clan)));
        Note($"{lord.global_unit.name} falls on {prey.global_unit.name}");
        // That town may belong to the lord's own clan, and then no war is declared.
        if (lord.Clan != prey.Clan && !map.AtWar(lord.Clan, prey.Clan)) map.DeclareWarSingle(lord.Clan, prey.Clan);
        // If declaring war has paused the map, the attack is dropped.
        if (map.pause) return;

        lord.Owner.Position = prey.Position;
        lord.HitUnit(prey);
    }

    void StepIntoARing(sc_game local)
    {
        var rings = Engine.Scene.All<Collider>().FindAll(collider => collider.IsTrigger && collider.Owner.ActiveInScene && collider.Owner.Layer == Layers.IgnoreRays);
        if (rings.Count == 0 || !local.player.Exists() || !local.input.Active) return;

        var ring = dice.Pick(rings).Owner;
        Note($"step into {ring.Name}");
        local.player.Position = ring.Position;
        // Gives the ring some frames to notice the player before E is pressed.
        Step(6);
        Tap(Key.E);
    }

    void FellSomeone(sc_game local)
    {
        // OfType drops bodies without a Fighter, and ToList fixes the candidates before the
        // killing starts.
        var living = local.units.Select(body => body.Get<Fighter>()).OfType<Fighter>().Where(fighter => fighter.IsAlive && fighter.team != Team.Bystander).ToList();
        if (living.Count == 0) return;

        // Picking a fighter rather than a team makes a large team likelier than a small one.
        int team = dice.Pick(living).team;
        Note($"fell some of team {team}");
        foreach (var victim in living.Where(fighter => fighter.team == team && dice.OneIn(2))) Yard.Kill(victim, local.player.IfExists()?.Get<Fighter>());
    }
}
