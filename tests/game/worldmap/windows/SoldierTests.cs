/*
 * Follows soldiers into and out of the player's army: volunteers, the tavern, upgrades and
 * exchange with a garrison. Most tests fill a town's pools or the army directly, open the windows
 * by clicks, and compare Soldiers and the purse with the result. Two of them also guard the moment
 * when the recruiting window closes by itself and the next click could land on what lies beneath.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Game.Worldmap.Windows;

public class SoldierTests : CampaignStory
{
    const int Aldmere = 1, Levy = 0, Footman = 1, Swordsman = 3;

    /// <summary>Stocks Wychford's pools with two levies and with a footman and two swordsmen, and arrives there.</summary>
    void VisitWychford()
    {
        // The pools are filled before the meeting, so the town's windows open on these soldiers.
        var pools = Entity("Wychford").Owner.Require<sc_global_build>();
        pools.recruit.unit = [new() { clan = Aldmere, type = Levy, count = 2 }];
        pools.mercenary.unit = [new() { clan = Aldmere, type = Footman }, new() { clan = Aldmere, type = Swordsman, count = 2 }];
        Meet("Wychford");
    }

    /// <summary>
    /// Skips the first stack, which is the player himself. The query runs anew at each use, so
    /// after a reload it reads the reloaded army.
    /// </summary>
    IEnumerable<(int Type, int Count)> Soldiers => Player.global_unit.unit.Skip(1).Select(stack => (stack.type, stack.count));

    [Fact]
    public void Hiring_the_last_volunteer_closes_the_window_and_saves()
    {
        // Two levies at 10 each: the first hire leaves one in the pool, the second empties it and
        // closes the window.
        VisitWychford();
        game.Click("Recruit soldiers");
        game.Shows("All(2)", "Aldmere Levy(2)");
        game.Click("Recruit");
        game.Shows("All(1)", "-10");
        // Noted while the window is still open, because the last hire takes the button away.
        var recruit = Window<gwn_units>().button_recruit.rect.Centre;
        game.Click("Recruit");
        AssertOnTheMap();

        // A click that follows fast, meant for the window that has just gone, does not press whatever lies beneath it.
        game.ClickAt(recruit);
        AssertOnTheMap();
        game.Run(0.2f);

        Meet("Wychford");
        game.Click("Recruit soldiers");
        game.Shows("There are no volunteers");
        game.Click("Back");
        game.Shows("Tavern");

        // Nothing in the test saves, so the levies and the 20 paid are here only if hiring stored
        // them.
        QuitAndContinue();
        Assert.Equal([(Levy, 2)], Soldiers);
        Assert.Equal(15000 - 20, Info.money);
    }

    /// <summary>
    /// The quiet time before a click decides. 0.6 seconds is too short, and so are 0.3, 0.9 and 0.9
    /// although they add up to 2.1, since each click starts the wait again. After 1.2 seconds the
    /// throne answers. Squad, away from the Recruit button, answers after 0.05.
    /// </summary>
    [Theory]
    [InlineData("Throne", new[] { 0.6f }, MapWindow.None)]
    [InlineData("Throne", new[] { 0.3f, 0.9f, 0.9f }, MapWindow.None)]
    [InlineData("Throne", new[] { 1.2f }, MapWindow.Message)]
    [InlineData("Squad", new[] { 0.05f }, MapWindow.Squad)]
    public void Clicks_that_go_on_where_the_last_recruit_was_hired_are_not_the_bars(string aim, float[] pauses, int opened)
    {
        Meet("Wychford");
        // A single levy, so one hire empties the pool and closes the window.
        Entity("Wychford").Owner.Require<sc_global_build>().recruit.unit = [new() { clan = Aldmere, type = Levy }];
        game.Click("Recruit soldiers");
        var recruit = Window<gwn_units>().button_recruit.rect;
        game.Click("Recruit");
        AssertOnTheMap();

        // The throne lies under the Recruit button; another button of the bar does not.
        var target = aim == "Throne" ? recruit.Intersection(Windows.button_king!.rect) : Windows.button.Single(hud => hud.text == aim).rect;
        // Without an overlap the clicks would miss the throne and the test would prove nothing.
        Assert.False(target.IsEmpty);
        foreach (var pause in pauses)
        {
            game.Run(pause);
            game.ClickAt(target.Centre);
        }

        Assert.Equal(opened, Windows.Current);
    }

    [Fact]
    public void The_tavern_asks_ten_times_the_price_and_gives_no_credit()
    {
        // Enough for exactly two swordsmen at 300, so the third click meets an empty purse.
        Info.money = 600;
        VisitWychford();
        game.Click("Tavern");
        game.Click("Swordsman");
        game.Shows("6-level", "300");

        for (var i = 0; i < 3; i++) game.Click("Recruit");

        game.Shows("No money.");
        Assert.Equal([(Swordsman, 2)], Soldiers);
        // The power is 1 for the player and 6 for each of the two swordsmen, 13 in all.
        Assert.Equal((0, 1 + 2 * 6), (Info.money, Player.power));
    }

    [Fact]
    public void Experience_buys_upgrades_one_soldier_at_a_time()
    {
        Enlist(Aldmere, Levy, count: 2);
        var levies = Player.global_unit.unit[1];
        // With 100 for the two levies no upgrade is offered; with 200 it is, and each can be given
        // a different trade.
        levies.experience = 100;
        game.Click("Squad");
        game.Click("Aldmere Levy(");
        game.DoesNotShow("Upgrade");
        game.DoesNotShow("Recruit");

        levies.experience = 200;
        // The stack is clicked again so that the window takes in the new experience.
        game.Click("Aldmere Levy(");
        game.Click("Upgrade");
        game.Click("Footman");
        game.Click("Bowman");

        game.DoesNotShow("Upgrade");
        // The bowman is type 2. The levies' stack is used up, leaving one soldier in each new one.
        Assert.Equal([(Footman, 1), (2, 1)], Soldiers);
        Assert.Equal((15000 - 30, 3), (Info.money, Player.global_unit.unit_count));
    }

    [Fact]
    public void Another_armys_soldiers_cannot_be_upgraded()
    {
        var bandits = Entity("Highwaymen").global_unit.unit[1];
        // Far above the 200 that is enough in the player's own army, so a missing button is due to
        // whose soldiers they are.
        bandits.experience = 1000;
        Meet("Highwaymen");
        game.Click("Squad");

        game.Click(Info.UnitType(bandits).name);

        game.DoesNotShow("Upgrade");
        game.Click("Back");
        game.Shows("Auto fight");
    }

    /// <summary>
    /// From a garrison of three, the Free policy lets none go and Paid lets two go, so one must
    /// stay.
    /// </summary>
    [Theory]
    [InlineData(RecruitPolicy.Free, 0)]
    [InlineData(RecruitPolicy.Paid, 2)]
    public void A_garrison_takes_any_soldier_but_gives_only_what_it_can_spare(int policy, int taken)
    {
        var town = Entity("Wychford");
        town.NewClan(ClanId.Player);
        (town.global_unit.recruit, town.global_unit.unit) = (policy, []);
        // The stacks were replaced directly, so the town's count has to be worked out again.
        town.ColculateSolders();
        Enlist(Aldmere, Swordsman, count: 3);
        Meet("Wychford");
        game.Click("Squad");

        game.Click("To give");
        game.Click("Swordsman");
        // One click more than there are swordsmen; the player himself must stay, which leaves his
        // count at 1.
        for (var i = 0; i < 4; i++) game.Click("To give");
        Assert.Equal((1, 3), (Player.global_unit.unit_count, town.global_unit.unit_count));

        // Runs once more than the policy allows, so the last click is the one refused. For Paid
        // that is three clicks, two soldiers taken and one left.
        for (var i = 0; i <= taken; i++) game.Click("Take");
        game.Shows("You can't take the soldiers.");
        Assert.Equal((1 + taken, 3 - taken), (Player.global_unit.unit_count, town.global_unit.unit_count));

        game.Click("Back");
        game.Click("Back");
        game.Shows("Control");
    }
}
