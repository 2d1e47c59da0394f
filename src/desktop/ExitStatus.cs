namespace Crownmarch.Desktop;

/// <summary>What the program tells the system that started it, as it ends.</summary>
static class ExitStatus
{
    public const int Played = 0;

    /// <summary>Something went wrong that nobody foresaw; the terminal has the whole story.</summary>
    public const int Crashed = 1;

    /// <summary>It could not do as it was asked, and said why in one line.</summary>
    public const int Refused = 2;

    /// <summary>It ended, but what was played since the last good save could not be written.</summary>
    public const int Unsaved = 3;
}
