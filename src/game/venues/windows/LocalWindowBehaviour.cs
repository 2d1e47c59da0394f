using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Controls;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>A window or an overlay of a local scene.</summary>
public abstract class LocalWindowBehaviour : WindowBase
{
    /// <summary>Set when the window is given its number.</summary>
    public windows script_windows = null!;

    protected sc_info script_info => script_windows.script_info;
    protected override sc_language language => script_windows.language;
    protected sc_game script_game => script_windows.script_game;
    protected sc_player script_player => script_windows.script_player;

    /// <summary>Called as the window closes or another takes its place, before the scene goes on or the other opens.</summary>
    public virtual void Closing() { }

    /// <summary>Shows a unit with all its arms beside the window.</summary>
    protected void ShowFigure(ClassGlobalUnit unit)
    {
        if (script_windows.body_screen is not { } stage) return;
        if (!stage.Owner.Active) stage.Activate(true, true, 0);
        stage.CreateUnit(unit, sword: true, bow: true, shield: true, player: false, horse: false);
    }
}
