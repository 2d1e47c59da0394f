/*
 * Fights whole castle battles between bots, round after round, to show that they come to an end.
 * The seed settles the armies, holder, gate, towers and catapults, so a failing battle can be
 * fought again from its number. Assault builds the scene and spawns the first round; the test then
 * kills the player, waits for the round to end and calls the next one. The report grows with each
 * round and goes into the failure message or the test output.
 */
using Crownmarch.Content.Art.Nature;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;

namespace Crownmarch.Tests.Game.Scene.Siege;

/// <summary>Whole sieges. CROWNMARCH_SOAK=n fights n times 40 seeds in place of the usual few.</summary>
public class BotSiegeTests(Xunit.Abstractions.ITestOutputHelper output)
{
    const int Archer = 4;
    const float LongestRound = 600;

    public static TheoryData<int> Seeds() => int.Parse(Environment.GetEnvironmentVariable("CROWNMARCH_SOAK") ?? "0") is > 0 and var soak
        ? [.. Enumerable.Range(0, soak * 40)]
        // 18 ended with a crowd about the last defender, in a corner by a stair, where nobody could step back to swing.
        : [0, 1, 6, 7, 18];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_siege_between_bots_ends_in_as_many_rounds_as_it_takes(int seed)
    {
        var dice = new RandomSource(seed);
        // None of the usual seeds ends in 9, so battles of 200 are fought only in a soak.
        int size = seed % 10 == 9 ? 200 : dice.Pick([10, 20, 30, 60]);
        var (besiegers, garrison) = (size * dice.Inclusive(5, 12) / 10, size * dice.Inclusive(3, 8) / 10);
        // Plain arithmetic on the seed spreads these evenly: seed 6 gives holder 0 and three
        // catapults, seed 7 holder 1 and three, seed 1 holder 1 and none.
        var (holder, catapults, gate) = (seed % 2, seed / 2 % 2 * 3, seed * 3 % (ClassGlobalMapUnit.StrongestGate + 1));
        var (friends, foes) = holder == Team.Player ? (garrison, besiegers) : (besiegers, garrison);
        var siege = new Assault(friends, foes, carrier =>
        {
            (carrier.team, carrier.gate, carrier.landscape, carrier.type_castle) = (holder, gate, dice.Below(Battlefields.Count), seed % 3);
            carrier.tower = [.. carrier.tower.Select(_ => dice.OneIn(2) ? 0 : dice.Inclusive(1, ClassGlobalMapUnit.TowerKinds))];
            carrier.siege_weapon_0 = carrier.siege_weapon_1 =
                [.. Enumerable.Range(0, catapults).Select(i => i % 2 == 0 ? ItemId.HeavyCatapult : ItemId.LightCatapult)];

            // Many of the map's garrisons are all archers, who have to be fetched down from the walls.
            if (seed % 3 == 1)
                (holder == Team.Player ? carrier.FU_0 : carrier.FU_1)[0].unit.FindAll(stack => stack.clan != ClanId.Player)
                    .ForEach(stack => stack.type = Archer);
        }, seed, size);
        var (fight, game) = (siege.Fight, siege.Game);
        string report =
            $"Seed {seed}: {besiegers} against {garrison} by {size}, gate {gate}, {catapults} catapults, towers {string.Concat(fight.script_fi!.tower)}:";

        while (true)
        {
            if (game.player.IfExists()?.Require<IPerson>() is { } hero) Yard.Kill(hero);
            double began = siege.Engine.Clock.Now;
            // The breach may take up to LongestRound, and the fighting after it gets a
            // LongestRound of its own.
            if (!fight.can_attack && siege.RunUntil(() => fight.can_attack, LongestRound)) report += $" (breach at {siege.Engine.Clock.Now - began:0} s)";
            Assert.True(siege.RunUntil(() => fight.restart, LongestRound), $"{report} still standing: {string.Join(", ", game.units.Select(Described))}");
            report += $" {siege.Engine.Clock.Now - began:0} s, {game.Members(1 - holder).Count} against {game.Members(holder).Count};";

            // The player, who is only ever wounded, still counts.
            if (fight.unit_count_0 == 1 || fight.unit_count_1 == 0) break;
            // RunUntil takes no step while the game is paused, so a window that holds the pause
            // has to be closed before AwaitRound can see the next spawn.
            siege.Find<windows>().CloseAll();
            fight.Restart();
            siege.AwaitRound();
        }

        output.WriteLine(report);
    }

    static string Described(SceneObject body) => $"{body.Require<IPerson>().unit.name} of team {body.Require<IPerson>().team} at {body.Position:0.0}";
}
