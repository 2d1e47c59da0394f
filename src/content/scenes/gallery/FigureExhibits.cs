/*
 * Makes the gallery pages that show people, their gear, animals and item icons. All lists the
 * pages, and a page's scene is built when GalleryGuide turns to it and calls its delegate. Most of
 * the work goes through ShowItems, which picks rows of the item table and dresses one mannequin
 * for each, standing them on the lawn with GalleryScene.LineUp. The pages read their data from the
 * sc_info in the scene, which has to be there before a page is built.
 */
using Crownmarch.Content.Art.Beasts;
using Crownmarch.Content.Art.People;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Scenes.Gallery;

/// <summary>The gallery's pages of troops, gear, mounts and animals.</summary>
static class FigureExhibits
{
    const int IconColumns = 18, ItemsPerRow = 14;

    /// <summary>Looks down far enough to see rows behind the first.</summary>
    const float RowsPitch = 22;

    /// <summary>
    /// The common starting look. A page copies it using "with" and changes what it is about, so the
    /// mannequins of an item page differ in that one piece of gear.
    /// </summary>
    static readonly Outfit Recruit = new(face: 0, hair: 1, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>
    /// The distances are lower limits. No page here sets a Yaw, so GalleryGuide.TurnTo moves the
    /// camera farther back if a line-up is too wide to be seen from there.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
    [
        .. ClanTable.Rows.Where(clan => clan.Index != ClanId.Player).Select(clan => new Exhibit(clan.Name, 8.5f, scene => ShowClan(scene, clan.Index))),
        new("Faces and hair", 3.6f, ShowFaces) { Focus = Vector3.UnitY * 1.55f },
        new("Helmets", 4.2f, scene => ShowItems(scene, ItemType.Helmet, 0.42f, id => Recruit with { helmet = id })) { Focus = Vector3.UnitY * 1.55f },
        new("Costumes", 8, scene => ShowItems(scene, ItemType.Body, 0.8f, id => Recruit with { body = id })) { Pitch = RowsPitch },
        new("Boots", 4.4f, scene => ShowItems(scene, ItemType.Boots, 0.62f, id => Recruit with { boots = id })) { Focus = Vector3.UnitY * 0.6f },
        new("Shields", 7, scene => ShowItems(scene, ItemType.Shield, 0.95f, id => Recruit with { shield = id })),
        new("One-handed weapons", 7, scene => ShowWeapons(scene, WeaponKind.OneHanded, WeaponKind.Fists)) { Pitch = RowsPitch },
        new("Spears and lances", 7, scene => ShowWeapons(scene, WeaponKind.Spear)),
        new("Two-handed weapons", 7, scene => ShowWeapons(scene, WeaponKind.TwoHanded)),
        new("Bows", 4.6f, scene => ShowItems(scene, ItemType.Bow, 1, id => Recruit with { bow = id })),
        new("Mounts", 11, scene => ShowItems(scene, ItemType.Horse, 1.9f, id => Recruit with { horse = id })),
        new("Animals", 4.6f, ShowAnimals) { Focus = Vector3.UnitY * 0.7f },
        new("Icons", 10, ShowIcons),
    ];

    static sc_info InfoOf(Stage scene) => scene.Require<sc_info>(ObjectNames.Info);

    static void ShowClan(Stage scene, int clan)
    {
        // The clan's number seeds the draws, so a clan looks the same each time its page is
        // opened.
        var (info, random) = (InfoOf(scene), new RandomSource(clan));
        // ToLookup draws all the outfits at once, before any hair colour is picked from the same
        // random source. A lazy query would be run again for each group and draw different
        // outfits.
        var troops = info.clan[clan].units.Select(unit => (Unit: unit, Outfit: Outfit.Draw(unit, random))).ToLookup(man => man.Outfit.horse > ItemId.None);
        void Show((ClassGlobalUnit Unit, Outfit Outfit) man, SceneObject root) => Mannequin.Add(root, info, man.Unit, man.Outfit, random.Pick(HairColours.All));

        GalleryScene.AddLawn(scene);
        // The camera starts on the low side of z, so the men on foot stand in front and the wider
        // line of riders behind them.
        GalleryScene.LineUp(scene, [.. troops[false]], 1.1f, Show, z: -1);
        GalleryScene.LineUp(scene, [.. troops[true]], 3.3f, Show, z: 2);
    }

    static void ShowWeapons(Stage scene, params int[] kinds) =>
        ShowItems(scene, ItemType.Weapon, 0.9f, id => Recruit with { weapon = id }, item => kinds.Contains(item.type2));

    /// <summary>
    /// Item n is worn by the first unit of realm n modulo the number of realms, so neighbours
    /// differ in livery. ItemsPerRow is a limit, not the row length: LineUp evens the rows out, so
    /// 30 items make three rows of 10, not 14, 14 and 2.
    /// </summary>
    static void ShowItems(Stage scene, int slot, float pitch, Func<int, Outfit> wearing, Func<ClassObject, bool>? only = null)
    {
        var info = InfoOf(scene);
        var items = ItemTable.Rows.Where(row => info.objects[row.Id].Fits(slot) && (only?.Invoke(info.objects[row.Id]) ?? true));
        GalleryScene.AddLawn(scene);
        GalleryScene.LineUp(scene, [.. items.Index()], pitch, (item, root) =>
            Mannequin.Add(root, info, info.clan[ClanTable.Realms[item.Index % ClanTable.Realms.Count]].units[0], wearing(item.Item.Id)),
            perRow: ItemsPerRow);
    }

    static void ShowFaces(Stage scene)
    {
        var info = InfoOf(scene);
        GalleryScene.AddLawn(scene);
        // One number picks both face and hair, while the hair colour wraps round when the colours
        // run out. Looks 0 to 5 wear the shirt and those from 6 on the dress, so a head inserted
        // among the first six shifts the clothes of those after it.
        GalleryScene.LineUp(scene, [.. Enumerable.Range(0, info.head.Length)], 0.55f, (look, root) =>
        {
            int clothes = ItemTable.IdOf(look < 6 ? "work_shirt" : "town_dress");
            Mannequin.Add(root, info, info.Sheet, Recruit with { face = look, hair = look, body = clothes }, HairColours.All[look % HairColours.All.Count]);
        });
    }

    static void ShowAnimals(Stage scene)
    {
        GalleryScene.AddLawn(scene);
        GalleryScene.LineUp(scene, Animal.All, 1.9f, (animal, root) =>
        {
            // Comes on top of the 205 degrees that LineUp has already given the root, which makes
            // 240.
            root.Yaw += 35;
            animal.AddTo(root);
            Mannequin.KeepOnlyLooks(root);
        });
    }

    static void ShowIcons(Stage scene)
    {
        var items = InfoOf(scene).objects;
        GalleryScene.AddLawn(scene);
        // Nothing is lined up here, so DistanceToSeeAll finds no exhibits and gives 0, and the
        // page keeps its own distance.
        Layout.Hud(Layout.At(Corner.Centre, Layout.Plate(
            Layout.Grid(IconColumns, [.. ItemTable.Rows.Select(row => Layout.Picture(items[row.Id].image).Height(58))])).Width(1240))).AddTo(scene, "Icons");
    }
}
