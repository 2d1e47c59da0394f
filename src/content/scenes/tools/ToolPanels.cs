using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Tools;

/// <summary>The pieces that the developers' scenes build their panels from. They speak English only.</summary>
static class ToolPanels
{
    public const float HintsWidth = 780;

    /// <summary>The room at each side of a key's name on its cap, in font sizes.</summary>
    const float KeyCapSides = 0.3f;
    public const string FlyingHints = "Right button: look      WASD: fly      Space, Ctrl: up, down      Shift: faster      Q: screenshot";

    const float PanelWidth = 250, ButtonHeight = 34, LineHeight = 22, PlateSides = 24;

    public static WidgetElement<gui_button2> Command(string caption, Key key, Action action) =>
        Keyed(Button(out _).Says(caption).Small().OnKey(key).Does(action).Height(ButtonHeight), caption, key);

    /// <summary>A button that is lit while something is so, and flips it.</summary>
    public static WidgetElement<gui_button_active> Switch(string caption, Key key, Func<bool> isOn, Action<bool> set)
    {
        var element = Keyed(Toggle(out var toggle).Small().OnKey(key).Does(() => set(!isOn())).Height(ButtonHeight), caption, key);
        return element.Says(_ =>
        {
            toggle.pressed = isOn();
            return caption;
        });
    }

    /// <summary>
    /// Puts the caption at the left, clear of the key's cap over the right end, and makes the button as wide as both need; a caption
    /// in the middle of a narrow button would run under the cap.
    /// </summary>
    static WidgetElement<T> Keyed<T>(WidgetElement<T> button, string caption, Key key) where T : ButtonWidget =>
        button.Left().Holds([Phrase.Of(_ => caption)], ReadableWidth(KeyBinding.NameOf(key), FontStep(KeyBinding.FontSize), KeyCapSides));

    /// <summary>A line that changes, as wide as the longest that it may say, if that is given.</summary>
    public static WidgetElement<gui_label> Readout(Func<string> text, string? widest = null)
    {
        var line = Label(_ => text()).Small().Left().Height(LineHeight);
        return widest is null ? line : line.Holds(widest);
    }

    /// <summary>A panel as wide as the widest of its lines needs, which all then fill it.</summary>
    public static Container Section(string title, params Element[] contents)
    {
        var width = Math.Max(PanelWidth, contents.Max(content => content.Wanted.X) + PlateSides);
        foreach (var content in contents) content.Width(0);
        return Plate(Label(out _).Says(title).Inked(Ink.Brass), Column(contents).Spaced(7), Space(2).Width(0)).Width(width);
    }

    /// <summary>The keys along the foot of the screen, on a plate as wide as they need.</summary>
    public static Element Hints(string text)
    {
        var line = Label(out _).Says(text).Small().Height(LineHeight).Holds(text);
        return At(Corner.Bottom, Plate(line).Width(Math.Max(HintsWidth, line.Wanted.X + PlateSides)));
    }
}
