namespace Crownmarch.Platform.Scenes;

// Where an object is. The world pose is worked out when it is asked for, and kept until something above it moves.
public sealed partial class SceneObject
{
    Vector3 localPosition, localScale = Vector3.One, worldPosition, worldScale;
    Quaternion localRotation = Quaternion.Identity, worldRotation;
    bool stale = true;

    // The children once more, as a chain: a move visits every bone of every figure, and through the lists that is three cache misses to a bone.
    SceneObject? youngestChild, elderSibling;

    /// <summary>Raised when the world pose changes for the first time since it was last read. A listener must not read it then.</summary>
    internal event Action? PoseChanged;

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; Moved(); } }
    public Quaternion LocalRotation { get => localRotation; set { localRotation = value; Moved(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; Moved(); } }
    public Vector3 LocalEuler { get => localRotation.ToEuler(); set => LocalRotation = Rotations.FromEuler(value); }

    public Vector3 Position
    {
        get => Settled().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 WorldScale => Settled().worldScale;

    /// <summary>Pitch, yaw and roll in the world, each in [0, 360).</summary>
    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Rotations.FromEuler(value); }

    /// <summary>The heading in the world. Setting it leaves pitch and roll as they are.</summary>
    public float Yaw { get => Rotations.YawOf(Forward); set => Euler = Euler with { Y = value }; }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= worldScale.X;
            matrix.Y *= worldScale.Y;
            matrix.Z *= worldScale.Z;
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        LocalRotation = rotation;
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns it to look at a point; a point where it stands changes nothing.</summary>
    public void Face(Vector3 point)
    {
        if (point != Position) Rotation = Rotations.Along(point - Position);
    }

    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    /// <summary>A point of its own frame, in the world.</summary>
    public Vector3 ToWorld(Vector3 point) => Position + worldRotation.Turn(point * worldScale);

    /// <summary>A point of the world, in its own frame.</summary>
    public Vector3 ToLocal(Vector3 point) => Divide(Rotation.TurnBack(point - worldPosition), worldScale);

    static Vector3 Divide(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    void Moved()
    {
        if (stale) return; // and so is everything below
        stale = true;
        PoseChanged?.Invoke();
        for (var child = youngestChild; child is not null; child = child.elderSibling) child.Moved();
    }

    SceneObject Settled()
    {
        if (stale) Settle();
        return this;
    }

    void Settle()
    {
        if (Parent is { } parent)
        {
            worldPosition = parent.ToWorld(localPosition);
            worldRotation = parent.worldRotation * localRotation;
            worldScale = parent.worldScale * localScale;
        }
        else
        {
            (worldPosition, worldRotation, worldScale) = (localPosition, localRotation, localScale);
        }

        stale = false;
    }
}
