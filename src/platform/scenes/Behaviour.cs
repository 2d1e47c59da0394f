namespace Crownmarch.Platform.Scenes;

/// <summary>A component that takes part in the frame: the base of all the game's rules.</summary>
public abstract partial class Behaviour : Component
{
    internal bool HasStarted { get; set; }

    /// <summary>The number of the last frame in which <see cref="OnFrame"/> ran.</summary>
    internal long LastFrame { get; set; } = -1;

    protected Stage Scene => Engine.Scene;
    protected Clock Clock => Engine.Clock;
    protected float FrameTime => Engine.Clock.FrameTime;
    protected RandomSource Random => Engine.Random;
    protected InputState Input => Engine.Input;
    protected Preferences Preferences => Engine.Preferences;
    protected Screen Screen => Engine.Screen;
    protected Mixer Audio => Engine.Audio;

    /// <summary>Calls a method after so many seconds of game time, even if this behaviour is disabled or inactive by then.</summary>
    public void After(float seconds, Action call) => Engine.Scheduler.Add(this, seconds, call);

    /// <summary>Forgets the delayed calls of one method, or all of this behaviour's.</summary>
    public void CancelDelayed(Action? call = null) => Engine.Scheduler.Cancel(this, call);

    /// <summary>Runs a routine up to its first wait at once, and the rest in later frames.</summary>
    public void Begin(IEnumerable<Wait> routine) => Engine.Scheduler.Begin(this, routine.GetEnumerator());

    /// <summary>Called once, just before its first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Called after every <see cref="OnFrame"/>, the delayed calls and animation.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnGui() { }

    /// <summary>Called at the end of the program's last frame, in time for what it stores to be written.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Called by <see cref="SceneObject.Send"/>.</summary>
    protected internal virtual void OnMessage(string message) { }
}
