using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The game menu of a local scene, which saves only the player's level values.</summary>
public sealed class win_menu : LocalWindowBehaviour, IGameMenuHost
{
    public required GameMenu menu;

    public void Resume() => script_windows.CloseAll();

    public void Save(bool quitting) => script_game.Save();

    protected override void OnFrame() => menu.Run(this, Engine, language);
}
