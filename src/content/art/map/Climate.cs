using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Map;

/// <summary>What grows at a place, each from 0 to 1. Where none of them holds, it is green grass.</summary>
/// <param name="Heath">The straw-coloured steppe and highlands of the east.</param>
/// <param name="Warmth">The dry, bright south.</param>
public readonly record struct Climate(float Snow, float Desert, float Heath, float Warmth)
{
    public static Climate At(Vector2 place)
    {
        float ragged = 34 * Noise.Layered(place.X / 55, place.Y / 55, 21);
        float east = Chart.East(place) + ragged, north = Chart.North(place) + ragged;
        return new Climate(
            Snow: Maths.Ease(212, 242, north - MathF.Max(0, east - 130) * 0.4f),
            Desert: Maths.Ease(0, 45, MathF.Min(east - 115, -115 - north)),
            Heath: Maths.Ease(140, 215, east),
            Warmth: Maths.Ease(-60, -260, north));
    }
}
