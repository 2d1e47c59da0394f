namespace Crownmarch.Platform.Navigation;

/// <summary>A stretch of a patch's side that leads into another patch. Its ends are counted in cells, the lower one first.</summary>
/// <param name="FromRim">The lower end is a corner of the walkable ground, and not only where the next doorway begins.</param>
readonly record struct Doorway(int Side, Vector2 From, Vector2 To, int Beyond, bool FromRim = false, bool ToRim = false)
{
    /// <summary>Paths pass this far, in cells, from an end where the next doorway begins.</summary>
    const float Inset = 0.1f;

    /// <summary>
    /// And this far from an end on the rim, the middle of the last cell: the middle of every walkable cell keeps the clearance from
    /// the walls, but its corners may come nearer.
    /// </summary>
    public const float RimInset = 0.5f;

    /// <summary>The stretch between the posts, along the side; the middle of a doorway narrower than both insets.</summary>
    public (float Low, float High) Open => Within(Inset);

    /// <summary>The stretch where a straight line may cross: up to an end where the next doorway begins, off a rim end.</summary>
    public (float Low, float High) Crossing => Within(0);

    (float Low, float High) Within(float inset)
    {
        var (from, to) = AlongX ? (From.X, To.X) : (From.Y, To.Y);
        return Within(from, to, FromRim, ToRim, inset);
    }

    /// <summary>
    /// The stretch of a doorway with these ends along its side, kept this far from an end where the next doorway begins and
    /// <see cref="RimInset"/> from an end on the rim; its middle if it is narrower than that.
    /// </summary>
    public static (float Low, float High) Within(float from, float to, bool fromRim, bool toRim, float inset)
    {
        float low = from + (fromRim ? RimInset : inset), high = to - (toRim ? RimInset : inset);
        if (low <= high) return (low, high);
        float middle = (from + to) / 2;
        return (middle, middle);
    }

    /// <summary>The side runs along x, and is crossed along z.</summary>
    bool AlongX => Navigation.Side.AxisOf(Side) == 1;

    /// <summary>Its ends for a path that goes through it: first the one on the left hand.</summary>
    public (Vector2 Left, Vector2 Right) Posts => Ordered(Open);

    /// <summary>Which of its posts, the left and the right, are at an end on the rim.</summary>
    public (bool Left, bool Right) PostsOnRim => Side is Navigation.Side.Ahead or Navigation.Side.Left ? (FromRim, ToRim) : (ToRim, FromRim);

    (Vector2 Left, Vector2 Right) Ordered((float Low, float High) open)
    {
        var (first, last) = AlongX
            ? (From with { X = open.Low }, From with { X = open.High })
            : (From with { Y = open.Low }, From with { Y = open.High });
        return Side is Navigation.Side.Ahead or Navigation.Side.Left ? (first, last) : (last, first);
    }
}
