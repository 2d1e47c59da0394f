using Crownmarch.Content;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Playthrough.Kills;

/// <summary>
/// A program of its own that plays the campaign on a folder, as the game does, and trades, hires, upgrades, takes booty and waits
/// out weeks at random until it is killed. Each state that it passes through goes into a ledger.
/// </summary>
static class KilledPlayer
{
    public const string Command = "killed-player";
    public const string Playing = "playing";

    /// <summary>Exit status when the folder's lock is held by another program.</summary>
    public const int Locked = 3;

    const string Town = "Wychford";
    const int Aldmere = 1, Levy = 0;

    // Enough to keep buying and hiring, week after week of wages.
    const int BootyMoney = 3000;
    const int LargestBand = 60;

    /// <param name="args">The folder, the ledger's file and the seed.</param>
    public static int Play(string[] args)
    {
        var (folder, book, seed) = (args[0], args[1], int.Parse(args[2]));
        using var held = FolderLock.Take(folder);
        if (held is null) return Locked;

        using var ledger = new StreamWriter(book, append: true);
        var game = new GameDriver(_ => { }, new LaunchSettings { Seed = seed }, new Preferences(folder)) { Audits = false };
        game.Engine.Scene.Add(nameof(Ledger)).Add(new Ledger(ledger)).Owner.KeptAcrossLoads = true;
        game = Arrive(game);
        Console.WriteLine(Playing);
        Console.Out.Flush();

        var chance = new Random(seed);
        Action<GameDriver, Random>[] moves = [Buy, SellAll, Recruit, Upgrade, TakeBooty, WaitOutTheWeek, SaveFromTheHud, Idle];

        // Until killed; the way out is there so that the lock is held, and not collected, to the end.
        while (!game.Engine.QuitRequested)
        {
            try
            {
                moves[chance.Next(moves.Length)](game, chance);
            }
            catch (Exception fault) when (fault is not OutOfMemoryException)
            {
                // A window that came up unasked (a level, a war) stands in the way; the next move starts from the map again.
                Console.Error.WriteLine(fault.Message.Split('\n')[0]);
                CloseWindows(game);
            }
        }

        return 0;
    }

    /// <summary>Comes to the map, and begins a campaign when the folder has none.</summary>
    static GameDriver Arrive(GameDriver game)
    {
        game.Engine.Scenes.Load(SceneNames.Map);
        game.WaitForScene(SceneNames.Map);
        game.Run(0.1f);
        if (Windows(game).Current != MapWindow.NewGame) return game;

        game.Click("Next");
        game.Click("Back");
        game.Run(0.3f);
        return game;
    }

    static sc_global_game Map(GameDriver game) => game.Engine.Scene.Require<sc_global_game>(ObjectNames.GlobalGame);

    static global_windows Windows(GameDriver game) => Map(game).script_windows;

    static void CloseWindows(GameDriver game)
    {
        for (int presses = 0; presses < 10 && Windows(game).Current != MapWindow.None; presses++) game.Press(Key.Escape);
        game.Run(0.3f);
    }

    /// <summary>Closes what he opened now and then, and leaves it open for the next move the rest of the time.</summary>
    static void Finish(GameDriver game, Random chance)
    {
        if (chance.Next(2) == 0) CloseWindows(game);
        else game.Run(0.05f);
    }

    static void Visit(GameDriver game)
    {
        CloseWindows(game);
        var map = Map(game);
        map.script_unit.HitUnit(map.unit.First(entity => entity.global_unit.name == Town));
        game.Run(0.05f);
    }

    static void Buy(GameDriver game, Random chance)
    {
        Visit(game);
        foreach (var button in new[] { "Market", "Armor", "helmets", "Buy" }) game.Click(button);
        Finish(game, chance);
    }

    static void SellAll(GameDriver game, Random chance)
    {
        Visit(game);
        game.Click("Market");
        game.Click("Sell");
        game.Click("Sell all");
        Finish(game, chance);
    }

    static void Recruit(GameDriver game, Random chance)
    {
        var map = Map(game);
        if (map.script_unit.global_unit.unit_count > LargestBand) return;
        map.unit.First(entity => entity.global_unit.name == Town).Owner.Require<sc_global_build>().recruit.unit =
            [new() { clan = Aldmere, type = Levy, count = 50 }];
        Visit(game);
        game.Click("Recruit soldiers");
        for (int hired = chance.Next(1, 4); hired > 0; hired--) game.Click("Recruit");
        Finish(game, chance);
    }

    static void Upgrade(GameDriver game, Random chance)
    {
        CloseWindows(game);
        var info = Map(game).script_info;
        var stack = Map(game).script_unit.global_unit.unit.FirstOrDefault(stack => !stack.lord && info.UnitType(stack).next_solder.Length > 0);
        if (stack is null) return;

        // Experience is not what this run looks at; it only opens the way to an upgrade.
        stack.experience = 100_000;
        var better = info.clan[stack.clan].units[info.UnitType(stack).next_solder[0]];
        game.Click("Squad");
        game.Click(info.UnitType(stack).name);
        game.Click("Upgrade");
        game.Click(better.name);
        Finish(game, chance);
    }

    /// <summary>The spoils of a battle won, as the map offers them.</summary>
    static void TakeBooty(GameDriver game, Random chance)
    {
        CloseWindows(game);
        var booty = Map(game).script_fight.booty;
        booty.money = BootyMoney;
        booty.objects.Clear();
        booty.objects.AddRange([ItemId.RoundShield, ItemId.RoundShield]);
        booty.active = true;
        Windows(game).Open(MapWindow.Booty);
        game.Run(0.05f);
        game.Click("Take all");
        game.Run(0.05f);
        if (chance.Next(2) == 0) game.Click("Back");
        Finish(game, chance);
    }

    /// <summary>Lets the week's last minute run out, so that the wages fall due and the report opens.</summary>
    static void WaitOutTheWeek(GameDriver game, Random chance)
    {
        CloseWindows(game);
        var time = Map(game).time;
        (time.day1, time.hour, time.minute) = (6, 24, 60);
        game.Run(0.1f);
        Finish(game, chance);
    }

    static void SaveFromTheHud(GameDriver game, Random chance)
    {
        CloseWindows(game);
        game.Click("Save");
        game.Run(0.3f);
    }

    static void Idle(GameDriver game, Random chance) => game.Run(chance.Next(5, 60) / 60f);
}
