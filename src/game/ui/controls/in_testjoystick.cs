namespace Crownmarch.Game.Ui.Controls;

/// <summary>A stick for trying things out, which prints its direction.</summary>
public sealed class in_testjoystick : StickWidget
{
    readonly TextStyle style = new() { Colour = Colour.Black };

    protected override float Travel => radius_min * size1;
    protected override float DeadZone => 0.5f;

    // It is the square of the reach that grows with the base, so the reach is a small circle.
    public override Vector2 IsPressed() => FindFinger(MathF.Sqrt(radius_max * size1)) ?? Vector2.Zero;

    protected override void Draw()
    {
        DrawStick(Colour.White);
        var direction = GetDirection();
        Gui.Text(new Rect(Width / 1.5f, Height / 2, 200, 100), $"Direction({direction.X:0.0}, {direction.Y:0.0})", style);
    }
}
