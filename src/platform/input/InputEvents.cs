namespace Crownmarch.Platform.Input;

/// <summary>Where a window, or a test, reports what the user did. Points are in pixels from the top left.</summary>
public sealed class InputEvents
{
    internal enum Kind { KeyDown, KeyRepeat, KeyUp, MouseMove, Wheel, FingerDown, FingerMove, FingerUp, Text, Composition, FocusLost }

    internal Queue<Event> Queue { get; } = new();

    /// <summary>A key or a mouse button went down.</summary>
    public void KeyDown(Key key) => Queue.Enqueue(new Event(Kind.KeyDown, key));

    /// <summary>The system repeats a held key.</summary>
    public void KeyRepeat(Key key) => Queue.Enqueue(new Event(Kind.KeyRepeat, key));

    public void KeyUp(Key key) => Queue.Enqueue(new Event(Kind.KeyUp, key));

    public void MouseMove(Vector2 point, Vector2 travel = default) => Queue.Enqueue(new Event(Kind.MouseMove, Point: point, Travel: travel));

    public void Wheel(float notches) => Queue.Enqueue(new Event(Kind.Wheel, Travel: new Vector2(0, notches)));

    public void FingerDown(long id, Vector2 point) => Queue.Enqueue(new Event(Kind.FingerDown, Finger: id, Point: point));

    public void FingerMove(long id, Vector2 point) => Queue.Enqueue(new Event(Kind.FingerMove, Finger: id, Point: point));

    public void FingerUp(long id) => Queue.Enqueue(new Event(Kind.FingerUp, Finger: id));

    public void Text(string text) => Queue.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>The unfinished text that an input method shows.</summary>
    public void Composition(string text) => Queue.Enqueue(new Event(Kind.Composition, Text: text));

    /// <summary>Lets go of everything, since the releases will go to another window.</summary>
    public void FocusLost() => Queue.Enqueue(new Event(Kind.FocusLost));

    internal readonly record struct Event(
        Kind Kind, Key Key = Key.None, long Finger = 0, Vector2 Point = default, Vector2 Travel = default, string Text = "");
}
