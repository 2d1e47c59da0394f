/*
 * Lets the computer's lords and clans play a whole year for each seed, saving and loading after
 * every season, and then judges whether the world stayed lively, fair and consistent. PassSecond
 * moves the world on by one hour of its calendar, closes the windows that pause it and has Watch
 * look at each lord's army. The counters they fill run on across the loads and are judged only at
 * the end. AssertConsistent and Census check the state around each save.
 */
using Crownmarch.Content.Art.Map;
using Crownmarch.Content.Tables;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Xunit.Abstractions;

namespace Crownmarch.Tests.Game.Worldmap;

/// <summary>The world, left to itself. CROWNMARCH_SEEDS says how many seeds to try.</summary>
public sealed class GameYearTests(ITestOutputHelper output)
{
    /// <summary>A year of 12 months of 31 days, at a game minute to each of 60 frames a second.</summary>
    const int YearSeconds = 12 * 31 * 24;

    /// <summary>The world is stepped in frames of a tenth of a second, each of which stands for six of the game's frames, and
    /// so for six minutes of its calendar; the map's clock moves on only one minute a frame.</summary>
    const int MinutesPerFrame = 6;

    const int DaysPerWeek = 7;

    const int Seasons = 4;

    /// <summary>
    /// A set, because the same battle is seen every second it lasts and by each army in it.
    /// </summary>
    readonly HashSet<sc_global_fight> battles = [];
    /// <summary>
    /// Where and since when each army has been doing the same thing. The keys are scene objects,
    /// which a load replaces.
    /// </summary>
    readonly Dictionary<sc_global_unit, (Vector3 Place, Doing Doing, int Since)> lastStir = [];
    readonly int[] longest = new int[Enum.GetValues<Doing>().Length];
    /// <summary>
    /// The last second at which an army had enough men, keyed by the record's index, which stays
    /// the same across loads.
    /// </summary>
    readonly Dictionary<int, int> lastFit = [];
    int wars, peaces, reports, captures, largestRealm, longestBroken, secondsAstray, second;
    /// <summary>
    /// Empty at first, so the first second has nothing to compare with and counts no captures.
    /// </summary>
    int[] holders = [];

