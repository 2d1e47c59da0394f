/*
 * Ties a body to the camera, the minimap and the controls, and runs the player's frame. SetPlayer
 * points everything at the body at once, but script_man stays null until InvokeSetPl finds the
 * fighter after TakeControlDelay. OnFrame does the work that needs no fighter first, stops there
 * unless he lives, then ages the money pop-up and heals him, and goes on to bars, orders and aim
 * only outside a pause.
 */
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Scene.Controls;

/// <summary>The player's hands and eyes in a local scene, and what he owns there.</summary>
public sealed partial class sc_player : Behaviour
{
    const float TakeControlDelay = 1;
    const float StickDeadZone = 0.6f;

    /// <summary>The camera rig.</summary>
    public required SceneObject _camera;

    /// <summary>The rig's pitch node, which looks where the player does even on horseback.</summary>
    public required SceneObject camera_child;

    public required sc_info script_info;
    public ILocalWindows? script_windows;
    public sc_fight? script_fight;
    public sc_mp_object? script_minimap;
    public IAdvertPrompt? banyonShow;

    public sc_game script_game = null!;
    public sc_camera2 script_camera = null!;
    public sc_language? language;

    /// <summary>His body.</summary>
    public SceneObject? player;

    /// <summary>His fighter, from a second after he appears.</summary>
    public sc_man_new? script_man;

    /// <summary>
    /// Change it through SetHorse, which keeps the camera's look_target and the horse's bar in step
    /// with it.
    /// </summary>
    public bool horse;

    /// <summary>The marker that the squad keys command.</summary>
    public sc_squad? squad;

    public sc_squard_menu? squad_menu;
    public gui_button2? but_squad;

    bool SquadMenuIsOpen => squad_menu is { Owner.Active: true };

    public void SetPlayer(SceneObject body)
    {
        Watch(body);
        body.Layer = Layers.Player;
        button_spec.Active = false;
        SetHorse(false);
        script_camera.NextCamera(true, cameras[cam_index]);

        // FindEnemy schedules itself again on each run, so without the cancelling a second call of
        // SetPlayer would start another chain of searches beside the first.
        CancelDelayed(InvokeSetPl);
        CancelDelayed(FindEnemy);
        After(TakeControlDelay, InvokeSetPl);
        After(TakeControlDelay, FindEnemy);
    }

    public void ResetPlayer() => Watch(null);

    public void SetHorse(bool riding)
    {
        horse = script_camera.look_target = health_horse.Enabled = horse_gauge.Active = riding;
        joystick?.min_magnitude = riding ? 0 : StickDeadZone;
        if (riding) return;

        // The view stays where it was; only the rig comes round under it.
        _camera.Yaw += script_camera.lt_angle;
        // Must follow the addition: a rig at 30 with the view 40 aside becomes 70 and 0. On foot
        // the angle is already 0, so a repeated call turns nothing.
        script_camera.lt_angle = 0;
    }

    public void CloseSquadMenu()
    {
        if (SquadMenuIsOpen) squad_menu!.Close();
    }

    protected override void OnCreate()
    {
        language = Scene.Find<sc_language>(ObjectNames.Language);
        script_camera = _camera.Require<sc_camera2>();
        script_game = Owner.Require<sc_game>();
    }

    protected override void OnStart()
    {
        SetAimAssist(Preferences.Int(SaveKeys.Aim) != 0);
        if (script_fight is { castle: true, tactic_team: Team.Player }) but_squad?.Enabled = false;
        if (target_plane_ob is null) return;
        target_plane = Scene.Spawn(target_plane_ob);
        target_plane.Active = false;
    }

    protected override void OnFrame()
    {
        // The camera and the mouse buttons obey only a captured cursor, while menus need it free.
        if (!script_camera.mobile && !script_game.pause && !SquadMenuIsOpen && script_windows is not { ShowsOverlay: true }) Input.CaptureCursor();
        ShowSoldierCount();
        Spectate();
        OfferSquadMenu();

        if (script_man is not { IsAlive: true } man) return;
        AgeMoneyPopUp();
        Mend(man);
        if (script_game.pause) return;
        ShowBars(man);
        // Goes before Aim, so that an attack given now sets fight and the aim assist can answer in
        // the same frame.
        Control(man);
        Aim(man);
        // A player's stray key must never wipe his character, so these are for developers only.
        if (Engine.Settings.Dev) ReadDebugControls(man);
    }

    /// <summary>
    /// Clearing script_man stops orders to the old fighter at once; clearing horse_cross stops
    /// OnGui from drawing his lance's crosshair.
    /// </summary>
    void Watch(SceneObject? body)
    {
        (player, script_man, enemy, horse_cross) = (body, null, null, false);
        script_camera.target = body;
        script_minimap?.target = body;
        target_plane?.Active = false;
    }

    void InvokeSetPl()
    {
        // Null if the body has gone during the delay, and OnFrame then gives no orders.
        script_man = player.IfExists()?.Get<sc_man_new>();
        HideBlock();
    }

    void OfferSquadMenu()
    {
        if (but_squad is null) return;
        if (but_squad.down_pressed && squad_menu is not null)
        {
            but_squad.EnabledFalse();
            squad_menu.Owner.Active = true;
            script_game.input.Active = false;
        }

        // Switches the owner, not the button's own Enabled, so it does not undo what OnStart
        // turned off.
        but_squad.Owner.Active = script_fight is not null && script_fight.fight_sit[Team.Player].create;
    }
}
