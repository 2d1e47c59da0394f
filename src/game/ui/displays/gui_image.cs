namespace Crownmarch.Game.Ui;

/// <summary>A picture drawn in proportion to its own pixels, centred on a position counted in half screens.</summary>
public sealed class gui_image : Widget
{
    public Texture? texture;

    /// <summary>Drawn over the picture, in the same rectangle.</summary>
    public Texture? texture2;

    protected override Rect LayOut()
    {
        if (texture is null) return default;

        var size = LocalScale * new Vector2(texture.Width, texture.Height) * ((Width + Height) / 100);
        return Rect.Around(LocalPosition * new Vector2(Width / 2, Height / 2), size);
    }

    protected override void Draw()
    {
        Gui.Picture(rect, texture);
        Gui.Picture(rect, texture2);
    }
}
