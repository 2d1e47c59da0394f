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
    public (Vector2 Low, Vector2 High) Within => (Min + new Vector2(0.02f), Max - new Vector2(0.02f));

    /// <summary>
    /// The nearest place in it to stand on: along a side that borders no other patch, no nearer to the side than the middle of
    /// its cells, which is where the clearance from the walls is kept.
    /// </summary>
    public Vector2 Settle(Vector2 place)
    {
        var settled = Clamp(place);
        for (int side = 0; side < Side.Count; side++)
        {
            int axis = Side.AxisOf(side), along = 1 - axis;
            float rim = (Side.IsUpper(side) ? Max : Min)[axis], inset = Math.Min(Doorway.RimInset, (Max[axis] - Min[axis]) / 2);
            if (Math.Abs(settled[axis] - rim) >= inset || Borders(side, settled[along])) continue;
            settled[axis] = Side.IsUpper(side) ? rim - inset : rim + inset;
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

    public float HeightAt(Vector2 place)
    {
        var within = Clamp(place) - Min;
        return heights[(int)within.Y * (int)(Max.X - Min.X) + (int)within.X];
    }
}
