/*
 * Lists the units in script_windows.unit_1, from where the player can look at a squad or ride out.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The army or town that the player has tapped, with whoever shelters in it.</summary>
public sealed class gwn_unit_info : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2 button_units;
    public required gui_button2 button_go;
    public required gui_units_info list_info;

    public override void Activate()
    {
        ShowSide(list_info, script_windows.unit_1);
        script_windows.SelectList(0, 0);
    }

    /// <summary>
    /// The squad button follows the chosen row, but Go rides to the first entry whichever row is
    /// chosen, so unit_1 must hold at least one unit.
    /// </summary>
    protected override void OnFrame()
    {
        if (BackPressed(button_back)) script_windows.CloseAll();
        else if (Pressed(button_units, language.global_menu[Texts.GlobalMenu.Squad])) script_windows.ShowChosenSquad();
        else if (Pressed(button_go, language.gwn_other[Texts.GwnOther.Go])) script_windows.RideTo(script_windows.unit_1[0]);
    }
}
