namespace Crownmarch.Game.Ui;

/// <summary>The player's movement stick.</summary>
public sealed class in_joystick : StickWidget
{
    /// <summary>A finger that has taken hold may wander further than where it could have started.</summary>
    const float HeldReach = 1.5f;

    /// <summary>The dead zone.</summary>
    public float min_magnitude = 0.6f;

    public float alpha = 1;
    public Colour normalColor = Colour.White;
    public Colour pressedColor = Colour.Grey;
    public bool pressed;

    float radius;

    protected override float Travel => radius_min * scale;
    protected override float DeadZone => min_magnitude;

    public override Vector2 IsPressed()
    {
        var finger = FindFinger(radius * scale);
        pressed = finger is not null;
        radius = pressed ? HeldReach * radius_max : radius_max;
        return finger ?? Vector2.Zero;
    }

    protected override void Draw() => DrawStick((pressed ? pressedColor : normalColor).WithAlpha(alpha));
}
