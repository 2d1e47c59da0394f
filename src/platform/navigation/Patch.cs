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

    public Doorway[] Doorways { get; set; } = [];

    /// <summary>The nearest place in it, a little way in from its rim.</summary>
    public Vector2 Clamp(Vector2 place) => Vector2.Clamp(place, Min + new Vector2(0.02f), Max - new Vector2(0.02f));

    public float HeightAt(Vector2 place)
    {
        var within = Clamp(place) - Min;
        return heights[(int)within.Y * (int)(Max.X - Min.X) + (int)within.X];
    }
}
