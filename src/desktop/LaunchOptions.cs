namespace Crownmarch.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public const int SmallestWidth = 640, SmallestHeight = 360, LargestSide = 8192;

    public required LaunchSettings Settings { get; init; }

    public required (int Width, int Height) Size { get; init; }

    public bool Fullscreen { get; init; }

    public required string Scene { get; init; }

    /// <summary>The save is read but never written, so that a scene's sample data cannot replace a real campaign.</summary>
    public bool LeaveSaveAlone { get; init; }

    /// <summary>Run so many frames of 1/60 s, without waiting, and exit.</summary>
    public int? Frames { get; init; }

    /// <summary>The file that gets the last of those frames.</summary>
    public string? Screenshot { get; init; }
}
