/*
 * Defines the campaign map scene and builds it in order: the world, then its interface, then
 * adverts and music.
 */
using Crownmarch.Content.Art.Map;
using Crownmarch.Content.Audio;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>The campaign map with its HUD and windows.</summary>
public static class GlobalMapScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Map, "The campaign map", Build)
    {
        Preparations = engine => [() => _ = Continent.Shared, MapArt.Prepare],
        SampleData = MapWorld.StoreNewCampaign,
    };

    static void Build(Engine engine)
    {
        // The order matters: the interface is built on the window manager that this creates, and
        // Single() below throws unless the window table then holds exactly one gwn_fight.
        var world = MapWorld.Build(engine.Scene);
        MapInterface.Build(world.Game, world.Player);
        world.Game.script_windows.window.OfType<gwn_fight>().Single().banyonShow = AdvertLayer.AddTo(engine, world.Game);
        Music.AddTo(engine.Scene, Sounds.Music);
    }
}
