using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Content.Theme;

/// <summary>
/// The words that every screen is written in. Import it with <c>using static</c>:
/// <code>
/// var root = Window(900, 560,
///     Title(out var title),
///     Row(ItemGrid(out var grid, columns: 5, manager).Share(2), Well(Paragraph(out var about))),
///     Footer(BackButton(out var back), Button(out var buy).Main())).AddTo(windows, "Shop");
/// root.Add(new Shop { title = title, grid = grid, about = about, back = back, buy = buy });
/// </code>
/// </summary>
public static partial class Layout
{
    public const float SmallFont = 17, BodyFont = 21, HeadingFont = 24, TitleFont = 32;
    public const float Gap = 10, LineHeight = 30, ControlHeight = 48, ScreenMargin = 14;

    /// <summary>The widgets' scale unit on the canvas.</summary>
    internal const float ScaleUnit = 666;

    const float FullHeight = 660;
    const float FooterButtonWidth = 220, FooterGap = 1.6f * Gap;
    const float TextShadow = 1.4f;

    /// <summary>The room inside a window's frame at either side of its contents.</summary>
    public const float WindowSides = 30;

    static readonly Vector2 WindowPadding = new(WindowSides, 26);

    /// <summary>The widest that a level of two digits is written with this word, as the number, "-" and the word: for a box to hold.</summary>
    public static Phrase WidestLevel(Phrase word) => word.Map(level => $"10-{level}");

    /// <summary>The width of a window, or more if a row of its contents needs more.</summary>
    public static float WindowWidth(float width, params Element[] rows) => Math.Max(width, rows.Max(row => row.Wanted.X) + 2 * WindowSides);

    /// <summary>A window as tall as its contents, or as the screen allows if one of them has no height.</summary>
    public static Page Window(float width, params Element[] contents) => Window(width, 0, contents);

    /// <summary>A column on an oak panel in the middle of the screen, at most 1240 by 690. Nothing behind it can be clicked.</summary>
    public static Page Window(float width, float height, params Element[] contents)
    {
        var panel = Panel(contents).Width(width);
        if (height > 0 || panel.Wanted.Y == 0) panel.Height(height > 0 ? height : FullHeight);
        return FullWindow(panel);
    }

    /// <summary>A window that places its own panels anywhere on the screen, with <see cref="At"/>.</summary>
    public static Page FullWindow(params Element[] parts) => new(Stack(Box(new NineSlice(Frames.Veil)), Stack(parts)), Page.WindowDepth, open: false);

    /// <summary>The same without the veil, for a window that shows something behind it.</summary>
    public static Page ClearWindow(params Element[] parts) => new(Stack(Blocker(), Stack(parts)), Page.WindowDepth, open: false);

    /// <summary>Keeps the pointer from all that lies behind it, unseen.</summary>
    public static Element Blocker() => Box(null);

    /// <summary>What lies over the scene all the time, placed with <see cref="At"/>.</summary>
    public static Page Hud(params Element[] parts) => new(new Container(Container.Stacked, parts), Page.HudDepth, open: true);

    /// <summary>Holds an element to a corner or edge, and further in by so much. Give the element a width.</summary>
    public static Element At(Corner corner, Element content, float x = 0, float y = 0) =>
        new Anchored(corner, content, new Vector2(ScreenMargin + x, ScreenMargin + y));

    public static Container Row(params Element[] elements) => new(Container.Across, elements, Gap);

    public static Container Column(params Element[] elements) => new(Container.Down, elements, Gap);

    /// <summary>Elements on top of each other, the last in front.</summary>
    public static Container Stack(params Element[] elements) => new(Container.Stacked, elements);

    /// <summary>Elements in rows of so many equal columns.</summary>
    public static Container Grid(int columns, params Element[] elements) =>
        Column([.. elements.Chunk(columns).Select(row => Row([.. row, .. Enumerable.Range(row.Length, columns - row.Length).Select(_ => Space())]))]);

    /// <summary>Empty room of this length, or all that is left.</summary>
    public static Element Space(float length = 0) => new Spacer { Wanted = new Vector2(length) };

    /// <summary>A column on framed oak.</summary>
    public static Container Panel(params Element[] contents) => Framed(Frames.Window, WindowPadding, contents);

    /// <summary>A column in a dark hollow of a window.</summary>
    public static Container Well(params Element[] contents) => Framed(Frames.Well, new Vector2(14, 10), contents);

    /// <summary>A column on a small plate of the HUD. Clicks on it don't reach the scene.</summary>
    public static Container Plate(params Element[] contents) => Framed(Frames.Plate, new Vector2(12, 7), contents, gap: 4);

