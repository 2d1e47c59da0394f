/*
 * Plays campaigns with a scripted player and checks how fast he grows: his first men, his recovery
 * from an empty purse, his first castle and his crown. Each test hands Play a story, which drives
 * the player through PlayUntil and asserts on his state and his chronicle. Play builds the player
 * from the seed and reports on him however the story ends.
 */
using Crownmarch.Content.Tables;
using Crownmarch.Game.State;
using Xunit.Abstractions;

namespace Crownmarch.Tests.Playthrough.Balance;

/// <summary>The curve of a campaign, as a <see cref="ScriptedPlayer"/> finds it. Each seed starts in the next realm.</summary>
public sealed class CampaignBalanceTests(ITestOutputHelper output)
{
    /// <summary>
    /// Unless CROWNMARCH_BALANCE gives a number, seed 0 alone is listed, and the LongRun tests are
    /// skipped.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, LongRunAttribute.Seeds ?? 1)];

    void Play(int seed, Action<ScriptedPlayer> story)
    {
        var player = new ScriptedPlayer(seed, ClanTable.Rows[ClanTable.Realms[seed % ClanTable.Realms.Count]].Name);
        try
        {
            story(player);
        }
        finally
        {
            // This stands in a finally block so that a failed assertion still leaves the chronicle
            // and the totals to explain it. The first win prints blank if he won nothing.
            var (log, battles) = (player.Chronicle, player.Chronicle.Battles);
            foreach (string line in log.Lines) output.WriteLine(line);
            output.WriteLine($"seed {seed}: {player.Minutes:0} min, {player.Soldiers} men, first win at {battles.Find(battle => battle.Won)?.Minute:0.0} min, "
                + $"{battles.Count(battle => battle.Won)} won, {battles.Count(battle => !battle.Won)} lost, booty {battles.Sum(battle => battle.Booty)}, "
                + $"last battle {battles.LastOrDefault()?.Soldiers} against {battles.LastOrDefault()?.Foes}, fallen {battles.Sum(battle => battle.Fallen)}, wages {log.Wages}, hires {log.Hires}, purse {player.Info.money + player.Info.dept}");
        }
    }

    [Theory, MemberData(nameof(Seeds))]
    public void A_band_of_ten_is_soon_raised_and_pays_its_wages_out_of_what_it_takes_from_bandits(int seed) => Play(seed, player =>
    {
        (player.LargestArmy, player.LeastLevel) = (10, 3);
        int purse = player.Info.money;

        Assert.True(player.PlayUntil(() => player.Soldiers == 10, minute: 10), "He finds ten men.");
        Assert.InRange(player.Info.money, purse / 5, purse);
        Assert.True(player.PlayUntil(() => player.Chronicle.Battles.Exists(battle => battle.Won), minute: 20), "He finds bandits and beats them.");

        // The goal is never met, so he plays on to the time limit, and the result is ignored.
        player.PlayUntil(() => false, minute: 30);
        Assert.True(player.Chronicle.Battles.Sum(battle => battle.Booty) > player.Chronicle.Wages);
    });

    [LongRun, MemberData(nameof(Seeds))]
    public void A_ruined_player_can_start_again_by_selling_what_he_wears(int seed) => Play(seed, player =>
    {
        player.Info.money = 0;

        Assert.True(player.PlayUntil(() => player.Soldiers >= 25, minute: 90));
    });

    [LongRun, MemberData(nameof(Seeds))]
    public void A_castle_falls_to_a_real_army_and_not_before(int seed) => Play(seed, player =>
    {
        player.Ambition = Ambition.Conquest;

        Assert.True(player.PlayUntil(() => player.Info.clan[ClanId.Player].building.Count > 0, minute: 300));
        // The run ends once he holds a building, so the last battle should be the one that won it,
        // and the pattern confirms that it was a siege. An army of 49, or a siege at exactly
        // minute 15, would fail.
        var siege = player.Chronicle.Battles[^1];
        Assert.True(siege is { Siege: true, Soldiers: >= 50, Minute: > 15 }, $"{siege}");
    });

    [LongRun, MemberData(nameof(Seeds))]
    public void A_vassal_rises_to_the_throne_in_an_evening_or_two(int seed) => Play(seed, player =>
    {
        player.Ambition = Ambition.Throne;

        Assert.True(player.PlayUntil(() => player.RulesARealm, minute: 360));
        Assert.True(player.Minutes > 30);
    });
}
