namespace Crownmarch.Platform.Physics;

/// <summary>
/// A shape that stops bodies and casts. It moves, turns and scales with its object, and belongs to the nearest
/// <see cref="RigidBody"/> on or above it; without one it is part of the fixed world.
/// </summary>
public abstract class Collider : Component
{
    bool stale;

    /// <summary>
    /// The body it belongs to may have changed since it was last looked for. A figure's shield hangs ten bones below its body, and
    /// the look up those bones at each of the shield's moves was a thirtieth of a battle's frame, though the body is found anew only
    /// when the family is rearranged or a body comes or goes.
    /// </summary>
    bool lost = true;

    /// <summary>It is among the world's colliders.</summary>
    bool inWorld;

    /// <summary>Made once rather than at each enabling: the colliders of arrows and shards come and go all through a battle.</summary>
    Action? changed;

    /// <summary>It hears of the moves of its object, as it does unless it waits.</summary>
    bool listening;

    /// <summary>Stops casts but no body, and senses the colliders of bodies that are inside it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (inWorld) Engine.Physics.Retrigger(this);
        }
    }

    public Surface Surface { get; set; } = Surface.Plain;

    public float Friction { get => Surface.Friction; set => Surface = Surface with { Friction = value }; }

    /// <summary>Paths may lead over its top.</summary>
    public bool Walkable { get; set; } = true;

    /// <summary>Its body's object, or without a body its own.</summary>
    public SceneObject Object => Body?.Owner ?? Owner;

    public RigidBody? Body { get; private set; }

    internal override bool ComesFirst => true;

    internal int Id { get; private set; }

    /// <summary>Its shape in the world; for a mesh or a height field, the box around it.</summary>
    internal Convex Shape;

    internal Bounds Bounds;
    internal GridPlace Place;

    /// <summary>Its list and place among the world's <see cref="WaitingColliders"/>, or a layer of -1 while it is not one of them.</summary>
    internal (int Layer, int Slot) Waiting = (-1, 0);

    /// <summary>The step in which it last moved, and where its contacts of that step lie in the solver's two lists.</summary>
    internal (int Step, int Between, int BetweenCount, int Against, int AgainstCount) Contacts;

    /// <summary>Its body is moved by the solver.</summary>
    internal bool IsFree => Body is { IsFree: true };

    /// <summary>A step weighs its body by it, or does not yet know its body.</summary>
    internal bool WeighsItsBody => lost || Body is { } body && (!body.FixedRotation || body.Hinge is not null);

    public virtual string TagAt(Vector3 point) => Owner.Tag;

    protected override void OnEnabled()
    {
        lost = true;
        Id = Engine.Physics.Add(this);
        inWorld = true;
        Listen(true);
        Changed();
    }

    protected override void OnDisabled()
    {
        Listen(false);
        Engine.Physics.Remove(this);
        inWorld = false;
        Join(null);
    }

    /// <summary>Its size, pose or body is no longer what the world knows.</summary>
    internal void Changed()
    {
        if (stale || !IsRunning) return;
        stale = true;
        Engine.Physics.MarkStale(this);
    }

    /// <summary>Hears no more of its moves, as it waits.</summary>
    internal void Wait() => Listen(false);

    /// <summary>
    /// Its body is to be looked for again at its next update. The change that makes it so marks it as changed too, by its moves, but a
    /// collider that waits hears of none.
    /// </summary>
    internal void Regroup()
    {
        lost = true;
        if (Waiting.Layer >= 0) Changed();
    }

    internal void Update()
    {
        stale = false;
        if (!IsRunning) return;
        Listen(Waiting.Layer < 0);
        if (lost)
        {
            lost = false;
            Join(RigidBody.Above(Owner));
        }

        Shape = Measure();
        Bounds = Shape.Bounds;
    }

    /// <summary>Shortens <paramref name="distance"/> to where the ray enters it, if that is nearer.</summary>
    /// <param name="fromBehind">The backs of triangles count too.</param>
    internal virtual bool Cast(in Ray ray, bool fromBehind, ref float distance, ref Vector3 normal) =>
        RayTests.Hit(ray, Shape, ref distance, ref normal);

    /// <summary>Adds the points where a moving shape touches it or nearly does.</summary>
    internal virtual void Touch(in Convex mover, List<ContactPoint> points) => ContactTests.Between(mover, Shape, points);

    private protected abstract Convex Measure();

    void Listen(bool listen)
    {
        if (listening == listen) return;
        listening = listen;
        if (listen) Owner.PoseChanged += changed ??= Changed;
        else Owner.PoseChanged -= changed;
    }

    void Join(RigidBody? body)
    {
        if (Body == body) return;
        Body?.Colliders.Remove(this);
        Body = body;
        body?.Colliders.Add(this);
    }
}
