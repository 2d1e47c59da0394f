using Crownmarch.Content.Tables;
using Xunit.Abstractions;

namespace Crownmarch.Tests.Playthrough.Balance;

/// <summary>The first hour of a campaign, with every battle fought in the field by a <see cref="ScriptedPlayer"/>'s own hands.</summary>
public sealed class FirstFightsTests(ITestOutputHelper output)
{
    /// <summary>How many seeds are played side by side.</summary>
    const int AtOnce = 4;

    /// <summary>The first fights of a campaign, and the time that he has for them.</summary>
    const int Fights = 3;

    const float Minutes = 60;

    /// <param name="army">He hires no more than this many men.</param>
    /// <param name="towns">He hires in this many towns before he rides down the nearest band.</param>
    /// <param name="taverns">He hires mercenaries as well as recruits.</param>
    /// <param name="matched">He rides down only bands that are no larger than his army; else the nearest, whatever its numbers.</param>
    [LongRun]
    [InlineData(int.MaxValue, 2, true, false)] // what the purse buys in the nearest towns
    [InlineData(10, 1, true, true)] // the good start that the README gives
    public void A_new_player_who_does_as_he_is_told_wins_most_of_his_first_fights(int army, int towns, bool taverns, bool matched)
    {
        var records = Enumerable.Range(0, LongRunAttribute.Seeds ?? 1).AsParallel().AsOrdered().WithDegreeOfParallelism(AtOnce)
            .Select(seed => Play(seed, new ScriptedPlayer(seed, ClanTable.Rows[ClanTable.Realms[seed % ClanTable.Realms.Count]].Name)
            {
                InPerson = true,
                Mounted = seed % 2 == 0,
                Bold = true,
                LargestArmy = army,
                TownsBeforeHunting = towns,
                UsesTaverns = taverns,
                NoLargerBands = matched,
            })).ToList();

        foreach (var (seed, mounted, lines, battles) in records)
        {
            foreach (string line in lines) output.WriteLine(line);
            output.WriteLine($"seed {seed} {(mounted ? "mounted" : "on foot")}: {battles.Count(battle => battle.Won)} won of {battles.Count}: "
                + string.Join(", ", battles.Select(battle => $"{battle.Soldiers}{(battle.Allies > 0 ? $"+{battle.Allies}" : "")} against {battle.Foes} {(battle.Won ? "won" : "lost")}, {battle.Slain} slain{(battle.Wounded ? ", fell" : "")}")));
        }

        var all = records.SelectMany(record => record.Battles).ToList();
        int won = all.Count(battle => battle.Won);
        int stalled = records.Count(record => record.Lines.Exists(line => line.StartsWith("STALLED", StringComparison.Ordinal)));
        if (stalled > 0) output.WriteLine($"{stalled} seeds ended in a round that nobody could win");
        var alone = all.Where(battle => battle.Allies == 0).ToList();
        output.WriteLine($"{won} won of {all.Count} first fights over {records.Count} seeds, {alone.Count(battle => battle.Won)} of {alone.Count} without allies; "
            + $"he killed {all.Sum(battle => battle.Slain)} and fell in {all.Count(battle => battle.Wounded)}");
        Assert.DoesNotContain(records, record => record.Lines.Exists(line => line.StartsWith("BROKE OFF", StringComparison.Ordinal)));
        Assert.True(all.Count >= records.Count, "He finds bands to fight.");
        Assert.True(2 * won > all.Count, $"{won} won of {all.Count}");
    }

    static (int Seed, bool Mounted, List<string> Lines, List<Chronicle.Battle> Battles) Play(int seed, ScriptedPlayer player)
    {
        try
        {
            player.PlayUntil(() => player.Chronicle.Battles.Count >= Fights, Minutes);
        }
        catch (StalledBattleException stall)
        {
            player.Chronicle.Lines.Add($"STALLED: {stall.Message}");
        }
        catch (Exception fault)
        {
            player.Chronicle.Lines.Add($"BROKE OFF: {fault.Message}");
        }

        return (seed, player.Mounted, player.Chronicle.Lines, player.Chronicle.Battles.Take(Fights).ToList());
    }
}
