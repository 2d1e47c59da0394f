using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>The quiet lines along the foot of the screen that name the keys.</summary>
static class KeyHints
{
    const float Font = 16, Height = 24, WordWidth = 56, WordGap = 4;

    /// <summary>What a key's cap holds beside its name, so that a long name such as a mouse button's is not drawn against its rim.</summary>
    const float CapMargin = 6;

    /// <summary>The width of the aim switch's icon beside its caption, and of the key's cap over its corner, on the narrowest screen.</summary>
    const float AimIcon = 72;

    /// <summary>The keys of every local scene, and the switch for aim assist.</summary>
    public static Page Basics(out gui_button_active aim) => Hud(
        At(Corner.BottomLeft, Row(
            Hint("WASD", 58, HudWords.Move),
            Hint(Label(HudWords.LeftButton), HudWords.LeftButton, 62, HudWords.Strike),
            Hint(Label(HudWords.RightButton), HudWords.RightButton, 62, HudWords.Guard),
            Hint(Label(HudWords.Wheel), HudWords.Wheel, 62, HudWords.Weapon),
            Hint("Shift", 46, HudWords.Zoom),
            Hint("Ctrl", 40, HudWords.Walk),
            Hint("V", 24, HudWords.View),
            Hint("Q", 24, HudWords.Cursor)).Spaced(4), y: -6),
        At(Corner.BottomRight, Toggle(out aim, Icons.Aim).Says(HudWords.AimAssist).Small().OnKey(Key.T).Size(150, 36).Holds([HudWords.AimAssist], AimIcon), y: Height + 4));

    /// <summary>The keys for the three orders that are needed in a hurry.</summary>
    public static Element Orders() => At(Corner.BottomLeft,
        Row([.. HudWords.Commands.Take(3).Select((command, order) => Hint($"{order + 1}", 24, command))]).Spaced(5), y: Height - 2);

    static Container Hint(string key, float width, Phrase action) => Hint(Label(out _).Says(key), new Phrase(key, key, key, key), width, action);

    static Container Hint(WidgetElement<gui_label> key, Phrase keyName, float width, Phrase action)
    {
        var cap = key.Font(Font - 2).Inked(Ink.Brass).Height(Height).Width(width).Holds([keyName], CapMargin);
        var word = Label(action).Font(Font).Size(WordWidth, Height).Holds(action);
        return Stack(
            Backing(Frames.Tag),
            Row(Stack(Backing(Frames.KeyCap), cap).Size(cap.Wanted.X, Height), word).Spaced(WordGap)).Size(cap.Wanted.X + WordGap + word.Wanted.X, Height);
    }
}
