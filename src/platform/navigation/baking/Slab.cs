namespace Crownmarch.Platform.Navigation;

/// <summary>A solid stretch of the space over one cell.</summary>
/// <param name="Steepness">How fast its top rises or falls along x and along z.</param>
/// <param name="FirmTop">Its highest top that reaches the middle of the cell; a higher one is only the lip of a ledge.</param>
record struct Slab(float Bottom, float Top, bool Walkable, Vector2 Steepness = default, float FirmTop = float.MinValue)
{
    /// <summary>Tops this close are one surface, and walkable if either is.</summary>
    const float SameSurface = 0.05f;

    /// <summary>The slab that fills both and the space between them.</summary>
    public readonly Slab Joined(in Slab other, float stepHeight = SameSurface)
    {
        var (upper, lower) = Top >= other.Top ? (this, other) : (other, this);
        if (lower.Walkable && upper.Top - lower.Top <= stepHeight)
            upper = upper with { Walkable = true, Steepness = upper.Walkable ? Vector2.Max(upper.Steepness, lower.Steepness) : lower.Steepness };
        return upper with { Bottom = Math.Min(Bottom, other.Bottom), FirmTop = Math.Max(FirmTop, other.FirmTop) };
    }
}
