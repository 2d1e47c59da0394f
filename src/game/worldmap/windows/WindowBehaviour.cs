using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A window of the map. It runs while it is open, writing its captions and reading its buttons every frame.</summary>
public abstract class WindowBehaviour : Behaviour
{
    /// <summary>Set when the window is given its number.</summary>
    public global_windows script_windows = null!;

    protected sc_info script_info => script_windows.script_info;
    protected sc_language language => script_windows.language;
    protected sc_global_game script_game => script_windows.script_game;
    protected sc_body_screen? body_screen => script_windows.body_screen;

    /// <summary>Called each time the window opens.</summary>
    public virtual void Activate() { }

    /// <summary>Gives a button its caption, and says whether it has just been pressed.</summary>
    protected static bool Pressed(gui_button2 button, string caption)
    {
        button.text = caption;
        return button.TakePress();
    }

    protected bool BackPressed(gui_button2 button) => Pressed(button, language.menu_button[2]);

    protected bool YesPressed(gui_button2 button) => Pressed(button, language.menu_button[0]);

    protected static void ShowSide(gui_units_info list, List<sc_global_unit> side)
    {
        list.Reset();
        list.global_unit = side;
    }

    /// <summary>Plays the sound of the window's own object, if it has one.</summary>
    protected void PlaySound() => Owner.Get<SoundSource>()?.Play();

    /// <summary>Shows a unit with all its arms beside the window.</summary>
    protected void ShowFigure(ClassGlobalUnit unit, bool horse = true) => body_screen?.CreateUnit(unit, true, true, true, false, horse);
}
