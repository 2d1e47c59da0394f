namespace Crownmarch.Content.Art.Nature;

/// <summary>The lie of a land, as heights in metres: of the rolls underfoot, of the slopes around, and of the range on the horizon.</summary>
public sealed record Lie(float Roll, float Slopes, float Range)
{
    public static readonly Lie Flat = new(1.5f, 16, 75);
    public static readonly Lie Hilly = new(4.2f, 38, 130);
    public static readonly Lie Mountainous = new(5.2f, 85, 270);
}
