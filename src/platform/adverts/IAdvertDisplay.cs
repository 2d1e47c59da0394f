namespace Crownmarch.Platform.Adverts;

/// <summary>Where the house services put their adverts on the screen.</summary>
public interface IAdvertDisplay
{
    /// <summary>A card or a video is on the screen.</summary>
    bool IsBusy { get; }

    /// <summary>The banner on the screen, if any.</summary>
    AdvertFormat? Banner { get; set; }

    /// <param name="closed">Told whether it was watched to its end.</param>
    void Present(AdvertFormat format, Action<bool> closed);
}
