namespace Crownmarch.Platform.Navigation;

/// <summary>A top that can be stood on, one cell large.</summary>
struct Floor
{
    public const int None = -1;

    public int Cell;
    public float Height, Ceiling;
    public Vector2 Steepness;

    /// <summary>The floors one can step to, by <see cref="Side"/>.</summary>
    public System.Runtime.CompilerServices.InlineArray4<int> Neighbours;

    /// <summary>A bit for each barrier that closes it.</summary>
    public int Barriers;

    public int Patch;
    public bool Dropped;
}
