/*
 * Drains SDL's event queue into calls on the engine's input, dropping the types that Handle does
 * not list. A quit goes to the engine itself, and Alt+Enter to the window. Pump is for normal
 * running, while PumpForClosing empties the same queue and only reports whether the player wants
 * to be done. Both finish by copying the window's pixel size to the screen, so touches handled in
 * one pump are scaled by the size stored before it.
 */
using SDL;
using static SDL.SDL3;

namespace Crownmarch.Desktop.Window;

/// <summary>Hands the window's events to the engine, in the order in which they happened.</summary>
sealed unsafe class EventPump(GameWindow window, Engine engine)
{
    readonly InputEvents input = engine.Input.Events;

    public void Pump()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Handle(happened);
        (engine.Screen.Width, engine.Screen.Height) = window.PixelSize;
    }

    /// <summary>Takes the window's events without handing them on, as it closes.</summary>
    /// <returns>The player asked again to close, or pressed a key or a button to be done.</returns>
    public bool PumpForClosing()
    {
        bool done = false;
        SDL_Event happened;
        // The loop runs on after a match, so the queue is empty on return.
        while (SDL_PollEvent(&happened))
            done |= happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        (engine.Screen.Width, engine.Screen.Height) = window.PixelSize;
        return done;
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT: engine.Quit(); break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: input.FocusLost(); break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN: KeyDown(happened.key); break;
            case SDL_EventType.SDL_EVENT_KEY_UP: input.KeyUp(KeyMap.Of(happened.key.scancode)); break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT: input.Text(happened.text.GetText() ?? ""); break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING: input.Composition(happened.edit.GetText() ?? ""); break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION: MouseMotion(happened.motion); break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL: input.Wheel(happened.wheel.y); break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP: MouseButton(happened.button); break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN: input.FingerDown(IdOf(happened.tfinger), PointOf(happened.tfinger)); break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION: input.FingerMove(IdOf(happened.tfinger), PointOf(happened.tfinger)); break;
            // A cancelled touch ends like a lifted one, so no finger stays down.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED: input.FingerUp(IdOf(happened.tfinger)); break;
        }
    }

    void KeyDown(in SDL_KeyboardEvent pressed)
    {
        var key = KeyMap.Of(pressed.scancode);
        // Repeats are tested first, so holding Alt+Enter toggles full screen once. The toggling
        // press is not passed on as KeyDown, though its release still arrives as KeyUp.
        if (pressed.repeat) input.KeyRepeat(key);
        else if (key == Key.Enter && (pressed.mod & SDL_Keymod.SDL_KMOD_ALT) != 0) window.ToggleFullscreen();
        else input.KeyDown(key);
    }

    /// <summary>
    /// Only the position is scaled to pixels: at a density of 2, (100, 50) becomes (200, 100). The
    /// relative movement goes on as SDL gives it.
    /// </summary>
    void MouseMotion(in SDL_MouseMotionEvent motion) =>
        input.MouseMove(new Vector2(motion.x, motion.y) * window.PixelDensity, new Vector2(motion.xrel, motion.yrel));

    void MouseButton(in SDL_MouseButtonEvent button)
    {
        // The position goes first, so that the press or release counts where it happened.
        input.MouseMove(new Vector2(button.x, button.y) * window.PixelDensity);
        if (button.down) input.KeyDown(KeyMap.Of(button.Button));
        else input.KeyUp(KeyMap.Of(button.Button));
    }

    /// <summary>
    /// Clearing the top bit keeps the id from being negative when the unsigned value is cast.
    /// </summary>
    static long IdOf(in SDL_TouchFingerEvent finger) => (long)finger.fingerID & long.MaxValue;

    /// <summary>
    /// SDL gives touches as fractions of the window: (0.5, 0.25) on a 1920 by 1080 screen is (960,
    /// 270).
    /// </summary>
    Vector2 PointOf(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, finger.y) * engine.Screen.Size;
}
