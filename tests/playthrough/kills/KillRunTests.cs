using System.Diagnostics;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Tests.Support;
using Xunit.Abstractions;

namespace Crownmarch.Tests.Playthrough.Kills;

/// <summary>Runs only when CROWNMARCH_KILLS says how many times to kill the game.</summary>
public sealed class KillRunAttribute : FactAttribute
{
    public KillRunAttribute() => Skip = Kills is null ? "Set CROWNMARCH_KILLS to a number of kills." : null;

    public static int? Kills => int.TryParse(Environment.GetEnvironmentVariable("CROWNMARCH_KILLS"), out int kills) ? kills : null;
}

/// <summary>
/// The campaign is played in a program of its own, which is killed outright at random moments, again and again. After every
/// kill the game must start on what the disk holds, and its money and possessions must be a state that play really passed
/// through: nothing paid for and missing, nothing gained twice.
/// </summary>
public sealed class KillRunTests(ITestOutputHelper output) : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kills").FullName;

    string Book => Path.Combine(folder, "ledger.txt");
    string Saves => Path.Combine(folder, "saves");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [KillRun]
    public void Killed_at_random_while_trading_hiring_and_waiting_the_campaign_comes_back_whole()
    {
        var chance = new Random(KillRunAttribute.Kills!.Value);
        var torn = new List<string>();
        for (int kill = 1; kill <= KillRunAttribute.Kills; kill++)
        {
            PlayAndKill(seed: kill, after: TimeSpan.FromMilliseconds(chance.Next(300, 6000)));
            if (ComeBack() is { } wrong) torn.Add($"after kill {kill}: {wrong}");
        }

        output.WriteLine($"{KillRunAttribute.Kills} kills, {torn.Count} came back torn, {File.ReadLines(Book).Count()} states passed through.");
        foreach (var line in torn) output.WriteLine(line);
        Assert.Empty(torn);
    }

    void PlayAndKill(int seed, TimeSpan after)
    {
        using var player = Start(seed);
        var complaints = new System.Text.StringBuilder();
        player.ErrorDataReceived += (_, said) => complaints.AppendLine(said.Data);
        player.BeginErrorReadLine();
        try
        {
            string? said = player.StandardOutput.ReadLine();
            Assert.True(said == KilledPlayer.Playing, $"The player never came to the map: {said} {complaints}");
            using (var second = FolderLock.Take(Saves)) Assert.True(second is null, "A second copy could take the folder.");

            Thread.Sleep(after);
            Assert.False(player.HasExited, $"The player ended by himself: {complaints}");
        }
        finally
        {
            player.Kill();
            player.WaitForExit();
        }
    }

    Process Start(int seed)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            ArgumentList = { "exec", typeof(KilledPlayer).Assembly.Location, KilledPlayer.Command, Saves, Book, $"{seed}" },
        };
        start.Environment.Remove("DISPLAY");
        return Process.Start(start)!;
    }

    /// <summary>Starts the game on what the disk holds, as the next start would.</summary>
    /// <returns>What is wrong with it, or null.</returns>
    string? ComeBack()
    {
        using (FolderLock.Take(Saves))
            if (Directory.GetFiles(Saves, "*.new").Length > 0) return "a draft was left behind, and the next start did not clear it";
        var stored = new Preferences(Saves);
        if (stored.TakeProblem() is { } problem) return $"the save was not sound: {problem}";

        var game = new GameDriver(_ => { }, preferences: stored.Copy()) { Audits = false };
        game.Engine.Scenes.Load(SceneNames.Map);
        game.WaitForScene(SceneNames.Map);
        game.Run(0.1f);
        var map = game.Engine.Scene.Require<sc_global_game>(ObjectNames.GlobalGame);
        if (map.script_unit is null) return null;

        string possessions = Ledger.Possessions(map);
        return File.ReadLines(Book).Contains(possessions) ? null : $"no play ever had {possessions}";
    }
}
