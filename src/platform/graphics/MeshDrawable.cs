using System.Runtime.CompilerServices;

namespace Crownmarch.Platform.Graphics;

/// <summary>What showing a mesh once and showing it many times have in common.</summary>
public abstract class MeshDrawable : Drawable
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Owner?.Shows(value);
            Changed();
        }
    }

    public Material Material { get; set { field = value; Changed(); } } = Material.Default;

    /// <summary>Stand-ins for the mesh, nearest first. The quality level stretches their distances.</summary>
    public DetailLevel[] Details { get; set { field = value; Changed(); } } = [];

    public bool CastsShadow { get; set { field = value; Changed(); } } = true;

    /// <summary>Drawn beyond the camera's draw distance too: for ground, water, landmarks and backdrops.</summary>
    public bool AlwaysInRange { get; set { field = value; Changed(); } }

    /// <summary>
    /// What may stand between it and a camera that looks in perspective: when that hides all of it, it is left out of the picture.
    /// It still throws its shadow, and a camera looking straight down, as a map does, always sees it.
    /// </summary>
    public Cover? HiddenBehind { get; set { field = value; Changed(); } }

    // The occluders of the cover that its mesh lies behind, where it stood when they were sorted out.
    (Occluder[] Occluders, Matrix4x4 Pose, Mesh? Mesh, Cover? Cover) behind = ([], default, null, null);

    /// <summary>How nearly a facet must look along <see cref="Facing"/>: within a degree of it.</summary>
    public const float FacingStraight = 0.99985f;

    /// <summary>
    /// Unless it is zero, the way that every facet of the mesh looks, in the object's own space, give or take a degree: the back
    /// wall of a house. A view that sees all of them from behind leaves it out, as the device would drop each facet.
    /// </summary>
    public Vector3 Facing { get; set { field = value; Changed(); } }

    /// <summary>Whether every facet of a mesh at a pose, all looking along <see cref="Facing"/>, turns its back on the camera.</summary>
    internal bool FacesAway(CameraPass pass, Mesh mesh, in Matrix4x4 pose) => Facing != default && TurnsAway(pass, mesh, pose);

    bool TurnsAway(CameraPass pass, Mesh mesh, in Matrix4x4 pose)
    {
        var facing = Vector3.Normalize(Vector3.TransformNormal(Facing, pose));
        float aside = MathF.Sqrt(1 - FacingStraight * FacingStraight);
        if (pass.Camera.Orthographic) return Vector3.Dot(pass.Camera.Owner.Forward, facing) > aside;

        // Seen from the eye, each corner of the box lies more than a degree behind the plane of any facet through it.
        Span<Vector3> box = stackalloc Vector3[8];
        Occluder.Corners(mesh.Bounds, pose, box);
        foreach (var corner in box)
        {
            var sight = corner - pass.Eye;
            if (Vector3.Dot(sight, facing) <= aside * sight.Length()) return false;
        }
        return true;
    }

    /// <summary>Whether <see cref="HiddenBehind"/> hides all of a mesh at a pose from the pass's camera.</summary>
    internal bool Hidden(CameraPass pass, Mesh mesh, in Matrix4x4 pose) =>
        HiddenBehind is not null && !pass.Camera.Orthographic && Covered(pass, mesh, pose);

    bool Covered(CameraPass pass, Mesh mesh, in Matrix4x4 pose)
    {
        // The near plane cuts away what is closer to the eye than its corners; an occluder that near may be cut open.
        float clearance = 2 * pass.Camera.Near * MathF.Sqrt(1 + pass.Camera.HalfExtent.LengthSquared());
        if (behind.Pose != pose || behind.Mesh != mesh || behind.Cover != HiddenBehind)
            behind = (HiddenBehind!.Behind(mesh.Bounds, pose), pose, mesh, HiddenBehind);
        return Cover.Hides(behind.Occluders, pass.Eye, clearance, mesh.Bounds, pose);
    }

    /// <summary>Something that the plan of a frame reads has changed.</summary>
    private protected virtual void Changed()
    {
    }

    private protected Mesh? MeshAt(float distance) => MeshAt(Mesh, Details, distance);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private protected static Mesh? MeshAt(Mesh? chosen, DetailLevel[] details, float distance)
    {
        foreach (var level in details)
        {
            if (distance < level.From) break;
            chosen = level.Mesh;
        }
        return chosen;
    }
}
