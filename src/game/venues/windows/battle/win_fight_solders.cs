/*
 * Shows what each side has left, and on fighting on closes the windows and then restarts the
 * fight.
 */
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The soldiers that both sides have left for another round.</summary>
public sealed class win_fight_solders : ResultWindow
{
    public required gui_units_info2 list_info_0, list_info_1;

    public override void Activate()
    {
        // Both lists are cleared before each is given its side's units.
        list_info_0.Reset();
        list_info_1.Reset();
        (list_info_0.global_unit, list_info_1.global_unit) = (script_windows.global_unit_0, script_windows.global_unit_1);
    }

    protected override void FightOn()
    {
        script_windows.CloseAll();
        script_fight.Restart();
    }
}
