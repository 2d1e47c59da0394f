namespace Crownmarch.Platform.Graphics;

/// <summary>
/// A flat rectangle that nothing can be seen through, such as the fronts of a row of houses up to their eaves. It hides what
/// lies wholly behind it from an eye in front of it, when every line from the eye to the thing crosses it.
/// </summary>
/// <param name="corner">One corner.</param>
/// <param name="along">From that corner to the next, along one edge.</param>
/// <param name="up">From that corner to the next, along the other edge. Its front faces along Cross(along, up).</param>
public readonly struct Occluder(Vector3 corner, Vector3 along, Vector3 up)
{
    readonly Vector3 front = Vector3.Cross(along, up) is var cross && cross != default ? Vector3.Normalize(cross) : default;
    readonly float alongSquared = along.LengthSquared(), upSquared = up.LengthSquared();

    public Vector3 Corner { get; } = corner;
    public Vector3 Along { get; } = along;
    public Vector3 Up { get; } = up;

    /// <summary>How far a point lies in front of it; less than 0 behind.</summary>
    public float Ahead(Vector3 point) => Vector3.Dot(point - Corner, front);

    /// <summary>Whether all of a box, given by its eight corners, is hidden from each eye, every one at least that far in front.</summary>
    /// <remarks>
    /// Seen from an eye, the box covers the hull of its corners and the rectangle covers itself; both are convex, so when every
    /// corner is seen through the rectangle, all the box is.
    /// </remarks>
    public bool Hides(ReadOnlySpan<Vector3> eyes, ReadOnlySpan<Vector3> box, float clearance)
    {
        // The cheapest test first: most occluders that a thing lies behind have an eye behind them too.
        if (!Faces(eyes, clearance)) return false;

        Span<float> behind = stackalloc float[box.Length];
        for (int i = 0; i < box.Length; i++)
            if ((behind[i] = -Ahead(box[i])) <= 0) return false;

        foreach (var eye in eyes)
        {
            float eyeAhead = Ahead(eye);
            for (int i = 0; i < box.Length; i++)
            {
                var crossing = eye + (box[i] - eye) * (eyeAhead / (eyeAhead + behind[i])) - Corner;
                float along = Vector3.Dot(crossing, Along), up = Vector3.Dot(crossing, Up);
                if (along < 0 || along > alongSquared || up < 0 || up > upSquared) return false;
            }
        }
        return true;
    }

    /// <summary>Whether every eye is in front of it, at least that far.</summary>
    public bool Faces(ReadOnlySpan<Vector3> eyes, float clearance)
    {
        foreach (var eye in eyes)
        {
            float eyeAhead = Ahead(eye);
            if (eyeAhead < clearance || eyeAhead <= 0) return false;
        }
        return true;
    }

    /// <summary>The eight corners of a box placed by a matrix.</summary>
    public static void Corners(Bounds box, in Matrix4x4 pose, Span<Vector3> corners)
    {
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
            corners[i] = Vector3.Transform(corner, pose);
        }
    }
}
