using System.Runtime.InteropServices;
using Kind = Crownmarch.Platform.Input.InputEvents.Kind;

namespace Crownmarch.Platform.Input;

/// <summary>
/// What the user is doing in this frame. No press is lost however slow the frames are: an event that would hide an earlier one
/// of the same frame waits for the next.
/// </summary>
public sealed class InputState(Screen screen)
{
    const float AxisPerPixel = 0.1f;
    const float AxisPerNotch = 0.1f;
    const Key FreeCursorKey = Key.Q;

    readonly KeyState[] keys = new KeyState[Enum.GetValues<Key>().Length];
    readonly List<Touch> touches = [];
    Vector2 mouseTravel;
    bool captureWanted;
    Rect? textEntryWanted;

    [Flags]
    enum KeyState : byte { Held = 1, Pressed = 2, Released = 4, Typed = 8 }

    public InputEvents Events { get; } = new();

    /// <summary>In the order in which they began.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>The cursor in pixels from the top left.</summary>
    public Vector2 MouseGuiPoint { get; private set; } = new(-1);

    /// <summary>The cursor in pixels from the bottom left.</summary>
    public Vector2 MousePosition => Flip(MouseGuiPoint);

    public float WheelNotches { get; private set; }

    /// <summary>The text entered in this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>The unfinished text of an input method.</summary>
    public string Composition { get; private set; } = "";

    /// <summary>The cursor is hidden and held in the window, and its left button is no touch.</summary>
    public bool CursorCaptured { get; private set; }

    /// <summary>The field that text is being entered into, if any.</summary>
    public Rect? TextEntry { get; private set; }

    /// <summary>Down now, or tapped within this frame.</summary>
    public bool IsHeld(Key key) => Is(key, KeyState.Held | KeyState.Pressed);

    public bool WasPressed(Key key) => Is(key, KeyState.Pressed);

    public bool WasReleased(Key key) => Is(key, KeyState.Released);

    /// <summary>Pressed, or repeated by the system while held.</summary>
    public bool WasTyped(Key key) => Is(key, KeyState.Typed);

    /// <summary><see cref="WasPressed"/>, for the first who asks only.</summary>
    public bool TakePress(Key key)
    {
        bool pressed = WasPressed(key);
        keys[(int)key] &= ~KeyState.Pressed;
        return pressed;
    }

    public float Read(Axis axis) => axis switch
    {
        Axis.Horizontal => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        Axis.Vertical => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        Axis.MouseX => mouseTravel.X * AxisPerPixel,
        Axis.MouseY => -mouseTravel.Y * AxisPerPixel,
        _ => WheelNotches * AxisPerNotch,
    };

    /// <summary>Keeps the cursor captured for as long as this is called every frame, except while Q is held.</summary>
    public void CaptureCursor() => captureWanted = true;

    /// <summary>Keeps text entry on for as long as this is called every frame.</summary>
    public void EnterTextAt(Rect field) => textEntryWanted = field;

    internal void BeginFrame()
    {
        foreach (ref var key in keys.AsSpan()) key &= KeyState.Held;
        touches.RemoveAll(static touch => touch.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches)) touch = touch with { Stage = TouchStage.Resting, Delta = default };
        (mouseTravel, WheelNotches, TypedText) = (default, 0, "");

        while (Events.Queue.TryPeek(out var next) && Apply(next)) Events.Queue.Dequeue();
    }

    internal void EndFrame()
    {
        CursorCaptured = captureWanted && !IsHeld(FreeCursorKey);
        TextEntry = textEntryWanted;
        (captureWanted, textEntryWanted) = (false, null);
    }

    /// <summary>False when the event has to wait for the next frame.</summary>
    bool Apply(in InputEvents.Event happened)
    {
        switch (happened.Kind)
        {
            case Kind.KeyDown: return Press(happened.Key);
            case Kind.KeyUp: return Release(happened.Key);
            case Kind.FingerDown: return BeginTouch(happened.Finger, happened.Point);
            case Kind.FingerMove: return MoveTouch(happened.Finger, happened.Point);
            case Kind.FingerUp: return EndTouch(happened.Finger);
            case Kind.MouseMove:
                if (!MoveTouch(Touch.MouseId, happened.Point)) return false;
                MouseGuiPoint = happened.Point;
                mouseTravel += happened.Travel;
                break;
            case Kind.KeyRepeat: keys[(int)happened.Key] |= KeyState.Typed; break;
            case Kind.Wheel: WheelNotches += happened.Travel.Y; break;
            case Kind.Text: (TypedText, Composition) = (TypedText + happened.Text, ""); break;
            case Kind.Composition: Composition = happened.Text; break;
            case Kind.FocusLost:
                Array.Clear(keys);
                touches.Clear();
                break;
        }

        return true;
    }

    bool Press(Key key)
    {
        // Editing keys come after the text typed before them.
        if (WasPressed(key) || (TypedText != "" && key is Key.Backspace or Key.Enter)) return false;
        if (key == Key.MouseLeft && !CursorCaptured && !BeginTouch(Touch.MouseId, MouseGuiPoint)) return false;
        if (key != Key.None) keys[(int)key] |= KeyState.Held | KeyState.Pressed | KeyState.Typed;
        return true;
    }

    bool Release(Key key)
    {
        if (key == Key.MouseLeft && !EndTouch(Touch.MouseId)) return false;
        if (Is(key, KeyState.Held)) keys[(int)key] = keys[(int)key] & ~KeyState.Held | KeyState.Released;
        return true;
    }

    bool BeginTouch(long id, Vector2 point)
    {
        int index = IndexOfTouch(id);
        if (index >= 0) return !touches[index].Ended;
        touches.Add(new Touch(id, TouchStage.Began, Flip(point), point, default));
        return true;
    }

    bool MoveTouch(long id, Vector2 point)
    {
        int index = IndexOfTouch(id);
        if (index < 0 || touches[index].GuiPoint == point) return true;
        var touch = touches[index];
        if (touch.Began || touch.Ended) return false;
        touches[index] = new Touch(id, TouchStage.Moved, Flip(point), point, touch.Delta + Flip(point) - touch.Position);
        return true;
    }

    bool EndTouch(long id)
    {
        int index = IndexOfTouch(id);
        if (index < 0) return true;
        if (touches[index].Stage is TouchStage.Began or TouchStage.Moved) return false;
        touches[index] = touches[index] with { Stage = TouchStage.Ended };
        return true;
    }

    int IndexOfTouch(long id)
    {
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].Id == id) return i;
        return -1;
    }

    bool Is(Key key, KeyState anyOf) => (keys[(int)key] & anyOf) != 0;

    float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;

    Vector2 Flip(Vector2 point) => new(point.X, screen.Height - point.Y);
}
