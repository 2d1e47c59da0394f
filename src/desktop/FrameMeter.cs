using System.Diagnostics;
using Crownmarch.Desktop.Window;

namespace Crownmarch.Desktop;

/// <summary>Shows developers the frame rate and the triangles drawn, in the window's title.</summary>
sealed class FrameMeter(GameWindow window)
{
    const double Seconds = 2;

    readonly Stopwatch watch = Stopwatch.StartNew();
    int frames;

    public void Count(int triangles)
    {
        frames++;
        double elapsed = watch.Elapsed.TotalSeconds;
        if (elapsed < Seconds) return;

        window.SetTitle($"{GameWindow.Title} - {frames / elapsed:F1} fps, {triangles / 1000}k triangles");
        frames = 0;
        watch.Restart();
    }
}
