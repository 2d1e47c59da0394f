/*
 * Holds the settings from which SkyPainting paints the skies of outdoor scenes. The paintings are
 * made together when the class is first used, which costs little, since a face gets its pixels
 * only when it is first shown. Callers share these objects, so materials made from one sky share
 * its textures too.
 */
namespace Crownmarch.Content.Art.Sky;

/// <summary>The four skies.</summary>
public static class Skies
{
    public static readonly SkyPainting Day = new()
    {
        Zenith = Colour.Hex(0x4682C8),
        Horizon = Colour.Hex(0xC3D8E6),
        Glow = Colour.Hex(0xFFF4D6),
        CloudLight = Colour.Hex(0xFFFDF6),
        CloudShadow = Colour.Hex(0xB9C7DC),
        Cover = 0.38f,
        SunHeight = Daylight.SunHeight,
    };

    public static readonly SkyPainting Evening = new()
    {
        Zenith = Colour.Hex(0x48609C),
        Horizon = Colour.Hex(0xEDBC94),
        Glow = Colour.Hex(0xFFCE7A),
        CloudLight = Colour.Hex(0xFFCBA0),
        CloudShadow = Colour.Hex(0x8E7C9E),
        Cover = 0.4f,
        SunHeight = 15,
    };

    public static readonly SkyPainting Night = new()
    {
        Zenith = Colour.Hex(0x0A1128),
        Horizon = Colour.Hex(0x273552),
        Glow = Colour.Hex(0x5A6E9A),
        CloudLight = Colour.Hex(0x46557A),
        CloudShadow = Colour.Hex(0x1A2340),
        Cover = 0.3f,
        SunHeight = 34,
        Starry = true,
    };

    /// <summary>
    /// A Cover of 0.9 or more leaves no sun disc, which SkyPainting fades out between 0.6 and 0.9.
    /// </summary>
    public static readonly SkyPainting Clouds = new()
    {
        Zenith = Colour.Hex(0x66707E),
        Horizon = Colour.Hex(0xA3ABB2),
        Glow = Colour.Hex(0xB4B8BA),
        CloudLight = Colour.Hex(0xA9B0B8),
        CloudShadow = Colour.Hex(0x646D7A),
        Cover = 0.95f,
        SunHeight = Daylight.SunHeight,
    };

    public static IEnumerable<SkyPainting> All => [Day, Evening, Night, Clouds];
}
