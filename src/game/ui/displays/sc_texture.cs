namespace Crownmarch.Game.Ui;

/// <summary>Draws a list of pictures, each in its own place.</summary>
public sealed class sc_texture : Widget
{
    public ClassGUITexture[] texture = [];

    protected override void Draw()
    {
        foreach (var entry in texture) Gui.Picture(new Rect(entry._position * Screen.Size, entry.size * Screen.Size), entry.texture);
    }
}
