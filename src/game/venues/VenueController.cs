using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Controls;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Runs the town or one of its venues: it places the people, and offers the player a word with them.</summary>
public abstract class VenueController : Behaviour
{
    public required @windows script_windows;

    protected sc_game script_game => script_windows.script_game;
    protected sc_player script_player => script_game.script_player;
    protected sc_info script_info => script_game.script_info;
    protected sc_language language => script_windows.language;

    /// <summary>The player's fighter. It is another one each time he is made anew.</summary>
    protected sc_man_new script_man => script_game.player!.Require<sc_man_new>();

    protected string Say => language.other[Texts.Other.Say];

    /// <summary>Brings the player in, as <paramref name="sheet"/> or else as himself.</summary>
    protected void Arrive(SceneObject at, int team, ClassGlobalUnit? sheet = null)
    {
        script_game.team_player = team;
        script_game.CreateUnit(sheet, ClanId.Player, 0, at.Position, at.Euler, isPlayer: true, team);
    }

    protected SceneObject Place(int clan, int type, SceneObject at, int team) => Place(script_info.clan[clan].units[type], at, team);

    protected SceneObject Place(ClassGlobalUnit sheet, SceneObject at, int team) =>
        script_game.CreateUnit(sheet, 0, 0, at.Position, at.Euler, isPlayer: false, team);

    /// <summary>Shows a talk button while the player stands in its area, and opens a window when he presses it. To be called every frame.</summary>
    protected void OfferTalk(sc_hitarea area, gui_button2 button, string caption, int window)
    {
        button.text = caption;
        if (button.down_pressed)
        {
            area.hit = false;
            button.EnabledFalse();
            script_windows.Open(window);
        }
        button.Enabled = area.hit && Clock.Scale == 1;
    }
}
