namespace Crownmarch.Platform.Input;

/// <summary>A finger on the screen, or the free cursor with its left button down.</summary>
/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="GuiPoint">The same point in pixels from the top left.</param>
/// <param name="Delta">The travel of <paramref name="Position"/> in this frame.</param>
public readonly record struct Touch(long Id, TouchStage Stage, Vector2 Position, Vector2 GuiPoint, Vector2 Delta)
{
    public const long MouseId = -1;

    public bool Began => Stage == TouchStage.Began;
    public bool Ended => Stage == TouchStage.Ended;
}
