namespace Crownmarch.Platform.Graphics;

/// <summary>
/// Occluders that stand still, such as the rows of a town's houses, shared by everything that they may hide. A thing is hidden
/// when each part of the box around it is hidden by one of them, not necessarily the same one.
/// </summary>
public sealed class Cover(Occluder[] occluders)
{
    /// <summary>How many times the box is halved, its longest side each time, to look for occluders that hide it between them.</summary>
    const int Halvings = 3;

    /// <summary>A box no longer than this is not halved: something the size of a house is seldom hidden only by two.</summary>
    const float LongestWhole = 10;

    /// <summary>Occluders sorted out for one look that are kept on the stack; a row of houses has a few dozen behind it.</summary>
    const int MostOnStack = 128;

    public IReadOnlyList<Occluder> Occluders => occluders;

    /// <summary>Those that may hide a box placed by a matrix from some eye: the box lies wholly behind them.</summary>
    public Occluder[] Behind(Bounds box, in Matrix4x4 pose)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        Occluder.Corners(box, pose, corners);
        var behind = new List<Occluder>();
        foreach (var occluder in occluders)
        {
            bool all = true;
            foreach (var corner in corners) all &= occluder.Ahead(corner) < 0;
            if (all) behind.Add(occluder);
        }
        return [.. behind];
    }

    /// <summary>
    /// Whether some of the occluders, those that a box placed by a matrix lies behind, hide all of it from each eye, every one with
    /// at least that much room in front of them. Each part of the box is hidden from all the eyes by one occluder.
    /// </summary>
    public static bool Hides(ReadOnlySpan<Occluder> behind, ReadOnlySpan<Vector3> eyes, float clearance, Bounds box, in Matrix4x4 pose)
    {
        // Only those with every eye in front of them can hide anything, whichever part of the box is looked at.
        Span<Occluder> facing = behind.Length <= MostOnStack ? stackalloc Occluder[behind.Length] : new Occluder[behind.Length];
        int count = 0;
        foreach (var occluder in behind)
            if (occluder.Faces(eyes, clearance)) facing[count++] = occluder;
        return count > 0 && Hide(facing[..count], eyes, clearance, box, pose, Halvings);
    }

    static bool Hide(ReadOnlySpan<Occluder> facing, ReadOnlySpan<Vector3> eyes, float clearance, Bounds box, in Matrix4x4 pose, int halvings)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        Occluder.Corners(box, pose, corners);
        foreach (var occluder in facing)
            if (occluder.Hides(eyes, corners, clearance)) return true;

        var size = box.Size;
        if (halvings == 0 || MathF.Max(size.X, MathF.Max(size.Y, size.Z)) <= LongestWhole) return false;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Z >= size.Y ? 2 : 1;
        var middle = box.Min;
        middle[axis] = (box.Min[axis] + box.Max[axis]) / 2;
        var top = box.Max;
        top[axis] = middle[axis];
        return Hide(facing, eyes, clearance, box with { Max = top }, pose, halvings - 1)
            && Hide(facing, eyes, clearance, box with { Min = middle }, pose, halvings - 1);
    }
}
