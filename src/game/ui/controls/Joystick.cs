namespace Crownmarch.Game.Ui.Controls;

/// <summary>A stick without a dead zone, whose output has length 1.</summary>
public sealed class Joystick : TouchControl
{
    /// <summary>The knob's travel, in mean half-sizes.</summary>
    public float minRadius = 1;

    /// <summary>How far from the centre a touch takes hold, in mean half-sizes.</summary>
    public float maxRadius = 3;

    public Texture? background;
    public Colour normalColor = Colour.White;
    public Colour pressedColor = Colour.Grey;

    Vector2 offset;

    /// <summary>The offset of the first touch within the radius, if there is one.</summary>
    public Vector2? IsPressed(Vector2 position, float radius) => Fingers.Near(Engine, position, radius);

    public Vector2 GetOffset() => offset == Vector2.Zero ? offset : Vector2.Normalize(offset);

    protected override void OnFrame()
    {
        var half = (GetSize().X + GetSize().Y) * 0.25f;
        var finger = IsPressed(GetCenter(), maxRadius * half);
        pressed = finger is not null;
        offset = Fingers.Shortened(finger ?? Vector2.Zero, minRadius * half);
    }

    protected override void Draw()
    {
        var tint = pressed ? pressedColor : normalColor;
        Gui.Picture(rect, background, tint);
        Gui.Picture(rect.Moved(offset), image, tint);
    }
}
