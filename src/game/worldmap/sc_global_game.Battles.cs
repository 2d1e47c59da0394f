using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Game.Worldmap;

// Battles that are resolved on the map: between lords, and the player's auto battles.
public sealed partial class sc_global_game
{
    const int ExchangesPerBurst = 10;
    const int ExperiencePerLevel = 10;

    public void CreateGlobalFight(sc_global_unit attacker, sc_global_unit defender)
    {
        if (defender.IsTown && PlayerRules(defender.Clan)) SendMail(AttackBegun, attacker.Clan, defender);

        var fight = Scene.Spawn(global_fight_ob, attacker.Position).Require<sc_global_fight>();
        fight.Join(attacker, attacking: true);
        fight.Join(defender, attacking: false);
        foreach (var guest in defender.friend)
        {
            if (!guest.player)
            {
                fight.Join(guest, attacking: false);
            }
            else if (AtWar(attacker.Clan, guest.Clan))
            {
                script_windows.global_unit_1 = attacker;
                script_windows.Open(MapWindow.BesiegedTown);
            }
        }
    }

    /// <summary>One burst of single kills, each side striking as often as it is strong. Beaten entities leave their list.</summary>
    public ClassAutoFightUnit GlobalFight(List<sc_global_unit> units1, List<sc_global_unit> units2)
    {
        var fallen = new ClassAutoFightUnit();
        int power1 = PowerOf(units1), power2 = PowerOf(units2);
        for (int exchange = 0; exchange < ExchangesPerBurst && units1.Count > 0 && units2.Count > 0; exchange++)
        {
            if (Random.Below(power1 + power2) < power1) Strike(units1, units2, fallen.unit_1);
            else Strike(units2, units1, fallen.unit_0);
        }

        ColculateSolders(units1, units2);
        return fallen;
    }

    public void ColculateSolders(List<sc_global_unit> unit_0, List<sc_global_unit> unit_1)
    {
        foreach (var entity in unit_0) entity.ColculateSolders();
        foreach (var entity in unit_1) entity.ColculateSolders();
    }

    /// <summary>
    /// Ends a battle that is decided or, with <paramref name="breakOff"/>, any battle. The player's auto battle has no
    /// <paramref name="fight"/>; winning it makes his booty due.
    /// </summary>
    public void EndFight(
        List<sc_global_unit> unit_0, List<sc_global_unit> unit_1, List<sc_global_unit> unit_all_0, List<sc_global_unit> unit_all_1,
        sc_global_fight? fight, bool breakOff)
    {
        if (!breakOff && unit_0.Count > 0 && unit_1.Count > 0) return;

        if (unit_1.Count == 0 && unit_all_0.Contains(script_unit)) script_fight.booty.active = true;
        fight?.End();
        Settle(unit_all_0, beatenBy: unit_0.Count == 0 ? unit_1 : []);
        Settle(unit_all_1, beatenBy: unit_1.Count == 0 ? unit_0 : []);
    }

    /// <summary>Counts one more soldier of a stack's kind in a list of losses.</summary>
    public static void AddLoss(ClassGlobalTypeUnit stack, List<ClassGlobalTypeUnit> losses) => ClassAutoFightUnit.Tally(losses, stack);

    static int PowerOf(List<sc_global_unit> side) => side.Sum(entity => entity.power);

    void Strike(List<sc_global_unit> strikers, List<sc_global_unit> victims, List<ClassGlobalTypeUnit> fallen)
    {
        var victim = Random.Pick(victims);
        var stacks = victim.global_unit.unit;
        if (stacks.Count > 0)
        {
            var stack = Random.Pick(stacks);
            if (--stack.count <= 0)
            {
                stacks.Remove(stack);
                if (stack.lord) victim.global_unit.lord_death = 1;
            }

            fallen.Add(stack);
            Learn(Random.Pick(strikers), ExperiencePerLevel * script_info.UnitType(stack).level);
        }

        if (stacks.Count > 0) return;
        victims.Remove(victim);
        victim.ColculateSolders();
    }

    void Learn(sc_global_unit striker, int experience)
    {
        if (!striker.player || striker.global_unit.unit.Count == 0) return;

        var stack = Random.Pick(striker.global_unit.unit);
        if (stack.lord) script_info.AddExperience(experience);
        else stack.experience += experience;
    }

    void Settle(List<sc_global_unit> side, List<sc_global_unit> beatenBy)
    {
        foreach (var entity in side)
        {
            // One who was drawn into the player's battle out of another stays bound to that one.
            if (entity.fight == null) entity.LeaveBattle();
            entity.RestoreLord();
            if (beatenBy.Count > 0) entity.Loss(Random.Pick(beatenBy).global_unit);
        }
    }
}