    /// <summary>A window's last row: its buttons, all of one width, in the middle.</summary>
    public static Container Footer(params Element[] buttons)
    {
        const int MostAtFullWidth = 2;
        foreach (var button in buttons.Where(button => buttons.Length <= MostAtFullWidth && button.Wanted.X == 0)) button.Width(FooterButtonWidth);
        return Column(Space(2), Row(buttons).Spaced(FooterGap).Width(0)).Spaced(4);
    }

    /// <summary>
    /// A footer of so much room whose buttons share it evenly, save that a button whose caption needs more, in any language, takes that.
    /// </summary>
    public static Container Footer(float room, params (WidgetElement<gui_button2> Button, Phrase Caption)[] buttons)
    {
        var needs = buttons.Select(pair => Math.Max(pair.Button.Wanted.X, pair.Button.ReadableWidth([pair.Caption]))).ToArray();
        var (share, wide) = (0f, new bool[needs.Length]);
        for (var changed = true; changed;)
        {
            var even = needs.Where((_, i) => !wide[i]).Count();
            share = (room - FooterGap * (needs.Length - 1) - needs.Where((_, i) => wide[i]).Sum()) / Math.Max(1, even);
            changed = false;
            for (var i = 0; i < needs.Length; i++) if (!wide[i] && needs[i] > share) (wide[i], changed) = (true, true);
        }

        return Footer([.. buttons.Select((pair, i) => pair.Button.Width(wide[i] ? needs[i] : share))]);
    }

    /// <summary>A frame to stack behind something. Unlike a plate, it lets clicks through.</summary>
    public static Element Backing(NineSlice frame) => Custom(new gui_box { skin_0 = new GuiSkin { Box = frame } });

    /// <summary>A brass line.</summary>
    public static Element Rule() => Picture(Frames.Flourish).Height(16);

    /// <summary>Makes so many of something: <c>Row(Many(out var tabs, 3, i => Toggle(out _)))</c>.</summary>
    public static Element[] Many<T>(out T[] widgets, int count, Func<int, WidgetElement<T>> make) where T : Widget
    {
        var elements = Enumerable.Range(0, count).Select(make).ToArray();
        widgets = [.. elements.Select(element => element.Widget)];
        return [.. elements];
    }

    /// <summary>Gives a place to a widget that has no helper here.</summary>
    public static WidgetElement<T> Custom<T>(T widget) where T : Widget => new(widget);

    /// <summary>The narrowest screen that every layout is made to hold.</summary>
    const float NarrowestScreen = 800;

    /// <summary>
    /// How wide, on the canvas, a caption of this <c>font_size</c> and inset (in font sizes, at each side) is on the narrowest screen,
    /// where it is set at least as large as can be read.
    /// </summary>
    internal static float ReadableWidth(string caption, float fontSize, float inset)
    {
        var screenUnit = (NarrowestScreen + NarrowestScreen * 3 / 4) / 3;
        var size = Math.Max((int)((fontSize + 1) * (screenUnit / 100)), Typeface.Shared.SizeForInk(caption, Legibility.SmallestInk));
        return ((Typeface.Shared.Width(caption) + 2 * inset) * size + 1) * Element.Canvas.X / NarrowestScreen;
    }

    /// <summary>How wide, on the canvas, a square of this height is on the narrowest screen, where a height takes the most width.</summary>
    public static float SquareWidth(float height) => height * (NarrowestScreen * 3 / 4 / Element.Canvas.Y) * (Element.Canvas.X / NarrowestScreen);

    /// <summary>The <c>font_size</c> that comes to so many pixels on the canvas.</summary>
    internal static float FontStep(float pixels) => (pixels + 0.5f) / (ScaleUnit / 100) - 1;

    static Container Framed(NineSlice frame, Vector2 padding, Element[] contents, float gap = Gap)
    {
        var inside = new Container(Container.Down, contents, gap, padding);
        var framed = Stack(Box(frame), inside);

        // The frame takes the contents' size; if it is then given another, the contents fill that.
        (framed.Wanted, inside.Wanted) = (inside.Wanted, Vector2.Zero);
        return framed;
    }

    static WidgetElement<gui_box> Box(NineSlice? frame) => Custom(new gui_box { skin_0 = new GuiSkin { Box = frame }, solid = true });

    internal static TextStyle Style(TextAlign align = TextAlign.Centre, bool wrap = false, float inset = 0, Colour? ink = null) => new()
    {
        Colour = ink ?? Ink.Parchment,
        LeastBrightness = 0.56f,
        Align = align,
        Wrap = wrap,
        ShrinkToFit = true,
        Inset = new Vector2(inset, 0),
    };

    static WidgetElement<T> Captioned<T>(T widget, TextStyle? style, float height) where T : CaptionedWidget
    {
        (widget.Shadow, widget.shadow_size, widget.color_shadow) = (true, TextShadow, Colour.Black.WithAlpha(0.8f));
        return new WidgetElement<T>(widget, style, height).Font(BodyFont);
    }
}
