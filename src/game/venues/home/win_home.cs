using Crownmarch.Game.Scene;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

/// <summary>What the player can do at home: sleep, use the chest, buy a backpack.</summary>
public sealed class win_home : ChoiceWindow
{
    const int Backpack = 2;

    static readonly int[] Leads = [LocalWindow.Sleep, LocalWindow.Chest, LocalWindow.Backpack];

    public override void Activate() => button[Backpack].Enabled = Preferences.Int(SaveKeys.MaxInventory) != win_backpack.Places;

    protected override string Caption(int choice) => language.home[choice];

    protected override void Choose(int choice) => script_windows.Open(Leads[choice]);
}
