/*
 * Measures a ball in the world from its object's pose; casts and contacts are the base's.
 */
namespace Crownmarch.Platform.Physics;

/// <summary>A ball. Under uneven scale it takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set { field = value; Changed(); } } = 0.5f;
    public Vector3 Centre { get; set { field = value; Changed(); } }

    private protected override Convex Measure()
    {
        // Scale (-2, 1, 1) turns radius 0.5 into 1.
        var scale = Vector3.Abs(Owner.WorldScale);
        return Convex.Ball(Owner.ToWorld(Centre), Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}
