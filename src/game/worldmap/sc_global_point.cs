using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

/// <summary>A node of the map's waypoint graph.</summary>
public sealed class sc_global_point : MapBehaviour, IDrawsGizmos
{
    public float radius = 1;
    public bool tunnel;
    public bool normal;
    public bool stop;
    public sc_global_point[] near_point = [];
    public readonly ClassPathPoint path = new();

    protected override void OnStart()
    {
        (path.index, path._position, path._rotation) = (script_game.path.Count, Owner.Position, Owner.Euler);
        (path.radius, path.tunnel, path.normal, path.stop) = (radius, tunnel, normal, stop);
        script_game.path.Add(path);

        // By then every node has its index.
        After(0.001f, FindNearPoint);
    }

    public void AddGizmos(GizmoLines lines)
    {
        lines.Sphere(Owner.Position, radius, tunnel ? Colour.Yellow : Colour.White);
        foreach (var link in near_point) lines.Line(Owner.Position, link.Owner.Position, Colour.White);
    }

    void FindNearPoint() => path.near_point.AddRange(near_point.Select(link => link.path.index));
}
