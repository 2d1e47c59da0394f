using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A town that the player rules: he may also draw on its garrison and build its defences.</summary>
public sealed class gwn_menu_st : TownMenu
{
    public required gui_button2 button_solders;
    public required gui_button2 button_control;

    protected override void AttendOwnButtons()
    {
        if (Pressed(button_solders, language.global_menu[Texts.GlobalMenu.Squad]))
        {
            script_windows.back_level = MapWindow.OwnTown;
            script_windows.Open(MapWindow.Garrison);
        }
        else if (Pressed(button_control, language.gwn_town[Texts.GwnTown.Control]))
        {
            script_windows.Open(MapWindow.TownControl);
        }
    }
}
