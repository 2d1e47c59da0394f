namespace Crownmarch.Platform.Graphics;

/// <summary>
/// Occluders that stand still, such as the rows of a town's houses, shared by everything that they may hide. A thing is hidden
/// when each part of the box around it is hidden by one of them, not necessarily the same one.
/// </summary>
public sealed class Cover(Occluder[] occluders)
{
    /// <summary>How many times the box is halved, its longest side each time, to look for occluders that hide it between them.</summary>
    const int Halvings = 3;

    // Those that face the eye, for the last cover and eye asked about on this thread: scenes are rehearsed on threads of their own.
    [ThreadStatic]
    static List<Occluder>? facing;

    [ThreadStatic]
    static (Cover? Cover, Vector3 Eye, float Clearance) facingFor;

    public IReadOnlyList<Occluder> Occluders => occluders;

    /// <summary>Whether all of a box placed by a matrix is hidden from an eye with at least that much room in front of it.</summary>
    public bool Hides(Vector3 eye, float clearance, Bounds box, in Matrix4x4 pose)
    {
        facing ??= [];
        if (facingFor != (this, eye, clearance)) Face(eye, clearance);
        return facing.Count > 0 && Hides(facing, eye, box, pose, Halvings);
    }

    static bool Hides(List<Occluder> facing, Vector3 eye, Bounds box, in Matrix4x4 pose, int halvings)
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
        return Hides(facing, eye, box with { Max = top }, pose, halvings - 1) && Hides(facing, eye, box with { Min = middle }, pose, halvings - 1);
    }

    /// <summary>Keeps those in front of which the eye stands far enough, for as long as the eye stays where it is.</summary>
    void Face(Vector3 eye, float clearance)
    {
        facingFor = (this, eye, clearance);
        facing!.Clear();
        foreach (var occluder in occluders)
            if (occluder.Ahead(eye) >= clearance) facing.Add(occluder);
    }
}
