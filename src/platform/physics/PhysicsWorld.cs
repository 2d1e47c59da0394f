namespace Crownmarch.Platform.Physics;

/// <summary>The colliders and bodies of one engine: it steps them, and answers casts against them as they stand now.</summary>
public sealed class PhysicsWorld
{
    public const float Gravity = 9.81f;
    public const int AllLayers = -1;

    readonly ColliderGrid grid = new();
    readonly Encounters encounters = new();
    readonly Solver solver;
    readonly List<Collider> colliders = [], stale = [], near = [];

    /// <summary>The triggers among the colliders, in the same order: a battle has thousands of colliders and a few dozen triggers.</summary>
    readonly List<Collider> triggers = [];

    readonly WaitingColliders waiting;

    /// <summary>A layer changed, or what one meets, since the waiting colliders were sorted out.</summary>
    bool relayered;
    readonly int[] layersMet = [.. Enumerable.Repeat(AllLayers, 32)];
    int lastId;

    internal PhysicsWorld() => (solver, waiting) = (new Solver(this, grid, encounters), new WaitingColliders(Update));

    /// <summary>The layers that a cast without a mask of its own meets.</summary>
    public int CastLayers { get; set; } = AllLayers;

    internal List<RigidBody> Bodies { get; } = [];
    internal List<WheelCollider> Wheels { get; } = [];

    internal IReadOnlyList<Collider> Colliders
    {
        get
        {
            UpdateColliders();
            return colliders;
        }
    }

    /// <summary>Lets a layer pass through the layers of a mask, triggers included. It lasts across scene loads.</summary>
    public void LetPass(int layer, int layers)
    {
        Relayered();
        layersMet[layer] &= ~layers;
        for (int other = 0; other < layersMet.Length; other++)
            if ((layers & 1 << other) != 0) layersMet[other] &= ~(1 << layer);
    }

    /// <summary>The first collider along a ray. Triggers count; a collider that the ray starts inside does not.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float length, out RayHit hit, int? layers = null)
    {
        var query = new RayQuery(new Ray(origin, direction.Unit()), length, layers ?? CastLayers);
        UpdateColliders(layers ?? CastLayers, along: WaitingColliders.Course.Of(query.Ray, length));
        if (query.Ray.Direction != Vector3.Zero && float.IsFinite(origin.LengthSquared())) grid.Cast(ref query);
        return query.Found(out hit);
    }

    public bool CastRay(Ray ray, float length, out RayHit hit, int? layers = null) => CastRay(ray.Origin, ray.Direction, length, out hit, layers);

    /// <summary>The first collider on the way from one point to another.</summary>
    public bool CastLine(Vector3 from, Vector3 to, out RayHit hit, int? layers = null) => CastRay(from, to - from, from.DistanceTo(to), out hit, layers);

    /// <summary>Runs the steps that are due, and shows each body where it is at this frame's moment between two steps.</summary>
    internal void Advance(Clock clock)
    {
        while (clock.TakePhysicsStep())
        {
            ShowBodies(1);
            UpdateColliders(0, stepping: true);
            encounters.BeginStep();
            SenseTriggers();
            solver.Step();
            encounters.Announce();
        }

        ShowBodies(clock.StepProgress);
    }

    internal int LayersMetBy(int layer) => layersMet[layer];

    /// <summary>A layer that meets no other: its colliders stop nothing and sense nothing, and wait to be measured.</summary>
    internal bool MeetsNone(int layer) => layersMet[layer] == 0;

    /// <returns>A number that no other collider has had.</returns>
    internal int Add(Collider collider)
    {
        colliders.Add(collider);
        if (collider.IsTrigger) triggers.Add(collider);
        return ++lastId;
    }

    internal void Remove(Collider collider)
    {
        colliders.RemoveAt(colliders.LastIndexOf(collider));
        if (collider.IsTrigger) triggers.RemoveAt(triggers.LastIndexOf(collider));
        grid.Remove(collider);
        if (collider.Waiting.Layer < 0) return;
        waiting.Remove(collider);
        collider.Update(); // so that it is marked as changed when it comes back
    }

    /// <summary>A collider in the world became a trigger, or stopped being one. The colliders are in the order of their numbers.</summary>
    internal void Retrigger(Collider collider)
    {
        if (!collider.IsTrigger)
        {
            triggers.RemoveAt(triggers.LastIndexOf(collider));
            return;
        }

        int place = triggers.Count;
        while (place > 0 && triggers[place - 1].Id > collider.Id) place--;
        triggers.Insert(place, collider);
    }

    internal void MarkStale(Collider collider) => stale.Add(collider);

    /// <summary>A family that a waiting collider measures its reach from has stretched.</summary>
    internal void FamilyStretched(int layers) => waiting.Stretched(layers);

    /// <summary>A layer changed, or what it meets: the waiting colliders are to be sorted out again.</summary>
    internal void Relayered() => relayered = true;

    /// <summary>Brings up to date every changed collider.</summary>
    internal void UpdateColliders() => UpdateColliders(AllLayers);

    /// <summary>
    /// Brings up to date every changed collider that meets a layer, in the order in which they changed, and of the others those that
    /// a cast of these layers may meet or that a step needs.
    /// </summary>
    /// <param name="along">The way that the cast to come takes, if it is finite.</param>
    void UpdateColliders(int layers, bool stepping = false, WaitingColliders.Course? along = null)
    {
        if (relayered) waiting.SortOut(MeetsNone);
        relayered = false;
        foreach (var collider in stale)
        {
            if (collider.Waiting.Layer >= 0) waiting.Due(collider);
            else if (collider.IsRunning && MeetsNone(collider.Owner.Layer)) waiting.Add(collider);
            else Update(collider);
        }

        stale.Clear();
        waiting.Bring(layers, stepping, along);
    }

    void Update(Collider collider)
    {
        collider.Update();
        if (!collider.IsRunning) return;
        grid.Place(collider);
        if (collider.Waiting.Layer >= 0) waiting.Measured(collider);
    }

    void ShowBodies(float progress)
    {
        foreach (var body in Bodies)
        {
            body.FollowObject();
            body.Show(progress);
        }
    }

    void SenseTriggers()
    {
        foreach (var trigger in triggers)
        {
            int layers = layersMet[trigger.Owner.Layer];
            if (layers == 0) continue;
            grid.FindNear(trigger.Bounds, near);
            foreach (var visitor in near)
            {
                if (visitor.Body is null || visitor.Body == trigger.Body || (layers & 1 << visitor.Owner.Layer) == 0) continue;
                if (ContactTests.Overlap(visitor.Shape, trigger.Shape)) encounters.NoteVisit(trigger, visitor);
            }
        }
    }
}
