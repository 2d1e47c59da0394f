namespace Crownmarch.Platform.Navigation;

/// <summary>A rectangle of walkable cells on one level; any straight line inside it can be walked.</summary>
/// <param name="heights">Of its cells, row after row.</param>
sealed class Patch(int index, Vector2 min, Vector2 max, float[] heights, int barriers)
{
    public int Index => index;

    /// <summary>Its corners, counted in cells.</summary>
    public Vector2 Min => min;

    public Vector2 Max => max;

    /// <summary>A bit for each barrier that closes it.</summary>
    public int Barriers => barriers;

    /// <summary>Side after side, and along each side one after another, the lowest first.</summary>
    public Doorway[] Doorways { get; set; } = [];

    /// <summary>The nearest place in it, a little way in from its rim.</summary>
    public Vector2 Clamp(Vector2 place)
    {
        var (low, high) = Within;
        return Vector2.Clamp(place, low, high);
    }

    /// <summary>The corners that <see cref="Clamp"/> keeps a place between.</summary>
    public (Vector2 Low, Vector2 High) Within => (Min + new Vector2(RimGap), Max - new Vector2(RimGap));

    /// <summary>How far in from its rim, in cells, <see cref="Clamp"/> and <see cref="HeightIn"/> keep a place.</summary>
    const float RimGap = 0.02f;

    /// <summary>
    /// The nearest place in it to stand on: no nearer to a side that borders no other patch than the middle of its cells, which
    /// is where the clearance from the walls is kept. Beside a side that borders another patch it may lie anywhere.
    /// </summary>
    /// <param name="outOfCorners">
    /// For the ends of a way: a place beside a doorway, within half a cell of where the rim begins, steps out of that corner as
    /// well, across the side or along it, whichever is the shorter. Left there, every way from it was refused near its start and
    /// sent out to the middle of the cell beyond and back.
    /// </param>
    public Vector2 Settle(Vector2 place, bool outOfCorners = false)
    {
        var settled = Clamp(place);
        for (int pass = 0; pass < 2; pass++)
            for (int side = 0; side < Side.Count; side++)
            {
                int axis = Side.AxisOf(side), along = 1 - axis;
                float rim = (Side.IsUpper(side) ? Max : Min)[axis], inset = Math.Min(Doorway.RimInset, (Max[axis] - Min[axis]) / 2);
                if (Math.Abs(settled[axis] - rim) >= inset) continue;
                float at = settled[along], across = Side.IsUpper(side) ? rim - inset : rim + inset;
                if (!Borders(side, at))
                {
                    settled[axis] = across;
                    continue;
                }

                if (!outOfCorners) continue;

                // The bordered stretch round the place, and how far it is to step along it to half a cell from each rim end.
                float reach = Math.Min(Doorway.RimInset, (Max[along] - Min[along]) / 2);
                var (low, high, lowOnRim, highOnRim) = BorderedAround(side, at);
                bool rimBelow = lowOnRim && at - low < reach, rimAbove = highOnRim && high - at < reach;
                if (!rimBelow && !rimAbove) continue;
                float step = rimBelow && rimAbove ? float.MaxValue : rimBelow ? low + reach - at : high - reach - at;
                if (Math.Abs(step) < Math.Abs(across - settled[axis])) settled[along] += step;
                else settled[axis] = across;
            }

        return settled;
    }

    bool Borders(int side, float at)
    {
        int along = 1 - Side.AxisOf(side);
        foreach (var doorway in Doorways)
            if (doorway.Side == side && at >= doorway.From[along] && at <= doorway.To[along]) return true;
        return false;
    }

    /// <summary>
    /// The stretch of a side round a place on it that doorways, one after another, border without a break, and whether each of
    /// its ends is where the rim begins: inside the side, or at a corner of the patch where the side round the corner is
    /// bordered as well, but the cell between the two patches beyond is not walkable.
    /// </summary>
    (float Low, float High, bool LowOnRim, bool HighOnRim) BorderedAround(int side, float at)
    {
        int axis = Side.AxisOf(side), along = 1 - axis;
        float low = at, high = at;
        bool lowOnRim = false, highOnRim = false;
        for (bool grown = true; grown;)
        {
            grown = false;
            foreach (var doorway in Doorways)
            {
                if (doorway.Side != side) continue;
                float from = doorway.From[along], to = doorway.To[along];
                if (from > high || to < low || from >= low && to <= high) continue;
                if (from <= low) (low, lowOnRim) = (from, doorway.FromRim);
                if (to >= high) (high, highOnRim) = (to, doorway.ToRim);
                grown = true;
            }
        }

        // At a corner of the patch, a side round it that borders no other patch keeps the place off itself.
        float rim = (Side.IsUpper(side) ? Max : Min)[axis];
        return (low, high, low > Min[along] || lowOnRim && Borders(along == 0 ? Side.Left : Side.Behind, rim),
            high < Max[along] || highOnRim && Borders(along == 0 ? Side.Right : Side.Ahead, rim));
    }

    public float HeightAt(Vector2 place) => HeightIn(heights, Min, Max, place);

    /// <summary>Its heights, row after row, for a mesh that keeps all its patches' heights in one run.</summary>
    public ReadOnlySpan<float> Heights => heights;

    /// <summary>The height at a place of a patch with the given corners and heights, as <see cref="HeightAt"/> reads it.</summary>
    public static float HeightIn(ReadOnlySpan<float> heights, Vector2 min, Vector2 max, Vector2 place)
    {
        var within = Vector2.Clamp(place, min + new Vector2(RimGap), max - new Vector2(RimGap)) - min;
        return heights[(int)within.Y * (int)(max.X - min.X) + (int)within.X];
    }
}
