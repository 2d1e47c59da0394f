/*
 * Damages a stored campaign at random and checks that the game still runs on it. The test starts a
 * game on the map to get a filled store, spoils some of its keys, restarts in the scene under test
 * and lets the monkey play.
 */
using Crownmarch.Game.State;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Playthrough;

/// <summary>The monkey plays on a save in which some of the keys, options included, are missing or hold nonsense.</summary>
public sealed class ScrambledSaveTests
{
    /// <summary>
    /// As a float, int.MaxValue becomes 2147483648, which no int can hold.
    /// </summary>
    static readonly float[] Nonsense = [-1, 0, 1, 2, 0.5f, 15, 137, 9999, -9999, int.MaxValue, int.MinValue, 3e38f];

    /// <summary>Keys that are written only later in a campaign.</summary>
    static readonly string[] LaterKeys =
    [
        .. typeof(SaveKeys).GetFields().Select(field => (string)field.GetValue(null)!),
        .. Enumerable.Range(0, 120).SelectMany(unit => new[] { SaveKeys.StartLoss(unit), SaveKeys.LordFame(unit), SaveKeys.LordThrone(unit) }),
    ];

    public static IEnumerable<object[]> Runs =>
        from seed in MonkeyTests.Seeds
        from run in new (string Scene, int OneIn)[] { (SceneNames.Menu, 2), (SceneNames.Map, 1), (SceneNames.Map, 4), (SceneNames.Map, 30), (SceneNames.Town, 2) }
        select new object[] { run.Scene, run.OneIn, seed };

    [Theory, MemberData(nameof(Runs))]
    public void The_game_plays_on(string scene, int oneIn, int seed)
    {
        var game = new GameDriver(SceneNames.Map, new LaunchSettings { Seed = seed, Touch = seed % 2 == 1 });
        var (store, dice) = (game.Preferences, new RandomSource(seed + oneIn));
        // The two save keys are spared, and the list is fixed before the loop changes the store.
        string[] keys = [.. store.Keys.Union(LaterKeys).Where(key => key is not (SaveKeys.Save or SaveKeys.SaveIndex))];
        foreach (string key in keys.Where(_ => dice.OneIn(oneIn)))
        {
            switch (dice.Below(5))
            {
                case 0: store.Remove(key); break;
                case 1: store.Set(key, dice.OneIn(2) ? "" : new string('Ж', 300)); break;
                case 2: store.Set(key, store.Float(dice.Pick(keys))); break;
                // Takes the draws 3 and 4, so this is twice as likely as each other kind of
                // damage.
                default: store.Set(key, dice.Pick(Nonsense)); break;
            }
        }

        // Restart copies the preferences, so the damage has to be done before it. ScrambledSave
        // lifts the check that relations match from both sides.
        new Monkey(game.Restart(scene), seed) { ScrambledSave = true }.Play(MonkeyTests.Seconds);
    }
}
