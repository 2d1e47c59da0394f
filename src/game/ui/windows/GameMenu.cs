using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>The four buttons of the game menu: continue, save, leave for the main menu, or save and quit.</summary>
public sealed class GameMenu
{
    const int Continue = 0, Save = 1, MainMenu = 2, Exit = 3;

    public required gui_button2[] button;

    /// <summary>Writes the captions and does what is pressed.</summary>
    public void Run(IGameMenuHost host, Engine engine, sc_language language)
    {
        for (var i = 0; i < button.Length; i++) button[i].text = language.game_menu[i];

        if (button[Continue].TakePress()) host.Resume();
        if (button[Save].TakePress())
        {
            host.Resume();
            host.Save(quitting: false);
        }

        if (button[MainMenu].TakePress())
        {
            engine.Scene.Find(ObjectNames.FightInfo)?.Destroy();
            engine.LoadLevel(Level.Menu);
        }

        if (button[Exit].TakePress())
        {
            host.Save(quitting: true);
            engine.Quit();
        }
    }
}
