namespace Crownmarch.Platform.Navigation;

/// <summary>A patch as the search for the nearest place reads it from a district's list, without going to the patch itself.</summary>
/// <param name="Low">With <paramref name="High"/>, its <see cref="Patch.Within"/>.</param>
readonly record struct Plot(Vector2 Low, Vector2 High, int Slot, Patch Patch)
{
    public Plot(Patch patch, int slot)
        : this(patch.Within.Low, patch.Within.High, slot, patch)
    {
    }
}
