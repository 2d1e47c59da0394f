namespace Crownmarch.Platform.Graphics;

/// <summary>
/// Occluders that stand still, such as the rows of a town's houses, shared by everything that they may hide. A thing is hidden
/// when each part of the box around it is hidden by one of them, not necessarily the same one.
/// </summary>
public sealed class Cover(Occluder[] occluders)
{
    /// <summary>How many times the box is halved, its longest side each time, to look for occluders that hide it between them.</summary>
    const int Halvings = 3;

    readonly List<Occluder> facing = [];
    (Vector3 Eye, float Clearance) facingFor = (new Vector3(float.NaN), 0);

    public IReadOnlyList<Occluder> Occluders => occluders;

    /// <summary>Whether all of a box placed by a matrix is hidden from an eye with at least that much room in front of it.</summary>
    public bool Hides(Vector3 eye, float clearance, Bounds box, in Matrix4x4 pose)
    {
        if (facingFor != (eye, clearance)) Face(eye, clearance);
        return facing.Count > 0 && Hides(eye, box, pose, Halvings);
    }

    bool Hides(Vector3 eye, Bounds box, in Matrix4x4 pose, int halvings)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        Occluder.Corners(box, pose, corners);
        foreach (var occluder in facing)
            if (occluder.Hides(eye, corners, 0)) return true;
        if (halvings == 0) return false;

        var size = box.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Z >= size.Y ? 2 : 1;
        var middle = box.Min;
        middle[axis] = (box.Min[axis] + box.Max[axis]) / 2;
        var top = box.Max;
        top[axis] = middle[axis];
        return Hides(eye, box with { Max = top }, pose, halvings - 1) && Hides(eye, box with { Min = middle }, pose, halvings - 1);
    }

    /// <summary>Keeps those in front of which the eye stands far enough, for as long as the eye stays where it is.</summary>
    void Face(Vector3 eye, float clearance)
    {
        facingFor = (eye, clearance);
        facing.Clear();
        foreach (var occluder in occluders)
            if (occluder.Ahead(eye) >= clearance) facing.Add(occluder);
    }
}
