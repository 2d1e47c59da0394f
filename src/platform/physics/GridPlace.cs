namespace Crownmarch.Platform.Physics;

/// <summary>What the <see cref="ColliderGrid"/> notes on each collider.</summary>
struct GridPlace
{
    public bool Listed;
    public ColliderGrid.Cells Cells;

    /// <summary>The last search that met it, so that one in several cells is given once.</summary>
    public long Search;
}
