using Crownmarch.Content.Theme;
using Crownmarch.Game.Ui;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Tools;

/// <summary>The pieces that the developers' scenes build their panels from. They speak English only.</summary>
static class ToolPanels
{
    public const float HintsWidth = 780;
    public const string FlyingHints = "Right button: look      WASD: fly      Space, Ctrl: up, down      Shift: faster      Q: screenshot";

    const float PanelWidth = 250, ButtonHeight = 34, LineHeight = 22;

    public static WidgetElement<gui_button2> Command(string caption, Key key, Action action) =>
        Button(out _).Says(caption).Small().OnKey(key).Does(action).Height(ButtonHeight);

    /// <summary>A button that is lit while something is so, and flips it.</summary>
    public static WidgetElement<gui_button_active> Switch(string caption, Key key, Func<bool> isOn, Action<bool> set)
    {
        var element = Toggle(out var toggle).Small().OnKey(key).Does(() => set(!isOn())).Height(ButtonHeight);
        return element.Says(_ =>
        {
            toggle.pressed = isOn();
            return caption;
        });
    }

    public static WidgetElement<gui_label> Readout(Func<string> text) => Label(_ => text()).Small().Left().Height(LineHeight);

    public static Container Section(string title, params Element[] contents) =>
        Plate(Label(out _).Says(title).Inked(Ink.Brass), Column(contents).Spaced(7), Space(2).Width(0)).Width(PanelWidth);

    public static Element Hints(string text) => At(Corner.Bottom, Plate(Label(out _).Says(text).Small().Height(LineHeight)).Width(HintsWidth));
}