    enum Doing { Standing, Fighting, Sheltering }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("CROWNMARCH_SEEDS") ?? "2"))];

    [Theory, MemberData(nameof(Seeds))]
    public void The_world_lives_through_a_year_of_saves_and_loads(int seed)
    {
        var map = new BareMap(seed, lordsThink: true);
        int money = map.Info.money, firstWeekday = map.Game.time.day1, firstHour = Hours(map.Game.time);
        for (int season = 0; season < Seasons; season++)
        {
            // Hides the player so that he takes no part and his money can be expected unchanged at
            // the end. It is repeated each season because the load builds the map anew.
            map.Player.script_move!.Hide(true, map["Wolf's Den"]);
            while (second < YearSeconds * (season + 1) / Seasons) PassSecond(map);

            AssertConsistent(map);
            map.Info.Save();
            string before = Census(map);
            map.Enter(lordsThink: true);
            Assert.Equal(before, Census(map));
            AssertConsistent(map);
            lastStir.Clear();
        }

        // Each load starts the hour under way afresh, for the save keeps no minutes.
        int hours = Hours(map.Game.time) - firstHour;
        // 12 * 31 * 24 = 8928 hours, less up to two for each of the four seasons.
        Assert.InRange(hours, YearSeconds - 2 * Seasons, YearSeconds);
        // Counts the times the weekday wrapped round: starting on weekday 3, 372 days give 375 / 7
        // = 53 reports.
        Assert.Equal((firstWeekday + hours / 24) / DaysPerWeek, reports);

        var realms = ClanTable.Realms.Select(map.Game.Holdings).ToArray();
        output.WriteLine($"seed {seed}: {hours / 24} days, {reports} weekly reports, wars {wars}, peaces {peaces}, battles {battles.Count}, "
            + $"captures {captures}, largest realm {largestRealm}, "
            + $"longest stand, battle and shelter {string.Join('/', longest)} s, longest broken {longestBroken} s, "
            + $"astray {secondsAstray} s, at the end {string.Join(' ', realms)}");
        Assert.True(wars >= 5 && peaces >= 3, "Wars start and end.");
        Assert.True(battles.Count >= 200, "Lords fight.");
        Assert.True(captures >= 5, "Towns change hands.");
        // Even at its largest, no realm may have held more than half of what the realms hold
        // together at the end.
        Assert.True(largestRealm <= realms.Sum() / 2, "No realm swallows the map.");
        // The limits follow the order of Doing: 180 seconds standing, 300 fighting, 600
        // sheltering.
        Assert.True(longest is [< 180, < 300, < 600] && longestBroken < 900, "Nobody is stuck.");
        Assert.True(secondsAstray < 10, "Armies keep off water and mountains and out of towns, but for a corner cut in a chase.");
        Assert.Equal(money, map.Info.money);
    }

    void PassSecond(BareMap map)
    {
        for (int frame = 0; frame < 10; frame++)
        {
            map.Engine.Step(0.1f);
            CloseWindow(map);
            // Starts at 1 because the frame itself has already moved the clock by one minute; five
            // more make six, and ten frames make an hour.
            for (int minute = 1; minute < MinutesPerFrame; minute++)
            {
                map.Game.NextTime();
                // Closed after every single minute, so that a report is counted once and does not
                // hold up the minutes after it.
                CloseWindow(map);
            }
        }

        second++;
        int[] now = [.. map.Game.buildings.Select(town => town.Clan)];
        // Towns are compared by their place in the list, which relies on the buildings keeping
        // their order through a load.
        captures += now.Zip(holders).Count(town => town.First != town.Second);
        holders = now;
        largestRealm = Math.Max(largestRealm, ClanTable.Realms.Max(map.Game.Holdings));
        foreach (var army in map.Game.unit.Where(entity => entity.script_bot != null)) Watch(army);
    }

    /// <summary>Counts the news and the weekly report that the world stopped to show, and goes on.</summary>
    void CloseWindow(BareMap map)
    {
        if (!map.Game.pause) return;

        if (map.Windows is { Current: MapWindow.WarNews, war_index: 0 }) wars++;
        if (map.Windows is { Current: MapWindow.WarNews, war_index: 1 }) peaces++;
        if (map.Windows.Current == MapWindow.Profit) reports++;
        map.Windows.CloseAll();
    }

    /// <summary>
    /// Month counts from 0, day and hour from 1, hence the two subtractions. Month 1, day 2, hour 3
    /// is (31 + 1) * 24 + 2 = 770 hours into its year.
    /// </summary>
    static int Hours(ClassTime time) => ((time.year * 12 + time.mounth) * 31 + time.day - 1) * 24 + time.hour - 1;

    void Watch(sc_global_unit army)
    {
        if (army.fight != null) battles.Add(army.fight);
        var doing = army.fight != null ? Doing.Fighting : army.hide ? Doing.Sheltering : Doing.Standing;
        // The distance is taken from where the army last stirred, not from a second ago, so slow
        // progress also counts once it adds up to more than 10.
        if (!lastStir.TryGetValue(army, out var stir) || stir.Doing != doing || stir.Place.DistanceTo(army.Position) > 10)
            lastStir[army] = stir = (army.Position, doing, second);
        longest[(int)doing] = Math.Max(longest[(int)doing], second - stir.Since);

        var record = army.global_unit;
        if (record.unit_count >= record.min_units / 2) lastFit[record.index] = second;
        // An army that has never had half its minimum is counted from second 0.
        longestBroken = Math.Max(longestBroken, second - lastFit.GetValueOrDefault(record.index));

        var place = new Vector2(army.Position.X, army.Position.Z);
        var land = Continent.Shared;
        // Water counts only when the army is also more than 8 from a road, so a crossing along a
        // road is allowed. Each army astray adds its own second.
        if (land.Mountain(place) > 6 || land.ToTown(place) < -4 || land.ToShore(place) < -1 && land.ToRoad(place) > 8) secondsAstray++;
    }

    static void AssertConsistent(BareMap map)
    {
        foreach (var clan in map.Info.clan)
        {
            var members = map.Game.unit.Where(entity => entity.Clan == clan.index).ToLookup(entity => entity.IsTown, entity => entity.global_unit.index);
            // The map's side is not sorted, so this also requires units to stand in ascending
            // order of index.
            Assert.Equal(members[true], clan.building.Order());
            Assert.Equal(members[false], clan.global_unit.Order());
            // Standing between clans is mutual: what one holds of another must equal the reverse.
            Assert.All(map.Info.clan, other => Assert.Equal(clan.respect[other.index], other.respect[clan.index]));
        }

        Assert.All(map.Game.unit, entity =>
        {
            Assert.Equal(entity.global_unit.unit.Sum(stack => stack.count), entity.global_unit.unit_count);
            Assert.All(entity.global_unit.unit, stack => Assert.True(stack.count > 0));
            Assert.All(entity.friend, guest => Assert.True(guest.hide));
            // Outside a battle, an army must have its lord as the first stack, so it can never be
            // empty.
            Assert.True(entity.IsTown || entity.fight != null || entity.global_unit.unit is [{ lord: true }, ..]);
        });
    }

    /// <summary>Everyone's clan and soldiers, but not the lords: one who fell in a battle that a save cut short is back afterwards.</summary>
    static string Census(BareMap map) => string.Join('\n', map.Info.global_unit
        .Select(record =>
            $"{record.name} {record.clan}: {string.Join(' ', record.unit.Where(stack => !stack.lord).Select(stack => (stack.clan, stack.type, stack.count)))}")
        .Concat(map.Info.clan.Select(clan => string.Join(' ', clan.respect))));
}
