using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A battle settled on the map, one turn to a press, with the fallen of both sides.</summary>
public sealed class gwn_auto_fight : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2 button_fight;
    public required gui_units_info list_info_0;
    public required gui_units_info list_info_1;

    /// <summary>The fallen of all turns since the window opened.</summary>
    public required LossLists losses;

    /// <summary>The wars that this battle means have been queued.</summary>
    bool declare_war;

    public override void Activate()
    {
        declare_war = false;
        ShowSide(list_info_0, script_windows.unit_0);
        ShowSide(list_info_1, script_windows.unit_1);
        losses.Reset();
    }

    protected override void OnFrame()
    {
        losses.ShowTotals(language);
        if (BackPressed(button_back)) BreakOff();
        else if (Pressed(button_fight, language.gwn_other[Texts.GwnOther.Fight])) FightTurn();
    }

    void BreakOff()
    {
        EndFight(force: true);
        script_windows.Back();
        if (script_info.add_level) script_windows.Open(MapWindow.LevelUp);
    }

    void FightTurn()
    {
        if (!declare_war) script_game.DeclareWar(script_windows.global_unit_0!, script_windows.unit_1);
        declare_war = true;

        PlaySound();
        losses.CalculateLoss(script_game.GlobalFight(script_windows.unit_0, script_windows.unit_1), script_info);
        EndFight(force: false);
        ResetFights();
        OpenWindow();
    }

    void EndFight(bool force) =>
        script_game.EndFight(script_windows.unit_0, script_windows.unit_1, script_windows.unit_all_0, script_windows.unit_all_1, null, force);

    /// <summary>The player's battle takes the place of any that its armies were fighting among themselves.</summary>
    void ResetFights()
    {
        var engaged = script_windows.unit_all_0.Concat(script_windows.unit_all_1);
        foreach (var army in engaged)
        {
            if (army.fight is not { } fight) continue;

            // No battle will be settled for those who stay out of this one, so their fallen lords return now.
            foreach (var released in fight.units_all_1.Concat(fight.units_all_2).Except(engaged)) released.RestoreLord();
            fight.End();
        }
    }

    void OpenWindow()
    {
        if (script_windows.unit_1.Count == 0)
        {
            // A town that has fallen to the player's own crown has opened its window already, and that leads to the booty.
            if (script_windows.Current == MapWindow.AutoFight) script_windows.Tell(HelpText.BattleWon, thenOpen: MapWindow.Booty);
        }
        else if (script_windows.unit_0.Count == 0)
        {
            script_windows.Tell(HelpText.BattleLost);
        }
    }
}
