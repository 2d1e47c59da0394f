namespace Crownmarch.Game.Ui;

/// <summary>A widget that latches a touch late in the frame, for its holder to read in the next.</summary>
public abstract class ButtonWidget : CaptionedWidget
{
    const float IconShare = 0.64f;

    /// <summary>A button up to so many times as wide as it is high has its icon over its caption; one that has grown to hold a long caption too.</summary>
    const float IconAboveUpTo = 2.6f;

    public float alpha = 1;
    public Texture? texture;
    public Sound? sound;
    public TextStyle? gui_style_text;
    public Colour normalColor = Colour.White;
    public Colour pressedColor = Colour.Grey;

    /// <summary>The board under the caption. With one, <see cref="texture"/> is an icon on it instead of filling the widget.</summary>
    public ControlLook? look;

    /// <summary>A key that acts as a touch on this button.</summary>
    public KeyBinding? key;

    /// <summary>A touch is inside; for a toggle, it is switched on.</summary>
    public bool pressed;

    /// <summary>The touch began in this frame; for a toggle, it has just flipped.</summary>
    public bool down_pressed;

    long shownInFrame;

    protected virtual bool IsToggle => false;

    /// <summary>A press plays <see cref="sound"/>. The older plain button and the switches are silent.</summary>
    protected virtual bool Clicks => true;

    protected Colour Tint => (pressed ? pressedColor : normalColor).WithAlpha(alpha);

    /// <summary>True once for each press, even if acting on it hides the button before it latches again.</summary>
    public bool TakePress()
    {
        var taken = down_pressed;
        down_pressed = false;
        return taken;
    }

    /// <summary>Hides the button and forgets its press.</summary>
    public void EnabledFalse()
    {
        pressed = down_pressed = false;
        Enabled = false;
    }

    /// <summary>The press that closed a window must not close it again when it is next opened.</summary>
    protected override void OnEnabled()
    {
        down_pressed = false;
        pressed &= IsToggle;
        shownInFrame = Clock.Frame;
    }

    protected override void OnLateFrame()
    {
        rect = LayOut();
        var (held, began) = Contact();

        // The tap on the map that has just opened this button's window was not meant for it.
        began &= Clock.Frame > shownInFrame;
        down_pressed = began;
        pressed = IsToggle ? pressed != began : held;
        if (began && Clicks) PlayClick(sound);
    }

    protected sealed override void Draw()
    {
        DrawFace(hovered: Gui.Claim(new ControlId(this), rect));
        if (!Engine.Settings.Touch) key?.Draw(Gui, rect);
    }

    protected abstract void DrawFace(bool hovered);

    /// <summary>Draws the picture and the caption: on the board if there is one, else the one over the other.</summary>
    protected void DrawButton(NineSlice? board)
    {
        if (board is null)
        {
            Gui.Picture(rect, texture, Tint);
            DrawCaption(gui_style_text);
            return;
        }

        Gui.Frame(rect, board, Colour.White.WithAlpha(alpha));
        var (icon, caption) = texture is null ? (default, CaptionRect) : IconAndCaption();
        Gui.FittedPicture(icon, texture, Tint);
        DrawCaption(gui_style_text, caption, text);
    }

    (Rect Icon, Rect Caption) IconAndCaption()
    {
        if (text.Length == 0 || gui_style_text is null) return (Rect.Around(rect.Centre, rect.Size * IconShare), rect);

        if (rect.Width < IconAboveUpTo * rect.Height)
        {
            // On a low button, a caption of the least readable size takes a little more of the height, and the icon gives it up.
            var line = Math.Clamp(1.1f * Gui.SizeOf(text, Sized(gui_style_text)), 0.3f * rect.Height, 0.5f * rect.Height);
            var (top, bottom) = (rect.Y + 0.11f * rect.Height, rect.Y + 0.93f * rect.Height);
            return (new Rect(rect.X, top, rect.Width, bottom - line - top - 0.01f * rect.Height), new Rect(rect.X, bottom - line, rect.Width, line));
        }

        // A roomy button keeps its caption in the middle; a tight one gives it all that the icon leaves.
        var side = rect.Height;
        var right = rect.Width > 6 * side ? side : 0;
        var beside = Rect.Around(new Vector2(rect.X + 0.6f * side, rect.Centre.Y), new Vector2(side * IconShare));
        return (beside, new Rect(rect.X + 0.85f * side, rect.Y, rect.Width - 0.85f * (side + right), side));
    }

    (bool Held, bool Began) Contact()
    {
        if (FirstTouchIn(rect) is { } touch) return (true, touch.Began);
        if (key is null || Gui.TakesKey(key.Key) || Gui.Hides(rect.Centre, depth)) return default;

        var began = Input.WasPressed(key.Key);
        return (began || Input.IsHeld(key.Key), began);
    }
}
