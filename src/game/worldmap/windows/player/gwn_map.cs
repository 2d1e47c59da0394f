using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The whole land from above, to drag and zoom, with the name and strength of every town.</summary>
public sealed class gwn_map : WindowBehaviour
{
    /// <summary>How much a notch of the wheel zooms, as a share of the view.</summary>
    const float ZoomPerNotch = 0.12f;

    // In pixels of a 1280 by 720 screen.
    const float NearFont = 21, FarFont = 13, MarkerSize = 30;

    // A finger's travel across the whole screen in drag steps, and the largest step in one frame.
    static readonly Vector2 TouchSteps = new(400, 100);
    static readonly Vector2 LargestStep = new(2);

    // The largest (X) and the smallest (Y) world x, and world z, of the camera.
    public required Vector2 size_x_max;
    public required Vector2 size_y_max;

    /// <summary>The smallest (X) and the largest (Y) half height of the view.</summary>
    public required Vector2 distance;

    public required gui_button2 button_ok;
    public required gui_button2 button_zoom_plus;
    public required gui_button2 button_zoom_minus;
    public required Camera _camera;

    /// <summary>Shows where the player is.</summary>
    public required Texture marker;

    /// <summary>The first touch's travel since the last frame.</summary>
    Vector2 rotation;

    bool mobile;

    public override void Activate()
    {
        mobile = Preferences.Int(SaveKeys.Mobile) == 1;
        rotation = default;
        _camera.Owner.Position = script_game.script_unit.Position with { Y = _camera.Owner.Position.Y };
    }

    protected override void OnLateFrame() => rotation = Input.Touches is [var first, ..] ? first.Delta : default;

    public Vector2 GetRotation() => Vector2.Clamp(rotation * TouchSteps / Screen.Size, -LargestStep, LargestStep);

    protected override void OnFrame()
    {
        if (BackPressed(button_ok)) script_windows.CloseAll();

        var zoom = button_zoom_plus.pressed ? -1 : button_zoom_minus.pressed ? 1 : 0;
        var size = _camera.OrthographicSize * (1 - Input.WheelNotches * ZoomPerNotch) + zoom;
        _camera.OrthographicSize = Math.Clamp(size, distance.X, distance.Y);
        if (zoom == 0) Drag();
    }

    void Drag()
    {
        var view = mobile ? GetRotation()
            : Input.IsHeld(Key.MouseLeft) ? new Vector2(Input.Read(Axis.MouseX), Input.Read(Axis.MouseY))
            : default;

        var eye = _camera.Owner;
        var moved = eye.Position - (eye.Right * view.X + eye.Up * view.Y) * (_camera.OrthographicSize / distance.X);
        eye.Position = new Vector3(Math.Clamp(moved.X, size_x_max.Y, size_x_max.X), eye.Position.Y, Math.Clamp(moved.Z, size_y_max.Y, size_y_max.X));
    }

    protected override void OnGui()
    {
        // The names shrink as the view widens, or they would hide each other. The running map sets its own size again.
        var style = script_game.gui_style;
        var zoomedOut = Maths.Progress(distance.X, distance.Y, _camera.OrthographicSize);
        style.Size = (int)(Gui.Unit * Maths.Blend(NearFont, FarFont, zoomedOut));

        foreach (var town in script_game.buildings)
        {
            if (_camera.ToScreen(town.LabelAnchor) is { Z: > 0 } point)
                script_game.DrawTextSimple(new Vector2(point.X, point.Y + style.Size / 2), town.Label, town.color);
        }

        var here = _camera.ToScreen(script_game.script_unit.Position);
        Gui.Depth = sc_global_game.LabelDepth - 1;
        Gui.Picture(Rect.Around(new Vector2(here.X, Screen.Height - here.Y), new Vector2(MarkerSize * Gui.Unit)), marker);
    }
}
