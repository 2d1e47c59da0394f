using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Playthrough;

namespace Crownmarch.Tests.Game.Worldmap.Windows;

/// <summary>
/// The program ends with no save since a change of money: killed, or left through the menu's "Menu". What comes back is the
/// campaign of the last save, with the money and what it paid for or came from either both there or both not.
/// </summary>
public class HalfChangeTests : CampaignStory
{
    /// <summary>Comes back to the map on what the store holds now, as after a kill.</summary>
    void DieAndComeBack()
    {
        game.Step();
        game = game.Restart(SceneNames.Map);
        game.Run(0.1f);
    }

    string Purse() => $"{Info.money} {Info.dept} | {string.Join(",", Info.inventory)} | {string.Join(",", Info.Sheet.armor.Select(slot => slot.value[0]))} | " +
        string.Join(",", Player.global_unit.unit.Select(stack => $"{stack.clan}/{stack.type}/{stack.count}")) + $" | day {Map.time.day1} {Map.time.day}";

    /// <summary>Enlists a levy with experience enough to be upgraded, saves, and gives the campaign as saved.</summary>
    string SavedWithASoldierToUpgrade()
    {
        Enlist(clan: 1, type: 0, count: 1);
        Player.global_unit.unit[1].experience = 200;
        Info.Save();
        game.Run(0.1f);
        return Purse();
    }

    public static TheoryData<string> Changes => ["buy", "sell all", "recruit", "upgrade", "wages", "booty"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_of_money_that_no_save_follows_comes_back_undone_whole(string change)
    {
        Info.inventory.AddRange([Item("great_helm"), Item("great_helm"), Item("great_helm")]);
        string saved = SavedWithASoldierToUpgrade();

        Make(change);
        Assert.NotEqual(saved, Purse());
        DieAndComeBack();

        Assert.Equal(saved, Purse());
    }

    [Fact]
    public void Upgraded_and_left_through_Menu_the_soldier_and_his_price_both_stay_as_saved()
    {
        string saved = SavedWithASoldierToUpgrade();

        Make("upgrade");
        AssertOnTheMap();
        game.Click("Menu");
        game.ClickNamed("Main menu");
        game.WaitForScene(SceneNames.Menu);
        new MapHands(() => game).ChooseInMenu("Continue game");

        Assert.Equal(saved, Purse());
    }

    [Fact]
    public void The_weeks_wages_are_charged_once_whether_the_program_dies_before_or_after_the_report()
    {
        Enlist(clan: 1, type: 3, count: 10);
        Info.Save();
        game.Run(0.1f);
        var (money, day) = (Info.money, Map.time.day);

        Make("wages");
        DieAndComeBack();
        Make("wages");
        game.Click("Back");
        game.Run(0.2f);
        DieAndComeBack();

        Assert.Equal((money - 300, day + 1), (Info.money, Map.time.day));
    }

    void Make(string change)
    {
        switch (change)
        {
            case "buy":
                Meet("Wychford");
                foreach (var button in new[] { "Market", "Armor", "helmets", "Buy" }) game.Click(button);
                break;
            case "sell all":
                Meet("Wychford");
                game.Click("Market");
                game.Click("Sell");
                game.Click("Sell all");
                break;
            case "recruit":
                var pools = Entity("Wychford").Owner.Require<sc_global_build>();
                pools.recruit.unit = [new() { clan = 1, type = 0, count = 5 }];
                Meet("Wychford");
                game.Click("Recruit soldiers");
                game.Click("Recruit");
                break;
            case "upgrade":
                game.Click("Squad");
                game.Click("Aldmere Levy");
                game.Click("Upgrade");
                game.Click("Footman");
                game.Click("Back");
                break;
            case "wages":
                // The last minute of the week's last day.
                (Map.time.day1, Map.time.hour, Map.time.minute) = (6, 24, 60);
                game.Run(0.1f);
                game.Shows("Weekly report");
                break;
            case "booty":
                Map.script_fight.booty.money = 700;
                Map.script_fight.booty.objects.AddRange([Item("club"), Item("falchion")]);
                Open(MapWindow.Booty);
                game.Click("Take all");
                break;
        }

        game.Run(0.05f);
    }
}
