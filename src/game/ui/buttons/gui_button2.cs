namespace Crownmarch.Game.Ui;

/// <summary>The button of every window, menu and HUD.</summary>
public sealed class gui_button2 : ButtonWidget
{
    public bool shadow_button;

    protected override void DrawFace(bool hovered)
    {
        if (shadow_button) Gui.Picture(Shadowed(rect), texture, DropShadow);
        DrawButton(look?.For(hovered, pressed));
    }
}
