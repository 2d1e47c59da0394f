using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Places;

namespace Crownmarch.Content.Art.Nature;

/// <summary>The plan of a round stretch of country, from which <see cref="Scenery"/> is built. Points are (x, z).</summary>
public sealed partial record Countryside(Climate Climate, Lie Lie, int Seed)
{
    const float TrackWidth = 3.4f;

    public Vector2 Centre { get; init; }

    /// <summary>How far from the centre one may walk.</summary>
    public float Radius { get; init; } = 95;

    /// <summary>How far the ground at a point is levelled to height 0, from 0 to 1.</summary>
    public Func<Vector2, float> Levelled { get; init; } = _ => 0;

    /// <summary>How far the ground at a point is trodden to bare earth, from 0 to 1.</summary>
    public Func<Vector2, float> Trodden { get; init; } = _ => 0;

    /// <summary>Where nothing that has a collider may stand.</summary>
    public Func<Vector2, bool> KeptClear { get; init; } = _ => false;

    /// <summary>Where nothing grows at all.</summary>
    public Func<Vector2, bool> Built { get; init; } = _ => false;

    /// <summary>Buildings, each at a point and turned to face the centre.</summary>
    public (Piece Building, Vector2 Point)[] Landmarks { get; init; } = [];

    /// <summary>Cart tracks, each as points a couple of metres apart.</summary>
    public Vector2[][] Tracks { get; init; } = [];

    /// <summary>The share of the ground that is wooded.</summary>
    public float Woods { get; init; } = 0.34f;

    /// <summary>A track along a rule that gives the point for each distance, in metres, between two.</summary>
    public static Vector2[] Track(float from, float to, Func<float, Vector2> pointAt) =>
        [.. Enumerable.Range(0, (int)((to - from) / 2) + 1).Select(step => pointAt(from + step * 2))];

    public float HeightAt(float x, float z)
    {
        var point = new Vector2(x, z);
        float beyond = Vector2.Distance(point, Centre) - Radius;
        float height = Lie.Roll * (1.3f * Noise.Smooth(x / 52 + 0.4f, z / 52 + 0.7f, Seed) + 0.22f * Noise.Smooth(x / 17, z / 17, Seed + 1))
            + 0.14f * Noise.Smooth(x / 5, z / 5, Seed + 2);
        if (beyond > -15)
        {
            height += Lie.Slopes * Maths.Ease(-15, 150, beyond) * (0.55f + 0.65f * Noise.Layered(x / 130, z / 130, Seed + 3));
            height += Lie.Range * Maths.Ease(130, 480, beyond) * (0.15f + 0.85f * Noise.Ridged(x / 420, z / 420, Seed + 4));
        }
        return height * (1 - Levelled(point));
    }

    /// <summary>The colour of the turf, sand or snow, before rock, shade and paths.</summary>
    internal Colour CoverAt(Vector2 point) => Climate.Deep
        .Mix(Climate.Light, 0.55f + 0.95f * Noise.Layered(point.X / 18, point.Y / 18, Seed + 5))
        .Mix(Climate.Worn, 0.7f * Maths.Ease(0.15f, 0.7f, Noise.Layered(point.X / 38, point.Y / 38, Seed + 6)));

    /// <summary>Above 0 in a wood, and the greater the deeper in.</summary>
    internal float WoodAt(Vector2 point, float grain = 34) =>
        Noise.Layered(point.X / grain, point.Y / grain, Seed + 7, 2) + (Woods * Climate.Woodiness - 0.5f);

    bool OnTrack(Vector2 point, float margin)
    {
        float reach = TrackWidth / 2 + margin;
        foreach (var track in Tracks)
        {
            foreach (var step in track)
                if (Vector2.DistanceSquared(point, step) < reach * reach) return true;
        }
        return false;
    }
}
