namespace Crownmarch.Platform.Physics;

/// <summary>
/// The triangles of a mesh. Bodies are stopped by both sides of them, casts only by their fronts.
/// On a free body it collides as the box around the mesh.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    readonly TriangleTree tree = TriangleTree.Of(mesh);

    public Mesh Mesh => mesh;

    internal override bool Cast(in Ray ray, bool fromBehind, ref float distance, ref Vector3 normal)
    {
        // The direction keeps the object's scale, so that distances along it stay the world's.
        var scale = Owner.WorldScale;
        var local = new Ray(Owner.ToLocal(ray.Origin), Owner.Rotation.TurnBack(ray.Direction) / scale);
        if (!tree.Cast(local, fromBehind, ref distance, out var facing)) return false;
        normal = Owner.Rotation.Turn(facing / scale).Unit();
        return true;
    }

    internal override void Touch(in Convex mover, List<ContactPoint> points)
    {
        if (IsFree)
        {
            base.Touch(mover, points);
            return;
        }

        var reach = mover.Bounds.Grown(ContactTests.Margin);
        var size = Convex.SizeWhenTurned(reach.Size, Quaternion.Conjugate(Owner.Rotation)) / Vector3.Abs(Owner.WorldScale);
        var toWorld = Owner.WorldMatrix;
        var local = Bounds.Around(Owner.ToLocal(reach.Centre), size);
        for (int cursor = 0; tree.NextNear(local, ref cursor) is { IsEmpty: false } near;)
            foreach (ref readonly var triangle in near)
                ContactTests.Between(mover, triangle.Transformed(toWorld), points);
    }

    private protected override Convex Measure() => Convex.Box(Owner, mesh.Bounds.Centre, mesh.Bounds.Size);
}
