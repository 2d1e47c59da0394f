namespace Crownmarch.Platform.Graphics;

/// <summary>
/// Whether a mesh that stands still is out of sight from each eye cell where a camera has asked, so that a camera that stays in a
/// cell, or comes back to one, does not work it out again. It holds while the mesh, its pose and what may hide it stay the same.
/// </summary>
sealed class Sightings
{
    /// <summary>Cells remembered before they are all forgotten: a walk down every street of a town passes a few hundred.</summary>
    const int MostCells = 1024;

    /// <summary>The room in front of an occluder that an answer asks for is rounded up to this, so that a zoom does not undo it.</summary>
    const float ClearanceStep = 0.1f;

    readonly Dictionary<EyeCell, bool> outOfSight = [];
    (Matrix4x4 Pose, Mesh? Mesh, Cover? Cover, Vector3 Facing) standing;
    (EyeCell Cell, bool OutOfSight)? last;

    /// <summary>The occluders of the cover that the mesh lies behind, where it stands.</summary>
    public Occluder[] Behind { get; private set; } = [];

    /// <summary>The room in front of an occluder with which the answers were found; they hold for any camera that asks for less.</summary>
    public float Clearance { get; private set; }

    /// <summary>Whether the mesh stands as it did when last asked; if not, all is forgotten, and it stands so from now on.</summary>
    public bool StillAt(in Matrix4x4 pose, Mesh mesh, Cover? cover, Vector3 facing)
    {
        if (standing == (pose, mesh, cover, facing)) return true;

        standing = (pose, mesh, cover, facing);
        Behind = cover?.Behind(mesh.Bounds, pose) ?? [];
        Forget();
        return false;
    }

    /// <summary>What was found for a cell, for a camera that asks for that much room in front of an occluder.</summary>
    public bool Knows(EyeCell cell, float clearance, out bool hidden)
    {
        hidden = false;
        if (clearance > Clearance)
        {
            Forget();
            Clearance = MathF.Ceiling(clearance / ClearanceStep) * ClearanceStep;
            return false;
        }

        if (last is { } known && known.Cell == cell)
        {
            hidden = known.OutOfSight;
            return true;
        }
        if (!outOfSight.TryGetValue(cell, out hidden)) return false;
        last = (cell, hidden);
        return true;
    }

    public void Learn(EyeCell cell, bool hidden)
    {
        if (outOfSight.Count == MostCells) outOfSight.Clear();
        outOfSight[cell] = hidden;
        last = (cell, hidden);
    }

    void Forget()
    {
        outOfSight.Clear();
        last = null;
    }
}
