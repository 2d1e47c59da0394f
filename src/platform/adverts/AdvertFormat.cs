namespace Crownmarch.Platform.Adverts;

public enum AdvertFormat
{
    TopBanner,
    BottomBanner,

    /// <summary>A picture over the whole screen, until it is closed.</summary>
    Card,

    /// <summary>A timed show over the whole screen, which can be skipped.</summary>
    Video,
}
