/*
 * Shows a line of news and the names of two clans, each in its clan's colour. All of it is read
 * afresh every frame from war_index, clan_0 and clan_1 in script_windows, so these must be set
 * before the window opens.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The news of a war or a peace.</summary>
public sealed class gwn_war : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_label lab_0;
    public required gui_label lab_fra_0;
    public required gui_label lab_fra_1;

    protected override void OnFrame()
    {
        lab_0.text = language.gwn_war[script_windows.war_index];
        Name(lab_fra_0, script_info.clan[script_windows.clan_0]);
        Name(lab_fra_1, script_info.clan[script_windows.clan_1]);
        if (BackPressed(button_back)) script_windows.CloseAll();
    }

    static void Name(gui_label label, ClassClan clan)
    {
        label.text = clan.name;
        label.gui_style.Colour = clan.color;
    }
}
