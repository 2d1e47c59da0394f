/*
 * Feeds raw mouse, finger and key events to an engine's input and checks the touches and cursor
 * state that come out. Events queue up until engine.Step takes them in, so each test steps before
 * it reads.
 */
namespace Crownmarch.Tests.Platform.Input;

public class InputTests
{
    readonly Engine engine = new();

    InputState Input => engine.Input;

    [Fact]
    public void Clicks_that_all_arrive_within_one_frame_each_begin_and_end_where_they_were_made()
    {
        foreach (float x in new[] { 100f, 200 })
        {
            Input.Events.MouseMove(new Vector2(x, 20));
            Input.Events.KeyDown(Key.MouseLeft);
            Input.Events.KeyUp(Key.MouseLeft);
        }

        var seen = new List<string>();
        // Six frames leave room for all four stages, even at one a frame.
        for (int frame = 0; frame < 6; frame++)
        {
            engine.Step();
            foreach (var touch in Input.Touches) seen.Add($"{touch.Stage} {touch.Position.X} {touch.Position.Y}");
        }

        // Events count y from the top and touches from the bottom: 20 becomes 700 on a screen 720
        // high.
        Assert.Equal(["Began 100 700", "Ended 100 700", "Began 200 700", "Ended 200 700"], seen);
    }

    [Fact]
    public void Fingers_move_independently()
    {
        Input.Events.FingerDown(7, new Vector2(10, 10));
        Input.Events.FingerDown(8, new Vector2(500, 500));
        engine.Step();
        Input.Events.FingerMove(8, new Vector2(510, 480));
        engine.Step();

        // Moving from y = 500 to 480 is upwards, hence +20.
        Assert.Equal([(TouchStage.Resting, Vector2.Zero), (TouchStage.Moved, new Vector2(10, 20))],
            Input.Touches.ToArray().Select(touch => (touch.Stage, touch.Delta)));
    }

    [Fact]
    public void A_captured_cursor_is_no_touch_and_Q_frees_it()
    {
        engine.Scene.Add("camera").Add(new Probe("camera", []) { EachFrame = Input.CaptureCursor });
        // The cursor must be captured before the button goes down, or the press could begin a
        // touch.
        engine.Step();
        Input.Events.KeyDown(Key.MouseLeft);
        engine.Step();
        Assert.True(Input.CursorCaptured && Input.WasPressed(Key.MouseLeft) && Input.Touches.IsEmpty);

        Input.Events.KeyDown(Key.Q);
        engine.Step();
        Assert.False(Input.CursorCaptured);
    }
}
