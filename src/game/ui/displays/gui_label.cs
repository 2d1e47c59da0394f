namespace Crownmarch.Game.Ui;

/// <summary>The common label: a text over an optional picture.</summary>
public sealed class gui_label : CaptionedWidget
{
    const float AxisDivisor = 1.5f;

    public Texture? texture;
    public bool shadow_label;

    /// <summary>The picture keeps its proportions, in the middle of the widget.</summary>
    public bool keep_shape;

    /// <summary>The side of the screen that alone decides the scale, if any.</summary>
    public EnumGuiAxis axis;

    public float alpha = 1;
    public Colour color = Colour.White;
    public TextStyle gui_style = new();

    /// <summary>Drawn just round a centred caption, to keep it readable on any ground.</summary>
    public NineSlice? plate;

    protected override float Scale => axis switch
    {
        EnumGuiAxis.x => Width / AxisDivisor,
        EnumGuiAxis.y => Height / AxisDivisor,
        _ => base.Scale,
    };

    protected override void Draw()
    {
        if (texture is not null)
        {
            var area = keep_shape ? GuiContext.Fit(texture, rect) : rect;
            if (shadow_label) Gui.Picture(Shadowed(area), texture, DropShadow);
            Gui.Picture(area, texture, color.WithAlpha(alpha));
        }

        if (plate is not null)
        {
            var size = Gui.SizeOf(text, Sized(gui_style));
            Gui.Frame(Rect.Around(rect.Centre, new Vector2(Gui.WidthOf(text, gui_style) + 0.8f * size, 1.35f * size)), plate);
        }

        DrawCaption(gui_style);
    }
}
