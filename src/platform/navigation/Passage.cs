namespace Crownmarch.Platform.Navigation;

/// <summary>
/// A doorway as the search reads it: the slot of the patch beyond it, the posts on the left and on the right of the way
/// through, and its <see cref="Navigation.Jambs"/>. Four words: the posts stand on the same side, so the right one is kept only
/// by how far along the side it stands, and the jambs ride above the slot, so that a search that opens a whole maze reads a
/// fifth fewer lines of memory for them.
/// </summary>
readonly struct Passage
{
    public readonly Vector2 Left;
    readonly float rightAlong;

    /// <summary>The slot beyond, above the jambs' four bits.</summary>
    readonly int beyondAndJambs;

    public Passage(int beyond, Vector2 left, Vector2 right, Jambs jambs)
    {
        int axis = Side.AxisOf(jambs.Side);
        if (left[axis] != right[axis]) throw new ArgumentException("A doorway's posts stand on its side.", nameof(right));
        (Left, rightAlong, beyondAndJambs) = (left, right[1 - axis], beyond << 4 | jambs.Bits);
    }

    public int Beyond => beyondAndJambs >> 4;

    public Jambs Jambs => new((byte)(beyondAndJambs & 0xF));

    /// <summary>The right post: across the side where the left one is, along it where it was kept.</summary>
    public Vector2 Right => (beyondAndJambs & 1) == 0 ? new Vector2(Left.X, rightAlong) : new Vector2(rightAlong, Left.Y);

    public void Deconstruct(out int beyond, out Vector2 left, out Vector2 right) => (beyond, left, right) = (Beyond, Left, Right);
}
