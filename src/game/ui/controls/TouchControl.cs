namespace Crownmarch.Game.Ui.Controls;

/// <summary>A control centred on its object's world position and sized by the mean of the screen's sides.</summary>
public abstract class TouchControl : Widget
{
    public Texture? image;

    protected bool pressed;

    public bool IsPressed() => pressed;

    public Vector2 GetCenter() => WorldPosition * ScreenSize;

    public Vector2 GetSize() => LocalScale * ((Width + Height) * 0.5f);

    public Rect GetPixelInset() => Rect.Around(GetCenter(), GetSize());

    protected override Rect LayOut() => GetPixelInset();
}
