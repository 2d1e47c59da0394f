/*
 * Checks the map's calendar, weekly accounts and standing on a BareMap, where lords and clans do
 * nothing by themselves. The tests set the state directly, call the rule or let the clock run, and
 * read the result back. A new map is built for each test case, so no money or date carries over.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using static Crownmarch.Tests.Game.Worldmap.BareMap;

namespace Crownmarch.Tests.Game.Worldmap;

public sealed class CalendarAndPurseTests
{
    readonly BareMap map = new();

    [Fact]
    public void The_clock_takes_a_minute_to_a_frame_turns_the_year_and_stands_still_behind_the_weekly_report()
    {
        // Month and weekday count from 0, day and hour from 1, so this is the last hour of the
        // year's last day and of a week.
        var time = map.Game.time;
        (time.mounth, time.day, time.day1, time.hour, time.minute) = (11, 31, 6, 24, 50);
        map.Engine.Run(1);

        // The report opens as the week turns and pauses the world, so the minute stays at 1 for
        // the rest of the second.
        Assert.Equal((1251, 0, 1, 0, 1, 1), (time.year, time.mounth, time.day, time.day1, time.hour, time.minute));
        Assert.Equal(MapWindow.Profit, map.Windows.Current);
        Assert.Empty(map.Game.profit);
    }

    [Fact]
    public void Wages_that_cannot_be_paid_become_debt()
    {
        map.Player.AddSolders(new ClassGlobalTypeUnit { clan = Aldmere, type = 1, count = 20 });
        map.Info.money = 100;
        map.Game.Profit();

        // 100 in hand less 300 in wages leaves -200: the purse stops at 0 and the shortfall is
        // kept as a negative dept.
        Assert.Equal([new(ClassProfit.Wages, -300), new(ClassProfit.Debt, -200)], map.Game.profit);
        Assert.Equal((0, -200), (map.Info.money, map.Info.dept));
    }

    [Fact]
    public void A_king_pays_his_garrisons_and_draws_his_towns_income()
    {
        var town = Muster(map["Ashbourne"], 7);
        town.NewClan(ClanId.Player);
        map.Info.money = 0;
        map.Game.Profit();

        Assert.True(map.Game.profit is [{ type: ClassProfit.GarrisonWages, money: -70 }, { type: ClassProfit.TownIncome }]);
        // Income varies from half the town's profit up to one less than the whole.
        Assert.InRange(map.Game.profit[1].money, town.global_unit.profit / 2, town.global_unit.profit - 1);
        Assert.Equal(map.Game.profit[1].money - 70, map.Info.money);
    }

    [Theory]
    [InlineData(995, 10, 1000)]
    [InlineData(1000, -50, 1000)]
    [InlineData(999, -50, 949)]
    [InlineData(20, -50, 0)]
    public void Standing_stays_within_its_bounds_and_the_top_is_never_lost(int before, int change, int after)
    {
        map.Info.respect = before;
        map.Game.AddRespect(change);
        Assert.Equal(after, map.Info.respect);
    }
}
