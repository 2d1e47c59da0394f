namespace Crownmarch.Platform.Adverts;

/// <summary>What can happen to an advert of the network.</summary>
public enum AdvertNews
{
    Loaded,
    FailedToLoad,
    Opened,

    /// <summary>A video was watched to its end.</summary>
    Rewarded,
    Closed,
}
