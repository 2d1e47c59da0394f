namespace Crownmarch.Game.Ui.Controls;

/// <summary>A touch control that latches a press in its per-frame step.</summary>
public abstract class TouchButton : TouchControl
{
    public string text = "";

    bool downPressed;
    Vector2 pointPressed;

    public bool IsDownPressed() => downPressed;

    /// <summary>Where the last press was, from the bottom left of the screen.</summary>
    public Vector2 GetPointPressed() => pointPressed;

    protected void Release() => pressed = downPressed = false;

    protected void Latch(Rect area)
    {
        Release();
        if (FirstTouchIn(area) is not { } touch) return;

        pressed = true;
        downPressed = touch.Began;
        pointPressed = touch.Position;
    }
}
