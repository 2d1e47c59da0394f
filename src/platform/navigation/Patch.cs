namespace Crownmarch.Platform.Navigation;

/// <summary>A rectangle of walkable cells on one level; any straight line inside it can be walked.</summary>
/// <param name="Min">Its corners, counted in cells.</param>
/// <param name="Heights">Of its cells, row after row.</param>
/// <param name="Barriers">A bit for each barrier that closes it.</param>
sealed record Patch(int Index, Vector2 Min, Vector2 Max, float[] Heights, int Barriers)
{
    public Doorway[] Doorways { get; set; } = [];

    /// <summary>The nearest place in it, a little way in from its rim.</summary>
    public Vector2 Clamp(Vector2 place) => Vector2.Clamp(place, Min + new Vector2(0.02f), Max - new Vector2(0.02f));

    public float HeightAt(Vector2 place)
    {
        var within = Clamp(place) - Min;
        return Heights[(int)within.Y * (int)(Max.X - Min.X) + (int)within.X];
    }
}
