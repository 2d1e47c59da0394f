using System.Diagnostics;
using Crownmarch.Content.Scenes.Frontend;
using Crownmarch.Game.State;

namespace Crownmarch.Bench;

/// <summary>
/// How long a player waits for the next scene: from the last frame of one scene, by way of the loading scene, to the first
/// frame of the next. A frame counts at least 1/60 s, as it does in the window. The journey goes twice through every level
/// that a campaign can reach, the first time with nothing made yet.
/// </summary>
static class SceneChanges
{
    const double ShortestFrameMs = 1000 / 60.0;
    const int FramesInEachScene = 120;
    const int Rounds = 2;

    static readonly int[] Journey =
    [
        Level.Map, Level.FieldBattle, Level.Map, Level.Siege, Level.Map, Level.TestFight, Level.Map, Level.Town,
        .. Enumerable.Range(1, SceneNames.TownAndVenues.Count - 1).SelectMany(entrance => new[] { Level.Venue(entrance), Level.Town }),
        Level.Map, Level.Menu,
    ];

    public static FrameCost Measure(Engine engine)
    {
        engine.Scenes.StartIn(SceneNames.Menu);
        Frames(engine, FramesInEachScene);

        var changes = new List<double>();
        long frames = 0;
        GC.Collect();
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < Rounds; round++)
        {
            foreach (int level in Journey)
            {
                string scene = Level.SceneOf(level) ?? LoadingScene.Levels[level];
                engine.Scenes.Known.First(known => known.Name == scene).SampleData?.Invoke(engine);
                changes.Add(Change(engine, level, scene, ref frames));
                frames += Frames(engine, FramesInEachScene);
            }
        }

        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        changes.Sort();
        return new FrameCost(changes[changes.Count / 2], changes[changes.Count * 99 / 100], bytes / frames);
    }

    static double Change(Engine engine, int level, string scene, ref long frames)
    {
        engine.LoadLevel(level);
        double waited = 0;
        do
        {
            long start = Stopwatch.GetTimestamp();
            FrameCost.Frame(engine);
            waited += Math.Max(ShortestFrameMs, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            frames++;
        }
        while (engine.Scenes.IsLoading || engine.Scenes.Current?.Name != scene);

        return waited;
    }

    static int Frames(Engine engine, int count)
    {
        for (int i = 0; i < count; i++) FrameCost.Frame(engine);

        return count;
    }
}
