namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>What goes on behind a window while it is open.</summary>
/// <param name="time">The time scale: 0 freezes everything, 1 lets a figure move.</param>
/// <param name="_camera">The map stays in view.</param>
public readonly record struct ClassGWSit(int time, bool _camera)
{
    public static readonly ClassGWSit Frozen = new(0, true);

    /// <summary>For a window that shows a figure in place of the map.</summary>
    public static readonly ClassGWSit Figure = new(1, false);
}
