using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The game menu of the map, which saves the whole campaign.</summary>
public sealed class gwn_menu : WindowBehaviour, IGameMenuHost
{
    public required GameMenu menu;

    public void Resume() => script_windows.CloseAll();

    public void Save(bool quitting)
    {
        if (quitting) script_info.Save();
        else script_game.SaveWithMarker();
    }

    protected override void OnFrame() => menu.Run(this, Engine, language);
}
