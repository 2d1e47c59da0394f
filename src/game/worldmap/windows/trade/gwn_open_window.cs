using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A menu whose buttons open other windows: the market, and the player's menu.</summary>
public sealed class gwn_open_window : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2[] button;

    /// <summary>The window that each button opens.</summary>
    public required int[] window;

    /// <summary>Which group of <see cref="sc_language.gwn_open_windows"/> names the buttons.</summary>
    public required int index;

    protected override void OnFrame()
    {
        if (BackPressed(button_back)) script_windows.Back();
        for (var i = 0; i < button.Length; i++)
            if (Pressed(button[i], language.gwn_open_windows[index][i])) script_windows.Open(window[i]);
    }
}
