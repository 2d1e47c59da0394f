/*
 * Holds the map's finished meshes behind lazies, so that each is built once and shared. The land,
 * water, roads and scenery all draw on Continent.Shared, and the last two also share one set of
 * fields. Prepare forces the costly ones ahead of time on several threads; a reader that comes
 * early waits for the running build instead of starting another.
 */
using Crownmarch.Content.Tables.World;

namespace Crownmarch.Content.Art.Map;

/// <summary>The map's meshes. Each is made on first use and kept for every later visit.</summary>
public static class MapArt
{
    const int StrideFrames = 10;

    static readonly Lazy<Field[]> Fields = new(() => Field.AllOf(Continent.Shared));

    public static Lazy<Mesh[]> Land { get; } = new(() => MapSurface.Land(Continent.Shared));
    public static Lazy<Mesh[]> Water { get; } = new(() => MapSurface.Water(Continent.Shared));
    public static Lazy<Mesh[]> RoadsAndFields { get; } = new(() => MapSurface.RoadsAndFields(Continent.Shared, Fields.Value));
    public static Lazy<MapScenery> Scenery { get; } = new(() => new MapScenery(Continent.Shared, Fields.Value));
    public static Lazy<Mesh> Flag { get; } = new(() => MapBuildings.Flag().ToMesh());
    public static Lazy<Mesh> Marker { get; } = new(() => MapProps.Marker().ToMesh());

    /// <summary>
    /// Towns that share a kind and style share one mesh. Distinct is needed because ToDictionary
    /// throws on a repeated key. The masthead is kept beside the mesh, as the top of the pole
    /// cannot be read from it.
    /// </summary>
    public static Lazy<Dictionary<(TownKind Kind, int Style), (Mesh Mesh, Vector3 Masthead)>> Buildings { get; } = new(() =>
        WorldTable.Towns.Select(town => (town.Kind, town.Style)).Distinct().ToDictionary(look => look, look =>
        {
            var (model, masthead) = MapBuildings.Of(look.Kind, MapStyle.All[look.Style]);
            return (model.ToMesh(), masthead);
        }));

    /// <summary>By <see cref="ArmyIcon"/>.</summary>
    public static Lazy<(Mesh Standing, Mesh[] Walking)[]> Armies { get; } = new(() => Array.ConvertAll(Enum.GetValues<ArmyIcon>(), icon => (
        ArmyMiniatures.Of(icon, phase: null).ToMesh(),
        Enumerable.Range(0, StrideFrames).Select(frame => ArmyMiniatures.Of(icon, (float)frame / StrideFrames).ToMesh()).ToArray())));

    /// <summary>Makes whatever has not been made yet, on as many cores as there are.</summary>
    public static void Prepare()
    {
        // The continent comes first because the jobs below need it; otherwise they would start
        // only to wait for one another.
        _ = Continent.Shared;
        Parallel.Invoke(
            () => _ = Scenery.Value,
            () => _ = Land.Value,
            () => _ = (Water.Value, RoadsAndFields.Value),
            () => _ = (Buildings.Value, Armies.Value));
    }
}
