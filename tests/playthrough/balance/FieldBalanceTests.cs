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
    public static TheoryData<int> Realms => [.. ClanTable.Realms.Take(LongRunAttribute.Seeds ?? 1)];

    [LongRun, InlineData(0.3f)]
    public void No_realm_outfights_the_others(float greatestLead)
    {
        static ClassGlobalTypeUnit[] OneOfEach(int realm) => [.. ClanTable.Rows[realm].Units.Select((_, type) => Stack(realm, type, 1))];

        var pairs = from one in ClanTable.Realms
                    from other in ClanTable.Realms
                    from seed in Enumerable.Range(0, LongRunAttribute.Seeds ?? 1)
                    where one < other
                    select (One: one, Other: other, Seed: seed * 1000 + one * 20 + other);
        var results = pairs.AsParallel().Select(pair => (pair.One, pair.Other, Lead: Skirmish.Lead(OneOfEach(pair.One), OneOfEach(pair.Other), pair.Seed))).ToList();

        Assert.All(ClanTable.Realms, realm =>
        {
            float lead = results.Where(pair => pair.One == realm || pair.Other == realm).Average(pair => pair.One == realm ? pair.Lead : -pair.Lead);
            output.WriteLine($"{ClanTable.Rows[realm].Name} leads by {lead:0.00}");
            Assert.InRange(lead, -greatestLead, greatestLead);
        });
    }

    [Theory, MemberData(nameof(Realms))]
    public void Promoted_soldiers_beat_as_many_of_their_old_rank(int realm) => Assert.All(ClanTable.Rows[realm].Units.Index(), rank =>
    {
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

        var felled = Array.ConvertAll(outfits, gear => Enumerable.Range(0, 4).Sum(seed => ThugsFelled(gear, seed)));

        output.WriteLine($"Felled in four lives: {string.Join(' ', felled)}");
        Assert.True(felled[0] >= 4 && felled[1] > 1.5f * felled[0] && felled[2] > 1.5f * felled[1], string.Join(' ', felled));
    }

    /// <summary>A new player stands and swings at one bandit after another until he falls.</summary>
    static int ThugsFelled(string[] gear, int seed)
    {
        const int Thug = 2, Most = 30;

        var yard = new Yard(new LaunchSettings { Seed = seed }, engine => engine.Preferences.Set(SaveKeys.Difficulty, 2));
        var info = yard.Game.script_info;
        var sheet = Yard.Man(gear);
        (sheet.health, sheet.power) = (info.Sheet.health, info.Sheet.power);
        var hero = yard.Hero(sheet);

        for (int felled = 0; felled < Most; felled++)
        {
            var ahead = hero.Owner.Position + hero.Owner.Forward * 4;
            var thug = yard.Game.CreateUnit(info.clan[ClanId.Bandits].units[Thug], 0, 0, ahead, new Vector3(0, hero.Owner.Yaw + 180, 0), isPlayer: false, Team.Enemy).Require<IPerson>();
            for (int swing = 0; swing < 200 && thug.IsAlive && !hero.death; swing++) yard.Driver.Hold(Key.MouseLeft, 0.3f);
            if (thug.IsAlive) return felled;
        }

        return Most;
    }
}
