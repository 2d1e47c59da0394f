using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

// What follows a battle.
public sealed partial class sc_global_unit
{
    /// <summary>Frees it from its map battle.</summary>
    public void LeaveBattle()
    {
        fight = null;
        ActivateComponents(true);
        FightFalse();
    }

    public void FightFalse()
    {
        script_bot?.enemy = null;
        if (new_clan != NoClan) NewClan(new_clan);
    }

    /// <summary>A beaten army falls back on a town; a beaten town passes to the winner's clan.</summary>
    public void Loss(ClassGlobalMapUnit winner)
    {
        if (IsTown) Surrender(winner.clan);
        else Retreat();
    }

    /// <summary>Puts a fallen lord back at the head of his army.</summary>
    public void RestoreLord()
    {
        var commander = global_unit.commander;
        if (global_unit.lord_death == 0 || !commander.lord || Stacks is [{ lord: true }, ..]) return;

        commander.count = 1;
        global_unit.lord_death = 0;
        AddSoldersSingle(commander, insert: true);
    }

    /// <summary>Applies the defeat that a battle scene has left in the store.</summary>
    void StartLoss()
    {
        string key = SaveKeys.StartLoss(global_unit.index);
        if (!Preferences.Has(key)) return;

        if (script_info.global_unit.ElementAtOrDefault(Preferences.Int(key)) is { } winner) Loss(winner);
        Preferences.Remove(key);
        script_info.SaveUnit(global_unit);
    }

    void Retreat()
    {
        script_move!.Stop();
        script_move.Hide(false, null);

        // Put back at the shut gates where he was just beaten, a lord would be beaten there again for ever.
        var town = Refuge();
        if (!player && town != null && !CanEnter(town) && DistanceTo(town) < 2 * town.global_unit.scale)
            town = script_game.buildings.Where(CanEnter).MinBy(DistanceTo);

        // With nowhere to go he stays where he is.
        if (town != null)
        {
            Owner.Position = script_game.world.OutsideWalls(town.global_unit);
            if (!player && CanEnter(town)) HitUnit(town);
        }

        RestoreLord();
    }

    bool CanEnter(sc_global_unit town) => !script_game.AtWar(Clan, town.Clan);

    sc_global_unit? Refuge()
    {
        if (global_unit.home > 0) return script_game.unit[global_unit.home];

        var towns = script_info.clan[Clan].building;
        return towns.Count > 0
            ? script_game.unit[Random.Pick(towns)]
            : script_game.buildings.Find(town => script_game.RelationOf(town.Clan, Clan) != Relation.Union);
    }

    void Surrender(int clan)
    {
        NewClan(clan);
        AddSoldersOldClan(global_unit.min_units / 3, global_unit.min_units, Arm.Archers);
        if (script_game.PlayerRules(clan)) script_game.TownLoss(this);
        if (global_unit.owner < 0) return;

        // A lord follows his seat.
        var lord = script_game.unit[global_unit.owner];
        if (lord.fight == null) lord.NewClan(clan);
        else lord.new_clan = clan;
    }
}
