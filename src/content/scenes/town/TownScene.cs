using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Game.Venues;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>The town's streets, with a door to each venue.</summary>
public static class TownScene
{
    public static SceneDefinition Definition { get; } = VenueScene.Define(Entrance.Town, "The town's streets", Build);

    static void Build(VenueScene town)
    {
        foreach (int entrance in Doors.Entrances) Doors.AddEntrance(town, entrance);
        town.RunBy(new sc_town
        {
            script_windows = town.Windows,
            spawn_pints = [.. Enumerable.Range(0, Entrance.Count).Select(entrance => town.Marker(Spots.Doorstep(entrance)))],
        });
    }
}
