/*
 * Brings back the outcome of starting, loading and showing, which the service's own methods don't
 * return.
 */
namespace Crownmarch.Platform.Adverts;

/// <summary>Hears from an <see cref="IPlacementService"/>.</summary>
public interface IPlacementListener
{
    void Started();

    void Loaded(string placement);

    void FailedToLoad(string placement);

    void Shown(string placement, bool toItsEnd);

    void FailedToShow(string placement);
}
