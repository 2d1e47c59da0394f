using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The game menu: continue, save, leave for the main menu, or save and quit.</summary>
public sealed class gwn_menu : WindowBehaviour
{
    const int Continue = 0, Save = 1, MainMenu = 2, Exit = 3;

    public required gui_button2[] button;

    protected override void OnFrame()
    {
        if (Chosen(Continue)) script_windows.CloseAll();
        if (Chosen(Save)) script_windows.CloseAndSave();
        if (Chosen(MainMenu))
        {
            Scene.Find(ObjectNames.FightInfo)?.Destroy();
            script_windows.LoadLevel(Level.Menu);
        }

        if (Chosen(Exit))
        {
            script_info.Save();
            Engine.Quit();
        }
    }

    bool Chosen(int entry) => Pressed(button[entry], language.game_menu[entry]);
}
