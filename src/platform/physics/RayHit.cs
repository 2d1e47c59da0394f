namespace Crownmarch.Platform.Physics;

/// <summary>Where a cast met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object that was hit: the collider's body, or without one the collider's own object.</summary>
    public SceneObject Object => Collider.Object;

    public SceneObject Root => Collider.Owner.Root;

    /// <summary>The collider's own tag at the point.</summary>
    public string Tag => Collider.TagAt(Point);
}
