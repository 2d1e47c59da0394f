using Crownmarch.Game.Ui;

namespace Crownmarch.Tests.Support;

public sealed partial class GameDriver
{
    /// <summary>A press is latched in one frame and acted on in the next, and what it opens is filled in in the third.</summary>
    const int FramesToAnswer = 4;

    InputEvents Events => Engine.Input.Events;

    /// <summary>Clicks a text, scrolling a list to it if need be.</summary>
    /// <param name="text">All or part of it.</param>
    /// <param name="skip">How many earlier ones to pass over, where it is shown more than once.</param>
    public void Click(string text, int skip = 0)
    {
        Look();
        var area = Locate(text, skip) ?? ScrollTo(text, skip);
        if (area is null) Assert.Fail($"There is no \"{text}\" to click. {Described()}");
        ClickAt(area.Value.Centre);
    }

    /// <summary>Clicks the middle of a widget that has no text to go by.</summary>
    public void Click(Widget widget)
    {
        Assert.True(widget.IsRunning, $"{widget.Owner.Name} is not shown. {Described()}");
        ClickAt(widget.rect.Centre);
    }

    /// <summary>Clicks the widget on the active object of this name.</summary>
    public void ClickNamed(string name) => Click(Engine.Scene.Require<Widget>(name));

    /// <summary>Clicks a slot of an item grid, after scrolling it into view.</summary>
    public void ClickSlot(gui_inventory grid, int position)
    {
        var (columns, side) = ((int)MathF.Ceiling(grid.scale.X), grid.slot_size * Engine.Screen.Width);
        var corner = new Vector2(position % columns, position / columns) * side;
        grid.scrollPosition = corner;
        Step();
        ClickAt(grid.rect.Position + corner - grid.scrollPosition + new Vector2(side / 2));
    }

    /// <summary>Clicks a point, in pixels from the top left.</summary>
    public void ClickAt(Vector2 point, Key button = Key.MouseLeft)
    {
        Events.MouseMove(point);
        Press(button);
    }

    /// <summary>Taps a key or a mouse button.</summary>
    public void Press(Key key)
    {
        Events.KeyDown(key);
        Events.KeyUp(key);
        Settle();
    }

    /// <summary>Taps a key while another is held down, as Ctrl and A.</summary>
    public void PressWith(Key held, Key key)
    {
        Events.KeyDown(held);
        Press(key);
        Events.KeyUp(held);
        Settle();
    }

    public void Hold(Key key, float seconds)
    {
        Events.KeyDown(key);
        Engine.Run(seconds);
        Events.KeyUp(key);
        Settle();
    }

    /// <summary>Types into whatever field was last clicked.</summary>
    public void Type(string text)
    {
        Events.Text(text);
        Settle();
    }

    /// <summary>Clicks a field, rubs out what it holds, and types something else.</summary>
    public void Retype(gui_mobile_label field, string text)
    {
        Click(field);
        Press(Key.End);
        for (var left = field.text.Length; left > 0; left--) Press(Key.Backspace);
        Type(text);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Frames = 6;

        Events.MouseMove(from);
        Events.KeyDown(Key.MouseLeft);
        Step();
        for (var i = 1; i <= Frames; i++)
        {
            Events.MouseMove(Vector2.Lerp(from, to, (float)i / Frames), (to - from) / Frames);
            Step();
        }

        Events.KeyUp(Key.MouseLeft);
        Settle();
    }

    /// <summary>Drags a slider's thumb to a value.</summary>
    public void Slide(gui_slider slider, int value)
    {
        // A slider keeps the whole number below the thumb, so the thumb goes to the middle of the value's stretch.
        var run = slider.rect.Inset(slider.rect.Width * slider.thumb_size.X * gui_slider.ThumbShare / 2, 0);
        var share = Math.Min(value + 0.5f - slider.min, slider.max - slider.min) / (slider.max - slider.min);
        Drag(run.Centre, new Vector2(run.X + run.Width * share + (value == slider.max ? run.Height : 0), run.Centre.Y));
    }

    /// <summary>Turns the wheel over a point; more than 0 is away from the player.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Events.MouseMove(point);
        Events.Wheel(notches);
        Step();
    }

    Rect? ScrollTo(string text, int skip)
    {
        foreach (var list in Engine.Scene.All<ListWidget>().Where(list => list.IsRunning))
        {
            Wheel(list.rect.Centre, short.MaxValue);
            for (var before = -Vector2.One; list.scrollPosition != before; Wheel(list.rect.Centre, -1))
            {
                if (Locate(text, skip) is { } area) return area;
                before = list.scrollPosition;
            }
        }

        return null;
    }

    void Settle()
    {
        Step(FramesToAnswer);
        Look();
    }
}
