namespace Crownmarch.Content.Art.Map;

/// <summary>A straight piece of a line on the chart, with a thickness and round ends.</summary>
public readonly record struct Stroke(Vector2 From, Vector2 To, float Radius = 0)
{
    public static Stroke Dot(Vector2 centre, float radius) => new(centre, centre, radius);

    public static IEnumerable<Stroke> Along(Vector2[] line) => line.Skip(1).Select((point, i) => new Stroke(line[i], point));

    public float DistanceTo(Vector2 place)
    {
        var span = To - From;
        float share = span == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(place - From, span) / span.LengthSquared(), 0, 1);
        return Vector2.Distance(place, From + span * share) - Radius;
    }
}
