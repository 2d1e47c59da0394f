namespace Crownmarch.Platform.Navigation;

/// <summary>
/// A doorway as a line that meets its side reads it, counted along the side: its ends, and the patch beyond, by slot on the
/// mesh, with which of its ends are on the rim. The stretch where the line may cross it is worked out from those when it is
/// asked, as <see cref="Doorway.Crossing"/> works it out, so that an opening is three words and a line across many sides
/// reads fewer lines of memory.
/// </summary>
readonly struct Opening
{
    public readonly float From, To;

    /// <summary>The slot beyond, above two bits: the lower end on the rim, and the upper.</summary>
    readonly int beyondAndRims;

    Opening(float from, float to, int beyond, bool fromRim, bool toRim) =>
        (From, To, beyondAndRims) = (from, to, beyond << 2 | (fromRim ? 1 : 0) | (toRim ? 2 : 0));

    public int Beyond => beyondAndRims >> 2;

    /// <summary>Where a straight line may cross: up to an end where the next doorway begins, off a rim end.</summary>
    public (float Low, float High) Crossing => Doorway.Within(From, To, (beyondAndRims & 1) != 0, (beyondAndRims & 2) != 0, inset: 0);

    /// <summary>One that covers nothing of its side, below every place along it, and that no line crosses.</summary>
    public static Opening Shut => new(float.NegativeInfinity, float.NegativeInfinity, -1, false, false);

    public static Opening Of(Doorway doorway, int beyond)
    {
        int along = 1 - Side.AxisOf(doorway.Side);
        return new Opening(doorway.From[along], doorway.To[along], beyond, doorway.FromRim, doorway.ToRim);
    }
}
