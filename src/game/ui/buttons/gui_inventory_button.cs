namespace Crownmarch.Game.Ui;

/// <summary>An equipment slot: the picture of what is worn there, or a faint sign of what belongs there.</summary>
public sealed class gui_inventory_button : ButtonWidget
{
    public Texture? texture_empty;
    public NineSlice? texture_backround;
    public NineSlice? texture_select;

    protected override bool IsToggle => true;
    protected override float ShadowOffset => shadow_size;

    protected override void DrawFace(bool hovered)
    {
        var white = Colour.White.WithAlpha(alpha);
        Gui.Frame(rect, hovered && look is not null ? look.Hovered : texture_backround, white);
        if (pressed) Gui.Frame(rect, texture_select, white);

        if (texture is not null) Gui.FittedPicture(rect.Inset(0.06f * rect.Height), texture, white);
        else Gui.FittedPicture(rect.Inset(0.18f * rect.Height), texture_empty, normalColor.WithAlpha(alpha));
        DrawCaption(gui_style_text);
    }
}
