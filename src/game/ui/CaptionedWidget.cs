namespace Crownmarch.Game.Ui;

/// <summary>A widget with a caption whose size follows the screen's.</summary>
public abstract class CaptionedWidget : Widget
{
    public bool Shadow;
    public float font_size;

    /// <summary>Moves the caption, in fractions of the widget's size.</summary>
    public Vector2 font_position;

    /// <summary>The room for a wrapped caption, in fractions of the widget's size; 0 leaves it all.</summary>
    public Vector2 text_max_size;

    public Colour color_shadow = Colour.Black;
    public string text = "";

    protected int FontPixels => (int)((font_size + 1) * (Scale / 100));
    protected Rect CaptionRect => rect.Moved(rect.Size * font_position);
    protected TextShadow CaptionShadow => Shadow ? new TextShadow(ShadowOffset, color_shadow) : default;

    protected void DrawCaption(TextStyle? style) => DrawCaption(style, CaptionRect, text);

    protected void DrawCaption(TextStyle? style, Rect area, ReadOnlySpan<char> caption)
    {
        if (style is not null) Gui.Text(area, caption, Sized(style), CaptionShadow);
    }

    protected TextStyle Sized(TextStyle style)
    {
        style.Size = FontPixels;
        if (style.Wrap) style.FixedSize = text_max_size * rect.Size;
        return Readable(style);
    }

    protected Rect Shadowed(Rect area) => area.Moved(new Vector2(ShadowOffset));
}
