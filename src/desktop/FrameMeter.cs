using System.Diagnostics;
using Crownmarch.Desktop.Window;
using Crownmarch.Game.State;

namespace Crownmarch.Desktop;

/// <summary>Shows developers the frame rate and the triangles drawn, in the window's title, and prints how long each change
/// of scene kept the player waiting: from the last frame of one scene to the first frame drawn of the next.</summary>
sealed class FrameMeter(GameWindow window, Engine engine)
{
    const double Seconds = 2;

    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly Stopwatch change = new();
    SceneDefinition? scene;
    string? left;
    int frames;

    public void Count(int triangles)
    {
        TimeSceneChange();
        frames++;
        double elapsed = watch.Elapsed.TotalSeconds;
        if (elapsed < Seconds) return;

        window.SetTitle($"{GameWindow.Title} - {frames / elapsed:F1} fps, {triangles / 1000}k triangles");
        frames = 0;
        watch.Restart();
    }

    void TimeSceneChange()
    {
        var now = engine.Scenes.Current;
        if (now == scene) return;

        bool arrived = now is not null && now.Name != SceneNames.Loading;
        if (arrived && change.IsRunning) Console.Error.WriteLine($"{now!.Name} is on screen {change.ElapsedMilliseconds} ms after {left} ended.");
        if (arrived) change.Reset();
        else if (!change.IsRunning)
        {
            left = scene?.Name;
            change.Restart();
        }

        scene = now;
    }
}
