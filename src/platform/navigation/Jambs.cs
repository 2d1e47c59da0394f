namespace Crownmarch.Platform.Navigation;

/// <summary>What a path pulled past a doorway's posts needs to know of them besides where they are: its side, and which are on the rim.</summary>
readonly struct Jambs
{
    readonly byte bits;

    public Jambs(Doorway doorway) => bits = (byte)(doorway.Side | (doorway.PostsOnRim.Left ? 4 : 0) | (doorway.PostsOnRim.Right ? 8 : 0));

    /// <summary>As <see cref="Bits"/> gave them.</summary>
    public Jambs(byte bits) => this.bits = bits;

    /// <summary>All of it in four bits, the side in the lowest two.</summary>
    public byte Bits => bits;

    public int Side => bits & 3;

    /// <summary>Which way out of the patch the side faces: +1 or -1 along its axis.</summary>
    public float Outward => Navigation.Side.IsUpper(Side) ? 1 : -1;

    /// <summary>How far a place lies out past the side, toward the patch beyond, from a post that stands on the side.</summary>
    public float Past(Vector2 post, Vector2 place) => (Navigation.Side.AxisOf(Side) == 0 ? place.X - post.X : place.Y - post.Y) * Outward;

    /// <summary>
    /// The ends of the way through the doorway half a cell before or after its side, by the middles of the cells, where a rim end
    /// bounds the way as well; an end where the next doorway begins stays on the side, since the patch goes on beyond it.
    /// </summary>
    /// <param name="left">With <paramref name="right"/>, the doorway's <see cref="Doorway.Posts"/>.</param>
    public (Vector2 Left, Vector2 Right) Beside(Vector2 left, Vector2 right, float by)
    {
        var shift = Navigation.Side.AxisOf(Side) == 0 ? new Vector2(by, 0) : new Vector2(0, by);
        return ((bits & 4) != 0 ? left + shift : left, (bits & 8) != 0 ? right + shift : right);
    }
}
