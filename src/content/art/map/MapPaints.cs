using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Map;

/// <summary>The colours of the map's land and water.</summary>
public static class MapPaints
{
    static readonly Colour Lush = Colour.Hex(0x62833F), Pasture = Colour.Hex(0x8BA24E), Parched = Colour.Hex(0xA5A656), Thicket = Colour.Hex(0x476338);
    static readonly Colour Steppe = Colour.Hex(0xB5A55A), Heather = Colour.Hex(0x9A8A52);
    static readonly Colour Dune = Colour.Hex(0xDDBF82), Ochre = Colour.Hex(0xC99D62), RedRock = Colour.Hex(0xA8714A);
    static readonly Colour Frost = Colour.Hex(0xC3D0D8), Crag = Colour.Hex(0x6F6E6C), Beach = Colour.Hex(0xD2C291);
    static readonly Colour Shallows = Colour.Hex(0x62A5AB), Deep = Colour.Hex(0x2E5876);

    /// <summary>The colour of a facet of the land, from its centre and its normal.</summary>
    public static Colour Land(Continent land, Vector3 centre, Vector3 normal)
    {
        var place = new Vector2(centre.X, centre.Z);
        var climate = Climate.At(place);
        float patch = Maths.Ease(-0.5f, 0.5f, Noise.Layered(place.X / 32, place.Y / 32, 51) + (centre.Y - Continent.PlainLevel) * 0.08f);
        float inland = land.ToShore(place), peak = land.Mountain(place);

        var grass = Lush.Mix(Pasture, patch).Mix(Parched, climate.Warmth * (0.25f + 0.5f * patch));
        var colour = grass.Mix(Heather.Mix(Steppe, patch), climate.Heath).Mix(Ochre.Mix(Dune, patch), climate.Desert)
            .Mix(Lush, 0.55f * Maths.Ease(13, 3, inland) * (1 - climate.Desert * 0.4f))
            .Mix(Thicket, 0.7f * land.Woodland(place, climate))
            .Mix(Frost.Mix(Palette.Snow, patch), climate.Snow)
            .Mix(Palette.Clay, 0.4f * Maths.Ease(4, -2, land.ToTown(place)))
            .Mix(Beach.Mix(Frost, climate.Snow), Maths.Ease(3.6f, 0.8f, inland));

        var rock = Crag.Mix(Palette.Stone, Maths.Ease(0.45f, 0.85f, normal.Y)).Mix(RedRock, climate.Desert);
        float snowLine = float.Lerp(17, 4, climate.Snow) + 14 * climate.Warmth + 9 * (0.75f - normal.Y);
        return colour.Mix(rock, Maths.Ease(1.5f, 6, peak) * (1 - 0.5f * climate.Snow * Maths.Ease(0.7f, 0.9f, normal.Y)))
            .Mix(Palette.Snow, Maths.Ease(snowLine, snowLine + 2, peak) * (1 - climate.Desert) * Maths.Ease(0.35f, 0.6f, normal.Y));
    }

    public static Colour Water(float fromShore) => Shallows.Mix(Palette.Water, Maths.Ease(-1, 14, fromShore)).Mix(Deep, Maths.Ease(10, 48, fromShore));

    public static Colour Road(Climate climate) =>
        Colour.Hex(0xBBA070).Mix(Colour.Hex(0x96764A), MathF.Max(climate.Heath, climate.Desert) * 0.8f).Mix(Colour.Hex(0x9B958C), climate.Snow);
}
