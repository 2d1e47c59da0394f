/*
 * Passes the choice on to win_fight_units, along with the fighters to list, and opens that window.
 */
using Crownmarch.Game.Scene;

namespace Crownmarch.Game.Venues;

/// <summary>The ringmaster's menu: fight, or bet.</summary>
public sealed class win_fight : ChoiceWindow
{
    public required sc_underground script_fight;
    public required win_fight_units script_units;

    protected override string Caption(int choice) => language.fight[choice];

    protected override void Choose(int choice)
    {
        script_units.type = choice;
        // An opponent may be any fighter of the clan, but a bet needs exactly two, whose order
        // decides their sides.
        script_units.units = choice == win_fight_units.Opponent ? script_fight.Fighters : script_fight.DrawPair();
        script_windows.Open(LocalWindow.BoutFighters, time_scale: 1);
    }
}
