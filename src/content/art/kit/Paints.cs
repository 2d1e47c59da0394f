namespace Crownmarch.Content.Art.Kit;

/// <summary>Ways to get one paint from another.</summary>
public static class Paints
{
    /// <summary>The colour lighter (above 1) or darker (below 1).</summary>
    public static Colour Lit(this Colour colour, float factor) =>
        new(MathF.Min(1, colour.R * factor), MathF.Min(1, colour.G * factor), MathF.Min(1, colour.B * factor), colour.A);

    public static Colour Mix(this Colour colour, Colour other, float share) => Colour.Blend(colour, other, share);
}
