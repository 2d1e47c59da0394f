using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The small notice that lies over the open window until it is dismissed.</summary>
public sealed class gwn_help_simple : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_label info;

    protected override void OnFrame()
    {
        info.text = language.gwn_help_simple[script_windows.help_simple_index];
        if (BackPressed(button_back)) Owner.Active = false;
    }
}
