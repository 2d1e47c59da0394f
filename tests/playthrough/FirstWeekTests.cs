using Crownmarch.Content.Art.Map;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Playthrough;

/// <summary>
/// A newcomer's first week on the map, with the mouse and Esc alone and nothing set up behind his back: he reads the game only
/// to know where to click.
/// </summary>
public sealed class FirstWeekTests
{
    /// <summary>He sets out against bandits with more soldiers than this.</summary>
    const int Recruits = 20;

    /// <summary>How far the map draws bystanders into a battle from.</summary>
    const float BystanderReach = 20;

    /// <summary>A week of game minutes, one to a frame at 60 frames a second.</summary>
    const int WeekSeconds = 7 * 24 * 60 / 60;

    GameDriver game = new() { Audits = false };
    readonly MapHands hands;

    public FirstWeekTests() => hands = new(() => game);

    sc_global_game Map => game.Find<sc_global_game>();
    sc_info Campaign => Map.script_info;
    global_windows Windows => Map.script_windows;
    sc_global_unit Army => Map.script_unit;
    ClassGlobalMapUnit Band => Army.global_unit;
    /// <summary>The soldiers who are nearest to an upgrade.</summary>
    ClassGlobalTypeUnit Recruit => Band.unit.Where(stack => !stack.lord && Campaign.UnitType(stack).next_solder.Length > 0)
        .MaxBy(stack => stack.experience - stack.experience_max)!;

    [Fact]
    public void A_newcomer_recruits_dresses_trades_fights_upgrades_is_paid_talks_swears_and_finds_it_all_there_again()
    {
        hands.ChooseInMenu("New game");
        game.Click("Next");
        game.ClickNamed("Raise health");
        game.Shows("8-score");
        game.Click("Back");

        var town = RideRoundAMountain();
        RecruitIn(town);
        var coat = BuyAndWearACoat(town);
        SellTheOldOne(coat);
        for (int bands = 0; bands < 6 && Recruit.experience <= Recruit.experience_max; bands++) BeatBandits();
        UpgradeASoldier();
        WaitForTheWeeklyReport(town);
        TalkToALord();
        SwearAnOath(town);

        string left = Summary();
        hands.CloseWindows();
        game = hands.ExitAndContinue();
        Assert.Equal(left, Summary());
    }

    /// <summary>Rides to the nearest friendly town that a mountain hides from the start, keeping off the mountain.</summary>
    sc_global_unit RideRoundAMountain()
    {
        var land = Continent.Shared;
        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
        bool Hidden(sc_global_unit town) =>
            Enumerable.Range(1, 99).Any(step => land.Mountain(Vector2.Lerp(Flat(Army.Position), Flat(town.Position), step / 100f)) > 6);

        var town = Map.buildings.Where(town => !Map.AtWar(Army.Clan, town.Clan) && Hidden(town)).MinBy(Army.DistanceTo)!;
        hands.RideTo(town, () => Assert.InRange(land.Mountain(Flat(Army.Position)), float.MinValue, 6));
        Assert.Equal(MapWindow.Town, Windows.Current);
        return town;
    }

    /// <summary>Takes what the town's pool and tavern offer, then what the nearest other towns offer, until his band is big enough.</summary>
    void RecruitIn(sc_global_unit town)
    {
        var visited = new List<sc_global_unit> { town };
        while (true)
        {
            foreach (var hall in new[] { "Recruit soldiers", "Tavern" })
            {
                MeetAgain(visited[^1]);
                game.Click(hall);
                while (Windows.Current == MapWindow.Squad && Band.unit_count <= Recruits) game.Click("Recruit");
            }

            if (Band.unit_count > Recruits) break;
            visited.Add(Map.buildings.Where(other => !Map.AtWar(Army.Clan, other.Clan)).Except(visited).MinBy(Army.DistanceTo)!);
        }

        MeetAgain(town);
    }

    /// <summary>Tries on the dearest coat that leaves him three quarters of his money, buys it and puts it on.</summary>
    int BuyAndWearACoat(sc_global_unit town)
    {
        foreach (var click in new[] { "Market", "Armor", "costumes" }) game.Click(click);
        var shop = (gwn_shop)Windows.window[Windows.Current]!;
        int coat = shop.inventory.objects.First(item => Campaign.objects[item].price < Campaign.money / 4);
        var figure = Windows.body_screen!.unit;
        game.ClickSlot(shop.inventory, shop.inventory.objects.IndexOf(coat));
        Assert.Equal(coat, shop.unit.Worn(Slot.Body));
        Assert.NotSame(figure, Windows.body_screen.unit);
        int purse = Campaign.money;
        game.Click("Buy");
        Assert.Equal(purse - Campaign.objects[coat].price, Campaign.money);

        hands.CloseWindows();
        game.Click("Invent");
        Assert.Equal(MapWindow.Inventory, Windows.Current);
        var bag = ((gwn_inventory)Windows.window[Windows.Current]!).inventory;
        game.ClickSlot(bag, Campaign.inventory.IndexOf(coat));
        figure = Windows.body_screen.unit;
        game.Click("take");
        Assert.Equal(coat, Campaign.Sheet.Worn(Slot.Body));
        Assert.NotSame(figure, Windows.body_screen.unit);
        hands.CloseWindows();
        MeetAgain(town);
        return coat;
    }

