namespace Crownmarch.Game.Ui.Controls;

/// <summary>A picture and a caption that can also act as a button.</summary>
public sealed class Label : TouchButton
{
    const float CaptionSide = 100;

    public Texture? texture;
    public bool button;
    public bool Shadow;
    public float font_size;

    /// <summary>The caption's corner, in fractions of the size.</summary>
    public Vector2 label_position;

    public TextStyle? gui_stile;

    protected override void OnFrame()
    {
        if (button) Latch(rect);
    }

    protected override Rect LayOut() => LocalRect();

    protected override void Draw()
    {
        Gui.Picture(rect, texture);
        if (gui_stile is null) return;

        Readable(gui_stile).Size = (int)((Width + Height) / 100f * (font_size + 1));
        var area = new Rect(rect.Position + rect.Size * label_position, new Vector2(CaptionSide));
        Gui.Text(area, text, gui_stile, Shadow ? new TextShadow(-shadow_size, Colour.Black) : default);
    }
}
