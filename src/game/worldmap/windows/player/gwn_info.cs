/*
 * Redraws three standings every frame, each as a captioned bar out of sc_info.MaxStanding, until
 * Back is pressed.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The player's fame, respect and right to the throne.</summary>
public sealed class gwn_info : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_label[] label;
    public required gui_bar[] bar;

    protected override void OnFrame()
    {
        // The order here is also that of label, bar and the entries of language.gwn_info, so all
        // four must change together.
        ReadOnlySpan<int> values = [script_info.fame, script_info.respect, script_info.throne];
        for (var i = 0; i < values.Length; i++)
        {
            label[i].text = language.gwn_info[i];
            (bar[i].count_1, bar[i].count_0) = (values[i], sc_info.MaxStanding);
            bar[i].Show($"{values[i]}/{sc_info.MaxStanding}");
        }

        if (BackPressed(button_back)) script_windows.Back();
    }
}
