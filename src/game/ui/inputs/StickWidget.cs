namespace Crownmarch.Game.Ui;

/// <summary>An on-screen stick: a base, and a knob that follows a finger.</summary>
public abstract class StickWidget : Widget
{
    /// <summary>The knob's travel, and the pull that counts as full.</summary>
    public float radius_min = 1;

    /// <summary>How far from the centre a touch takes hold.</summary>
    public float radius_max = 3;

    /// <summary>The knob's size, relative to the base.</summary>
    public float size_diff = 1;

    public Texture? tex_joystick;
    public Texture? tex_joystick_back;

    Vector2 joystick_position;
    Vector2 direction;

    /// <summary>The scale unit as of the last frame.</summary>
    protected float scale;

    /// <summary>The side of the base.</summary>
    protected float size1;

    /// <summary>The knob's travel in pixels.</summary>
    protected abstract float Travel { get; }

    protected abstract float DeadZone { get; }

    Vector2 Centre => LocalPosition * Screen.Size;

    /// <summary>Where the stick points: x to the right and y down, each from -1 to 1.</summary>
    public Vector2 GetDirection() => direction;

    /// <summary>Looks for the finger, and returns its offset from the centre, or zero.</summary>
    public abstract Vector2 IsPressed();

    protected Vector2? FindFinger(float reach) => Fingers.Near(Engine, Centre, reach);

    protected override void OnFrame()
    {
        var pull = IsPressed();
        joystick_position = Fingers.Shortened(pull, Travel);
        direction = Travel > 0 ? Vector2.Clamp(pull / Travel, -Vector2.One, Vector2.One) : Vector2.Zero;
        if (direction.Length() <= DeadZone) direction = Vector2.Zero;

        scale = (Width + Height) / 10;
        size1 = LocalScale.X * scale;
    }

    protected override Rect LayOut() => Rect.Around(Centre, new Vector2(size1));

    protected void DrawStick(Colour tint)
    {
        Gui.Picture(rect, tex_joystick_back, tint);
        Gui.Picture(Rect.Around(Centre + joystick_position, new Vector2(size1 * size_diff)), tex_joystick, tint);
    }
}
