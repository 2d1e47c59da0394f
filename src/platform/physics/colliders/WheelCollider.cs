namespace Crownmarch.Platform.Physics;

/// <summary>A wheel of the body above it: it carries its share of the weight, rolls along its object's forward and grips sideways.</summary>
public sealed class WheelCollider : Component
{
    /// <summary>In metres, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    public float Friction { get; set; } = 1;

    /// <summary>Degrees to the right.</summary>
    public float Steering { get; set; }

    /// <summary>Newton metres; a negative torque reverses.</summary>
    public float DriveTorque { get; set; }

    public float BrakeTorque { get; set; }

    internal Vector3 Heading => Owner.Rotation.Turn(Rotations.FromYaw(Steering).Turn(Vector3.UnitZ));

    protected override void OnEnabled() => Engine.Physics.Wheels.Add(this);

    protected override void OnDisabled() => Engine.Physics.Wheels.Remove(this);
}
