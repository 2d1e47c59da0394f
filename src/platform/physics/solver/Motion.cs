namespace Crownmarch.Platform.Physics;

/// <summary>How one body moves during a step. The default value is the fixed world, which nothing moves.</summary>
struct Motion
{
    // What every round of the speeds reads comes first, so that a body that does not turn is read from one place.
    public Vector3 Velocity, Spin;
    public Vector3 Centre;
    public float InverseMass;
    public bool Tumbles;
    public Quaternion Rotation;
    public Vector3 InverseInertia;

    /// <summary>The move and the turn that undo overlaps. They are no speed, so that a crush never bursts.</summary>
    public Vector3 Shift, Swivel;

    public readonly Vector3 SpinFrom(Vector3 twist) => Rotation.Turn(Rotation.TurnBack(twist) * InverseInertia);

    public readonly Vector3 VelocityAt(Vector3 point) => Tumbles ? Velocity + Vector3.Cross(Spin, point - Centre) : Velocity;

    public readonly Vector3 ShiftAt(Vector3 point) => Tumbles ? Shift + Vector3.Cross(Swivel, point - Centre) : Shift;

    /// <summary>The speed that a point gains along a direction from an impulse of 1 along it.</summary>
    public readonly float Give(Vector3 point, Vector3 direction)
    {
        if (!Tumbles) return InverseMass;
        var lever = Vector3.Cross(point - Centre, direction);
        return InverseMass + Vector3.Dot(lever, SpinFrom(lever));
    }

    public void Strike(Vector3 point, Vector3 impulse)
    {
        Velocity += impulse * InverseMass;
        if (Tumbles) Spin += SpinFrom(Vector3.Cross(point - Centre, impulse));
    }

    public void Displace(Vector3 point, Vector3 push)
    {
        Shift += push * InverseMass;
        if (Tumbles) Swivel += SpinFrom(Vector3.Cross(point - Centre, push));
    }
}
