using Crownmarch.Game.Scene.Streets;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Frontend.Tools;

/// <summary>The waypoint editor. Its children are the nodes, which it lays in chains under the pointer and writes into the town's graph.</summary>
public sealed class PathCreator : Behaviour, IDrawsGizmos
{
    /// <summary>Further than any camera sees.</summary>
    const float PointerReach = 10_000;

    const float NearReach = 1000;
    const float NearMarkRadius = 5, StrayRadius = 2;

    static readonly Colour PlainNode = Colour.Hex(0x40F0FF);

    /// <summary>The placing cross is drawn.</summary>
    public bool create;

    /// <summary>The next node starts a chain of its own.</summary>
    public bool create_new;

    /// <summary>The next <see cref="Create"/> uses the node nearest the pointer instead of placing one.</summary>
    public bool find_near_point;

    /// <summary>Walkers may appear at new nodes.</summary>
    public bool create_point = true;

    public float point_radius;

    /// <summary>The ground under the pointer.</summary>
    public Vector3 mouse_position;

    /// <summary>The last node of the chain that is being drawn.</summary>
    public pc_point? end_point;

    public pc_point? near_point;

    public IEnumerable<pc_point> Nodes => Owner.Children.Select(child => child.Get<pc_point>()).OfType<pc_point>();

    public static void AddPoint(pc_point? one, pc_point? other)
    {
        if (!one.Exists() || !other.Exists()) return;
        one.point.Remove(other);
        other.point.Remove(one);
        one.point.Add(other);
        other.point.Add(one);
    }

    /// <summary>Forgets a node's links to nodes that have gone.</summary>
    public static void ClearPoint(pc_point? node) => node?.point.RemoveAll(link => !link.Exists());

    /// <summary>The ground under the pointer, or the origin when there is none.</summary>
    public Vector3 TerrainPosition() =>
        Engine.Graphics.MainCamera is { } camera && Physics.CastRay(camera.RayThrough(Input.MousePosition), PointerReach, out var hit)
            ? hit.Point
            : Vector3.Zero;

    public void UpdateScene()
    {
        Owner.Euler = Vector3.Zero;
        mouse_position = TerrainPosition();
        if (find_near_point) near_point = Nodes.Where(node => node != end_point && FromPointer(node) < NearReach).MinBy(FromPointer) ?? near_point;
    }

    /// <summary>Goes on from the near node, joins the chain to it, or places a new node.</summary>
    public void Create()
    {
        bool snaps = find_near_point && near_point.Exists();
        if (snaps && create_new)
        {
            (create_new, end_point) = (false, near_point);
        }
        else if (snaps && end_point.Exists())
        {
            (create_new, find_near_point) = (true, false);

            // The near node is stale when the chain's end is the only one left.
            if (near_point != end_point) AddPoint(near_point, end_point);
        }
        else
        {
            var node = Place(mouse_position);
            if (!create_new) AddPoint(end_point, node);
            (create_new, end_point) = (false, node);
        }
    }

    /// <summary>Adds a node without links.</summary>
    public pc_point Place(Vector3 position)
    {
        var node = Owner.AddChild($"point_{Owner.Children.Count}");
        node.Position = position;
        return node.Add(new pc_point { radius = point_radius, create = create_point });
    }

    public void Clear()
    {
        while (Owner.Children is [.., var last]) last.DestroyNow();
    }

    public void ClearEnd()
    {
        if (Owner.Children is [.., var last]) last.DestroyNow();
        if (Owner.Children is [.., var before]) ClearPoint(before.Get<pc_point>());
    }

    /// <summary>Replaces the scene's waypoint graph by the nodes, and returns it. Without a graph nothing is written.</summary>
    public List<ClassPathPoint>? RecPathes()
    {
        if (Scene.Find<sc_path>(ObjectNames.Paths)?.path is not { } graph) return null;

        foreach (var (index, node) in Nodes.Index()) node.index = index;
        graph.Clear();
        graph.AddRange(Nodes.Select(node => new ClassPathPoint
        {
            index = node.index,
            _position = node.Owner.Position,
            _rotation = node.Owner.Euler,
            radius = node.radius,
            stop = node.stop,
            tunnel = node.tunnel,
            create = node.create,
            near_point = [.. node.point.Where(link => link.Exists()).Select(link => link.index)],
        }));
        return graph;
    }

    public void AddGizmos(GizmoLines lines)
    {
        if (create) AddCross(lines);
        foreach (var child in Owner.Children)
        {
            if (child.Get<pc_point>() is { } node) AddNode(lines, node);
            else lines.Sphere(child.Position, StrayRadius, Colour.Black);
        }

        if (find_near_point && near_point.Exists()) lines.Sphere(near_point.Owner.Position, NearMarkRadius, Colour.Red);
        if (!create_new && end_point.Exists()) lines.Line(mouse_position, end_point.Owner.Position, Colour.Red);
    }

    static void AddNode(GizmoLines lines, pc_point node)
    {
        var colour = node.stop ? Colour.Yellow : node.create ? PlainNode : Colour.Black;
        foreach (var link in node.point)
            if (link.Exists()) lines.Line(node.Owner.Position, link.Owner.Position, colour);
        lines.Sphere(node.Owner.Position, node.radius, colour);
    }

    void AddCross(GizmoLines lines)
    {
        void Arms(Vector3 axis, Colour colour) => lines.Line(mouse_position - axis * point_radius, mouse_position + axis * point_radius, colour);

        Arms(Vector3.UnitY, Colour.Green);
        Arms(Vector3.UnitX, Colour.Red);
        Arms(Vector3.UnitZ, Colour.Blue);
    }

    float FromPointer(pc_point node) => node.Owner.Position.DistanceTo(mouse_position);
}
