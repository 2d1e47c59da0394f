using Crownmarch.Content;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;

namespace Crownmarch.Bench;

/// <summary>Rides the player from town to town and dismisses every window, so that the whole map keeps running under its HUD.</summary>
sealed class MapTraveller : MapBehaviour
{
    /// <summary>Frames between saves; 0 for none.</summary>
    int savePeriod;

    public static Engine Start(int savePeriod = 0)
    {
        var engine = GameSetup.NewEngine();
        engine.Scenes.StartIn(SceneNames.Map);
        engine.Scene.Add("Traveller").Add(new MapTraveller { savePeriod = savePeriod });
        return engine;
    }

    protected override void OnFrame()
    {
        if (script_game.pause) script_game.script_windows.CloseAll();
        if (script_game.script_unit.script_move is { move: false } rider) rider.Go(Random.Pick(script_game.buildings));
        if (savePeriod > 0 && Clock.Frame % savePeriod == 0) script_info.Save();
    }
}
