namespace Crownmarch.Platform.Adverts;

/// <summary>The first advert service: it hands out banners, cards and videos as objects.</summary>
public interface IAdvertNetwork
{
    void Start(string applicationId);

    IAdvert NewAdvert(AdvertFormat format, string unitId);
}
