/*
 * Lets the player pick one of the fixed stakes and pay it. The fighters and the side are filled in
 * by win_fight_units before this window opens, and PlaceBet hands them to sc_underground, which
 * runs the bout and pays out.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Takes the player's stake, and starts the bout that it is on.</summary>
public sealed class win_bet : LocalWindowBehaviour
{
    public required gui_label label, lab_money, lab_favourite;
    public required gui_button2 button_back, button_ok;

    /// <summary>One button to each of the stakes.</summary>
    public required gui_button2[] button;

    public required int[] money;
    public required sc_underground script_fight;

    public ClassGlobalUnit unit1 = new(), unit2 = new();

    /// <summary>The side that he bets on, and his stake.</summary>
    public int team, bet;

    public override void Activate() => lab_favourite.text = (team == Team.Player ? unit1 : unit2).name;

    /// <summary>
    /// The first stake holds until another is pressed, so money needs at least one entry, and one
    /// for each button.
    /// </summary>
    protected override void OnStart() => bet = money[0];

    protected override void OnFrame()
    {
        for (int i = 0; i < button.Length; i++)
        {
            button[i].Show($"{money[i]}");
            if (button[i].TakePress()) bet = money[i];
        }
        label.Show($"{language.other[Texts.Other.Bet]}{language[Joints.Colon]}{bet}");
        lab_money.Show($"{script_player.money}");

        if (BackPressed(button_back)) script_windows.CloseAll();
        else if (Pressed(button_ok, language.fight[Texts.Fight.Bet]) && script_player.money >= bet) PlaceBet();
    }

    void PlaceBet()
    {
        // Refunds a running stake before DoBet overwrites it: with 50 already staked, 50 comes
        // back before the new stake is paid.
        script_fight.CallOffBet();
        script_player.Pay(bet);
        // Must come before Fight, which reads the stake and its side to mark the backed fighters
        // and set Favourite.
        script_fight.DoBet(team, bet);
        script_fight.Fight(false, 1, 1, unit1, unit2);
        script_windows.CloseAll();
        script_game.Save();
    }
}
