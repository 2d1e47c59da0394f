using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap;

/// <summary>The map's camera rig: it follows the player's army, and is zoomed and tilted by wheel, keys and buttons.</summary>
public sealed class sc_global_camera : Behaviour
{
    public const string PivotName = "camera_child";
    public const string CameraName = "Main Camera";

    /// <summary>Metres or degrees to a second.</summary>
    const float ControlRate = 50;

    /// <summary>A notch of the wheel lasts a single frame, so it stands for a button held this long.</summary>
    const float NotchSeconds = 0.15f;

    public SceneObject? target;
    public float speed = 10;

    /// <summary>The fixed pitch of the pivot, on top of the rig's own.</summary>
    public float angle = 45;

    /// <summary>The camera's wanted z on the pivot: negative behind it.</summary>
    public float distance = 10;

    public float distance_max = 100;
    public float distance_min = 5;
    public float angle_max = 90;
    public float angle_min = 10;

    public gui_button2? but_plus;
    public gui_button2? but_minus;
    public gui_button2? but_rot_plus;
    public gui_button2? but_rot_minus;

    SceneObject camera_main = null!;

    protected override void OnStart()
    {
        var pivot = Owner.Child(PivotName)!;
        pivot.LocalEuler = new Vector3(angle, 0, 0);
        camera_main = pivot.Child(CameraName)!;
    }

    protected override void OnFrame()
    {
        Zoom();
        Tilt();
        if (target == null) return;

        float share = speed * FrameTime;
        Owner.Position = Maths.Blend(Owner.Position, target.Position, share);
        camera_main.LocalPosition = new Vector3(0, 0, Maths.Blend(camera_main.LocalPosition.Z, distance, share));
    }

    void Zoom()
    {
        // Over a window the wheel scrolls its lists.
        float seconds = Gui.Covers(Input.MouseGuiPoint) ? 0 : Input.WheelNotches * NotchSeconds;
        if (but_plus is { pressed: true }) seconds += FrameTime;
        if (but_minus is { pressed: true }) seconds -= FrameTime;

        if (seconds > 0 && distance < -distance_min) distance = MathF.Min(distance + ControlRate * seconds, -distance_min);
        if (seconds < 0 && distance > -distance_max) distance = MathF.Max(distance + ControlRate * seconds, -distance_max);
    }

    void Tilt()
    {
        float pitch = Functions.AngleSingle180(Owner.Euler.X), turn = 0;
        if ((Input.IsHeld(Key.W) || but_rot_plus is { pressed: true }) && pitch < angle_max) turn += ControlRate * FrameTime;
        if ((Input.IsHeld(Key.S) || but_rot_minus is { pressed: true }) && pitch > angle_min) turn -= ControlRate * FrameTime;
        if (turn != 0) Owner.Euler = Owner.Euler with { X = pitch + turn };
    }
}
