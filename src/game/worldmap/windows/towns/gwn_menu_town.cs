using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A town that the player does not rule: he may also attack it, or swear and forswear allegiance there.</summary>
public sealed class gwn_menu_town : TownMenu
{
    public required gui_button2 button_fight;
    public required gui_button2 button_oath;

    bool AtHome => Player.Clan == Town.Clan;

    protected override void AttendOwnButtons()
    {
        if (Pressed(button_fight, AtHome ? language.global_menu[Texts.GlobalMenu.Squad] : language.gwn_town[Texts.GwnTown.FightOrSquad])) script_windows.Open(MapWindow.Fight);
        else if (Pressed(button_oath, language.gwn_town[Texts.GwnTown.Oath])) AskOath();

        if (!script_windows.TakeYes(Question.Oath)) return;
        if (AtHome) Forswear();
        else Serve(Town.Clan, asKing: false);
    }

    void AskOath()
    {
        if (AtHome) script_windows.Ask(Question.Oath, HelpText.BreakOath, thenOpen: MapWindow.Town);
        else if (Player.Clan == ClanId.Player) script_windows.Ask(Question.Oath, HelpText.SwearOath, thenOpen: MapWindow.Town);
        else script_windows.Tell(HelpText.AlreadySworn, thenOpen: MapWindow.Town);
    }

    void Forswear()
    {
        // One who gave up the throne of his own clan only takes it back, and betrays nobody.
        if (Town.Clan != ClanId.Player) script_game.AddDeclareWar(Town.Clan, ClanId.Player);
        Serve(ClanId.Player, asKing: true);
    }

    /// <summary>Whatever support the player had won was for another throne.</summary>
    void Serve(int clan, bool asKing)
    {
        script_info.throne = 0;
        script_info.ResetThroneSave();
        Player.global_unit.king = asKing ? 1 : 0;
        Player.NewClan(clan);
    }
}
