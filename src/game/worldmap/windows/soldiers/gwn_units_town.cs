/*
 * Trades soldiers between two squads that must already be in script_windows when Activate runs:
 * global_unit_0 for the army and global_unit_1 for the town. Each has its own list here, but the
 * chosen rows live in script_windows as list_index_0 and list_index_1. OnFrame refreshes both
 * sides, then turns a press into Move, directly for the army and through the refusals in Take for
 * the town.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>Moves soldiers one at a time between the player's army and the garrison of a town of his.</summary>
public sealed class gwn_units_town : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2 button_give_0;
    public required gui_button2 button_give_1;
    public required gui_units list_0;
    public required gui_units list_1;
    public required gui_label label_count_0;
    public required gui_label label_count_1;

    sc_global_unit Army => script_windows.global_unit_0!;
    sc_global_unit Town => script_windows.global_unit_1!;

    public override void Activate()
    {
        body_screen?.Activate(true, true, 0);
        list_0.Reset();
        list_1.Reset();
        (list_0.global_unit, list_1.global_unit) = (Army.global_unit, Town.global_unit);
        script_windows.ChooseStack(list_0, 0);
        script_windows.ChooseStack(list_1, 0);
    }

    protected override void OnFrame()
    {
        Attend(list_0, Army, label_count_0, script_windows.list_index_0);
        Attend(list_1, Town, label_count_1, script_windows.list_index_1);

        // The army's first row is the player himself.
        if (Pressed(button_give_0, language.gwn_other[Texts.GwnOther.Give]) && script_windows.list_index_0 > 0) Move(list_0, script_windows.list_index_0, Army, Town);
        if (Pressed(button_give_1, language.gwn_other[Texts.GwnOther.Take])) Take();
        if (BackPressed(button_back)) script_windows.ReturnToBackLevel();
    }

    void Attend(gui_units list, sc_global_unit side, gui_label count, int row)
    {
        count.Show($"{language.gwn_other[Texts.GwnOther.All]}({side.global_unit.unit_count})");
        // A row past the end of the squad gives null, and the figure then stays as it was.
        if (script_windows.TakeListReport(list.select_index) && side.global_unit.unit.ElementAtOrDefault(row) is { } stack)
            ShowFigure(script_info.UnitType(stack), horse: false);
    }

    // A garrison that the town raises for nothing is its own, and no garrison gives up its last man.
    void Take()
    {
        // With two men in the garrison one may still leave; with one the request is refused.
        if (Town.global_unit.recruit == RecruitPolicy.Free || Town.global_unit.unit_count < 2) script_windows.Help(Notice.CannotTakeSoldiers);
        else Move(list_1, script_windows.list_index_1, Town, Army);
    }

    void Move(gui_units list, int row, sc_global_unit from, sc_global_unit to)
    {
        // The stack has to be read before RemoveSolders, for once its last man leaves the row may
        // hold another stack or none.
        to.AddSoldersSingle(from.global_unit.unit[row]);
        from.RemoveSolders(row);
        script_windows.ChooseStack(list, row);
    }
}
