/*
 * Decides what follows when a moving army reaches another entity, and fills the state that the
 * windows and the battle carrier read. HitUnit stops both and either sends the meeting to
 * MeetPlayer or settles it on the map, by shelter or battle. MeetPlayer gathers the two sides,
 * stores them in script_windows, has CarrySides pass them to script_fight, and only then opens the
 * window that WindowFor picks. The remaining methods set up a window for a single event, such as
 * mail or a captured town.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Game.Worldmap;

// What happens when an army reaches another entity.
public sealed partial class sc_global_game
{
    /// <summary>Lords this near are drawn into the player's battles.</summary>
    const float BystanderReach = 20;

    // The two kinds of mail.
    const int AttackBegun = 0;
    const int AttackPlanned = 1;

    public void HitUnit(sc_global_unit mover, sc_global_unit met)
    {
        mover.script_move?.Stop();
        met.script_move?.Stop();

        // The player is tested first, whichever of the two moved, so that he always comes first in
        // MeetPlayer. Between others, a newcomer joins the side opposite the one he met, and if
        // both are already in battles nothing more happens.
        if (mover.player) MeetPlayer(mover, met);
        else if (met.player) MeetPlayer(met, mover);
        else if (met.IsTown && !AtWar(mover.Clan, met.Clan)) mover.script_move?.Hide(true, met);
        else if (met.fight == null) CreateGlobalFight(mover, met);
        else if (mover.fight == null) met.fight.JoinAgainst(met, mover);
    }

    /// <summary>Shows a tapped entity and the armies that shelter in it.</summary>
    public void GoTo(sc_global_unit entity)
    {
        script_windows.unit_0 = [script_unit];
        script_windows.unit_1 = [entity, .. entity.friend];
        script_windows.Open(MapWindow.UnitInfo);
    }

    /// <summary>Lets the king settle a town that his clan has taken.</summary>
    public void TownLoss(sc_global_unit town)
    {
        script_windows.history.Clear();
        script_windows.global_town_loss = town;
        script_windows.Open(MapWindow.CapturedTown);
    }

    /// <summary>Warns the king that a clan is marching on one of his towns.</summary>
    public void PlayerTownAttack(int attacker, sc_global_unit town) => SendMail(AttackPlanned, attacker, town);

    void SendMail(int kind, int attacker, sc_global_unit town)
    {
        // There is a single mail record, so a later letter overwrites an earlier one.
        script_windows.mail.clan = attacker;
        script_windows.mail.unit = town;
        script_windows.mail_index = kind;
        script_windows.Open(MapWindow.Mail);
    }

    /// <summary>Hands the armies of the player's encounter to the carrier, with the machines that they have now.</summary>
    public void CarrySides()
    {
        // The player's own bag counts for his side only; the other side brings just what its
        // entities carry.
        CarrySide(script_fight.FU_0, script_fight.siege_weapon_0, script_windows.unit_0, script_info.inventory);
        CarrySide(script_fight.FU_1, script_fight.siege_weapon_1, script_windows.unit_1, []);
    }

    void MeetPlayer(sc_global_unit player, sc_global_unit met)
    {
        // This must precede GatherBystanders, which changes the team to the player's when a
        // besieged town joins him.
        script_fight.team = Team.Enemy;
        if (met.IsTown) CarryDefences(met);

        List<sc_global_unit> friends = [player], foes = [met];
        if (AtWar(player.Clan, met.Clan))
        {
            GatherBystanders(player, met, friends, foes);
            foes.AddRange(met.friend.Where(guest => !guest.player));
        }

        var windows = script_windows;
        (windows.global_unit_0, windows.global_unit_1) = (player, met);
        (windows.unit_0, windows.unit_all_0) = (friends, [.. friends]);
        (windows.unit_1, windows.unit_all_1) = (foes, [.. foes]);
        windows.level = friends.Concat(foes).Any(entity => entity.IsTown) ? Level.Siege : Level.FieldBattle;
        CarrySides();

        int window = WindowFor(player, met);
        // The player meets his own town here, but his opponent is the first attacker still in its
        // battle.
        if (window == MapWindow.BesiegedTown) windows.global_unit_1 = met.fight!.units1[0];
        windows.Open(window);
    }

    int WindowFor(sc_global_unit player, sc_global_unit met)
    {
        // The order matters: his own towns come before the test for war, so the last two cases
        // deal only with clans at peace with him.
        if (met.IsTown && PlayerRules(met.Clan)) return met.fight == null ? MapWindow.OwnTown : MapWindow.BesiegedTown;
        if (AtWar(player.Clan, met.Clan)) return MapWindow.Fight;
        if (met.IsTown) return MapWindow.Town;
        return met.Clan == player.Clan ? MapWindow.OwnLord : MapWindow.ForeignLord;
    }

    void GatherBystanders(sc_global_unit player, sc_global_unit foe, List<sc_global_unit> friends, List<sc_global_unit> foes)
    {
        foreach (var other in unit)
        {
            int toPlayer = RelationOf(player.Clan, other.Clan), toFoe = RelationOf(foe.Clan, other.Clan);
            // Whoever stands equally with both clans keeps out, and so do hidden entities; the
            // guests of the met entity are added by MeetPlayer instead.
            if (other == player || other == foe || other.hide || toPlayer == toFoe) continue;

            // The lower relation marks the enemy: a lord at war with the player but at peace with
            // his foe joins the foe. Distance is measured to the side he would fight, and a town
            // joins only the player, and only if it leads a side in the foe's current battle.
            if (toPlayer < toFoe)
            {
                if (!other.IsTown && other.DistanceTo(player) < BystanderReach) foes.Add(other);
            }
            else if (other.DistanceTo(foe) < BystanderReach && (!other.IsTown || foe.fight?.IsLedBy(other) == true))
            {
                friends.Add(other);
                if (!other.IsTown) continue;
                script_fight.team = Team.Player;
                CarryDefences(other);
            }
        }
    }

    void CarryDefences(sc_global_unit town)
    {
        script_fight.type_castle = town.global_unit.type_castle;
        script_fight.tower = town.global_unit.tower;
        script_fight.gate = town.global_unit.gate;
    }

    void CarrySide(List<ClassGlobalMapUnit> records, List<int> machines, List<sc_global_unit> side, List<int> bag)
    {
        // Both lists are emptied first, so this can be called again after the armies or their
        // goods change without counting anything twice.
        records.Clear();
        records.AddRange(side.Select(entity => entity.global_unit));
        machines.Clear();
        machines.AddRange(bag.Concat(side.SelectMany(entity => entity.inventory)).Where(item => script_info.objects[item].type == ItemType.SiegeMachine));
    }
}
