using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene;

/// <summary>A node of a waypoint graph. As it starts, it enters a plain record of itself in the graph.</summary>
public abstract class PathNode : Behaviour, IDrawsGizmos
{
    /// <summary>Long enough for every node of the scene to have started.</summary>
    public const float LinkDelay = 0.001f;

    public float radius = 1;
    public bool tunnel;
    public bool normal;
    public bool stop;
    public PathNode[] near_point = [];
    public readonly ClassPathPoint path = new();

    protected abstract List<ClassPathPoint> Graph { get; }

    protected virtual bool IsFlagged => tunnel;

    public void AddGizmos(GizmoLines lines)
    {
        lines.Sphere(Owner.Position, radius, IsFlagged ? Colour.Yellow : Colour.White);
        foreach (var link in near_point) lines.Line(Owner.Position, link.Owner.Position, Colour.White);
    }

    protected override void OnStart()
    {
        (path.index, path._position, path._rotation) = (Graph.Count, Owner.Position, Owner.Euler);
        (path.radius, path.tunnel, path.normal, path.stop) = (radius, tunnel, normal, stop);
        Graph.Add(path);
        After(LinkDelay, FindNearPoint);
    }

    void FindNearPoint() => path.near_point.AddRange(near_point.Select(link => link.path.index));
}
