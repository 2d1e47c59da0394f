namespace Crownmarch.Platform.Adverts;

/// <summary>The second advert service: it loads and shows named placements, and tells one listener what came of it.</summary>
public interface IPlacementService
{
    bool IsSupported { get; }

    void Start(string gameId, bool test, IPlacementListener listener);

    void Load(string placement);

    void Show(string placement);
}
