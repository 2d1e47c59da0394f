using Crownmarch.Game.Scene.Markers;

using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap;

// Steering by the waypoint graph, for a map that has one in place of a navigation mesh.
public sealed partial class sc_global_move
{
    const float LookoutHeight = 10;
    const float WaypointReach = 50;

    public ClassPathPoint? point;
    public int old_point;

    /// <summary>Heads straight for the goal if nothing stands in the way, and otherwise for the waypoints round the obstacle.</summary>
    public void CanGo()
    {
        Vector3 from = Owner.Position with { Y = LookoutHeight }, way = (target_position - from).Flat();
        have_point = false;
        if (!Physics.CastRay(new Ray(from, way.Unit()), way.Length() - 1, out var obstacle)) return;

        Scene.Add("Obstacle", obstacle.Point).Add<sc_test_point>();
        FindNearPoint(obstacle.Point);
        NextPoint();
    }

    public void FindNearPoint(Vector3 place)
    {
        var nearest = script_game.path.MinBy(node => node._position.DistanceTo(place));
        if (nearest != null && nearest._position.DistanceTo(place) < WaypointReach) HeadFor(nearest);
    }

    /// <summary>Goes on to the linked waypoint that lies most nearly towards the goal.</summary>
    public void NextPoint()
    {
        if (point is not { } here) return;

        old_point = here.index;
        var links = here.near_point.Select(index => script_game.path[index]);
        HeadFor(links.MinBy(link => Rotations.AngleBetween(link._position - here._position, target_position - here._position)) ?? script_game.path[0]);
    }

    void HeadFor(ClassPathPoint node)
    {
        point = node;
        point_position = PositionNormal(node._position + new Vector3(Random.Spread(node.radius), 0, Random.Spread(node.radius)));
        have_point = true;
    }
}
