using Crownmarch.Content.Art.Map;
using Crownmarch.Content.Tables.World;
using Crownmarch.Game.Scene.Markers;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>Puts the continent into a scene: what is seen of it, what is walked on, and the places that the rules know.</summary>
static class MapLand
{
    /// <summary>Trees and cottages are left out beyond this, which keeps them off the overview map.</summary>
    const float SceneryRange = 330;

    /// <summary>Half the side of the wander area round each town.</summary>
    const float Countryside = 55;

    /// <summary>With the shadow option on, this far from the eye: beyond the top of the screen at the usual zoom.</summary>
    const float ShadowRange = 260;

    static readonly Material Sea = new() { Shading = Shading.Water };
    static readonly Material Draped = new() { DepthBias = 0.5f };
    static readonly Material Cloth = new() { Shading = Shading.Cloth };

    static readonly NavigationPlan Ways = new(new Bounds(
        new Vector3(-Chart.HalfSize.X, 0, -Chart.HalfSize.Y), new Vector3(Chart.HalfSize.X, 20, Chart.HalfSize.Y)))
    {
        CellSize = 2,
        Clearance = 0,
        StepHeight = 3,
        SteepestSlope = 60,
        Passable = static point => IsOpenCountry(new Vector2(point.X, point.Z)),
    };

    /// <returns>The building points, in the order of the table of towns.</returns>
    public static sc_point_radius[] AddTo(Stage scene)
    {
        MapArt.Prepare();
        AddLight(scene);
        AddGround(scene.Add("Continent"));

        var points = WorldTable.Towns.Select(town => AddTown(scene, town)).ToArray();
        foreach (var road in Chart.Roads) LinkWaypoints([.. road.Select(town => points[WorldTable.PointOf(town)].Owner.Require<sc_global_point>())]);
        return points;
    }

    static bool IsOpenCountry(Vector2 place) => Continent.Shared.IsPassable(place) && Continent.Shared.ToTown(place) > 0;

    static void AddLight(Stage scene)
    {
        var sun = scene.Add("Sun", euler: Chart.SunAngles);
        sun.Add(new Light { Intensity = 1.1f, CastsShadows = sun.Engine.Preferences.Int(SaveKeys.Shadow) == 1, ShadowDistance = ShadowRange });
        scene.Add("Air").Add(new Atmosphere { FogStart = 150, FogEnd = 760, CloudShade = 0.22f });
    }

    static void AddGround(SceneObject root)
    {
        var land = Continent.Shared;
        root.Add(new HeightFieldCollider(land.Floor) { Tags = land.TagAt });
        root.Add(new NavigationArea { Plan = Ways });

        foreach (var (tiles, material) in new[] { (MapArt.Land, Material.Default), (MapArt.Water, Sea), (MapArt.RoadsAndFields, Draped) })
            foreach (var tile in tiles.Value) root.Add(new MeshView { Mesh = tile, Material = material, AlwaysInRange = true });
        MapArt.Scenery.Value.AddTo(root, SceneryRange);
    }

    static sc_point_radius AddTown(Stage scene, TownRow town)
    {
        // The gate looks south, at the camera, give or take.
        float yaw = Chart.NorthYaw - 180 + 25 * Maths.Sin(town.East * 7);
        var site = scene.Add($"Site of {town.Name}", Continent.Shared.OnGround(Continent.PlaceOf(town)), new Vector3(0, yaw, 0));
        var (mesh, masthead) = MapArt.Buildings.Value[(town.Kind, town.Style)];
        site.Add(new ClanColours(
            site.Add(new MeshView { Mesh = mesh }),
            site.AddChild("Flag", masthead).Add(new MeshView { Mesh = MapArt.Flag.Value, Material = Cloth })));

        if (town.Kind != TownKind.Hideout)
        {
            site.Add(new sc_global_place { size = new Vector2(Countryside) });
            site.Add(new sc_global_point { radius = town.Radius });
        }

        return site.Add(new sc_point_radius { radius = town.Radius });
    }

    static void LinkWaypoints(sc_global_point[] road)
    {
        foreach (var (from, to) in road.Zip(road.Skip(1))) (from.near_point, to.near_point) = ([.. from.near_point, to], [.. to.near_point, from]);
    }
}
