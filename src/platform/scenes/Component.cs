namespace Crownmarch.Platform.Scenes;

/// <summary>Something that an object has or does. It runs while it is enabled and its object is active in the scene.</summary>
public abstract class Component : ScenePiece
{
    bool released;
    bool created;

    public SceneObject Owner { get; internal set; } = null!;

    public sealed override Engine Engine => Owner.Engine;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Created, enabled, and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>It starts running before the others of its build, so that their creation already finds it in place.</summary>
    internal virtual bool ComesFirst => false;

    /// <summary>Called once, when its object is first active and whoever builds it has finished; also when disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Called whenever it starts running.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Called whenever it stops running, also just before it goes.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Called as it goes, if it was ever created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Its builder has finished with it.</summary>
    internal void Release()
    {
        released = true;
        Refresh();
    }

    internal void Refresh()
    {
        if (!released || IsGone) return;
        if (!created && Owner.ActiveInScene)
        {
            created = true;
            Call(static component => component.OnCreate());
        }

        SetRunning(Enabled && Owner.ActiveInScene);
    }

    internal override void Remove()
    {
        if (IsGone) return;
        released = false;
        SetRunning(false);
        if (created) Call(static component => component.OnDestroyed());
        IsGone = true;
        Owner.Forget(this);
    }

    void SetRunning(bool running)
    {
        if (IsRunning == running) return;
        IsRunning = running;
        if (running) Call(static component => component.OnEnabled());
        else Call(static component => component.OnDisabled());
    }

    void Call(Action<Component> hook)
    {
        try { hook(this); }
        catch (Exception fault) when (Engine.Survives(fault)) { }
    }
}
