namespace Crownmarch.Platform.Graphics;

/// <summary>
/// Whether a mesh that stands still is out of sight from each eye cell where a camera has asked, so that a camera that stays in a
/// cell, or comes back to one, does not work it out again. It holds while the mesh, its pose and what may hide it stay the same.
/// </summary>
sealed class Sightings
{
    /// <summary>The room in front of an occluder that an answer asks for is rounded up to this, so that a zoom does not undo it.</summary>
    const float ClearanceStep = 0.1f;

    const byte Unknown = 0, InSight = 1, OutOfSight = 2;

    // By the number of the cell.
    byte[] found = [];
    int forgettings = -1;
    (Matrix4x4 Pose, Mesh? Mesh, Cover? Cover, Vector3 Facing) standing;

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
        Array.Clear(found);
        return false;
    }

    /// <summary>What was found for the cell of a pass's eye, for a camera that asks for so much room in front of an occluder.</summary>
    public bool Knows(CameraPass pass, out bool hidden)
    {
        hidden = false;
        if (pass.Clearance > Clearance || pass.EyeCells.Forgettings != forgettings)
        {
            Array.Clear(found);
            Clearance = MathF.Max(Clearance, MathF.Ceiling(pass.Clearance / ClearanceStep) * ClearanceStep);
            forgettings = pass.EyeCells.Forgettings;
            return false;
        }

        int cell = pass.EyeCellNumber;
        if (cell >= found.Length || found[cell] == Unknown) return false;
        hidden = found[cell] == OutOfSight;
        return true;
    }

    public void Learn(CameraPass pass, bool hidden)
    {
        int cell = pass.EyeCellNumber;
        if (cell >= found.Length) Array.Resize(ref found, Math.Min(EyeCells.Most, Math.Max(cell + 1, 2 * found.Length)));
        found[cell] = hidden ? OutOfSight : InSight;
    }
}
