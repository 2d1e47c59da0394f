/*
 * Measures units and gear by staging fights instead of comparing their numbers. Two tests set
 * stacks against each other through Skirmish.Lead and judge the lead that comes back, between
 * realms and between a rank and its promotions. The third puts a lone hero among foes who outlast
 * him, so that the harm he deals before he falls is the measure of his outfit.
 */
using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Tests.Game.Scene;
using Xunit.Abstractions;
using static Crownmarch.Content.Scenes.Local.SampleBattle;

namespace Crownmarch.Tests.Playthrough.Balance;

/// <summary>What the tables are worth in fights that are really fought.</summary>
public sealed class FieldBalanceTests(ITestOutputHelper output)
{
    /// <summary>
    /// An ordinary run takes the first realm only; a seed count above the number of realms takes
    /// them all.
    /// </summary>
    public static TheoryData<int> Realms => [.. ClanTable.Realms.Take(LongRunAttribute.Seeds ?? 1)];

    [LongRun, InlineData(0.3f)]
    public void No_realm_outfights_the_others(float greatestLead)
    {
        static ClassGlobalTypeUnit[] OneOfEach(int realm) => [.. ClanTable.Rows[realm].Units.Select((_, type) => Stack(realm, type, 1))];

        // Each two realms meet once per seed, since one < other drops mirrored pairs. The fight's
        // own seed stays distinct while realm indices are below 20: seed 2 with realms 1 and 3
        // gives 2023.
        var pairs = from one in ClanTable.Realms
                    from other in ClanTable.Realms
                    from seed in Enumerable.Range(0, LongRunAttribute.Seeds ?? 1)
                    where one < other
                    select (One: one, Other: other, Seed: seed * 1000 + one * 20 + other);
        var results = pairs.AsParallel().Select(pair => (pair.One, pair.Other, Lead: Skirmish.Lead(OneOfEach(pair.One), OneOfEach(pair.Other), pair.Seed))).ToList();

        Assert.All(ClanTable.Realms, realm =>
        {
            // A lead is told from the side of One, so it changes sign where this realm is Other.
            // Leads of 0.2 as One and -0.1 as Other average 0.15.
            float lead = results.Where(pair => pair.One == realm || pair.Other == realm).Average(pair => pair.One == realm ? pair.Lead : -pair.Lead);
            output.WriteLine($"{ClanTable.Rows[realm].Name} leads by {lead:0.00}");
            Assert.InRange(lead, -greatestLead, greatestLead);
        });
    }

    [Theory, MemberData(nameof(Realms))]
    public void Promoted_soldiers_beat_as_many_of_their_old_rank(int realm) => Assert.All(ClanTable.Rows[realm].Units.Index(), rank =>
    {
        // A rank without promotions has nothing to prove and passes without a fight.
        foreach (int next in rank.Item.Next ?? [])
        {
            float lead = Skirmish.Lead([Stack(realm, next, 4)], [Stack(realm, rank.Index, 4)], seed: next);
            output.WriteLine($"{ClanTable.Rows[realm].Units[next].Name} leads {rank.Item.Name} by {lead:0.00}");
            Assert.True(lead > 0);
        }
    });

    [Fact]
    public void Better_gear_is_felt()
    {
        string[][] outfits =
        [
            ["padded_coat", "leather_boots", "short_sword"],
            ["nasal_helm", "mail_shirt", "riding_boots", "arming_sword"],
            ["plumed_armet", "full_plate", "plate_greaves", "knightly_sword"],
        ];

        var dealt = Array.ConvertAll(outfits, gear => Enumerable.Range(0, 6).Sum(seed => HarmDealt(gear, seed)) / 6);

        output.WriteLine($"Harm dealt in one life: {string.Join(' ', dealt)}");
        // Harm must rise with each outfit, and the best must deal more than three times the worst:
        // 100, 200, 300 fails, and 100, 200, 301 passes.
        Assert.True(dealt[0] > 0 && dealt[1] > dealt[0] && dealt[2] > dealt[1] && dealt[2] > 3 * dealt[0], string.Join(' ', dealt));
    }

    /// <summary>A new player stands and swings, among three brigands who cannot be killed, until he falls.</summary>
    static int HarmDealt(string[] gear, int seed)
    {
        const int Brigand = 4, Tough = 1_000_000;

        var yard = new Yard(new LaunchSettings { Seed = seed }, engine => engine.Preferences.Set(SaveKeys.Difficulty, 2));
        var info = yard.Game.script_info;
        // Health and power come from the campaign's own sheet, so that outfits differ by gear
        // alone. The brigands' health is raised before they are created from this unit.
        var (sheet, brigand) = (Yard.Man(gear), info.clan[ClanId.Bandits].units[Brigand]);
        (sheet.health, sheet.power, brigand.health) = (info.Sheet.health, info.Sheet.power, Tough);
        var hero = yard.Hero(sheet);
        foreach (float x in new[] { -3, 0, 3 })
            yard.Game.CreateUnit(brigand, 0, 0, new Vector3(x, 0, 4), new Vector3(0, 180, 0), isPlayer: false, Team.Enemy).Require<sc_bot_new>().opponents = [hero.Owner];

        while (!hero.death && yard.Engine.Clock.Now < 300) yard.Driver.Hold(Key.MouseLeft, 0.3f);

        // The loop also ends when the clock reaches 300, and harm counted then would not be that
        // of one whole life.
        Assert.True(hero.death, "The brigands fight back.");
        return yard.Men(Team.Enemy).Sum(foe => Tough - foe.health);
    }
}
