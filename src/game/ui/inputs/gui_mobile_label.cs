namespace Crownmarch.Game.Ui;

/// <summary>A line of text that the player can edit.</summary>
public sealed class gui_mobile_label : CaptionedWidget
{
    public NineSlice? texture;
    public TextStyle? gui_style;
    public Colour color = Colour.White;

    /// <summary>The most characters that can be typed in.</summary>
    public int max_length = int.MaxValue;

    protected override float ShadowOffset => shadow_size * Scale / 1000;

    protected override void Draw()
    {
        Gui.Frame(rect, texture, color);
        if (gui_style is not null) text = Gui.Edit(new ControlId(this), CaptionRect, text, Sized(gui_style), max_length, CaptionShadow);
    }
}
