using Crownmarch.Content.Tables;
using Xunit.Abstractions;

namespace Crownmarch.Tests.Playthrough.Balance;

/// <summary>The first hour of a campaign, with every battle fought in the field by a <see cref="ScriptedPlayer"/>'s own hands.</summary>
public sealed class FirstFightsTests(ITestOutputHelper output)
{
    /// <summary>How many seeds are played side by side.</summary>
    const int AtOnce = 4;

    [LongRun, InlineData(3, 60)]
    public void A_new_player_who_does_as_he_is_told_wins_most_of_his_first_fights(int fights, float minutes)
    {
        var records = Enumerable.Range(0, LongRunAttribute.Seeds ?? 1).AsParallel().AsOrdered().WithDegreeOfParallelism(AtOnce)
            .Select(seed => Play(seed, fights, minutes)).ToList();

        foreach (var (seed, mounted, lines, battles) in records)
        {
            foreach (string line in lines) output.WriteLine(line);
            output.WriteLine($"seed {seed} {(mounted ? "mounted" : "on foot")}: {battles.Count(battle => battle.Won)} won of {battles.Count}: "
                + string.Join(", ", battles.Select(battle => $"{battle.Soldiers} against {battle.Foes} {(battle.Won ? "won" : "lost")}, {battle.Slain} slain{(battle.Wounded ? ", fell" : "")}")));
        }

        var all = records.SelectMany(record => record.Battles).ToList();
        int won = all.Count(battle => battle.Won);
        output.WriteLine($"{won} won of {all.Count} first fights over {records.Count} seeds; he killed {all.Sum(battle => battle.Slain)} and fell in {all.Count(battle => battle.Wounded)}");
        Assert.DoesNotContain(records, record => record.Lines.Exists(line => line.StartsWith("BROKE OFF", StringComparison.Ordinal)));
        Assert.True(all.Count >= records.Count, "He finds bands to fight.");
        Assert.True(2 * won > all.Count, $"{won} won of {all.Count}");
    }

    static (int Seed, bool Mounted, List<string> Lines, List<Chronicle.Battle> Battles) Play(int seed, int fights, float minutes)
    {
        var player = new ScriptedPlayer(seed, ClanTable.Rows[ClanTable.Realms[seed % ClanTable.Realms.Count]].Name)
        {
            InPerson = true,
            Mounted = seed % 2 == 0,
            Bold = true,
            TownsBeforeHunting = 2,
        };
        try
        {
            player.PlayUntil(() => player.Chronicle.Battles.Count >= fights, minutes);
        }
        catch (Exception fault)
        {
            player.Chronicle.Lines.Add($"BROKE OFF: {fault.Message}");
        }

        return (seed, player.Mounted, player.Chronicle.Lines, player.Chronicle.Battles.Take(fights).ToList());
    }
}
