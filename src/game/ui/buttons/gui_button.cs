namespace Crownmarch.Game.Ui;

/// <summary>The older plain button: a board and a caption, with no picture.</summary>
public sealed class gui_button : ButtonWidget
{
    protected override float ShadowOffset => shadow_size;
    protected override bool Clicks => false;

    protected override void DrawFace(bool hovered)
    {
        Gui.Frame(rect, look?.For(hovered, pressed));
        DrawCaption(gui_style_text);
    }
}
