using System.Text.RegularExpressions;

namespace Crownmarch.Game.Ui;

/// <summary>A block of wrapped text that scrolls.</summary>
public sealed partial class gui_label_scroll : CaptionedWidget
{
    static readonly TextShadow DarkCopy = new(3, Colour.Black);

    /// <summary>Pixels that can be scrolled beyond the widget's height. A text that needs more gets more.</summary>
    public int height;

    /// <summary>The bar's width (x), in tenths of the screen's.</summary>
    public Vector2 scroll_size = new(30, 30);

    public TextStyle? gui_style;
    public GuiSkin? gui_skin;
    public Vector2 scrollPosition;

    /// <summary>Four blanks or more end a line, for a text that is padded to make it wrap.</summary>
    public bool break_at_gaps;

    (string? Padded, string Lines) broken;

    string Shown => !break_at_gaps ? text : (broken.Padded == text ? broken : broken = (text, Gaps().Replace(text.Trim(), "\n"))).Lines;

    protected override void Draw()
    {
        if (gui_style is null) return;

        var bar = new Vector2(scroll_size.X * (Width / 10), 0);
        Readable(gui_style).Size = FontPixels;
        var width = (text_max_size.X > 0 ? text_max_size.X : 1) * rect.Width - bar.X;
        var page = new Vector2(width, Math.Max(rect.Height + height, Gui.HeightOf(Shown, gui_style, width)));

        scrollPosition = Gui.OpenScroll(this, rect, page, scrollPosition, bar, gui_skin);
        Gui.Text(new Rect(Vector2.Zero, page), Shown, gui_style, Shadow ? CaptionShadow : DarkCopy);
        Gui.CloseScroll();
    }

    [GeneratedRegex(" {4,}")]
    private static partial Regex Gaps();
}
