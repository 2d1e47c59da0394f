/*
 * Repeats the trip from the map into a battle and back, and checks that scenes, heap, playing
 * sounds and roots kept across loads do not pile up. FightAndReturn adds a weak reference to each
 * scene object that it leaves, and the test takes a reading after every tenth trip. The first
 * reading is the baseline, so what is loaded once and kept does not count as growth.
 */
using Crownmarch.Game.Frontend;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Tests.Game.Scene;
using Crownmarch.Tests.Game.Worldmap.Windows;
using Xunit.Abstractions;

namespace Crownmarch.Tests.Playthrough;

/// <summary>Runs while no other test does, since it weighs the whole heap.</summary>
[CollectionDefinition(nameof(RoundTripTests), DisableParallelization = true), Collection(nameof(RoundTripTests))]
public sealed class RoundTripTests(ITestOutputHelper output) : CampaignStory
{
    const int Trips = 50, WarmUp = 10;
    /// <summary>
    /// In bytes: how far the last heap reading may lie above the first.
    /// </summary>
    const long Leeway = 2_000_000;

    [Fact]
    public void Fifty_trips_between_map_and_battle_leave_nothing_behind()
    {
        game.Audits = false;
        GameOptions.WriteMissing(game.Preferences);
        var left = new List<WeakReference>();
        var readings = new List<(long Bytes, int Voices, int Kept)>();
        for (int trip = 1; trip <= Trips; trip++)
        {
            FightAndReturn(left);
            if (trip % WarmUp != 0) continue;

            // Five seconds on the map let passing sounds and objects end before they are counted.
            game.Run(5);
            readings.Add((GC.GetTotalMemory(forceFullCollection: true), game.Engine.Audio.Playing.Count(), game.Engine.Scene.Roots.Count(root => root.KeptAcrossLoads)));
            output.WriteLine($"after {trip} trips: {readings[^1]}");
        }

        // Fifty trips leave 100 references, of which at most one may still be alive.
        Assert.InRange(left.Count(scene => scene.IsAlive), 0, 1);
        Assert.True(readings[^1].Bytes < readings[0].Bytes + Leeway, "The heap grows.");
        Assert.All(readings, reading => Assert.InRange(reading.Voices, 1, readings[0].Voices + 1));
        Assert.All(readings, reading => Assert.Equal(readings[0].Kept, reading.Kept));
    }

    /// <param name="left">Gets the two scenes that he leaves.</param>
    void FightAndReturn(List<WeakReference> left)
    {
        left.Add(new WeakReference(Map));
        while (Map.pause) game.Press(Key.Escape);
        var band = Entity("Looters");
        band.global_unit.unit = [band.global_unit.commander, new() { clan = ClanId.Bandits, count = 3 }];
        band.ColculateSolders();
        Meet("Looters");
        game.Click("Fight");
        game.Click("Fight");
        game.WaitForScene(SceneNames.FieldBattle);

        var field = game.Find<sc_game>();
        left.Add(new WeakReference(field));
        game.RunUntil(() => field.script_player.script_man is not null);
        // Kills whoever is on the enemy's side again and again until the field pauses, so foes who
        // appear later fall too. The array keeps the loop apart from a member list that the
        // killing may change.
        while (!field.pause)
        {
            foreach (var foe in field.Members(Team.Enemy).ToArray()) Yard.Kill(foe.Require<Fighter>());
            game.Run(0.2f);
        }

        game.Run(0.1f);
        game.Click("Exit");
        game.WaitForScene(SceneNames.Map);
        game.Run(0.1f);
    }
}
