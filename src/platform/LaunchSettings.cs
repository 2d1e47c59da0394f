namespace Crownmarch.Platform;

/// <summary>What the program was started with, as far as the game needs to know.</summary>
public sealed record LaunchSettings
{
    public int Seed { get; init; }

    /// <summary>Debug keys and reset buttons work.</summary>
    public bool Dev { get; init; }

    /// <summary>The on-screen stick and buttons replace mouse-look.</summary>
    public bool Touch { get; init; }

    /// <summary>Where files are kept; without one, nothing is written to disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The address that tells whether adverts can be had; without one the game is offline.</summary>
    public Uri? AdvertProbe { get; init; }
}
