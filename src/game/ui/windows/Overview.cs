using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>The camera of a map window: it looks straight down, and is dragged and zoomed within limits.</summary>
public sealed class Overview : Behaviour
{
    /// <summary>How much a notch of the wheel zooms, as a share of the view.</summary>
    const float ZoomPerNotch = 0.12f;

    // A finger's travel across the whole screen in drag steps, and the largest step in one frame.
    static readonly Vector2 TouchSteps = new(400, 100);
    static readonly Vector2 LargestStep = new(2);

    public required Camera camera;
    public required gui_button2 button_zoom_plus, button_zoom_minus;

    /// <summary>The camera's largest (X) and smallest (Y) world x, and the same for its world z.</summary>
    public required Vector2 size_x_max, size_y_max;

    /// <summary>The smallest (X) and the largest (Y) half height of the view.</summary>
    public required Vector2 distance;

    /// <summary>The first touch's travel since the last frame.</summary>
    Vector2 rotation;

    bool mobile;

    /// <summary>From 0 at the closest to 1 at the widest.</summary>
    public float ZoomedOut => Maths.Progress(distance.X, distance.Y, camera.OrthographicSize);

    /// <param name="touch">A finger drags the view, not the mouse.</param>
    public void CentreOn(Vector3 point, bool touch)
    {
        (mobile, rotation) = (touch, default);
        camera.Owner.Position = point with { Y = camera.Owner.Position.Y };
    }

    /// <summary>Where a point of the world is seen, in pixels from the top left.</summary>
    public Vector2 PlaceOf(Vector3 point)
    {
        var seen = camera.ToScreen(point);
        return new Vector2(seen.X, Screen.Height - seen.Y);
    }

    /// <param name="size">In pixels of a 1280 by 720 screen.</param>
    public void Mark(Vector3 point, Texture picture, float size, Colour? tint = null) =>
        Gui.Picture(Rect.Around(PlaceOf(point), new Vector2(size * Gui.Unit)), picture, tint);

    /// <summary>The venues' captions and where each belongs, in the order of their entrance numbers.</summary>
    /// <remarks>To be called late in the frame, or the captions would trail behind the view.</remarks>
    public void NameVenues((gui_label Caption, Vector3 Place)[] venues, sc_language language)
    {
        for (var i = 0; i < venues.Length; i++)
        {
            var (caption, place) = venues[i];
            (caption.text, caption.Owner.LocalPosition) = (language.entrance[i + 1], new Vector3(PlaceOf(place) / Screen.Size, 0));
        }
    }

    public Vector2 GetRotation() => Vector2.Clamp(rotation * TouchSteps / Screen.Size, -LargestStep, LargestStep);

    protected override void OnLateFrame() => rotation = Input.Touches is [var first, ..] ? first.Delta : default;

    protected override void OnFrame()
    {
        var zoom = button_zoom_plus.pressed ? -1 : button_zoom_minus.pressed ? 1 : 0;
        var size = camera.OrthographicSize * (1 - Input.WheelNotches * ZoomPerNotch) + zoom;
        camera.OrthographicSize = Math.Clamp(size, distance.X, distance.Y);
        if (zoom == 0) Drag();
    }

    void Drag()
    {
        var view = mobile ? GetRotation()
            : Input.IsHeld(Key.MouseLeft) ? new Vector2(Input.Read(Axis.MouseX), Input.Read(Axis.MouseY))
            : default;

        var eye = camera.Owner;
        var moved = eye.Position - (eye.Right * view.X + eye.Up * view.Y) * (camera.OrthographicSize / distance.X);
        eye.Position = new Vector3(Math.Clamp(moved.X, size_x_max.Y, size_x_max.X), eye.Position.Y, Math.Clamp(moved.Z, size_y_max.Y, size_y_max.X));
    }
}
