namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A window of the map. It runs while it is open, writing its captions and reading its buttons every frame.</summary>
public abstract class WindowBehaviour : Behaviour
{
    public global_windows script_windows = null!;

    /// <summary>Called each time the window opens.</summary>
    public virtual void Activate() { }
}
