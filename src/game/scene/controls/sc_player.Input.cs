using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Scene.Controls;

// Turning keys, mouse and touches into orders.
public sealed partial class sc_player
{
    const float FightSeconds = 3;
    const float BackwardShare = 0.9f;
    const float WalkingPace = 0.5f;

    public in_joystick? joystick;

    /// <summary>The pair by the stick, for a free thumb; aim assist takes them away.</summary>
    public required gui_button2 but_fire1, but_defence1;

    public required gui_button2 but_fire2, but_defence2, but_zoom, but_nextweapon, but_cam;
    public required gui_button_active but_run, but_aim;

    /// <summary>Wipes the character and starts the scene again. For developers only.</summary>
    public gui_button2? but_restart;

    /// <summary>The camera presets that he steps through.</summary>
    public required int[] cameras;

    public int cam_index;

    /// <summary>What the screen says when a key has given an order.</summary>
    public Phrase[] order_names = [];

    /// <summary>He has attacked or guarded lately, so he turns with the view.</summary>
    public bool fight;

    public float fight_timer;

    /// <summary>The rules of a bout have chosen his weapon.</summary>
    public bool weapon_locked;

    bool StickIsHeld => joystick is { pressed: true };

    public void Fight() => (fight, fight_timer) = (true, 0);

    public void FightFalse() => (fight, fight_timer) = (false, 0);

    public void NextCamera()
    {
        cam_index = (cam_index + 1) % cameras.Length;
        script_camera.NextCamera(true, cameras[cam_index]);
    }

    /// <summary>Puts one of his weapons into his hand.</summary>
    public void Wield(int index)
    {
        player.IfExists()?.Get<sc_man_new>()?.WeaponSelect(index);
        HideBlock();
    }

    /// <summary>A bow cannot guard, so the guard buttons go while he holds one.</summary>
    public void HideBlock()
    {
        if (script_man is not null) but_defence1.Owner.Active = but_defence2.Owner.Active = script_man.weapon_current is not { IsBow: true };
    }

    void Control(sc_man_new man)
    {
        if (fight) TurnWithView(man);
        if (man.horse) script_camera.cam_clamp = man.weapon_current is { IsBow: true };

        Move(man);
        AttackAndGuard(man);
        ChangeWeapon(man);
        ChooseView();
        if (Input.WasReleased(Key.LeftControl) || but_run.down_pressed) man.speed = man.speed == 1 ? WalkingPace : 1;
        if (squad is not null) CommandSquad(squad);
    }

    void TurnWithView(sc_man_new man)
    {
        if (!horse) man.RotateTo(_camera.Yaw);
        man.RotateVer(script_camera.rotate_y, script_camera.lt_angle);
        fight = !Timers.Laps(ref fight_timer, FrameTime, FightSeconds);
    }

    void Move(sc_man_new man)
    {
        var order = new Vector3(Input.Read(Axis.Horizontal), 0, Input.Read(Axis.Vertical));
        float pace = order == -Vector3.UnitZ ? BackwardShare : 1;
        var stick = joystick?.GetDirection() ?? Vector2.Zero;
        if (stick != Vector2.Zero) (order, pace) = (new Vector3(stick.X, 0, -stick.Y), 1);

        if (order != Vector3.Zero) man.Run(man.Owner.Rotation.Turn(order) * pace, order, _camera.Yaw, rotate: !horse);
    }

    void AttackAndGuard(sc_man_new man)
    {
        // A free cursor is clicking on buttons.
        var (attack, guard) = script_camera.mobile
            ? ((but_fire1.pressed && !StickIsHeld) || but_fire2.pressed, (but_defence1.down_pressed && !StickIsHeld) || but_defence2.down_pressed)
            : (Input.CursorCaptured && Input.IsHeld(Key.MouseLeft), Input.CursorCaptured && Input.WasPressed(Key.MouseRight));

        if (attack) man.Kick();
        if (guard) man.Shield(sc_man_new.ToggleGuard);
        if (attack || guard) Fight();
    }

    void ChangeWeapon(sc_man_new man)
    {
        // With C held the wheel moves the camera.
        float wheel = Input.IsHeld(Key.C) ? 0 : Input.Read(Axis.Wheel);
        if (weapon_locked || (wheel == 0 && !but_nextweapon.down_pressed)) return;
        man.NextWeapon(wheel >= 0);
        HideBlock();
    }

    void ChooseView()
    {
        if (Input.IsHeld(Key.LeftShift) || (but_zoom.pressed && !StickIsHeld)) script_camera.NextCamera(true, sc_camera2.ZoomView);
        else if (script_camera.index == sc_camera2.ZoomView) script_camera.NextCamera(true, cameras[cam_index]);
        if (Input.WasReleased(Key.V) || but_cam.down_pressed) NextCamera();
    }

    void CommandSquad(sc_squad marker)
    {
        for (int order = SquadOrder.Hold; order <= SquadOrder.Follow; order++)
        {
            if (!Input.WasReleased(Key.Digit1 + order)) continue;
            marker.activate = true;
            marker.SquadCommand(order);
            if (language is not null && order < order_names.Length) script_game.AddHelp(language[order_names[order]] + language[Joints.Exclamation]);
        }

        for (int form = SquadForm.Line; form <= SquadForm.Block; form++)
        {
            if (!Input.WasReleased(Key.Keypad1 + form)) continue;
            marker.activate = true;
            marker.Squad(form);
        }
    }

    void ReadDebugControls(sc_man_new man)
    {
        if (Input.WasReleased(Key.L)) AddExperience(script_info.experience_max);
        if (Input.WasReleased(Key.P)) script_game.ResetSave();
        if (Input.WasReleased(Key.K)) man.Damage(400, Vector3.Zero, HitMaterial.Blunt, null);
        if (but_restart is not { down_pressed: true }) return;

        script_game.ResetSave();
        script_game.script_weather?.SaveTime();
        Engine.Scenes.Load(Engine.Scenes.CurrentIndex);
    }
}
