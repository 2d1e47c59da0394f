namespace Crownmarch.Platform.Adverts;

/// <summary>What the network is told about the audience when an advert is asked for.</summary>
public sealed record AdvertWishes(
    IReadOnlyList<string> TestDevices, string Keyword, bool Male, DateOnly Birthday, bool ForChildren, IReadOnlyDictionary<string, string> Extras);
