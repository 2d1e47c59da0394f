/*
 * Makes the gallery pages that show machines, plants, map models, castles, venues and landscapes.
 * All lists them, with a delegate for each that builds the page when GalleryGuide turns to it, so
 * listing the pages builds no scenery. Machines, plants and map models are small enough to stand
 * on the common lawn in line-ups, while castles and landscapes bring their own ground through
 * ShowLand.
 */
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Siege;
using Crownmarch.Content.Art.Sky;
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Tables.World;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Scenes.Gallery;

/// <summary>The gallery's pages of machines, plants, castles, venues and battlefields.</summary>
static class PlaceExhibits
{
    /// <summary>
    /// A title's index is the entrance number given to Venues.Of, so the order is fixed: a title
    /// moved here would stand over another venue.
    /// </summary>
    static readonly string[] VenueTitles =
    [
        "Town", "Arena", "Training yard", "Underground pit", "Armorer", "Weaponsmith", "Doctor", "Food shop", "Home",
        "Lumber camp", "Hunting forest",
    ];

    /// <summary>
    /// The castles set a Yaw, so GalleryGuide.TurnTo keeps their distance of 72 as it is. Venues
    /// from Armorer to Home start the camera at 6, the other venues at 13.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
    [
        new("Catapults and rams", 19, scene => ShowMachines(scene, [.. Machines.All.Except(Machines.Towers).OfType<Machine>()], 6)),
        new("Towers", 32, scene => ShowMachines(scene, [.. Machines.Towers.OfType<Machine>()], 8)) { Focus = Vector3.UnitY * 6 },
        new("Trees and undergrowth", 42, ShowPlants) { Focus = Vector3.UnitY * 4 },
        new("Towns, castles and armies of the map", 12, ShowMapModels) { Focus = new Vector3(0, 0.5f, 1.5f), Pitch = 30 },
        .. CastleStyle.All.Select((style, i) => new Exhibit($"Castle, {style.Name}", 72, scene => ShowCastle(scene, i))
        {
            Focus = new Vector3(108, 10, 0),
            Yaw = 68,
        }),
        .. VenueTitles.Select((title, entrance) => new Exhibit(title, entrance is >= Entrance.Armorer and <= Entrance.Home ? 6 : 13, scene =>
            Venues.Of(entrance).AddTo(scene).Scenery?.ShowLayers(1))),
        .. Enumerable.Range(0, Battlefields.Count).Select(code =>
            new Exhibit($"Landscape {code}", 30, scene => ShowLand(scene, Battlefields.Field(code))) { Focus = Vector3.UnitY * 4 }),
    ];

    static void ShowMachines(Stage scene, Machine[] machines, float pitch)
    {
        GalleryScene.AddLawn(scene);
        GalleryScene.LineUp(scene, machines, pitch, (machine, root) =>
        {
            machine.AddTo(root);
            // Dressing works on what is under the root, so it follows AddTo. Only towers are
            // dressed, in the first castle style; catapults and rams stay as they are.
            if (Machines.Towers.Contains(machine)) CastleStyle.All[0].Dress(root);
        });
    }

    /// <summary>
    /// The map's models at a tenth of the size that they have there, each in the colour of a realm: the towns in a row for each
    /// style, the armies before them.
    /// </summary>
    static void ShowMapModels(Stage scene)
    {
        // Pitch spaces the towns along a row and also sets the rows apart: styles 0, 1 and 2 stand
        // at z 0, 3.6 and 7.2.
        const float MapScale = 0.1f, Pitch = 3.6f;
        static void Show(Livery owner, Mesh mesh, SceneObject root)
        {
            var model = root.AddChild("model");
            model.LocalScale = new Vector3(MapScale);
            model.Add(new MeshView { Mesh = mesh, Tint = owner.colour });
        }

        GalleryScene.AddLawn(scene);
        var buildings = Art.Map.MapArt.Buildings.Value;
        foreach (int style in buildings.Keys.Select(look => look.Style).Distinct().Order())
        {
            // Sorted by kind so that the rows of different styles can be compared place by place;
            // a dictionary promises no order of its own.
            var row = buildings.Where(look => look.Key.Style == style).OrderBy(look => look.Key.Kind).ToArray();
            GalleryScene.LineUp(scene, row, Pitch, (look, root) =>
                Show(look.Key.Kind == TownKind.Hideout ? Livery.Plain : ClanTable.LiveryOf(ClanTable.Realms[style]), look.Value.Mesh, root), z: Pitch * style);
        }
        // Armies 0, 1 and 2 take the colours of realms 3, 4 and 5, following on from the realms
        // that styles 0 to 2 use. Realms must therefore hold at least three more entries than
        // there are armies.
        GalleryScene.LineUp(scene, [.. Art.Map.MapArt.Armies.Value.Index()], 1.2f, (army, root) =>
            Show(ClanTable.LiveryOf(ClanTable.Realms[army.Index + 3]), army.Item.Standing, root), z: -2.2f);
    }

    static void ShowPlants(Stage scene)
    {
        static void Show(Flora kind, SceneObject root) => root.Add(kind.NewView(kind.Girth > 0.9f ? Climate.Meadow.Rock : Climate.Meadow.Shrub));

        GalleryScene.AddLawn(scene);
        // Flora.All is cut in two at Bush, so its order matters: kinds listed before Bush stand at
        // the back, 6.4 apart, and Bush and those after it stand nearer the camera, 3 apart.
        GalleryScene.LineUp<Flora>(scene, [.. Flora.All.TakeWhile(kind => kind != Flora.Bush)], 6.4f, Show);
        GalleryScene.LineUp<Flora>(scene, [.. Flora.All.SkipWhile(kind => kind != Flora.Bush)], 3, Show, z: -16);
    }

    /// <summary>The first three landscapes have the climates of the three styles.</summary>
    static void ShowCastle(Stage scene, int style)
    {
        // The same index picks both the siege field and the castle, which keeps climate and style
        // together. ShowLand also brings the daylight, so none is added here.
        ShowLand(scene, Battlefields.Siege(style));
        Castle.AddDefended(scene, CastleStyle.All[style]);
    }

    static void ShowLand(Stage scene, Scenery land)
    {
        // AddLawn is not used, as it would lay its level ground into the landscape and add
        // daylight a second time.
        Daylight.AddTo(scene);
        land.AddTo(scene).ShowLayers(1);
    }
}
