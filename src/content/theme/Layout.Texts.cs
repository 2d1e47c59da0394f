using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Content.Theme;

public static partial class Layout
{
    /// <summary>One centred line. Like every text here, it shrinks when it would not fit.</summary>
    public static WidgetElement<gui_label> Label(out gui_label label) => Captioned(label = new() { gui_style = Style() }, label.gui_style, LineHeight);

    /// <summary>A line that needs no holder.</summary>
    public static WidgetElement<gui_label> Label(Func<sc_language, string> text) => Label(out _).Says(text);

    /// <inheritdoc cref="Label(Func{sc_language, string})"/>
    public static WidgetElement<gui_label> Label(Phrase phrase) => Label(out _).Says(phrase);

    /// <summary>A label for the holders that keep a <see cref="gui_text"/>.</summary>
    public static WidgetElement<gui_text> PlainText(out gui_text text) => Captioned(text = new() { gui_style = Style() }, text.gui_style, LineHeight);

    /// <summary>A line on a faint band.</summary>
    public static WidgetElement<gui_box> Banded(out gui_box box) =>
        Captioned(box = new() { gui_style = Style(wrap: true, inset: 0.5f), skin_0 = ListSkin }, box.gui_style, RowHeight);

    /// <summary>Wrapped text, which takes the height that is left unless it is given one.</summary>
    public static WidgetElement<gui_label> Paragraph(out gui_label label) => Captioned(label = new() { gui_style = Style(wrap: true) }, label.gui_style, 0);

    /// <summary>Wrapped text with a scroll bar.</summary>
    public static WidgetElement<gui_label_scroll> ScrollingText(out gui_label_scroll text)
    {
        text = new() { gui_style = Style(TextAlign.TopLeft, wrap: true, inset: 0.4f), gui_skin = ListSkin, scroll_size = 10 * BarSize };
        return Captioned(text, text.gui_style, 0);
    }

    /// <summary>The brass line over a part of a window.</summary>
    public static WidgetElement<gui_label> Heading(out gui_label label) => Label(out label).Font(HeadingFont).Inked(Ink.Brass).Height(34);

    /// <summary>A window's title, with a flourish under it.</summary>
    public static Container Title(out gui_label label) => Title(Label(out label));

    /// <summary>A title that needs no holder.</summary>
    public static Container Title(Func<sc_language, string> text) => Title(Label(text));

    /// <inheritdoc cref="Title(Func{sc_language, string})"/>
    public static Container Title(Phrase phrase) => Title(Label(phrase));

    /// <summary>Sets any text as a title.</summary>
    public static Container Title<T>(WidgetElement<T> text) where T : CaptionedWidget =>
        Column(text.Font(TitleFont).Inked(Ink.Brass).Height(38), Rule()).Spaced(2);

    /// <summary>An icon and a line beside it, such as the purse.</summary>
    public static Container Stat(Texture icon, out gui_label label) => Row(Picture(icon).Size(26, 26), Label(out label).Left()).Spaced(8);

    /// <summary>The same, as wide as its widest number needs.</summary>
    public static Container Stat(Texture icon, out gui_label label, string widest) =>
        Row(Picture(icon).Size(26, 26), Label(out label).Left().Holds(widest)).Spaced(8);

    /// <summary>A plate of at least this width, or as wide as the row on it needs.</summary>
    public static Container Plate(float width, Container row)
    {
        var plate = Plate(row);
        return plate.Width(Math.Max(width, plate.Wanted.X));
    }

    /// <summary>A picture that keeps its proportions.</summary>
    public static WidgetElement<gui_label> Picture(Texture? texture) => Picture(out _, texture);

    /// <summary>A picture that its holder changes through the label's <c>texture</c>.</summary>
    public static WidgetElement<gui_label> Picture(out gui_label label, Texture? texture = null) =>
        Label(out label).With(picture => (picture.texture, picture.keep_shape) = (texture, true)).Tall();

    /// <summary>An icon that spins about its upright axis.</summary>
    public static WidgetElement<gui_health_restore> Spinner(out gui_health_restore spinner, Texture icon) =>
        Custom(spinner = new() { texture = icon, horisontal = true, speed = 0.03f, center = true, proporce = true }).Size(40, 40);

    /// <summary>A gauge in one of the colours of <see cref="Ink"/>, with its caption on it.</summary>
    public static WidgetElement<gui_bar> Gauge(out gui_bar bar, Colour colour)
    {
        bar = new() { texture = Frames.Fill, texture_back = Frames.Groove, gui_style = Style(inset: 0.3f), _color = colour, front = true, keep_inside = true };
        return Captioned(bar, bar.gui_style, 24).Small();
    }

    /// <summary>A field for a name.</summary>
    public static WidgetElement<gui_mobile_label> Field(out gui_mobile_label field)
    {
        field = new() { texture = Frames.Well, gui_style = Style(inset: 0.6f), max_length = StoredName.Longest };
        return Captioned(field, field.gui_style, 42);
    }
}
