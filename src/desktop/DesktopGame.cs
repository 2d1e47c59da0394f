using System.Diagnostics;
using System.Runtime.InteropServices;
using Crownmarch.Content;
using Crownmarch.Content.Theme;
using Crownmarch.Desktop.Rendering;
using Crownmarch.Desktop.Window;

namespace Crownmarch.Desktop;

/// <summary>The game in its window: events in, one step of the engine, a picture out.</summary>
sealed class DesktopGame : IDisposable
{
    static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>How long a save that failed on the way out stays on the screen before the window closes.</summary>
    static readonly TimeSpan FarewellTime = TimeSpan.FromSeconds(6);

    readonly LaunchOptions options;
    readonly FolderLock? folderLock;
    readonly GameWindow window;
    readonly Engine engine;
    readonly EventPump events;
    readonly Renderer renderer;

    /// <summary>Set from the thread on which the system asks the program to end; the frame loop acts on it.</summary>
    volatile bool endAsked;
    bool closed;

    /// <exception cref="LaunchFailure">Another copy of the game plays on the same data folder.</exception>
    public DesktopGame(LaunchOptions options)
    {
        this.options = options;
        folderLock = LockFolder(options);
        Rehearsal.OfOpening(options.Scene);
        window = new GameWindow(options);
        window.SetIcon(Icons.Crown);

        engine = GameSetup.NewEngine(options.Settings, OpenPreferences(options));
        engine.LinkOpener = GameWindow.OpenLink;
        events = new EventPump(window, engine);
        engine.Graphics.Device = renderer = new Renderer(window.Gl, engine);
    }

    /// <returns>Whether what was played is saved, or there was nothing to save. A script that closed the game has to know.</returns>
    public bool Run()
    {
        if (options.Frames is null) engine.FaultLog = Console.Error.WriteLine;
        events.Pump();
        StorageNotice.AddTo(engine);
        engine.Scenes.StartIn(options.Scene);

        if (options.Frames is { } frames) RunCounted(frames);
        else Play();
        return Close();
    }

    public void Dispose()
    {
        Close();
        window.Dispose();
        folderLock?.Dispose();
    }

    /// <summary>Writes what is left to write. A failure is told on the terminal and, in play, on the screen before the window goes.</summary>
    /// <returns>Whether all is written.</returns>
    bool Close()
    {
        if (closed) return true;
        closed = true;

        var failure = engine.Preferences.FlushAndWait();
        PrintProblems(engine.Preferences);
        if (failure is null) return true;

        failure = failure with { Final = true };
        failure.Print();
        if (options.Frames is null) Farewell(failure);
        return false;
    }

    /// <summary>Shows why the campaign could not be saved, over the scene as it stands, until the time is up or the player closes again.</summary>
    void Farewell(StorageProblem failure)
    {
        StorageNotice.ShowNow(engine, failure);
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < FarewellTime && !events.PumpForClosing())
        {
            engine.Step((float)ShortestFrame.TotalSeconds);
            renderer.DrawFrame();
            window.Present();
            GameWindow.Sleep(ShortestFrame);
        }
    }

    static FolderLock? LockFolder(LaunchOptions options)
    {
        if (options.LeaveSaveAlone) return null;

        string folder = options.Settings.DataFolder!;
        try
        {
            return FolderLock.Take(folder) ?? throw new LaunchFailure($"Another copy of the game is already playing on {folder}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written is told of by the save's own notices, which say what can still be done.
            return null;
        }
    }

    static Preferences OpenPreferences(LaunchOptions options)
    {
        var saved = new Preferences(options.Settings.DataFolder!);
        if (!options.LeaveSaveAlone) return saved;

        PrintProblems(saved);
        return saved.Copy();
    }

    static void PrintProblems(Preferences preferences)
    {
        while (preferences.TakeProblem() is { } problem) problem.Print();
    }

    void Play()
    {
        using var speaker = Speaker.Open(engine.Audio);
        using var terminate = OnEndAsked(PosixSignal.SIGTERM);
        using var interrupt = OnEndAsked(PosixSignal.SIGINT);
        var meter = options.Settings.Dev ? new FrameMeter(window, engine) : null;
        var watch = Stopwatch.StartNew();
        TimeSpan last = -ShortestFrame, due = TimeSpan.Zero;
        while (!engine.QuitRequested)
        {
            var now = watch.Elapsed;
            events.Pump();
            if (endAsked) engine.Quit();
            engine.Step((float)(now - last).TotalSeconds);
            last = now;
            window.Follow(engine.Input);
            if (!window.Minimised)
            {
                renderer.DrawFrame();
                window.Present();
            }
            meter?.Count(renderer.Triangles);
            if (engine.Clock.Frame == 1) Rehearsal.OfCampaign();

            // Each deadline follows from the one before, so that oversleeping does not add up; a late frame earns no credit.
            due += ShortestFrame;
            var spare = due - watch.Elapsed;
            if (spare > TimeSpan.Zero) GameWindow.Sleep(spare);
            else due -= spare;
        }
    }

    /// <summary>
    /// A request from the system to end, as at log-out or from a terminal, closes the game as its window's close button does,
    /// so that the campaign is saved whole rather than cut off half-way.
    /// </summary>
    PosixSignalRegistration? OnEndAsked(PosixSignal signal)
    {
        try
        {
            return PosixSignalRegistration.Create(signal, asked =>
            {
                asked.Cancel = true;
                endAsked = true;
            });
        }
        catch (PlatformNotSupportedException)
        {
            return null;
        }
    }

    void RunCounted(int frames)
    {
        for (int frame = 0; frame < frames && !engine.QuitRequested; frame++)
        {
            events.Pump();
            engine.Step();
        }

        renderer.DrawFrame();
        if (options.Screenshot is { } file) Save(renderer.ReadScreen(), file);
        window.Present();
        if (options.Settings.Dev) MeasureDrawing();
    }

    /// <summary>Draws the last frame over and over, and prints what one drawing costs: the view's price in the window.</summary>
    void MeasureDrawing()
    {
        const int Drawings = 60;
        renderer.CountsShading = true;
        renderer.Finish();
        var times = new double[Drawings];
        for (int i = 0; i < Drawings; i++)
        {
            long start = Stopwatch.GetTimestamp();
            renderer.DrawFrame();
            renderer.Finish();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        double layers = renderer.Shaded / Math.Max(1, renderer.WorldPixels);
        Console.WriteLine($"draw median_ms={times[Drawings / 2]:F1} best_ms={times[0]:F1} triangles={renderer.Triangles} layers_shaded={layers:F2}");
    }

    static void Save(Texture picture, string file)
    {
        try
        {
            File.WriteAllBytes(file, Png.Encode(picture));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LaunchFailure($"The screenshot cannot be written: {fault.Message}");
        }
    }
}
