/*
 * Mixes the colours for land, water and roads out of climate, noise, height and the distance to
 * shores and towns. A land facet passes through three steps: Soil colours its corners, Crags lays
 * rock and snow over the whole facet, and Shadow gives a factor that is multiplied in last.
 * Nothing is stored between calls, and MapSurface relies on that when it paints land tiles in
 * parallel.
 */
using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Map;

/// <summary>The colours of the map's land and water.</summary>
public static class MapPaints
{
    static readonly Colour Lush = Colour.Hex(0x627F42), Pasture = Colour.Hex(0x8B9D52), Parched = Colour.Hex(0xA5A656), Thicket = Colour.Hex(0x476338);
    static readonly Colour Steppe = Colour.Hex(0xB7A963), Heather = Colour.Hex(0x8E8F55);
    static readonly Colour Dune = Colour.Hex(0xDCC38C), Ochre = Colour.Hex(0xC59F68), RedRock = Colour.Hex(0xA8714A);
    static readonly Colour Frost = Colour.Hex(0xC3D0D8), Crag = Colour.Hex(0x6F6E6C), Beach = Colour.Hex(0xD2C291);
    static readonly Colour Shallows = Colour.Hex(0x62A5AB), Deep = Colour.Hex(0x2E5876), Shade = Colour.Hex(0xB4BED2);

    /// <summary>The colour of the soil and what grows on it, which blends from corner to corner of a facet.</summary>
    public static Colour Soil(Continent land, Vector3 point)
    {
        var place = new Vector2(point.X, point.Z);
        var climate = Climate.At(place);
        // Height shifts the noise, so higher ground leans to the second colour of each pair: 5
        // above the plain adds 0.6.
        float patch = Maths.Ease(-0.5f, 0.6f, Noise.Layered(place.X / 32, place.Y / 32, 51) + (point.Y - Continent.PlainLevel) * 0.12f);
        float inland = land.ToShore(place);

        var grass = Lush.Mix(Pasture, patch).Mix(Parched, climate.Warmth * (0.25f + 0.5f * patch));
        // Order matters, as each Mix covers what came before. The beach comes last, so it shows
        // through desert, snow and wood alike.
        return grass.Mix(Heather.Mix(Steppe, patch), climate.Heath).Mix(Ochre.Mix(Dune, patch), climate.Desert)
            .Mix(Lush, 0.6f * Maths.Ease(15, 4, inland) * (1 - climate.Desert * 0.3f))
            .Mix(Frost.Mix(Palette.Snow, patch), climate.Snow)
            .Mix(Thicket, land.Woodland(place, climate) * (0.7f - 0.45f * climate.Snow))
            .Mix(Palette.Earth, 0.45f * Maths.Ease(4, -2, land.ToTown(place)))
            .Mix(Beach.Mix(Frost, climate.Snow), 0.85f * Maths.Ease(7, -2, inland));
    }

    /// <summary>Lays rock and snow over a facet of a mountain. They keep to whole facets, which makes the peaks look carved.</summary>
    public static Colour Crags(Continent land, Vector3 centre, Vector3 normal, Colour soil)
    {
        var place = new Vector2(centre.X, centre.Z);
        float peak = land.Mountain(place);
        // Without this, steep banks far from any mountain would turn to rock: at normal.Y 0.5 the
        // slope alone adds 4.2 below, past the 2 where rock begins.
        if (peak < 1) return soil;

        var climate = Climate.At(place);
        float grain = Noise.Nudge(centre).Y;
        var rock = Crag.Mix(Palette.Stone * 1.05f, Maths.Ease(0.4f, 0.85f, normal.Y))
            .Mix(Palette.Earth, 0.3f * Maths.Ease(14, 3, peak)).Mix(RedRock, climate.Desert);
        // The peak value at which snow starts. With no warmth or grain and normal.Y 0.7 it is 16,
        // or 5 in full snow climate; a steeper 0.5 adds 2.8.
        float snowLine = PlainMaths.Mix(16, 5, climate.Snow) + 8 * climate.Warmth + 14 * (0.7f - normal.Y) + 1.5f * grain;
        return soil.Mix(rock * (1 + 0.06f * grain), Maths.Ease(2, 7, peak + 12 * (0.85f - normal.Y)))
            .Mix(Palette.Snow, Maths.Ease(snowLine, snowLine + 1, peak) * (1 - climate.Desert));
    }

    /// <summary>The cool shadow that the mountains throw, as a colour to multiply by.</summary>
    public static Colour Shadow(Continent land, Vector3 point)
    {
        float depth = -1;
        // Steps from 6 to 46 towards the sun and keeps the greatest height by which the ground
        // overtops the ray.
        for (float reach = 6; reach < 50; reach += 4)
        {
            var towardSun = point - Chart.SunRays * reach;
            depth = MathF.Max(depth, land.Ground.HeightAt(towardSun.X, towardSun.Z) - towardSun.Y);
        }
        return Colour.White.Mix(Shade, Maths.Ease(-1, 3, depth));
    }

    /// <summary>
    /// Takes the distance out from the shore, so its sign is the reverse of ToShore's.
    /// </summary>
    public static Colour Water(float fromShore) => Shallows.Mix(Palette.Water, Maths.Ease(-1, 14, fromShore)).Mix(Deep, Maths.Ease(10, 48, fromShore));

    public static Colour Road(Climate climate) =>
        Colour.Hex(0xBBA070).Mix(Colour.Hex(0x96764A), MathF.Max(climate.Heath, climate.Desert) * 0.8f).Mix(Colour.Hex(0x9B958C), climate.Snow);
}
