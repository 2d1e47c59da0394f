namespace Crownmarch.Game.Ui;

/// <summary>A picture that seems to spin about its centre, by shrinking to nothing and growing again mirrored.</summary>
public sealed class gui_health_restore : Widget
{
    public bool horisontal;
    public bool vertical;
    public float alpha = 1;

    /// <summary>How much the pulse factor changes in a frame.</summary>
    public float speed = 0.01f;

    public Vector2 texture_size = Vector2.One;
    public Texture? texture;
    public Colour color = Colour.White;

    Vector2 temp_scale = Vector2.One;
    bool direction1;
    bool direction2;

    protected override void OnFrame()
    {
        if (horisontal) Pulse(ref temp_scale.X, ref direction1);
        if (vertical) Pulse(ref temp_scale.Y, ref direction2);
    }

    protected override Rect LayOut()
    {
        var whole = base.LayOut();
        return Rect.Around(whole.Centre, whole.Size * texture_size * temp_scale);
    }

    protected override void Draw() => Gui.Picture(rect, texture, color.WithAlpha(alpha));

    void Pulse(ref float factor, ref bool growing)
    {
        if (factor > -1 && !growing)
        {
            factor -= speed;
            growing = factor <= -1;
        }

        if (factor < 1 && growing)
        {
            factor += speed;
            growing = factor < 1;
        }
    }
}
