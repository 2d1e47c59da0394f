namespace Crownmarch.Platform.Physics;

/// <summary>A cylinder with round ends. One that is no higher than it is wide is a ball.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set { field = value; Changed(); } } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set { field = value; Changed(); } } = 2;

    public Vector3 Centre { get; set { field = value; Changed(); } }

    /// <summary>The object's own axis that it lies along: y for a man, z for a horse.</summary>
    public Vector3 Along { get; set { field = value; Changed(); } } = Vector3.UnitY;

    private protected override Convex Measure()
    {
        Vector3 scale = Vector3.Abs(Owner.WorldScale), across = scale * (Vector3.One - Vector3.Abs(Along));
        float radius = Radius * Math.Max(across.X, Math.Max(across.Y, across.Z));
        float halfLength = Math.Max(0, Height / 2 * (Along * scale).Length() - radius);
        return Convex.Capsule(Owner.ToWorld(Centre), Owner.Rotation.Turn(Along * halfLength), radius);
    }
}
