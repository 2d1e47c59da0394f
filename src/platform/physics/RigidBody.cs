namespace Crownmarch.Platform.Physics;

/// <summary>
/// Lets physics move an object, with the colliders on and below it as its shape. Forces gather until the next step.
/// Game code may move and turn the object at any time.
/// </summary>
public sealed partial class RigidBody : Component
{
    Vector3 force, torque;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A body needs some mass."); } = 1;

    public Vector3 Velocity { get => IsFree ? field : Vector3.Zero; set => field = IsFree ? value : Vector3.Zero; }

    /// <summary>Radians a second about each axis of the world.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>The same for its spin.</summary>
    public float SpinDrag { get; set; } = 0.3f;

    /// <summary>Physics never turns it, as for people, animals and machines; game code still may.</summary>
    public bool FixedRotation { get; set; }

    /// <summary>Only game code moves it; other bodies meet it as they would a wall.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (value) (Velocity, Spin) = (Vector3.Zero, Vector3.Zero);
            field = value;
        }
    }

    public Hinge? Hinge { get; init; }

    internal override bool ComesFirst => true;

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Gravity and contacts move it.</summary>
    internal bool IsFree => !Kinematic && Hinge is null;

    /// <summary>A force for one step: the body gains force x 0.02 / mass.</summary>
    public void Push(Vector3 push) => force += push;

    /// <summary>The same with the force given in the body's own frame.</summary>
    public void PushLocal(Vector3 push) => Push(Owner.Rotation.Turn(push));

    /// <summary>The same at a point of the world, which also sets it spinning.</summary>
    public void PushAt(Vector3 push, Vector3 point)
    {
        Engine.Physics.UpdateColliders();
        Push(push);
        Twist(Vector3.Cross(point - Owner.Position - Owner.Rotation.Turn(Weigh().Centre), push));
    }

    /// <summary>An acceleration for one step, whatever the mass.</summary>
    public void Accelerate(Vector3 acceleration) => Push(acceleration * Mass);

    /// <summary>A torque for one step, about the axes of the world.</summary>
    public void Twist(Vector3 twist) => torque += twist;

    internal static RigidBody? Above(SceneObject? place)
    {
        for (; place is not null; place = place.Parent)
            if (place.Body is { } body) return body;
        return null;
    }

    protected override void OnEnabled()
    {
        Owner.Body = this;
        Engine.Physics.Bodies.Add(this);
        StartFromObject();
        Owner.Regrouped(changed: true);
    }

    protected override void OnDisabled()
    {
        if (Owner.Body == this) Owner.Body = null;
        Engine.Physics.Bodies.Remove(this);
        foreach (var collider in Colliders)
        {
            collider.Regroup();
            collider.Changed();
        }
    }
}
