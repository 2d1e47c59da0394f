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

    /// <summary>How nearly a facet must look along <see cref="Facing"/>: within a degree of it.</summary>
    public const float FacingStraight = 0.99985f;

    /// <summary>How far a sight line may lean towards a facet's plane from behind it and still see its back: a degree.</summary>
    static readonly float Aside = MathF.Sqrt(1 - FacingStraight * FacingStraight);

    /// <summary>
    /// Unless it is zero, the way that every facet of the mesh looks, in the object's own space, give or take a degree: the back
    /// wall of a house. A view that sees all of them from behind leaves it out, as the device would drop each facet.
    /// </summary>
    public Vector3 Facing { get; set { field = value; Changed(); } }

    // What was found of its view from each eye cell, where it stood then. Only those with a facing or a cover need it.
    Sightings? sightings;

    /// <summary>
    /// Whether the pass's camera sees none of a mesh at a pose, since every facet turns its back on it, all looking along
    /// <see cref="Facing"/>, or since <see cref="HiddenBehind"/> hides it.
    /// </summary>
    internal bool OutOfSight(CameraPass pass, Mesh mesh, in Matrix4x4 pose)
    {
        if (Facing == default && HiddenBehind is null) return false;
        if (pass.Orthographic) return Facing != default && Vector3.Dot(pass.Camera.Owner.Forward, WorldFacing(pose)) > Aside;

        // Something on the move is looked at from the eye alone. What stands still is looked at from the whole of the eye's cell
        // once, unless the first eye there sees it: then the cell is taken to see it, which only draws what might be left out.
        var memory = sightings ??= new Sightings();
        if (!memory.StillAt(pose, mesh, HiddenBehind, Facing)) return OutOfSight([pass.Eye], pass.Clearance, mesh, pose, memory.Behind);
        switch (memory.From(pass))
        {
            case Sightings.Found.InSight: return false;
            case Sightings.Found.OutOfSight: return true;
            case Sightings.Found.Unsure: return OutOfSight([pass.Eye], pass.Clearance, mesh, pose, memory.Behind);
        }

        if (!OutOfSight([pass.Eye], pass.Clearance, mesh, pose, memory.Behind))
        {
            memory.Learn(pass, Sightings.Found.InSight);
            return false;
        }

        // A camera that has just come into a cell looks from all of it at only so many meshes a frame; the rest wait.
        if (!pass.MayLookFromCell()) return true;
        Span<Vector3> eyes = stackalloc Vector3[8];
        pass.EyeCell.Corners(eyes);
        memory.Learn(pass, OutOfSight(eyes, memory.Clearance, mesh, pose, memory.Behind) ? Sightings.Found.OutOfSight : Sightings.Found.Unsure);
        return true;
    }

    /// <summary>
    /// Whether a mesh at a pose is known to be out of the sight of a camera anywhere in the pass's eye cell: asking again would
    /// find it so, and change nothing.
    /// </summary>
    internal bool KnownOutOfSight(CameraPass pass, Mesh mesh, in Matrix4x4 pose) =>
        sightings is { } memory && memory.KnownOutOfSight(pass, pose, mesh, HiddenBehind, Facing);

    Vector3 WorldFacing(in Matrix4x4 pose) => Vector3.Normalize(Vector3.TransformNormal(Facing, pose));

    /// <summary>Whether every eye sees it turned away, or all of it hidden by the occluders that it lies behind.</summary>
    bool OutOfSight(ReadOnlySpan<Vector3> eyes, float clearance, Mesh mesh, in Matrix4x4 pose, Occluder[] behind) =>
        (Facing != default && TurnsAway(eyes, mesh, pose, WorldFacing(pose))) || Cover.Hides(behind, eyes, clearance, mesh.Bounds, pose);

    static bool TurnsAway(ReadOnlySpan<Vector3> eyes, Mesh mesh, in Matrix4x4 pose, Vector3 facing)
    {
        // Seen from each eye, each corner of the box lies more than a degree behind the plane of any facet through it.
        Span<Vector3> box = stackalloc Vector3[8];
        Occluder.Corners(mesh.Bounds, pose, box);
        foreach (var eye in eyes)
            foreach (var corner in box)
            {
                var sight = corner - eye;
                float along = Vector3.Dot(sight, facing);
                if (along <= 0 || along * along <= Aside * Aside * sight.LengthSquared()) return false;
            }
        return true;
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
