using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Theme;

/// <summary>The larger pieces that the windows of the map and of the local scenes are put together from.</summary>
public static class WindowParts
{
    /// <summary>The room that a window takes beside a figure.</summary>
    const float BesideFigure = 730, FullHeight = 690;

    /// <summary>The room inside a window beside a figure.</summary>
    public const float FigureWindowRoom = BesideFigure - 2 * Layout.WindowSides;

    /// <summary>The height of a local scene's row of buttons, with a gap under it.</summary>
    const float LocalHudRoom = 82;

    /// <summary>How much of a wide button's width its icon takes from the caption, on the narrowest screen.</summary>
    public static float IconBeside => 0.85f * SquareWidth(ControlHeight);

    /// <summary>The height of two lines of small text on the narrowest screen.</summary>
    const float TwoLines = 54;

    /// <summary>Gives a window the sound that it plays itself.</summary>
    public static void Sounding(this SceneObject window, Sound sound) => window.Add(new SoundSource { Sound = sound, Spatial = false });

    /// <summary>A window at the right of the screen, which leaves the left to a figure.</summary>
    public static Page FigureWindow(params Element[] contents) => ClearWindow(At(Corner.Right, Panel(contents).Size(BesideFigure, FullHeight)));

    /// <summary>The same under the row of buttons that a local scene keeps at the top right over its windows.</summary>
    public static Page FigureWindowUnderHud(params Element[] contents) =>
        ClearWindow(At(Corner.BottomRight, Panel(contents).Size(BesideFigure, FullHeight - LocalHudRoom)));

    /// <summary>
    /// A window in the middle of all the room that a local scene's row of buttons leaves under itself: one so tall, centred, would
    /// have its title under them.
    /// </summary>
    public static Page WindowUnderHud(float width, params Element[] contents) =>
        FullWindow(At(Corner.Bottom, Panel(contents).Size(width, FullHeight - LocalHudRoom)));

    /// <summary>A title with the player's money at its right.</summary>
    public static Container TitleWithPurse(Func<sc_language, string> title, out gui_label money) =>
        Row(Space(130), Title(title), Amount(out money).Width(130));

    /// <summary>A sum of money.</summary>
    public static Container Amount(out gui_label money) => Row(Picture(Icons.Coin).Size(26, 26), Label(out money).Left().Inked(Ink.Gold)).Spaced(8);

    /// <summary>A large icon that says at a glance what a small window is about.</summary>
    public static Element Emblem(Texture icon) => Picture(icon).Height(64);

    /// <summary>The sentence of a small window.</summary>
    public static Element Wording(out gui_label label) => Paragraph(out label).Font(HeadingFont).Height(84);

    /// <summary>A sentence over some buttons, on a panel that is laid over an open window.</summary>
    public static Container NoticePanel(out gui_label text, params Element[] buttons) =>
        Panel(Paragraph(out text).Font(HeadingFont).Height(70), Footer(buttons)).Width(540);

    /// <summary>A narrow window with a button for each icon.</summary>
    public static Page MenuWindow(Func<sc_language, string> title, Texture[] icons, out gui_button2[] buttons, out gui_button2 back) =>
        MenuWindow(title, icons, [], out buttons, out back);

    /// <summary>The same, as wide as the longest of the buttons' captions needs.</summary>
    /// <param name="captions">What the buttons may say, in the order of the icons: the window widens to hold the longest.</param>
    public static Page MenuWindow(Func<sc_language, string> title, Texture[] icons, Phrase[] captions, out gui_button2[] buttons, out gui_button2 back)
    {
        var column = Column(Many(out buttons, icons.Length, i => captions.Length == 0 ? Button(out _, icons[i]) : Button(out _, icons[i]).Holds(captions, IconBeside)));
        return Window(Layout.WindowWidth(440, column), Title(title), column, Footer(BackButton(out back)));
    }

    /// <summary>The chosen item's picture, name, price and values.</summary>
    public static Container Card(out ItemCard card)
    {
        var element = Well(Row(
            Picture(out var picture).Size(72, 72),
            Column(
                Row(Heading(out var name).Left(), Label(out var caption).Right().Inked(Ink.Muted).Width(90), Amount(out var price).Width(110)),
                // An item's line of values takes a second line where the narrow screen's least readable letters make it too long.
                Label(out var info).Left().Font(19).Height(TwoLines)).Spaced(4)));
        card = new ItemCard { name = name, lab_price = caption, price = price, info = info, picture = picture };
        return element;
    }

    /// <summary>A fighter's four bars. <paramref name="beside"/> gives what stands at the right of each.</summary>
    public static Container Bars(out UnitBars bars, Func<int, Element>? beside = null)
    {
        Texture[] icons = [Icons.Heart, Icons.Sword, Icons.Aim, Icons.Shield];
        Colour[] colours = [Ink.Health, Ink.Experience, Ink.Stamina, Ink.Water];
        var captions = Many(out var labels, icons.Length, _ => Label(out var _).Left().Width(130));
        var gauges = Many(out var meters, icons.Length, i => Gauge(out _, colours[i]));

        bars = new UnitBars { label = labels, bar = meters };
        return Column([.. icons.Select((icon, i) => Row([Picture(icon).Size(28, 28), captions[i], gauges[i], .. beside == null ? [] : new[] { beside(i) }]))]);
    }
}
