/*
 * Splits the widget's rectangle into caption and box, and marks the box from the pressed state
 * that the inherited late-frame step flips.
 */
namespace Crownmarch.Game.Ui;

/// <summary>A check box at the right end of its caption. A touch anywhere on it flips it.</summary>
public sealed class gui_tumbler : ButtonWidget
{
    public bool shadow_button;
    public NineSlice? texture_box;
    public Texture? texture_true;

    /// <summary>
    /// Pressed lasts while the switch is on, so the inherited grey would darken it throughout.
    /// </summary>
    public gui_tumbler() => pressedColor = Colour.White;

    protected override bool IsToggle => true;

    protected override void DrawFace(bool hovered)
    {
        // A 200 by 40 widget gives a 160-wide caption and a 40 by 40 box.
        var caption = rect with { Width = rect.Width - rect.Height };
        var box = rect with { X = caption.Right, Width = rect.Height };

        if (shadow_button) Gui.Picture(Shadowed(caption), texture, DropShadow);
        Gui.Picture(caption, texture, Tint);
        Gui.Frame(box, hovered && look is not null ? look.Hovered : texture_box, Tint);
        if (pressed) Gui.Picture(box, texture_true, Tint);
        DrawCaption(gui_style_text, caption.Moved(rect.Size * font_position), text);
    }
}
