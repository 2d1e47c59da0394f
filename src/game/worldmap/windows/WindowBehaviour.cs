using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A window of the map.</summary>
public abstract class WindowBehaviour : WindowBase
{
    /// <summary>Set when the window is given its number.</summary>
    public global_windows script_windows = null!;

    protected sc_info script_info => script_windows.script_info;
    protected override sc_language language => script_windows.language;
    protected sc_global_game script_game => script_windows.script_game;
    protected sc_body_screen? body_screen => script_windows.body_screen;

    protected static void ShowSide(gui_units_info list, List<sc_global_unit> side)
    {
        list.Reset();
        list.global_unit = side;
    }

    /// <summary>Shows a unit with all its arms beside the window.</summary>
    protected void ShowFigure(ClassGlobalUnit unit, bool horse = true) => body_screen?.CreateUnit(unit, true, true, true, false, horse);
}
