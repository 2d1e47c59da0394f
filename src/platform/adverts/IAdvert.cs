namespace Crownmarch.Platform.Adverts;

/// <summary>One advert of the network. A banner shows as soon as it is loaded; the others must be loaded anew after each show.</summary>
public interface IAdvert
{
    bool IsLoaded { get; }

    /// <summary>What happened, and for a failure, why.</summary>
    event Action<AdvertNews, string>? Reported;

    void Load(AdvertWishes wishes);

    void Show();

    /// <summary>Takes a banner off the screen, and drops whatever is loaded or loading.</summary>
    void Discard();
}
