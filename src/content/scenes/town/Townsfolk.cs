using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Game.Scene.Markers;
using Crownmarch.Game.Scene.Streets;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>The people of the streets, and the ways that they walk.</summary>
public static class Townsfolk
{
    const int GuardType = 9;

    /// <summary>For each of the clan's civilian unit types, its share of the walkers.</summary>
    static readonly int[] Shares = [2, 2, 2, 1, 3, 2, 2, 1, 1];

    /// <summary>The unit type at each citizen's spot.</summary>
    static readonly int[] Idlers = [6, 2, 0, 1];

    /// <summary>The fronts of the stalls, each with the waypoint that leads to it.</summary>
    static readonly (Vector3 Area, Vector3 From)[] Stalls =
        [(new(9.2f, 0, 4), new(14, 0, 0)), (new(-7, 0, 4), new(-3.8f, 0, 0)), (new(8, 0, -4), new(3.8f, 0, 0))];

    /// <summary>Those who have left the graph for a stall or a chase find their way by this.</summary>
    public static NavigationPlan Streets { get; } = new(Bounds.Around(Vector3.Zero, new Vector3(2 * TownPlan.HalfSize, 4, 2 * TownPlan.HalfSize)));

    public static Template SpawnMarker { get; } = new("man_collider", root =>
    {
        root.Layer = Layers.IgnoreRays;
        root.Add(new SphereCollider { Radius = 0.6f, Centre = Vector3.UnitY, IsTrigger = true });
        root.Add<sc_man_collider>();
    });

    /// <summary>Lays out the waypoint graph with its target areas.</summary>
    public static sc_path AddGraph(Stage scene)
    {
        var root = scene.Add(ObjectNames.Paths);

        // One who appears faces along his street.
        var waypoints = TownPlan.Waypoints;
        var nodes = waypoints.Select(waypoint => new Spot(waypoint.Position, Rotations.YawOf(waypoints[waypoint.Links[0]].Position - waypoint.Position))
            .AddTo(root, "point").Add(new sc_path_point { radius = 0.7f })).ToArray();
        foreach (var (node, waypoint) in nodes.Zip(waypoints)) node.near_point = [.. waypoint.Links.Select(link => nodes[link])];

        foreach (var (area, from) in Stalls)
            root.AddChild("stall", area).Add(new sc_target { size = new(0.6f, 0.2f), size_point = Vector2.One, point_position = from - area })
                .Owner.Add<sc_target_point>();
        return root.Add(new sc_path { man = [.. Shares.Select((share, type) => new ClassTownMan(ClanId.Townsfolk, type, share))] });
    }

    /// <summary>With the player they are nine, which is one short of the usual crowd at which no walkers would come.</summary>
    public static void AddResidents(VenueScene town, sc_path paths)
    {
        town.Scene.Add("navigation").Add(new NavigationArea { Plan = Streets });
        town.Local.Game.navmesh = true;

        var units = town.Local.Info.clan[ClanId.Townsfolk].units;
        SceneObject Place(Template person, Spot spot) => town.Scene.Spawn(person, spot.Position, spot.Rotation);

        var guard = units[GuardType].Clone();
        guard.livery = new Livery(Palette.Madder, "tower");

        var posts = town.Place.All(Spots.Guard);
        foreach (var post in posts[..^1]) Place(Townsman.Guard(guard), post).Add<Station>();
        foreach (var (type, spot) in Idlers.Zip(town.Place.All(Spots.Citizen))) Place(Townsman.Citizen(units[type]), spot).Add<Station>();

        // The last guard goes on the beat.
        var start = paths.Owner.AllBelow<sc_path_point>().MinBy(node => node.Owner.Position.DistanceTo(posts[^1].Position))!;
        Place(Townsman.Guard(guard), posts[^1]).Add(new Stroll { script_path = paths, point = start.path });
    }
}
