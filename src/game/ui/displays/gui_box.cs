namespace Crownmarch.Game.Ui;

/// <summary>A label on the box of a skin.</summary>
public sealed class gui_box : CaptionedWidget
{
    public bool shadow_label;
    public float alpha = 1;
    public Colour color = Colour.White;
    public TextStyle gui_style = new();
    public GuiSkin? skin_0;

    /// <summary>Touches on the box reach nothing behind it.</summary>
    public bool solid;

    protected override void Draw()
    {
        if (solid) Gui.Claim(new ControlId(this), rect);
        if (shadow_label) Gui.Frame(Shadowed(rect), skin_0?.Box, DropShadow);
        Gui.Frame(rect, skin_0?.Box, color.WithAlpha(alpha));
        DrawCaption(gui_style);
    }
}
