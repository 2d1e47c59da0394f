/*
 * Fights whole battles between two bot armies and checks that the stronger side wins and the head
 * count adds up. Fields hands out pairs of landscape and seed, and the parity of the seed settles
 * which side is stronger. Survivors are read back from the preferences, so SaveUnits has to run
 * before the counts are compared.
 */
using Crownmarch.Content;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using static Crownmarch.Content.Scenes.Local.SampleBattle;

namespace Crownmarch.Tests.Game.Scene;

/// <summary>Whole battles on the real fields. CROWNMARCH_SOAK=n fights n seeds on every landscape in place of the usual few.</summary>
public class BotBattleTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// In seconds of game time. A battle that lasts this long fails, with a list of who still
    /// stands.
    /// </summary>
    const float LongestBattle = 420;

    /// <summary>
    /// With CROWNMARCH_SOAK=2 the battle numbers run to twice Battlefields.Count and serve as
    /// seeds, so each landscape comes up twice under different seeds.
    /// </summary>
    public static TheoryData<int, int> Fields()
    {
        var fields = new TheoryData<int, int>();
        int seeds = int.Parse(Environment.GetEnvironmentVariable("CROWNMARCH_SOAK") ?? "0");
        if (seeds == 0) foreach (int landscape in new[] { 0, 5, 8 }) fields.Add(landscape, landscape);
        for (int battle = 0; battle < seeds * Battlefields.Count; battle++) fields.Add(battle % Battlefields.Count, battle);
        return fields;
    }

    [Theory]
    [MemberData(nameof(Fields))]
    public void Bots_fight_to_the_end_the_stronger_side_wins_and_everyone_is_accounted_for(int landscape, int seed)
    {
        // Of the usual seeds, 0 and 8 favour the friends and 5 the foes, so both outcomes are
        // covered.
        bool friendsAreStronger = seed % 2 == 0;
        var (friends, foes) = friendsAreStronger ? (20, 9) : (9, 20);
        var engine = GameSetup.NewEngine(new LaunchSettings { Seed = seed });
        GameOptions.WriteMissing(engine.Preferences);
        var carrier = Carrier(engine, [Stack(ClanId.Player, 0, 1), .. Troops(1, friends)], Troops(ClanTable.Realms[1 + seed % 7], foes));
        carrier.landscape = landscape;
        engine.Scenes.Load(SceneNames.FieldBattle);
        engine.Run(4);
        var fight = engine.Scene.All<sc_fight>().Single();
        // The player falls before the fighting is stepped, which leaves the outcome to the bots.
        Yard.Kill(fight.script_game.player!.Require<IPerson>());

        while (!fight.restart && engine.Clock.Now < LongestBattle) engine.Step(1 / 30f);
        output.WriteLine($"Over after {engine.Clock.Now:0} s with {fight.script_game.units.Count} standing.");
        fight.SaveUnits();

        Assert.True(fight.restart, "Still standing: " + string.Join(", ", fight.script_game.units.Select(Described)));
        Assert.Equal(friendsAreStronger, fight.winner);
        // Adds up the stacks saved for one army. With 20 friends, saved and fallen must come to
        // 22.
        int Stored(int army) =>
            Enumerable.Range(0, engine.Preferences.Int(SaveKeys.UnitStacks(army))).Sum(stack => engine.Preferences.Int(SaveKeys.StackCount(army, stack)));

        // The player is both among the fallen and still with his army.
        Assert.Equal((friends + 2, foes), (Stored(0) + fight.unit_loss.unit_0.Count, Stored(1) + fight.unit_loss.unit_1.Count));
    }

    static string Described(SceneObject body) => $"{body.Require<IPerson>().unit.name} of team {body.Require<IPerson>().team} at {body.Position:0.0}";
}
