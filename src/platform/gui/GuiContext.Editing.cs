namespace Crownmarch.Platform.Gui;

public sealed partial class GuiContext
{
    const int BlinkFrames = 32;
    const float ChosenAlpha = 0.3f;

    ControlId focused;
    bool focusWasDrawn;
    int caret;
    int framesSinceEdit;

    /// <summary>The whole text is chosen, so that what is typed next takes its place.</summary>
    bool allChosen;

    /// <summary>Whether a field that is being typed into has a use for this key, so that nothing else should act on it.</summary>
    public bool TakesKey(Key key) => focused != default && (key != Key.Escape || input.Composition != "");

    /// <summary>Draws one line of text that can be clicked and typed into, and returns it with the edits.</summary>
    public string Edit(ControlId id, Rect area, string text, TextStyle style, int maxLength = int.MaxValue, TextShadow shadow = default)
    {
        Claim(id, area);
        // The click that comes into a field chooses all of it, as a name is more often replaced than mended; the next places the caret.
        if (PointerBegan && hovered == id && focused != id) (focused, caret, framesSinceEdit, allChosen) = (id, text.Length, 0, true);
        else if (PointerBegan && hovered == id) (caret, framesSinceEdit, allChosen) = (CaretAtPointer(area, text, style), 0, false);
        else if (focused == id && (PointerBegan || input.WasPressed(Key.Enter))) focused = default;

        if (focused != id)
        {
            Text(area, text, style, shadow);
            return text;
        }

        focusWasDrawn = true;
        input.EnterTextAt(area.Moved(origin));
        text = ApplyTyping(text, maxLength);

        var shown = text.Insert(caret, input.Composition);
        if (allChosen && text != "") Picture(Place(area, text, style), Texture.White, style.Ink.WithAlpha(ChosenAlpha));
        Text(area, shown, style, shadow);
        DrawCaret(area, shown, style);
        return text;
    }

    void DropUnseenFocus()
    {
        if (!focusWasDrawn) focused = default;
        focusWasDrawn = false;
    }

    string ApplyTyping(string text, int maxLength)
    {
        var before = caret = Math.Min(caret, text.Length);
        bool control = input.IsHeld(Key.LeftControl) || input.IsHeld(Key.RightControl);
        if (control && input.WasTyped(Key.A)) (allChosen, caret) = (true, text.Length);
        if (input.WasTyped(Key.Left) || input.WasTyped(Key.Right) || input.WasTyped(Key.Home) || input.WasTyped(Key.End)) allChosen = false;
        bool rubbedOut = input.WasTyped(Key.Delete) || input.WasTyped(Key.Backspace);
        if (allChosen && (rubbedOut || input.TypedText.Length > 0)) (text, caret, allChosen) = ("", 0, false);

        if (input.WasTyped(Key.Left)) caret = Math.Max(0, caret - 1);
        if (input.WasTyped(Key.Right)) caret = Math.Min(text.Length, caret + 1);
        if (input.WasTyped(Key.Home)) caret = 0;
        if (input.WasTyped(Key.End)) caret = text.Length;
        if (input.WasTyped(Key.Delete) && caret < text.Length) text = text.Remove(caret, 1);
        if (input.WasTyped(Key.Backspace) && caret > 0) text = text.Remove(--caret, 1);

        // Only what can be shown is taken, which also leaves out the halves of characters beyond 16 bits.
        foreach (var character in input.TypedText)
        {
            if (text.Length < maxLength && !char.IsControl(character) && Typeface.Shared.HasGlyph(character)) text = text.Insert(caret++, character.ToString());
        }

        framesSinceEdit = caret == before ? framesSinceEdit + 1 : 0;
        return text;
    }

    /// <summary>Draws the blinking caret, and a line under what an input method has not finished.</summary>
    void DrawCaret(Rect area, string shown, TextStyle style)
    {
        var line = Place(area, shown, style);
        var start = line.X + Typeface.Shared.Width(shown.AsSpan(0, caret)) * layout.Size;
        var composing = Typeface.Shared.Width(input.Composition) * layout.Size;
        var thickness = MathF.Ceiling(1.5f * Unit);

        Picture(new Rect(start, line.Bottom, composing, thickness), Texture.White, style.Ink);
        if (framesSinceEdit / BlinkFrames % 2 == 0) Picture(new Rect(MathF.Round(start + composing), line.Y, thickness, line.Height), Texture.White, style.Ink);
    }

    int CaretAtPointer(Rect area, string text, TextStyle style)
    {
        var x = Place(area, text, style).X + origin.X;
        for (var i = 0; i < text.Length; i++)
        {
            var advance = Typeface.Shared.Advance(text[i]) * layout.Size;
            if (pointer.X < x + advance / 2) return i;
            x += advance;
        }

        return text.Length;
    }
}