    void SellTheOldOne(int coat)
    {
        int old = Assert.Single(Campaign.inventory);
        Assert.NotEqual(coat, old);
        game.Click("Market");
        game.Click("Sell");
        var sale = (gwn_sale)Windows.window[Windows.Current]!;
        game.ClickSlot(sale.inventory, 0);
        int purse = Campaign.money;
        game.Click(sale.button_sale);

        Assert.Empty(Campaign.inventory);
        Assert.Equal(purse + Campaign.objects[old].price / (2 * Campaign.difficulty + 2), Campaign.money);
        hands.CloseWindows();
    }

    /// <summary>Rides to the nearest band that he can beat, beats it by auto battle, and takes what it leaves.</summary>
    void BeatBandits()
    {
        int Power(IEnumerable<sc_global_unit> side) => side.Sum(entity => entity.power);

        // Which bands are about a band when he gets to it hangs on the way that he rode, so he looks at all those near enough to
        // be drawn in, as a player looks at the crowd round a band and not at the band alone.
        IEnumerable<sc_global_unit> Gathered(sc_global_unit band) => Map.unit.Where(other => other is { IsTown: false, hide: false, player: false }
            && Map.AtWar(Army.Clan, other.Clan) && other.DistanceTo(band) < BystanderReach + 5);

        // He looks for another when the one that he rides for gets away or gets help; those who meet him on the way will do.
        bool Winnable() => Windows.Current == MapWindow.Fight && 3 * Power(Windows.unit_all_1) < Power(Windows.unit_all_0);
        for (int tries = 0; ; tries++)
        {
            Assert.True(tries < 20, "He finds no band that he can beat.");
            var band = Map.unit.Where(entity => entity is { IsTown: false, hide: false, fight: null }
                && entity.Clan is ClanId.Bandits or ClanId.Deserters && 3 * Power(Gathered(entity)) < Army.power).MinBy(Army.DistanceTo);
            if (band is null) game.Run(10);
            else if (hands.TryRideTo(band, Winnable, taps: 20)) break;
        }

        int purse = Campaign.money;
        game.Click("Auto fight");
        for (int turn = 0; turn < 100 && Windows.Current == MapWindow.AutoFight; turn++) game.Click("Fight");

        game.Shows("You won the battle.");
        game.Click("Back");
        game.Shows("Booty");
        game.Click("Take all");
        game.Click("Back");
        Assert.True(Campaign.money > purse);
        hands.CloseWindows();
    }

    void UpgradeASoldier()
    {
        var (stack, purse) = (Recruit, Campaign.money);
        Assert.True(stack.experience > stack.experience_max, "Six battles have not taught anyone enough.");
        var (count, ranks) = (stack.count, Campaign.clan[stack.clan].units);
        var better = ranks[Campaign.UnitType(stack).next_solder[0]];
        game.Click("Squad");
        game.Click(Campaign.UnitType(stack).name);
        game.Click("Upgrade");
        game.Click(better.name);

        Assert.Equal(count - 1, stack.count);
        Assert.Contains(Band.unit, other => other.clan == stack.clan && ranks[other.type] == better);
        Assert.Equal(purse - better.level * better.price_index * global_windows.RecruitPrice, Campaign.money);
        hands.CloseWindows();
    }

    /// <summary>Shelters in the town until the week turns, and reads what it has cost.</summary>
    void WaitForTheWeeklyReport(sc_global_unit town)
    {
        hands.RideTo(town);
        game.Click("Wait");
        Assert.True(Army.hide);
        game.RunUntil(() =>
        {
            if (Windows.Current is not (MapWindow.None or MapWindow.Profit)) game.Press(Key.Escape);
            return Windows.Current == MapWindow.Profit;
        }, WeekSeconds + 10, "the weekly report");

        game.Shows("Weekly report", "the salaries of the soldiers");
        hands.CloseWindows();
    }

    void TalkToALord()
    {
        var lord = Map.unit.Where(entity => entity is { IsTown: false, hide: false, fight: null, script_bot: not null }
            && entity.Clan != Army.Clan && !Map.AtWar(Army.Clan, entity.Clan)).MinBy(Army.DistanceTo)!;
        hands.RideTo(lord);
        Assert.Equal(MapWindow.ForeignLord, Windows.Current);
        int fame = Campaign.fame;
        game.Click("Tell us about yourself");
        Assert.Equal(fame + 10, Campaign.fame);
        hands.CloseWindows();
    }

    void SwearAnOath(sc_global_unit town)
    {
        hands.RideTo(town);
        game.Click("Oath");
        game.Click("Yes");
        Assert.Equal((town.Clan, 0), (Army.Clan, Band.king));
        hands.CloseWindows();
    }

    /// <summary>Goes back to the town's menu through the windows opened from it, or rides to the town again.</summary>
    void MeetAgain(sc_global_unit town)
    {
        while (Windows.history.Count > 1) game.Click("Back");
        if (Windows.Current == MapWindow.Town && Windows.global_unit_1 == town) return;

        hands.CloseWindows();
        hands.RideTo(town);
    }

    string Summary() =>
        $"{Band.name}, fame {Campaign.fame}, king {Band.king}, {string.Join(' ', Band.unit.Select(stack => (stack.type, stack.count, stack.experience)))}, "
        + Monkey.Possessions(Map);
}
