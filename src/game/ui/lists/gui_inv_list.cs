namespace Crownmarch.Game.Ui;

/// <summary>A short strip of square slots that remembers which one was clicked.</summary>
public sealed class gui_inv_list : Widget
{
    const float SlotsToAFontSize = 5;

    public float font_size_0 = 1;
    public float font_size_1 = 1;

    /// <summary>The side of a slot, as a fraction of the screen's height (of its width for the y axis).</summary>
    public float slot_size;

    /// <summary>The longest that the strip may be, as a fraction of the screen's other side.</summary>
    public float max_slot_size = 1;

    /// <summary>The inset of a slot's content, as a fraction of its side.</summary>
    public float slot_step = 0.1f;

    public bool shadow;
    public EnumGuiAxis axis;
    public NineSlice? texture_select;
    public List<ClassGiuInvList> element = [];
    public TextStyle? gui_style_text_0;
    public TextStyle? gui_style_text_1;
    public GuiSkin? skin;
    public int select_index;

    /// <summary>A slot has been clicked since the last reset.</summary>
    public bool select;

    float Side
    {
        get
        {
            var (across, along) = axis == EnumGuiAxis.y ? (Width, Height) : (Height, Width);
            return Math.Min(slot_size * across, max_slot_size * along / Math.Max(1, element.Count));
        }
    }

    Vector2 Along => axis == EnumGuiAxis.x ? Vector2.UnitX : Vector2.UnitY;

    public void Reset()
    {
        element.Clear();
        select = false;
        select_index = 0;
    }

    protected override Rect LayOut() => new(LocalPosition * Screen.Size, (Vector2.One + Along * (element.Count - 1)) * Side);

    protected override void Draw()
    {
        var inset = Side * slot_step;
        if (element.Count > 0) Gui.Frame(rect.Inset(-inset), skin?.Box);

        for (var i = 0; i < element.Count; i++)
        {
            var slot = new Rect(rect.Position + Along * Side * i, new Vector2(Side)).Inset(inset);
            if (Gui.Button(new ControlId(this, i), slot, skin?.Button)) (select, select_index) = (true, i);

            Gui.FittedPicture(slot.Inset(0.18f * slot.Width).Moved(0, -0.12f * slot.Height), element[i].texture);
            if (select && i == select_index) Gui.Frame(slot, texture_select);
            DrawText(slot, element[i].text_0, gui_style_text_0, font_size_0);
            DrawText(slot, element[i].text_1, gui_style_text_1, font_size_1);
        }
    }

    void DrawText(Rect slot, string text, TextStyle? style, float size)
    {
        if (style is null) return;

        Readable(style).Size = (int)(size * Side / SlotsToAFontSize);
        Gui.Text(slot, text, style, shadow ? new TextShadow(ShadowOffset, Colour.Black) : default);
    }
}
