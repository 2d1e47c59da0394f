/*
 * Gathers the scene definitions that the scene classes expose into one ordered, read-only list,
 * built once when the class is first used.
 */
using Crownmarch.Content.Scenes.Frontend;

namespace Crownmarch.Content.Scenes;

/// <summary>Every scene of the game. The program starts in the first.</summary>
public static class SceneCatalog
{
    /// <summary>
    /// Order matters: the menu has to stay first. The two spreads put in however many scenes their
    /// classes hold, so the positions after them shift when those lists grow.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        MenuScene.Definition,
        LoadingScene.Definition,
        Worldmap.GlobalMapScene.Definition,
        Local.FieldBattleScene.Definition,
        Local.SiegeScene.Definition,
        Local.FieldBattleScene.TestDefinition,
        Town.TownScene.Definition,
        .. Town.BoutScenes.All,
        .. Town.ShopScenes.All,
        Town.HomeScene.Definition,
        Town.LumberjackScene.Definition,
        Town.ForestScene.Definition,
        Gallery.GalleryScene.Definition,
        WidgetGallery.Definition,
        Tools.EarlierMapScene.Definition,
        Tools.TestFighterScene.Definition,
        Tools.TestBenchScene.Definition,
        Tools.EditorScene.Definition,
    ];
}
