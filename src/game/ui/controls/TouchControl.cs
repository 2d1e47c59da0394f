namespace Crownmarch.Game.Ui.Controls;

/// <summary>A control centred on its object's world position and sized by the mean of the screen's sides.</summary>
public abstract class TouchControl : Widget
{
    public Texture? image;

    protected bool pressed;

    protected sealed override float Scale => (Width + Height) * 0.5f;

    public bool IsPressed() => pressed;

    public Vector2 GetCenter() => WorldPosition * Screen.Size;

    public Vector2 GetSize() => LocalScale * Scale;

    public Rect GetPixelInset() => Rect.Around(GetCenter(), GetSize());

    protected override Rect LayOut() => GetPixelInset();
}
