namespace Crownmarch.Game.State;

/// <summary>One text in each of the game's four languages.</summary>
public sealed record Phrase(string English, string Russian, string Chinese, string Japanese)
{
    public const int Languages = 4;

    public string In(int language) => language switch
    {
        1 => Russian,
        2 => Chinese,
        3 => Japanese,
        _ => English,
    };

    /// <summary>A text made in each language from the language's number.</summary>
    public static Phrase Of(Func<int, string> text) => new(text(0), text(1), text(2), text(3));

    /// <summary>The same change made to the text in each language, such as a number put before it.</summary>
    public Phrase Map(Func<string, string> change) => new(change(English), change(Russian), change(Chinese), change(Japanese));
}
