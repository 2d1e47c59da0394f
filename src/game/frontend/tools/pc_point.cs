namespace Crownmarch.Game.Frontend.Tools;

/// <summary>A waypoint while it is being edited.</summary>
public sealed class pc_point : Component
{
    /// <summary>The nodes that it is linked to, each of which lists this one too.</summary>
    public readonly List<pc_point> point = [];

    /// <summary>Its place in the graph that was last written.</summary>
    public int index;

    public float radius = 1;
    public bool stop, tunnel;

    /// <summary>Walkers may appear here.</summary>
    public bool create = true;
}
