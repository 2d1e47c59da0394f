using Crownmarch.Game.Worldmap;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>Everything that is drawn over the campaign map: its HUD and its numbered windows.</summary>
public static class MapInterface
{
    /// <summary>Lays it all out under the map's window manager, and hands the map its labels and buttons.</summary>
    public static void Build(sc_global_game game, sc_global_player player)
    {
        var windows = game.script_windows;
        windows.body_screen = FigurePreview.AddTo(game.Engine.Scene, game.script_info);

        MapHud.AddTo(windows, player);
        MessageWindows.AddTo(windows);
        LordWindows.AddTo(windows);
        PlayerWindows.AddTo(windows);
        EncounterWindows.AddTo(windows);
        SoldierWindows.AddTo(windows);
        TownWindows.AddTo(windows);
        TradeWindows.AddTo(windows);
        CrownWindows.AddTo(windows);
    }
}
