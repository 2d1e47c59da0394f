using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Map;

/// <summary>Turns the chart's straight lines into ones that look grown or trodden.</summary>
public static class Meander
{
    const float Spacing = 3;

    /// <summary>
    /// A winding line of close points between the same two ends. It strays by up to <paramref name="sway"/>, about once in a
    /// <paramref name="wavelength"/>.
    /// </summary>
    public static Vector2[] Of(Vector2[] line, float sway, float wavelength)
    {
        var points = Stroke.Along(Rounded(Rounded(line))).SelectMany(Steps).Append(line[^1]).ToArray();
        return Array.ConvertAll(points, point =>
        {
            float freedom = Maths.Ease(0, wavelength, MathF.Min(Vector2.Distance(point, line[0]), Vector2.Distance(point, line[^1])));
            return point + Drift(point, wavelength) * sway * freedom;
        });
    }

    /// <summary>A smoothly changing offset with parts in [-1, 1].</summary>
    public static Vector2 Drift(Vector2 place, float wavelength) =>
        new(Noise.Smooth(place.X / wavelength, place.Y / wavelength, 11), Noise.Smooth(place.X / wavelength, place.Y / wavelength, 12));

    /// <summary>Cuts every corner of a line.</summary>
    public static Vector2[] Rounded(Vector2[] line) =>
        [line[0], .. Stroke.Along(line).SelectMany(piece => new[] { PlainMaths.Mix(piece.From, piece.To, 0.25f), PlainMaths.Mix(piece.From, piece.To, 0.75f) }),
            line[^1]];

    static IEnumerable<Vector2> Steps(Stroke piece)
    {
        int count = (int)MathF.Ceiling(Vector2.Distance(piece.From, piece.To) / Spacing);
        return Enumerable.Range(0, count).Select(step => PlainMaths.Mix(piece.From, piece.To, (float)step / count));
    }
}
