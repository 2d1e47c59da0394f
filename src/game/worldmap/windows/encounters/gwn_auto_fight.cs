using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A battle settled on the map, one turn to a press, with the fallen of both sides.</summary>
public sealed class gwn_auto_fight : WindowBehaviour
{
    const int OwnLoss = 9, EnemyLoss = 10;

    public required gui_button2 button_back;
    public required gui_button2 button_fight;
    public required gui_label lab_loss_0;
    public required gui_label lab_loss_1;
    public required gui_units_info list_info_0;
    public required gui_units_info list_info_1;
    public required gui_list list_0;
    public required gui_list list_1;

    /// <summary>The wars that this battle means have been queued.</summary>
    bool declare_war;

    /// <summary>The fallen of all turns since the window opened.</summary>
    ClassAutoFightUnit loss_unit = new();

    public override void Activate()
    {
        declare_war = false;
        loss_unit = new ClassAutoFightUnit();
        ShowSide(list_info_0, script_windows.unit_0);
        ShowSide(list_info_1, script_windows.unit_1);
        list_0.Reset();
        list_1.Reset();
        lab_loss_0.text = language.gwn_other[OwnLoss];
        lab_loss_1.text = language.gwn_other[EnemyLoss];
    }

    protected override void OnFrame()
    {
        if (BackPressed(button_back)) BreakOff();
        else if (Pressed(button_fight, language.gwn_other[7])) FightTurn();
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
        CalculateLoss(script_game.GlobalFight(script_windows.unit_0, script_windows.unit_1));
        EndFight(force: false);
        ResetFights();
        OpenWindow();
    }

    void EndFight(bool force) =>
        script_game.EndFight(script_windows.unit_0, script_windows.unit_1, script_windows.unit_all_0, script_windows.unit_all_1, null, force);

    void CalculateLoss(ClassAutoFightUnit turn)
    {
        ListLosses(turn.unit_0, loss_unit.unit_0, list_0, lab_loss_0, OwnLoss);
        ListLosses(turn.unit_1, loss_unit.unit_1, list_1, lab_loss_1, EnemyLoss);
    }

    void ListLosses(List<ClassGlobalTypeUnit> fallen, List<ClassGlobalTypeUnit> losses, gui_list list, gui_label total, int caption)
    {
        foreach (var soldier in fallen) ClassAutoFightUnit.Tally(losses, soldier);

        list.Reset();
        list.names.AddRange(losses.Select(loss => $"{script_info.UnitType(loss).name}({loss.count})"));
        total.text = $"{language.gwn_other[caption]} ({losses.Sum(loss => loss.count)})";
    }

    /// <summary>The player's battle takes the place of any that its armies were fighting among themselves.</summary>
    void ResetFights()
    {
        foreach (var army in script_windows.unit_all_0.Concat(script_windows.unit_all_1))
            army.fight?.End();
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
