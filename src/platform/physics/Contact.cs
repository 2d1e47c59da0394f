namespace Crownmarch.Platform.Physics;

/// <summary>A meeting of two solid colliders, as one of them feels it.</summary>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="Speed">How fast the two moved relative to each other just before.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, float Speed)
{
    /// <summary>The other collider's body, or without one its own object.</summary>
    public SceneObject Object => Other.Object;
}
