namespace Crownmarch.Platform;

/// <summary>One running game: its scene, its services and the order of a frame. It opens no window.</summary>
public sealed class Engine
{
    readonly HashSet<string> loggedFaults = [];

    public Engine(LaunchSettings? settings = null, Preferences? preferences = null, ResourceLibrary? resources = null)
    {
        Settings = settings ?? new LaunchSettings();
        Preferences = preferences ?? new Preferences();
        Resources = resources ?? new ResourceLibrary();
        Random = new RandomSource(Settings.Seed);
        Input = new InputState(Screen);
        Gui = new GuiContext(Screen, Input);
        Scheduler = new Scheduler(this);
        Scene = new Stage(this);
        Scenes = new SceneLoader(this);
        Graphics = new GraphicsWorld(this);
        Navigation = new Navigator(Physics);
    }

    public LaunchSettings Settings { get; }
    public Clock Clock { get; } = new();
    public Screen Screen { get; } = new();
    public RandomSource Random { get; }
    public Preferences Preferences { get; }
    public ResourceLibrary Resources { get; }
    public InputState Input { get; }
    public GuiContext Gui { get; }
    public Mixer Audio { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public Navigator Navigation { get; }
    public GraphicsWorld Graphics { get; }

    /// <summary>The objects that exist now.</summary>
    public Stage Scene { get; }

    /// <summary>The scenes that can be loaded.</summary>
    public SceneLoader Scenes { get; }

    /// <summary>Where a behaviour's exception is logged, once, so that the game can go on. Without a log it ends the frame.</summary>
    public Action<string>? FaultLog { get; set; }

    /// <summary>Hands a web address to the system.</summary>
    public Action<string>? LinkOpener { get; set; }

    public bool QuitRequested { get; private set; }

    bool quitAnnounced;

    internal Scheduler Scheduler { get; }

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame that covers so many real seconds.</summary>
    public void Step(float seconds = 1 / 60f)
    {
        Scenes.Advance();
        Clock.Advance(seconds, frozen: Scene.Spotlight is not null);
        Input.BeginFrame();

        Physics.Advance(Clock);

        Scene.RunStarts();
        Scene.RunFrames();
        Scheduler.RunDue();
        Scene.RunLatecomers();

        Scene.Run(static behaviour => behaviour.OnAnimate());

        Scene.Run(static behaviour => behaviour.OnLateFrame());

        Gui.BeginPass();
        Scene.Run(static behaviour => behaviour.DrawGui());
        Gui.EndPass();

        Scene.RemoveDestroyed();

        Graphics.Advance(Clock);

        Audio.Update(Clock.RealFrameTime);
        Input.EndFrame();
        // Once: the frames that a program may still show on its way out must not save again what it saved.
        if (QuitRequested && !quitAnnounced)
        {
            quitAnnounced = true;
            Scene.Run(static behaviour => behaviour.OnQuit(), despiteSpotlight: true);
        }

        Preferences.Flush();
    }

    /// <summary>Runs frames of 1/60 s until so many real seconds have passed.</summary>
    public void Run(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * 60); frame++) Step();
    }

    /// <summary>The filter for every catch around game code: true when the fault is logged and the game goes on.</summary>
    internal bool Survives(Exception fault)
    {
        if (FaultLog is null) return false;
        if (loggedFaults.Add(fault.GetType().Name + fault.StackTrace)) FaultLog(fault.ToString());
        return true;
    }
}
