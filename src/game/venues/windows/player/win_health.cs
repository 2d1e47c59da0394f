/*
 * Redraws the need bars from the live game state on each frame, and closes all windows on Back.
 */
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>The player's health, satiety and stamina.</summary>
public sealed class win_health : LocalWindowBehaviour
{
    public required gui_button2 button_back;
    public required NeedBars bars;

    protected override void OnFrame()
    {
        bars.Show(script_game, language);
        if (BackPressed(button_back)) script_windows.CloseAll();
    }
}
