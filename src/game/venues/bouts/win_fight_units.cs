using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Shows fighters with their values, for the player to choose his opponent or the one that he will bet on.</summary>
public sealed class win_fight_units : LocalWindowBehaviour
{
    // The values of `type`, which are also the entries of the text group `fight` that name them.
    public const int Opponent = 0, Favourite = 1;

    public required gui_button2 button_ok, button_back;
    public required gui_tumbler tumbler_bow;
    public required gui_list list;
    public required gui_label label_level, label_money;

    /// <summary>The prize with its caption, which means nothing to a bet.</summary>
    public SceneObject? prize;

    public required UnitBars bars;
    public required sc_underground script_fight;
    public required win_bet script_bet;

    public ClassGlobalUnit[] units = [];
    public int type;

    ClassGlobalUnit unit => units[script_windows.list_index];

    public override void Activate()
    {
        script_game.player?.Active = false;
        list.Reset();
        list.names = [.. units.Select(fighter => fighter.name)];
        script_windows.SelectList(0);

        script_fight.TossForBows();
        (tumbler_bow.Enabled, tumbler_bow.pressed) = (script_fight.can_bow, script_fight.bow);
        prize?.Active = type == Opponent;
    }

    protected override void OnFrame()
    {
        if (type == Opponent) script_fight.bow = tumbler_bow.pressed;
        else tumbler_bow.pressed = script_fight.bow;

        if (script_windows.select_list) ShowFigure(unit);
        script_windows.select_list = false;

        label_level.Show($"{unit.level}-{language.window_level[Texts.WindowLevel.Level]}");
        label_money.Show($"{script_fight.PrizeFor(unit)}");
        bars.Show(unit, script_game.CalculateArmor(unit, weapon: false), language);

        if (Pressed(button_ok, language.fight[type])) Accept();
        else if (BackPressed(button_back)) script_windows.CloseAll();
    }

    void Accept()
    {
        script_windows.CloseAll();
        if (type == Opponent)
        {
            script_fight.CallOffBet();
            script_fight.Fight(true, 0, 1, null, unit);
            return;
        }

        (script_bet.unit1, script_bet.unit2, script_bet.team) = (units[0], units[1], script_windows.list_index);
        script_windows.Open(LocalWindow.Bet);
    }
}
