/*
 * Fills a list with the clans that a war or a peace can be offered to, and hands the chosen one on
 * to the window of terms. The opener sets war first, since Activate picks the clans by it. Nothing
 * is declared here: clan_1 and the flag go to gwn_wp_aply, which asks for the yes and acts on it.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>Lets a king pick the clan to declare war on, or to make peace with.</summary>
public sealed class gwn_war_peace : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2 button_go;
    public required gui_list list;

    /// <summary>Set by the opener: war, and not peace, is on offer.</summary>
    public bool war;

    /// <summary>The clan of each row.</summary>
    readonly List<int> clan = [];

    public override void Activate()
    {
        if (war) AddFriendClan();
        else AddEnemyClan();
    }

    void AddFriendClan() => Offer(Relation.Peace);

    void AddEnemyClan() => Offer(Relation.War);

    /// <summary>
    /// Adds to clan and to the visible list in step, so that row 2 on the screen is clan[2]. Only
    /// an exact match counts, so a clan in union with the king is offered neither war nor peace.
    /// </summary>
    void Offer(int relation)
    {
        var own = script_info.clan[script_windows.PlayerArmy.clan];
        list.Reset();
        clan.Clear();
        foreach (var other in script_info.all_clans.Where(other => own.respect[other] == relation))
        {
            clan.Add(other);
            list.names.Add(script_info.clan[other].name);
            list.colors.Add(script_info.clan[other].color);
        }

        script_windows.SelectList(0, 0);
    }

    /// <summary>
    /// With no clan to offer, clan.Count is 0 and no row passes the check, so the button does
    /// nothing.
    /// </summary>
    protected override void OnFrame()
    {
        if (BackPressed(button_back))
        {
            script_windows.Back();
        }
        else if (Pressed(button_go, language.gwn_king[war ? Texts.GwnKing.DeclareWar : Texts.GwnKing.MakePeace]) && script_windows.list_index_0 < clan.Count)
        {
            script_windows.clan_1 = clan[script_windows.list_index_0];
            script_windows.window[MapWindow.WarOrPeaceTerms]!.Owner.Require<gwn_wp_aply>().war = war;
            script_windows.Open(MapWindow.WarOrPeaceTerms);
        }
    }
}
