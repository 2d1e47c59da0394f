using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Battle;

// Losses, the end of a round, the next round, and what goes back to the campaign.
public sealed partial class sc_fight
{
    /// <summary>For each fallen soldier of all rounds, his stack.</summary>
    public readonly ClassAutoFightUnit unit_loss = new();

    /// <summary>The soldiers that each side has left, on the field or not.</summary>
    public int unit_count_0, unit_count_1;

    public int unit_start_count_0, unit_start_count_1;

    /// <summary>The end of a round is watched for.</summary>
    public bool update_solders = true;

    /// <summary>The player's side has won the round.</summary>
    public bool winner;

    /// <summary>The round is over and its result is shown.</summary>
    public bool restart;

    /// <summary>The player has fallen, in this round or an earlier one.</summary>
    public bool player_loss;

    bool roundIsOn;

    public void DeathUnit(ClassFU fallen)
    {
        if (fallen.global_unit is not { } stack || (fallen.player && player_loss)) return;
        (fallen.team == Team.Player ? unit_loss.unit_0 : unit_loss.unit_1).Add(stack);

        // The player is only ever wounded.
        if (fallen.player) player_loss = true;
        else stack.count--;
    }

    public void AddExperience(ClassFU killer, int experience)
    {
        if (killer.team == Team.Player) killer.global_unit?.experience += experience;
    }

    /// <summary>Fights on with whoever is left.</summary>
    public void Restart()
    {
        input_ob?.Active = false;
        script_game.Restart();
        FU_all_0.Clear();
        FU_all_1.Clear();
        foreach (var side in fight_sit) side.Begin(0);
        archer_num = sworder_num = attack_num = 0;
        restart = roundIsOn = false;
    }

    /// <summary>Writes the outcome back to the campaign.</summary>
    public void SaveUnits()
    {
        script_game.Save();
        if (script_fi is null) return;

        script_fi.booty.active = unit_start_count_1 == unit_loss.unit_1.Count;
        RecordDefeats(script_fi.FU_0, script_fi.FU_1);
        RecordDefeats(script_fi.FU_1, script_fi.FU_0);
        script_info.SaveUnits(script_fi.FU_0);
        script_info.SaveUnits(script_fi.FU_1);
    }

    /// <summary>Strikes out the stacks that have nobody left.</summary>
    public void CalculateLoss()
    {
        if (script_fi is null) return;
        foreach (var army in script_fi.FU_0.Concat(script_fi.FU_1))
        {
            if (army.unit.Exists(static stack => stack is { lord: true, count: < 1 })) army.lord_death = 1;
            army.unit.RemoveAll(static stack => stack.count < 1);
        }

        CalculateUnits();
    }

    void CalculateUnits()
    {
        static int Recount(List<ClassGlobalMapUnit> armies)
        {
            foreach (var army in armies) army.ColculateSolders();
            return armies.Sum(army => army.unit_count);
        }

        (unit_count_0, unit_count_1) = (Recount(script_fi!.FU_0), Recount(script_fi.FU_1));
        if (unit_start_count_0 == 0) unit_start_count_0 = unit_count_0;
        if (unit_start_count_1 == 0) unit_start_count_1 = unit_count_1;
    }

    void UpdateSolders()
    {
        // The last blow of a round may also have opened the level window; the result waits until that is closed.
        if (!roundIsOn || FU.Count > 0 || script_game.pause) return;
        bool friendsStand = script_game.Members(Team.Player).Count > 0;
        if (friendsStand && script_game.Members(Team.Enemy).Count > 0) return;

        (winner, restart, roundIsOn) = (friendsStand, true, false);
        CalculateLoss();
        script_windows?.ActivateWindow(true, LocalWindow.FightResult, 0, weather: false, camera: true);
    }

    void RecordDefeats(List<ClassGlobalMapUnit> armies, List<ClassGlobalMapUnit> victors)
    {
        foreach (var army in armies)
        {
            // Unless the map knows that a lord has fallen, it takes the first of his surviving soldiers for him.
            if (army.unit.Count > 0) Preferences.Set(SaveKeys.UnitLordDeath(army.index), army.lord_death);
            if (IsBeaten(army) && victors.Count > 0) Preferences.Set(SaveKeys.StartLoss(army.index), Random.Pick(victors).index);
        }
    }

    /// <summary>
    /// An army is beaten when nobody of it is left. The player is never struck out of his own army, so his counts as
    /// emptied when he has lost the battle with none but himself left: else the map would put him back beside the
    /// victors, who would fall on him again the moment that he left the encounter, and the campaign could not go on.
    /// </summary>
    bool IsBeaten(ClassGlobalMapUnit army) =>
        army.unit.Count == 0 || (!winner && army == script_fi!.FU_0.FirstOrDefault() && army.unit is [{ lord: true }]);
}
