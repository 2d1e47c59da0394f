/*
 * Leads a king from one menu to his other windows; nothing is carried out here. Army opens its own
 * window, war and peace share one that a flag tells apart, and giving up the throne only asks a
 * question, whose yes global_windows picks up in its own frame.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>What only a king can do: command the lords, make war and peace, and abdicate.</summary>
public sealed class gwn_king : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2 button_army;
    public required gui_button2 button_war;
    public required gui_button2 button_peace;
    public required gui_button2 button_throne;

    protected override void OnFrame()
    {
        if (BackPressed(button_back)) script_windows.CloseAll();
        else if (Pressed(button_army, language.gwn_king[Texts.GwnKing.Army])) script_windows.Open(MapWindow.Army);
        else if (Pressed(button_war, language.gwn_king[Texts.GwnKing.DeclareWar])) Treat(war: true);
        else if (Pressed(button_peace, language.gwn_king[Texts.GwnKing.MakePeace])) Treat(war: false);
        else if (Pressed(button_throne, language.gwn_king[Texts.GwnKing.GiveUpThrone])) script_windows.Ask(Question.Abdicate, HelpText.Abdicate);
    }

    /// <summary>
    /// The flag goes in before the window opens, because gwn_war_peace chooses in Activate, by that
    /// flag, which clans to list.
    /// </summary>
    void Treat(bool war)
    {
        script_windows.window[MapWindow.WarOrPeace]!.Owner.Require<gwn_war_peace>().war = war;
        script_windows.Open(MapWindow.WarOrPeace);
    }
}
