namespace Crownmarch.Platform.Physics;

/// <summary>A solid box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set { field = value; Changed(); } } = Vector3.One;
    public Vector3 Centre { get; set { field = value; Changed(); } }

    /// <summary>The box that just holds a mesh.</summary>
    public static BoxCollider Around(Mesh mesh) => new() { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size };

    private protected override Convex Measure() => Convex.Box(Owner, Centre, Size);
}
