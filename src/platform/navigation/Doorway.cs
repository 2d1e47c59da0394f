namespace Crownmarch.Platform.Navigation;

/// <summary>A stretch of a patch's side that leads into another patch. Its ends are counted in cells, the lower one first.</summary>
readonly record struct Doorway(int Side, Vector2 From, Vector2 To, int Beyond)
{
    /// <summary>Paths pass this far, in cells, from its ends.</summary>
    const float Inset = 0.1f;

    /// <summary>Its ends for a path that goes through it: first the one on the left hand.</summary>
    public (Vector2 Left, Vector2 Right) Posts
    {
        get
        {
            var inset = Navigation.Side.AxisOf(Side) == 0 ? new Vector2(0, Inset) : new Vector2(Inset, 0);
            return Side is Navigation.Side.Ahead or Navigation.Side.Left ? (From + inset, To - inset) : (To - inset, From + inset);
        }
    }
}
