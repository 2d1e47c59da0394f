namespace Crownmarch.Platform.Scenes;

/// <summary>All the objects that exist now, and their life cycle.</summary>
public sealed class Stage
{
    readonly Engine engine;
    readonly List<Behaviour> behaviours = [];

    /// <summary>In creation order, those that have not started yet, and now and then one that has been started or gone since.</summary>
    readonly List<Behaviour> unstarted = [];

    readonly List<Component> underConstruction = [];
    readonly List<ScenePiece> doomed = [];
    int buildDepth, startDepth;

    internal Stage(Engine engine) => this.engine = engine;

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>While this object exists, game time stands still and only the behaviours on it and below it run.</summary>
    public SceneObject? Spotlight { get => field.IfExists(); set; }

    internal List<SceneObject> RootList { get; } = [];

    internal List<Behaviour> Latecomers { get; } = [];

    /// <summary>Makes an empty object at the top of the scene.</summary>
    public SceneObject Add(string name, Vector3 position = default, Vector3 euler = default)
    {
        var root = new SceneObject(engine, name) { LocalPosition = position, LocalEuler = euler };
        root.Link(null);
        return root;
    }

    public SceneObject Spawn(Template template) => Spawn(template, static _ => { });

    public SceneObject Spawn(Template template, Vector3 position) => Spawn(template, root => root.Position = position);

    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation) =>
        Spawn(template, root => root.SetPose(position, rotation));

    /// <summary>Builds a template and lets the caller place it before any of its components is created.</summary>
    public SceneObject Spawn(Template template, Action<SceneObject> place)
    {
        var root = Add(template.Name);
        Build(() =>
        {
            template.Build(root);
            place(root);
        });
        return root;
    }

    /// <summary>Holds back the components that are added inside until the outermost build ends, so that they find each other wired.</summary>
    public void Build(Action build)
    {
        buildDepth++;
        try { build(); }
        finally { buildDepth--; }
        if (buildDepth > 0) return;

        var finished = underConstruction.ToArray();
        underConstruction.Clear();
        foreach (var component in finished)
            if (component.ComesFirst) component.Release();
        foreach (var component in finished) component.Release();
    }

    /// <summary>The first active object of that name, or null. Objects at the top come first.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var root in RootList)
            if (root.Name == name && root.ActiveInScene) return root;
        return ActiveObjects().FirstOrDefault(candidate => candidate.Name == name);
    }

    /// <summary>A component of the first active object of that name, or null.</summary>
    public T? Find<T>(string name) where T : class => Find(name)?.Get<T>();

    /// <summary>A component of an object that the scene must have.</summary>
    public T Require<T>(string name) where T : class =>
        (Find(name) ?? throw new InvalidOperationException($"The scene has no object \"{name}\".")).Require<T>();

    /// <summary>Every such component in the scene, active or not.</summary>
    public List<T> All<T>() where T : class => [.. RootList.SelectMany(root => root.AllBelow<T>())];

    internal void Admit(Component component)
    {
        if (component is Behaviour behaviour)
        {
            behaviours.Add(behaviour);
            unstarted.Add(behaviour);
        }

        if (buildDepth > 0) underConstruction.Add(component);
        else component.Release();
    }

    internal void Doom(ScenePiece piece)
    {
        piece.IsDoomed = true;
        doomed.Add(piece);
    }

    /// <summary>Starts, in creation order, those that are running and have not started yet, also those that are made meanwhile.</summary>
    // Only those that have not started are looked at: the others are thousands in a battle, and would be looked at in every frame.
    internal void RunStarts()
    {
        startDepth++;
        try
        {
            for (int i = 0; i < unstarted.Count; i++) Start(unstarted[i]);
        }
        finally { startDepth--; }

        if (startDepth == 0) unstarted.RemoveAll(static behaviour => behaviour.HasStarted || behaviour.IsGone);
    }

    internal void RunFrames() => RunFrames(behaviours);

    internal void RunLatecomers()
    {
        for (int i = 0; i < Latecomers.Count; i++) Start(Latecomers[i]);
        RunFrames(Latecomers);
        Latecomers.Clear();
    }

    /// <summary>Runs one phase of the frame on every behaviour that has started and is running, in creation order.</summary>
    internal void Run(Action<Behaviour> phase, bool despiteSpotlight = false) => Run(behaviours, phase, despiteSpotlight ? null : Spotlight);

    internal void RemoveDestroyed()
    {
        if (doomed.Count == 0) return;
        for (int i = 0; i < doomed.Count; i++) doomed[i].Remove();
        doomed.Clear();
        behaviours.RemoveAll(static behaviour => behaviour.IsGone);
    }

    /// <summary>Removes everything that is not kept across loads.</summary>
    internal void Clear()
    {
        for (int i = RootList.Count - 1; i >= 0; i--)
            if (!RootList[i].KeptAcrossLoads) Doom(RootList[i]);
        RemoveDestroyed();
        underConstruction.Clear();
    }

    void Start(Behaviour behaviour)
    {
        if (behaviour.HasStarted || !behaviour.IsRunning) return;

        behaviour.HasStarted = true;
        try { behaviour.OnStart(); }
        catch (Exception fault) when (engine.Survives(fault)) { }
    }

    void Run(List<Behaviour> some, Action<Behaviour> phase, SceneObject? spotlight)
    {
        for (int i = 0; i < some.Count; i++)
        {
            var behaviour = some[i];
            if (!TakesPart(behaviour, spotlight)) continue;

            try { phase(behaviour); }
            catch (Exception fault) when (engine.Survives(fault)) { }
        }
    }

    /// <summary>Runs <see cref="Behaviour.OnFrame"/> as <see cref="Run(Action{Behaviour}, bool)"/> would, at most once a frame for each.</summary>
    // A loop of its own, with the frame's number at hand: no call through a delegate and no trip to each behaviour's object
    // for the engine, for every behaviour of a battle.
    void RunFrames(List<Behaviour> some)
    {
        var spotlight = Spotlight;
        var clock = engine.Clock;
        for (int i = 0; i < some.Count; i++)
        {
            var behaviour = some[i];
            if (!TakesPart(behaviour, spotlight) || behaviour.LastFrame == clock.Frame) continue;

            behaviour.LastFrame = clock.Frame;
            try { behaviour.OnFrame(); }
            catch (Exception fault) when (engine.Survives(fault)) { }
        }
    }

    /// <summary>It has started and is running, and is on the object in the spotlight or below it, if there is one.</summary>
    static bool TakesPart(Behaviour behaviour, SceneObject? spotlight) =>
        behaviour.IsRunning && behaviour.HasStarted && (spotlight is null || behaviour.Owner.IsWithin(spotlight));

    IEnumerable<SceneObject> ActiveObjects() => RootList.SelectMany(root => root.Family()).Where(member => member.ActiveInScene);
}
