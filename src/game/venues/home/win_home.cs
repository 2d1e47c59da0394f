using Crownmarch.Game.Scene;

namespace Crownmarch.Game.Venues;

/// <summary>What the player can do at home: sleep, use the chest, buy a backpack.</summary>
public sealed class win_home : ChoiceWindow
{
    const int Backpack = 2;

    static readonly int[] Leads = [LocalWindow.Sleep, LocalWindow.Chest, LocalWindow.Backpack];

    // A backpack lasts only as long as the visit, like the rest of his belongings here, so it is offered on every visit until he has one.
    public override void Activate() => button[Backpack].Enabled = script_player.max_inventory < win_backpack.Places;

    protected override string Caption(int choice) => language.home[choice];

    protected override void Choose(int choice) => script_windows.Open(Leads[choice]);
}
