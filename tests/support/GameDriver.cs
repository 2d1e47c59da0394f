using Crownmarch.Content;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Support;

/// <summary>
/// The whole game without a window, played as a player would: by reading the screen, clicking and pressing keys.
/// Every window that comes up on the way is put through the <see cref="ScreenAudit"/>.
/// </summary>
public sealed partial class GameDriver
{
    readonly ScreenAudit audit;

    /// <summary>Starts the game in a scene, with that scene's sample data.</summary>
    public GameDriver(string scene = SceneNames.Menu, LaunchSettings? settings = null, Preferences? preferences = null)
        : this(GameSetup.NewEngine(settings, preferences), engine => engine.Scenes.StartIn(scene)) { }

    /// <summary>Starts the game in a scene of the test's own.</summary>
    public GameDriver(Action<Engine> build, LaunchSettings? settings = null, Preferences? preferences = null)
        : this(GameSetup.NewEngine(settings, preferences), engine => engine.Scenes.Enter(new SceneDefinition("Test", "", build))) { }

    GameDriver(Engine engine, Action<Engine> start)
    {
        Engine = engine;
        audit = new ScreenAudit(engine);
        start(engine);
        Step(2);
    }

    public Engine Engine { get; }
    public Preferences Preferences => Engine.Preferences;
    public string? SceneName => Engine.Scenes.Current?.Name;

    /// <summary>The audit runs frames that take no time. A test that counts frames switches it off.</summary>
    public bool Audits { get; set; } = true;

    /// <summary>The texts that can be read now: on the screen and not behind a window.</summary>
    public string[] Texts => [.. ScreenAudit.Readable(Engine).Select(text => text.Text.ToString())];

    /// <summary>The scene's first component of a type, active or not.</summary>
    public T Find<T>() where T : class =>
        Engine.Scene.Roots.SelectMany(root => root.AllBelow<T>()).FirstOrDefault()
            ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in \"{SceneName}\".");

    /// <summary>Quits, and starts the program again on what it had stored.</summary>
    public GameDriver Restart(string scene = SceneNames.Menu) =>
        new(GameSetup.NewEngine(Engine.Settings, Preferences.Copy()), engine => engine.Scenes.Load(scene));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Engine.Step();
    }

    public void Run(float seconds)
    {
        Engine.Run(seconds);
        Look();
    }

    /// <summary>Runs until something is so, and fails if it takes longer than allowed.</summary>
    public void RunUntil(Func<bool> done, float seconds = 60, string what = "it")
    {
        for (var frame = 0; !done(); frame++)
        {
            if (frame > seconds * 60) Assert.Fail($"Waited {seconds} s for {what}. {Described()}");
            Engine.Step();
        }

        Look();
    }

    public void WaitFor(string text, float seconds = 60) => RunUntil(() => IsShowing(text), seconds, $"\"{text}\"");

    /// <summary>Runs until a scene is in place and the loading bar has gone.</summary>
    public void WaitForScene(string name, float seconds = 30) =>
        RunUntil(() => SceneName == name && Engine.Scene.Find(SceneNames.Loading) is null, seconds, $"the scene \"{name}\"");

    /// <summary>Whether any readable text contains this.</summary>
    public bool IsShowing(string text) => Locate(text) is not null;

    public void Shows(params string[] texts)
    {
        Look();
        foreach (var text in texts.Where(text => !IsShowing(text))) Assert.Fail($"\"{text}\" is not shown. {Described()}");
    }

    public void DoesNotShow(string text)
    {
        if (IsShowing(text)) Assert.Fail($"\"{text}\" is shown. {Described()}");
    }

    /// <summary>Where a text is: one that is exactly this if there is one, else one that contains it.</summary>
    Rect? Locate(string wanted, int skip = 0) => ScreenAudit.Readable(Engine)
        .Where(text => text.Text.Span.Contains(wanted, StringComparison.Ordinal))
        .OrderBy(text => text.Text.Length != wanted.Length)
        .Select(text => (Rect?)text.Area)
        .ElementAtOrDefault(skip);

    string Described() => $"\"{SceneName}\" shows: {string.Join(" | ", Texts)}";

    void Look()
    {
        if (Audits) audit.CheckIfNew();
    }
}
