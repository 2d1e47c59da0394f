/*
 * Latches a touch in the frame step, then draws picture and caption in a tint that follows it.
 */
namespace Crownmarch.Game.Ui.Controls;

/// <summary>A picture button with an optional caption, faint until it is pressed.</summary>
public class in_button : TouchButton
{
    static readonly TextShadow DarkCopy = new(-2, Colour.Black);

    public bool draw_text;
    public TextStyle? gui_style_0;

    protected virtual Colour Tint => Colour.White.WithAlpha(pressed ? 1 : 0.5f);

    protected override void OnEnabled() => Release();

    protected override void OnDisabled() => Release();

    /// <summary>
    /// Computed afresh, since rect holds only what the last drawing laid out.
    /// </summary>
    protected override void OnFrame() => Latch(GetPixelInset());

    protected override void Draw()
    {
        Gui.Picture(rect, image, Tint);
        if (!draw_text || gui_style_0 is null) return;

        // A 200 by 50 picture gives size 20, which puts the caption's anchor 8 pixels above the
        // centre.
        Readable(gui_style_0).Size = (int)MathF.Ceiling(0.2f * MathF.Sqrt(rect.Width * rect.Height));
        Gui.Text(new Rect(rect.Centre.X, rect.Centre.Y - 0.4f * gui_style_0.Size, 0, 0), text, gui_style_0, DarkCopy, Tint);
    }
}
