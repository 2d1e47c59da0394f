namespace Crownmarch.Platform.Physics;

/// <summary>A box, or a capsule: everything within a radius of a segment. A ball is a capsule of no length.</summary>
readonly record struct Convex(bool IsBox, Vector3 Centre, Vector3 HalfAxis, float Radius, Quaternion Rotation, Vector3 HalfSize)
{
    public bool IsBall => !IsBox && HalfAxis == Vector3.Zero;
    public Vector3 Start => Centre - HalfAxis;
    public Vector3 End => Centre + HalfAxis;

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float Thickness => IsBox ? Math.Min(HalfSize.X, Math.Min(HalfSize.Y, HalfSize.Z)) : Radius;

    public Bounds Bounds
    {
        get
        {
            var half = IsBox ? SizeWhenTurned(HalfSize, Rotation) : Vector3.Abs(HalfAxis) + new Vector3(Radius);
            return new Bounds(Centre - half, Centre + half);
        }
    }

    public static Convex Ball(Vector3 centre, float radius) => Capsule(centre, Vector3.Zero, radius);

    public static Convex Capsule(Vector3 centre, Vector3 halfAxis, float radius) =>
        new(false, centre, halfAxis, radius, Quaternion.Identity, Vector3.Zero);

    public static Convex Box(Vector3 centre, Quaternion rotation, Vector3 halfSize) => new(true, centre, Vector3.Zero, 0, rotation, halfSize);

    /// <summary>A box given in an object's own frame.</summary>
    public static Convex Box(SceneObject frame, Vector3 centre, Vector3 size) =>
        Box(frame.ToWorld(centre), frame.Rotation, Vector3.Abs(size * frame.WorldScale) / 2);

    /// <summary>The size along the axes that a turned box takes up.</summary>
    public static Vector3 SizeWhenTurned(Vector3 size, Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        return (Vector4.Abs(axes.X) * size.X + Vector4.Abs(axes.Y) * size.Y + Vector4.Abs(axes.Z) * size.Z).AsVector3();
    }

    /// <summary>Bits 0, 1 and 2 of the index choose the side along x, y and z.</summary>
    public Vector3 Corner(int index) => ToWorld(HalfSize * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1));

    public Vector3 ToWorld(Vector3 point) => Centre + Rotation.Turn(point);

    public Vector3 ToLocal(Vector3 point) => Rotation.TurnBack(point - Centre);

    /// <summary>How far a box reaches from its centre along a direction.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(Rotation.TurnBack(direction)), HalfSize);

    /// <summary>The same shape as seen from another frame.</summary>
    public Convex SeenFrom(Vector3 origin, Quaternion rotation) => this with
    {
        Centre = rotation.TurnBack(Centre - origin),
        HalfAxis = rotation.TurnBack(HalfAxis),
        Rotation = Quaternion.Conjugate(rotation) * Rotation,
    };
}
