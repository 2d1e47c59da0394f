/*
 * Loads named placements by asking Connection, remembers the loaded ones until they are shown, and
 * tells the outcome to the listener given to Start. Start also sets the game name that begins each
 * topic, so it belongs before Load.
 */
namespace Crownmarch.Platform.Adverts;

/// <summary>The game's own placement service. A placement loads when the probe address answers for it.</summary>
public sealed class HousePlacements(IAdvertDisplay display, IReadOnlyDictionary<string, AdvertFormat> placements) : Behaviour, IPlacementService
{
    readonly HashSet<string> loaded = [];
    IPlacementListener? listener;
    string game = "";

    public bool IsSupported => Engine.Settings.AdvertProbe is not null;

    public void Start(string gameId, bool test, IPlacementListener listener)
    {
        (game, this.listener) = (test ? $"{gameId}-test" : gameId, listener);
        listener.Started();
    }

    public void Load(string placement) => Connection.Ask(this, $"{game}/{placement}", failure =>
    {
        // Only known names enter the loaded set, so the lookup in Show finds a format.
        if (failure is not null || !placements.ContainsKey(placement))
        {
            listener?.FailedToLoad(placement);
            return;
        }

        loaded.Add(placement);
        listener?.Loaded(placement);
    });

    public void Show(string placement)
    {
        // Remove runs first and spends the load, even when a busy display then leads to
        // FailedToShow.
        if (loaded.Remove(placement) && !display.IsBusy) display.Present(placements[placement], watched => listener?.Shown(placement, watched));
        else listener?.FailedToShow(placement);
    }
}
