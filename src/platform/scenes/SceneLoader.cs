namespace Crownmarch.Platform.Scenes;

/// <summary>Replaces one scene by another, between frames.</summary>
public sealed class SceneLoader
{
    readonly Engine engine;
    readonly List<SceneDefinition> known = [];
    SceneLoad? pending;

    internal SceneLoader(Engine engine) => this.engine = engine;

    public IReadOnlyList<SceneDefinition> Known => known;
    public SceneDefinition? Current { get; private set; }
    public int CurrentIndex => Current is null ? -1 : known.IndexOf(Current);
    public bool IsLoading => pending is not null;

    /// <summary>Raised when the old scene has gone and before the new one is built: the moment to reset scene-wide settings.</summary>
    public event Action? Cleared;

    public void Register(params IEnumerable<SceneDefinition> scenes) => known.AddRange(scenes);

    /// <summary>Changes scene before the next frame.</summary>
    public void Load(string name) => pending = new SceneLoad(Named(name), []);

    public void Load(int index) => pending = new SceneLoad(known[index], []);

    /// <summary>Changes scene once its preparations are done, one a frame; the present scene runs until then.</summary>
    public SceneLoad LoadGradually(string name)
    {
        var scene = Named(name);
        return pending = new SceneLoad(scene, [.. scene.Preparations?.Invoke(engine) ?? []]);
    }

    /// <summary>Starts the game in a scene, with its sample data. Not to be called during a frame.</summary>
    public void StartIn(string name)
    {
        var scene = Named(name);
        scene.SampleData?.Invoke(engine);
        Enter(scene);
    }

    /// <summary>Builds a scene at once, known or not. Not to be called during a frame.</summary>
    public void Enter(SceneDefinition scene)
    {
        pending = null;
        engine.Scene.Clear();
        engine.Scheduler.DropOrphans();
        // A window that opened in the old scene's last frame must not leave the new one frozen.
        engine.Clock.Scale = 1;
        Cleared?.Invoke();
        Current = scene;
        engine.Scene.Build(() => scene.Build(engine));
        engine.Scene.RunStarts();
    }

    internal void Advance()
    {
        if (pending is not { } load || load.Prepare()) return;
        Enter(load.Scene);
        load.IsDone = true;
    }

    SceneDefinition Named(string name) =>
        known.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
}
