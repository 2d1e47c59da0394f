namespace Crownmarch.Game.Ui;

/// <summary>A slider over whole numbers, with a caption.</summary>
public sealed class gui_slider : CaptionedWidget
{
    /// <summary>The share of the width that a thumb of size 1 takes.</summary>
    public const float ThumbShare = 0.3f;

    public int min;
    public int max = 100;
    public int value;

    /// <summary>The caption is the value followed by the text, not the text alone.</summary>
    public bool draw_value = true;

    /// <summary>The thumb settles on the nearest value, not the next lower: better where there are few.</summary>
    public bool notched;

    public Vector2 thumb_size = Vector2.One;
    public TextStyle? gui_style_text;
    public GuiSkin? skin;

    readonly LineBuilder caption = new();

    protected override void Draw()
    {
        var thumb = rect.Size * thumb_size * new Vector2(ThumbShare, 1);
        value = (int)Gui.Slider(new ControlId(this), Shadowed(rect), value, min, max, thumb, skin, notched);
        DrawCaption(gui_style_text, CaptionRect, draw_value ? caption.Start().Add(value).Add(text).Text : text);
    }
}
