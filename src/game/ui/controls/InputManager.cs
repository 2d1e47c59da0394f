namespace Crownmarch.Game.Ui.Controls;

/// <summary>Gathers eight touch buttons into flags, and turns a drag across the middle of the screen into a turn of the view.</summary>
public sealed class InputManager : Behaviour
{
    const float FastestTurn = 2;
    static readonly Vector2 TurnPerScreen = new(400, 100);

    /// <summary>Read touches instead of the mouse.</summary>
    public bool mobile;

    public Button? pauseButton, resumeButton, exitButton, fireButton, upButton, downButton, leftButton, rightButton;
    public bool pause, resume, exit, fire, up, down, left, right, touch;

    /// <summary>This frame's turn of the camera.</summary>
    public Vector2 view;

    /// <summary>The last touch or mouse position.</summary>
    public Vector2 touch_position;

    Vector2 rotation;

    public Vector2 GetRotation()
    {
        var turn = rotation * TurnPerScreen / Screen.Size;
        return Vector2.Clamp(turn, new Vector2(-FastestTurn), new Vector2(FastestTurn));
    }

    protected override void OnFrame()
    {
        static bool Tapped(Button? button) => button?.IsDownPressed() ?? false;
        static bool Held(Button? button) => button?.IsPressed() ?? false;

        (pause, resume, exit) = (Tapped(pauseButton), Tapped(resumeButton), Tapped(exitButton));
        (fire, up, down, left, right) = (Held(fireButton), Held(upButton), Held(downButton), Held(leftButton), Held(rightButton));
        view = GetRotation();
    }

    protected override void OnLateFrame()
    {
        rotation = Vector2.Zero;
        if (mobile) ReadTouches();
        else (touch, touch_position) = (Input.WasPressed(Key.MouseLeft), Input.MousePosition);
    }

    void ReadTouches()
    {
        // The outer fifths of the screen belong to the thumbs on the buttons.
        var width = Screen.Width;
        var margin = width / 5;
        foreach (var finger in Input.Touches)
        {
            (touch, touch_position) = (finger.Began, finger.Position);
            if (finger.Position.X <= margin || finger.Position.X >= width - margin) continue;

            rotation = finger.Delta;
            return;
        }
    }
}
