using Crownmarch.Content.Art.Carving;

namespace Crownmarch.Content.Art.Beasts;

/// <summary>A way of going on four legs, measured for legs one metre long.</summary>
/// <param name="Footfalls">The phases at which the left fore, right fore, left hind and right hind foot come down.</param>
/// <param name="Beats">How often the body rises and falls in a lap.</param>
public sealed record BeastGait(string Name, Stride Stride, float[] Footfalls, int Beats, float Bounce, float Rock, float Stretch)
{
    public static readonly BeastGait Walk = new("walk", new(1.35f, 0.62f, 0.12f), [0.25f, 0.75f, 0, 0.5f], Beats: 2, Bounce: 0.012f, Rock: 0.8f, Stretch: 6);
    public static readonly BeastGait Trot = new("trot", new(2.4f, 0.38f, 0.24f), [0, 0.5f, 0.5f, 0], Beats: 2, Bounce: 0.028f, Rock: 1, Stretch: 8);
    public static readonly BeastGait Gallop =
        new("gallop", new(4.1f, 0.25f, 0.36f), [0.34f, 0.47f, 0, 0.12f], Beats: 1, Bounce: 0.055f, Rock: 5.5f, Stretch: 14);
}
