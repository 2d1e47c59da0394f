using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Streets;

/// <summary>An area where walkers linger. They turn aside to it from the waypoints within a second rectangle.</summary>
public sealed class sc_target : Behaviour, IDrawsGizmos
{
    /// <summary>Half the extents along x and z of the area, and of the rectangle that selects waypoints.</summary>
    public Vector2 size, size_point;

    /// <summary>From the area's centre to that rectangle's.</summary>
    public Vector3 point_position;

    public readonly ClassTarget target = new();
    public sc_path script_path = null!;

    public void AddGizmos(GizmoLines lines)
    {
        Outline(lines, Owner.Position, size, Colour.Blue);
        Outline(lines, Owner.Position + point_position, size_point, Colour.Yellow);
    }

    protected override void OnStart()
    {
        After(PathNode.LinkDelay, RecPar);
        After(2 * PathNode.LinkDelay, FindNearPoint);
    }

    static void Outline(GizmoLines lines, Vector3 centre, Vector2 half, Colour colour)
    {
        Vector3 x = Vector3.UnitX * half.X, z = Vector3.UnitZ * half.Y;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            lines.Line(centre + x * side - z, centre + x * side + z, colour);
            lines.Line(centre + z * side - x, centre + z * side + x, colour);
        }
    }

    void RecPar()
    {
        script_path = Scene.Require<sc_path>(ObjectNames.Paths);
        (target.index, target._position, target.size) = (script_path.target.Count, Owner.Position, size);
        script_path.target.Add(target);
    }

    void FindNearPoint()
    {
        foreach (var point in script_path.path)
        {
            var away = Vector3.Abs(point._position - Owner.Position - point_position);
            if (away.X < size_point.X && away.Z < size_point.Y) point.target = target.index;
        }
    }
}
