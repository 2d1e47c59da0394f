using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Markers;
using Crownmarch.Game.Venues;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>The town's streets, with their people and a door to each venue.</summary>
public static class TownScene
{
    public static SceneDefinition Definition { get; } = VenueScene.Define(Entrance.Town, "The town's streets", Build);

    static void Build(VenueScene town)
    {
        foreach (int entrance in Doors.Entrances) Doors.AddEntrance(town, entrance);
        var paths = Townsfolk.AddGraph(town.Scene);
        Townsfolk.AddResidents(town, paths);
        Mishaps.AddWantedNotice(town);

        town.RunBy(new sc_town
        {
            script_windows = town.Windows,
            spawn_pints = [.. Enumerable.Range(0, Entrance.Count).Select(entrance => town.Marker(Spots.Doorstep(entrance)).Add<sc_test_point>().Owner)],
            man_collider = Townsfolk.SpawnMarker,
            script_path = paths,
            create_mans = true,

            // Soon enough to fill the streets as the player arrives, and late enough for the last markers to have gone.
            create_time = 1.1f,
            distance_min = 16,

            // Further than any post ever is from the player, or its guard would be removed for good.
            distance_max = 110,
        });
    }
}
