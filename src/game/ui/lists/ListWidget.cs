namespace Crownmarch.Game.Ui;

/// <summary>What all scrolling lists share: the background, the scroll view, the way text is set, and the choice.</summary>
public abstract class ListWidget : Widget
{
    public float font_size = 1;

    /// <summary>The width of the upright scroll bar and the height of the lying one, in screen fractions.</summary>
    public Vector2 scroll_size = new(0.1f, 0.1f);

    /// <summary>The margin of the background, in screen fractions.</summary>
    public Vector2 back_round_size = new(0.01f, 0.01f);

    public Vector2 scrollPosition;
    public bool shadow;
    public NineSlice? texture;
    public NineSlice? texture_select;
    public Sound? sound;
    public GuiSkin? skin_0;
    public TextStyle? gui_style_text;
    public IListWindows? script_windows;
    public IMapWindows? script_global_windows;

    /// <summary>The chosen row or cell.</summary>
    public int select_num;

    /// <summary>Which of the map's two list mailboxes hears of choices.</summary>
    public int select_index;

    protected LineBuilder Line { get; } = new();

    /// <summary>Empties the list and scrolls back to its top.</summary>
    public virtual void Reset()
    {
        select_num = 0;
        scrollPosition = Vector2.Zero;
    }

    /// <summary>The size of all rows together, in pixels.</summary>
    protected abstract Vector2 MeasureContent();

    /// <summary>Draws the rows, measured from the top left of the first.</summary>
    protected abstract void DrawContent();

    protected sealed override Rect LayOut() => new(LocalPosition * Screen.Size, (LocalScale + scroll_size) * Screen.Size);

    protected sealed override void Draw()
    {
        var margin = back_round_size * Screen.Size;
        Gui.Frame(Rect.Around(rect.Centre, rect.Size + 2 * margin), texture);

        scrollPosition = OpenView(MeasureContent());
        DrawContent();
        Gui.CloseScroll();
    }

    protected virtual Vector2 OpenView(Vector2 content) => Gui.OpenScroll(this, rect, content, scrollPosition, scroll_size * Screen.Size, skin_0);

    /// <summary>Draws a cell's button and says whether it was clicked.</summary>
    protected bool Cell(int number, Rect area, Colour? tint = null) => Gui.Button(new ControlId(this, number), area, skin_0?.Button, tint);

    protected void DrawText(Rect area, ReadOnlySpan<char> text) => DrawText(area, text, gui_style_text, font_size);

    protected void DrawText(Rect area, ReadOnlySpan<char> text, TextStyle? style, float size)
    {
        if (style is null) return;

        Readable(style).Size = (int)((size + 1) * ((Width + Height) / 300));
        Gui.Text(area, text, style, shadow ? new TextShadow(ShadowOffset, Colour.Black) : default);
    }

    protected static void SetInk(TextStyle? style, Colour colour) => style?.Colour = colour.WithAlpha(1);

    protected void KeepChoiceBelow(int count) => select_num = Math.Min(select_num, count - 1);

    /// <summary>Marks a row if it is the chosen one, and chooses it if it was clicked.</summary>
    protected void OfferChoice(int row, Rect area, bool clicked)
    {
        if (row == select_num) Gui.Frame(area, texture_select);
        if (!clicked) return;

        PlayClick(sound);
        select_num = row;
        Report();
    }

    protected virtual void Report()
    {
        if (script_windows is not null) script_windows.SelectList(select_num);
        else script_global_windows?.SelectList(select_num, select_index);
    }
}
