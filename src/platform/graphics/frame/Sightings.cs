namespace Crownmarch.Platform.Graphics;

/// <summary>
/// What a mesh that stands still was found to be from each eye cell where a camera has asked, so that a camera that stays in a
/// cell, or comes back to one, need not work it out again. It holds while the mesh, its pose and what may hide it stay the same.
/// </summary>
sealed class Sightings
{
    /// <summary>The room in front of an occluder that an answer asks for is rounded up to this, so that a zoom does not undo it.</summary>
    const float ClearanceStep = 0.1f;

    // By the number of the cell.
    Found[] found = [];
    int forgettings = -1;
    (Matrix4x4 Pose, Mesh? Mesh, Cover? Cover, Vector3 Facing) standing;

    /// <summary>What is known of the mesh from a cell.</summary>
    public enum Found : byte
    {
        Nothing,

        /// <summary>The first eye to look from the cell saw it, and every other eye there is taken to see it too.</summary>
        InSight,

        /// <summary>It is out of sight from all of the cell.</summary>
        OutOfSight,

        /// <summary>The first eye to look from the cell did not see it, but not all the cell is out of its sight: each eye looks again.</summary>
        Unsure,
    }

    /// <summary>The occluders of the cover that the mesh lies behind, where it stands.</summary>
    public Occluder[] Behind { get; private set; } = [];

    /// <summary>The room in front of an occluder with which the answers were found; they hold for any camera that asks for less.</summary>
    public float Clearance { get; private set; }

    /// <summary>Whether the mesh stands as it did when last asked; if not, all is forgotten, and it stands so from now on.</summary>
    public bool StillAt(in Matrix4x4 pose, Mesh mesh, Cover? cover, Vector3 facing)
    {
        if (Stands(pose, mesh, cover, facing)) return true;

        standing = (pose, mesh, cover, facing);
        Behind = cover?.Behind(mesh.Bounds, pose) ?? [];
        Array.Clear(found);
        return false;
    }

    /// <summary>
    /// Whether the mesh, standing so, is known to be out of sight from all of the pass's eye cell, so that looking again would
    /// change nothing and find it so.
    /// </summary>
    public bool KnownOutOfSight(CameraPass pass, in Matrix4x4 pose, Mesh mesh, Cover? cover, Vector3 facing)
    {
        if (!Holds(pass) || !Stands(pose, mesh, cover, facing)) return false;
        int cell = pass.EyeCellNumber;
        return cell >= 0 && cell < found.Length && found[cell] == Found.OutOfSight;
    }

    /// <summary>What was found from the cell of a pass's eye, for a camera that asks for so much room in front of an occluder.</summary>
    public Found From(CameraPass pass)
    {
        if (!Holds(pass))
        {
            if (pass.Clearance > Clearance) pass.EyeCells.Widenings++;
            Array.Clear(found);
            Clearance = MathF.Max(Clearance, MathF.Ceiling(pass.Clearance / ClearanceStep) * ClearanceStep);
            forgettings = pass.EyeCells.Forgettings;
            return Found.Nothing;
        }

        int cell = pass.EyeCellNumber;
        return cell < found.Length ? found[cell] : Found.Nothing;
    }

    /// <summary>Whether the mesh stands as it did when last asked.</summary>
    /// <remarks>Item by item, without the tuple's comparers, as it is asked of every such mesh in view in every frame.</remarks>
    bool Stands(in Matrix4x4 pose, Mesh mesh, Cover? cover, Vector3 facing) =>
        standing.Mesh == mesh && standing.Cover == cover && standing.Pose.Equals(pose) && standing.Facing.Equals(facing);

    /// <summary>Whether the answers still hold for the pass: it asks for no more room than they were found with, and none have been forgotten.</summary>
    bool Holds(CameraPass pass) => !(pass.Clearance > Clearance) && pass.EyeCells.Forgettings == forgettings;

    public void Learn(CameraPass pass, Found what)
    {
        int cell = pass.EyeCellNumber;
        if (cell >= found.Length) Array.Resize(ref found, Math.Min(EyeCells.Most, Math.Max(cell + 1, 2 * found.Length)));
        found[cell] = what;
    }
}
