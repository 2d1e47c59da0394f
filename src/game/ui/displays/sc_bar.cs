namespace Crownmarch.Game.Ui;

/// <summary>The older gauge: two pictures, placed by the object's world position and sized in half screens.</summary>
public sealed class sc_bar : Widget
{
    public Texture? texture_0;
    public Texture? texture_1;

    /// <summary>The maximum.</summary>
    public float count_0 = 100;

    /// <summary>The value.</summary>
    public float count_1 = 100;

    public Vector2 GetCenter() => WorldPosition * Screen.Size;

    public Vector2 GetSize() => LocalScale * new Vector2(Width / 2, Height / 2);

    public Vector2 GetSize1() => GetSize() * new Vector2(count_0 > 0 ? count_1 / count_0 : 0, 1);

    /// <summary>The rectangle of the fill (true) or of the whole bar (false).</summary>
    public Rect GetPixelInset(bool _index) => new(GetCenter(), _index ? GetSize1() : GetSize());

    protected override Rect LayOut() => GetPixelInset(false);

    protected override void Draw()
    {
        Gui.Picture(rect, texture_0);
        Gui.Picture(GetPixelInset(true), texture_1);
    }
}
