using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Playthrough.Balance;

// Selling, hiring and promoting.
public sealed partial class ScriptedPlayer
{
    const int TavernPrice = 50, WeeklyWage = 5;

    /// <summary>How long he looks at the map when a window has shut under his clicks, before he clicks again.</summary>
    const float ClosingPause = 0.6f;

    /// <summary>One more press of the button that the pointer is on already.</summary>
    const float RepeatSeconds = 0.4f;

    /// <summary>With fewer soldiers than this he can earn nothing, and spends his last coin on more.</summary>
    const int SmallestBand = 10;

    /// <summary>What he has beyond his debts and a week's wages.</summary>
    int Spare => Soldiers < SmallestBand ? Info.money : Info.money + Info.dept - WeeklyWage * Army.power;

    static int PriceOf(ClassGlobalUnit soldier, int factor) => soldier.level * soldier.price_index * factor;

    void VisitTown(sc_global_unit town)
    {
        if (IsPrey(town))
        {
            Click("Fight / Squad");
            FightItOut(town);
            return;
        }

        townsVisited++;
        if (WouldServe(town.Clan)) Swear();
        if (Info.inventory.Count > 0) Sell();

        var pools = town.Owner.Require<sc_global_build>();
        if (Hire("Recruit soldiers", pools.recruit, global_windows.RecruitPrice) && UsesTaverns) Hire("Tavern", pools.mercenary, TavernPrice);
        if (Windows.Current is MapWindow.Town or MapWindow.OwnTown && IsPursued) LieLow();
        else if (Windows.Current != MapWindow.None) Back();
        withdrawals = 0;
        if (Windows.Current != MapWindow.None) return;

        Promote();
        if (Soldiers < SmallestBand && Info.money < TavernPrice) Pawn();
    }

    /// <summary>Takes off the dearest thing that he has on, to be sold in the next town.</summary>
    void Pawn()
    {
        int slot = Enumerable.Range(0, Slot.Count).MaxBy(place => Info.objects[Info.Sheet.Worn(place)].price);
        if (Info.Sheet.Worn(slot) == ItemId.None) return;

        Click("Invent");
        game.Click(Window<gwn_inventory>().slots.button_inventory[slot]);
        Click("to remove");
        Back();
    }

    void Sell()
    {
        foreach (string click in new[] { "Market", "Sell", "Sell all", "Back", "Back" }) Click(click);
    }

    /// <summary>Hires the cheapest first, and says whether the town's menu is open afterwards.</summary>
    bool Hire(string place, ClassGlobalMapUnit pool, int factor)
    {
        int Price(ClassGlobalTypeUnit stack) => PriceOf(Info.UnitType(stack), factor);
        ClassGlobalTypeUnit? Wanted() =>
            Soldiers >= LargestArmy ? null : pool.unit.Where(stack => Info.UnitType(stack).level >= LeastLevel && Price(stack) <= Spare).MinBy(Price);

        if (Wanted() == null) return true;

        var town = Windows.global_unit_1!;
        Click(place);
        var squad = Window<gwn_units>();
        while (Wanted() is { } stack)
        {
            Choose(squad, pool.unit.IndexOf(stack));
            Spend(() => game.Click(squad.button_recruit));
        }

        // An emptied pool shuts the whole town's menu, and he has to knock again. The map's buttons are deaf for a moment after it.
        if (Windows.Current == MapWindow.None)
        {
            game.Run(ClosingPause);
            seconds += ClosingPause;
            Army.HitUnit(town);
        }
        else
        {
            game.Click("Back");
        }
        game.Step(2);
        seconds += ClickSeconds;
        return Windows.Current is MapWindow.Town or MapWindow.OwnTown;
    }

    void Promote()
    {
        var stacks = Army.global_unit.unit;
        int Ready() => stacks.FindIndex(stack => !stack.lord && stack.experience > stack.experience_max && Info.UnitType(stack).next_solder.Length > 0);

        if (Ready() < 0) return;

        Click("Squad");
        var squad = Window<gwn_units>();
        while (Ready() is > 0 and var row)
        {
            var rank = Info.clan[stacks[row].clan].units[Info.UnitType(stacks[row]).next_solder[0]];
            if (PriceOf(rank, global_windows.RecruitPrice) > Info.money) break;

            Choose(squad, row);
            Click("Upgrade");
            Spend(() => game.ClickAt(squad.list_upgrade.rect.Position + new Vector2(squad.list_upgrade.rect.Width / 2, 10)));
            if (squad.upgrade.Active) game.Click(squad.button_back_upgrade);
        }

        Back();
    }

    void Choose(gwn_units squad, int row)
    {
        if (Windows.list_index_0 != row) seconds += ClickSeconds;
        Windows.ChooseStack(squad.list, row);
        game.Step(2);
    }

    void Spend(Action click)
    {
        int before = Info.money;
        click();
        Assert.True(Info.money < before, "The click bought nothing.");
        Chronicle.Hires += before - Info.money;
        seconds += RepeatSeconds;
    }
}
