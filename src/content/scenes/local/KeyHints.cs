using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>The quiet lines along the foot of the screen that name the keys.</summary>
static class KeyHints
{
    const float Font = 16, Height = 24, WordWidth = 72;

    /// <summary>The keys of every local scene, and the switch for aim assist.</summary>
    public static Page Basics(out gui_button_active aim) => Hud(
        At(Corner.BottomLeft, Row(
            Hint("WASD", 58, HudWords.Move),
            Hint(Label(HudWords.LeftButton), 62, HudWords.Strike),
            Hint(Label(HudWords.RightButton), 62, HudWords.Guard),
            Hint(Label(HudWords.Wheel), 62, HudWords.Weapon),
            Hint("Shift", 46, HudWords.Zoom),
            Hint("Ctrl", 40, HudWords.Walk),
            Hint("V", 24, HudWords.View),
            Hint("Q", 24, HudWords.Cursor)).Spaced(5), y: -6),
        At(Corner.BottomRight, Toggle(out aim, Icons.Aim).Says(HudWords.AimAssist).Small().OnKey(Key.T).Size(150, 36), y: -4));

    /// <summary>The keys for the three orders that are needed in a hurry.</summary>
    public static Element Orders() => At(Corner.BottomLeft,
        Row([.. HudWords.Commands.Take(3).Select((command, order) => Hint($"{order + 1}", 24, command))]).Spaced(5), y: Height - 2);

    static Container Hint(string key, float width, Phrase action) => Hint(Label(out _).Says(key), width, action);

    static Container Hint(WidgetElement<gui_label> key, float width, Phrase action) => Stack(
        Backing(Frames.Tag),
        Row(
            Stack(Backing(Frames.KeyCap), key.Font(Font - 2).Inked(Ink.Brass).Height(Height)).Size(width, Height),
            Label(action).Font(Font).Size(WordWidth, Height)).Spaced(0)).Size(width + WordWidth, Height);
}
