namespace Crownmarch.Platform.Scenes;

/// <summary>A named thing in the scene, with a pose, children and components.</summary>
public sealed partial class SceneObject : ScenePiece
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];

    internal SceneObject(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
        top = this;
    }

    public override Engine Engine { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; masks have the bit 1 &lt;&lt; layer.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RelayerColliders();
            RelayerFigure();
        }
    }

    /// <summary>On a root object: it outlives scene loads.</summary>
    public bool KeptAcrossLoads { get; set; }

    public SceneObject Root => top;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>It and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; } = true;

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        Engine.Scene.Admit(component);
        return component;
    }

    /// <summary>Its first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"The object \"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first such component on it or anywhere below it.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>The first such component on it or one of its ancestors.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on it and below it, active or not.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => Family().SelectMany(member => member.components.OfType<T>());

    /// <summary>It and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Family() => children.SelectMany(child => child.Family()).Prepend(this);

    /// <summary>Makes an empty child on the same layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, Vector3 localEuler = default)
    {
        var child = new SceneObject(Engine, name) { Layer = Layer, LocalPosition = localPosition, LocalEuler = localEuler };
        child.Link(this);
        return child;
    }

    /// <summary>Builds a template as a child with zero local position and rotation. It keeps the size that it has on its own.</summary>
    public SceneObject AddChild(Template template) => Engine.Scene.Spawn(template, root => root.AttachTo(this));

    /// <summary>The direct child of that name, or null.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in children)
            if (child.Name == name) return child;
        return null;
    }

    /// <summary>The first object of that name anywhere below, or null.</summary>
    public SceneObject? Descendant(string name)
    {
        var found = Child(name);
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].Descendant(name);
        return found;
    }

    /// <summary>It is that object, or somewhere below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Moves it under another parent, or to the top, keeping its world pose and world scale.</summary>
    public void MoveUnder(SceneObject? parent)
    {
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"The object \"{Name}\" cannot be its own ancestor.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var root = Root;
        Unlink();
        Link(parent);
        (Position, Rotation, LocalScale) = (position, rotation, parent is null ? scale : Divide(scale, parent.WorldScale));
        if (Root != root) Engine.Graphics.Regroup(this);
    }

    /// <summary>Moves it under a parent and onto the parent's pose, keeping its world scale.</summary>
    public void AttachTo(SceneObject parent)
    {
        MoveUnder(parent);
        SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Hands a message to each of its behaviours.</summary>
    public void Send(string message) => Notify(message, static (behaviour, text) => behaviour.OnMessage(text));

    public override string ToString() => Name;

    /// <summary>Calls each of its behaviours, enabled or not.</summary>
    internal void Notify<T>(T argument, Action<Behaviour, T> call)
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is not Behaviour behaviour) continue;
            try { call(behaviour, argument); }
            catch (Exception fault) when (Engine.Survives(fault)) { }
        }
    }

    internal void Link(SceneObject? parent)
    {
        Parent = parent;
        Regrouped(changed: false);
        if (top != (parent?.top ?? this)) Lead(parent?.top ?? this);
        (parent?.children ?? Engine.Scene.RootList).Add(this);
        if (parent is not null) (elderSibling, parent.youngestChild) = (parent.youngestChild, this);
        if (Listeners > 0) CountListeners(0, Listeners);
        offsetReach = 0;
        parent?.Stretched();
        Moved();
        RefreshActive();
    }

    internal void Forget(Component component) => components.Remove(component);

    internal override void Remove()
    {
        if (IsGone) return;
        while (components.Count > 0) components[0].Remove();
        while (children.Count > 0) children[^1].Remove();
        IsGone = true;
        ActiveInScene = false;
        Unlink();
    }

    void Unlink()
    {
        var siblings = Parent?.children ?? Engine.Scene.RootList;
        int index = siblings.LastIndexOf(this);
        if (index < 0) return;
        siblings.RemoveAt(index);
        if (Parent is null) return;

        if (Listeners > 0) CountListeners(Listeners, 0);
        Parent.Stretched();

        if (index < siblings.Count) siblings[index].elderSibling = elderSibling;
        else Parent.youngestChild = elderSibling;
        elderSibling = null;
    }

    void RefreshActive()
    {
        if (!SpreadActive()) return;
        RefreshComponents();
    }

    // The flags of the whole family change before any component hears of it, so each sees the finished state.
    bool SpreadActive()
    {
        bool active = Active && !IsGone && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene) return false;
        ActiveInScene = active;
        foreach (var child in children) child.SpreadActive();
        return true;
    }

    void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
            if (children[i].Active) children[i].RefreshComponents();
    }
}
