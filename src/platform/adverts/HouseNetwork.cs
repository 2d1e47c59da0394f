/*
 * Makes adverts that load by asking Connection and appear on one display shared by them all. Start
 * must come before Load, because the application id is part of the topic asked for. The answer
 * reaches Arrive, which puts a banner on the display at once; a card or video waits for Show.
 */
namespace Crownmarch.Platform.Adverts;

/// <summary>The game's own advert network. An advert loads when the probe address answers for it.</summary>
public sealed class HouseNetwork(IAdvertDisplay display) : Behaviour, IAdvertNetwork
{
    readonly IAdvertDisplay display = display;
    string? application;

    public void Start(string applicationId) => application = applicationId;

    public IAdvert NewAdvert(AdvertFormat format, string unitId) => new Advert(this, format, unitId);

    sealed class Advert(HouseNetwork network, AdvertFormat format, string unitId) : IAdvert
    {
        bool discarded;

        public bool IsLoaded { get; private set; }

        public event Action<AdvertNews, string>? Reported;

        bool IsBanner => format is AdvertFormat.TopBanner or AdvertFormat.BottomBanner;

        public void Load(AdvertWishes wishes)
        {
            if (network.application is null) Arrive("the network has not been started");
            else Connection.Ask(network, $"{network.application}/{unitId}/{wishes.Keyword}", Arrive);
        }

        public void Show()
        {
            if (!IsLoaded || network.display.IsBusy) return;
            // Cleared before the report, so a handler that calls Show again does nothing: one load
            // pays for one show.
            IsLoaded = false;
            Reported?.Invoke(AdvertNews.Opened, "");
            network.display.Present(format, watched =>
            {
                // Rewarded comes before Closed, and only for a video watched to its end.
                if (watched && format == AdvertFormat.Video) Reported?.Invoke(AdvertNews.Rewarded, "");
                Reported?.Invoke(AdvertNews.Closed, "");
            });
        }

        public void Discard()
        {
            if (IsBanner && IsLoaded) network.display.Banner = null;
            (discarded, IsLoaded) = (true, false);
        }

        void Arrive(string? failure)
        {
            // An answer can come frames after Discard; without this check it would put a discarded
            // banner back on the display.
            if (discarded) return;
            IsLoaded = failure is null;
            if (IsBanner && IsLoaded) network.display.Banner = format;
            Reported?.Invoke(IsLoaded ? AdvertNews.Loaded : AdvertNews.FailedToLoad, failure ?? "");
        }
    }
}
