using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Nature;

// What is strewn over the ground.
public sealed partial record Countryside
{
    /// <summary>Leaves room for a rider between any two trunks.</summary>
    const float TreeSpacing = 7;

    /// <summary>The groves, lone trees, bushes and boulders that are there whatever the options say.</summary>
    internal IEnumerable<Sprout> Standing(Terrain terrain)
    {
        var random = new RandomSource(Seed);
        foreach (var point in Strewn(terrain.Reach - 6, TreeSpacing, 0.28f, random))
        {
            if (OnTrack(point, 2.5f) || Trodden(point) > 0.2f || NearLandmark(point)) continue;

            float wood = WoodAt(point) + 0.22f * Maths.Progress(Radius - 12, Radius + 8, Vector2.Distance(point, Centre)) * Climate.Woodiness;
            if (KeptClear(point))
            {
                if (random.OneIn(22)) yield return Shrub(terrain, point, 0.55f, random);
            }
            else if (wood > 0 ? random.Chance(0.85f) : random.Chance(0.03f * Climate.Woodiness)) yield return Tree(terrain, point, random);
            else if (random.Chance(wood > -0.12f ? 0.6f : 0.07f)) yield return Shrub(terrain, point, 1.15f, random);
            else if (random.Chance(0.025f + Lie.Slopes / 900))
                yield return Sow(Flora.Boulder, terrain, point, random.Real(0.8f, 1.7f + Lie.Slopes / 90), Climate.Rock.Lit(1.15f), random);
        }
    }

    /// <summary>One of the layers of grass, flowers and pebbles that the grass option adds. The first is the thickest.</summary>
    internal IEnumerable<Sprout> GrassLayer(Terrain terrain, int layer)
    {
        var random = new RandomSource(Seed + 100 + layer);
        foreach (var point in Strewn(Radius + 8, layer == 0 ? 1f : 1.7f, 0.5f, random))
        {
            float lushness = 0.62f + 0.75f * Noise.Smooth(point.X / 6, point.Y / 6, Seed + 8);
            if (random.OneIn(80) && Trodden(point) < 0.95f)
                yield return Sow(Flora.Pebbles, terrain, point, random.Real(0.5f, 1.2f), Climate.Rock.Lit(1.1f), random);
            if (!random.Chance(lushness * Climate.Grassiness) || Trodden(point) > random.Real(0.2f, 0.7f) || OnTrack(point, 0.1f)) continue;

            if (Climate.Blooms.Length > 0 && Noise.Smooth(point.X / 9, point.Y / 9, Seed + 9) > random.Real(0.2f, 1.4f))
            {
                var bloom = Climate.Blooms[(int)(Noise.Hash((int)(point.X / 14), (int)(point.Y / 14), Seed) * Climate.Blooms.Length)];
                yield return Sow(Flora.Flowers, terrain, point, random.Real(0.8f, 1.2f), bloom, random);
            }
            else if (Climate.Blade is null && !KeptClear(point) && WoodAt(point) > 0 && random.OneIn(6))
                yield return Sow(Flora.Fern, terrain, point, random.Real(0.8f, 1.4f), Climate.Shrub, random);
            else
                yield return Sow(
                    Flora.Tuft, terrain, point,
                    random.Real(0.6f, 0.8f + lushness * 0.4f),
                    (Climate.Blade ?? CoverAt(point)).Lit(random.Real(1, 1.3f)),
                    random);
        }
    }

    /// <summary>
    /// One of the layers of further trees that the grass option adds. They stand out of bounds, so the option changes no fight.
    /// </summary>
    internal IEnumerable<Sprout> TreeLayer(Terrain terrain, int layer)
    {
        var random = new RandomSource(Seed + 200 + layer);
        return Strewn(terrain.Reach - 6, 17 / MathF.Sqrt(Climate.Woodiness), 0.5f, random)
            .Where(point => Vector2.Distance(point, Centre) > Radius + 3 && !OnTrack(point, 3) && !KeptClear(point) && !NearLandmark(point))
            .Select(point => Tree(terrain, point, random));
    }

    /// <summary>The points of a grid within a radius of the centre, each shifted by up to a share of the spacing.</summary>
    IEnumerable<Vector2> Strewn(float radius, float spacing, float wander, RandomSource random)
    {
        for (float z = -radius; z < radius; z += spacing)
        {
            for (float x = -radius; x < radius; x += spacing)
            {
                var offset = new Vector2(x + random.Spread(spacing * wander), z + random.Spread(spacing * wander));
                if (offset.Length() < radius && !Built(Centre + offset)) yield return Centre + offset;
            }
        }
    }

    /// <summary>On a landmark, or in the way of the view of it.</summary>
    bool NearLandmark(Vector2 point) =>
        Landmarks.Any(landmark => Vector2.Distance(point, landmark.Point + (Centre - landmark.Point).Unit() * 7) < 15);

    /// <summary>Trees of a kind tend to stand together.</summary>
    Climate.Species SpeciesAt(Vector2 point, RandomSource random)
    {
        if (Lie == Lie.Mountainous && random.OneIn(2)) return Climate.Trees[^1];
        float share = Maths.Wrap(Noise.Smooth(point.X / 40, point.Y / 40, Seed + 10) * 0.7f + random.Real(0, 0.35f), 1);
        return Climate.Trees[(int)(share * Climate.Trees.Length)];
    }

    Sprout Tree(Terrain terrain, Vector2 point, RandomSource random)
    {
        var (kind, leaves) = SpeciesAt(point, random);
        return Sow(kind, terrain, point, random.Real(0.8f, 1.35f), leaves, random);
    }

    Sprout Shrub(Terrain terrain, Vector2 point, float size, RandomSource random) =>
        Sow(Flora.Bush, terrain, point, size * random.Real(0.7f, 1.4f), Climate.Shrub, random);

    static Sprout Sow(Flora kind, Terrain terrain, Vector2 point, float scale, Colour tint, RandomSource random) =>
        new(kind, terrain.At(point), random.Real(0, 360), scale, tint.Lit(random.Real(0.9f, 1.06f)));
}
