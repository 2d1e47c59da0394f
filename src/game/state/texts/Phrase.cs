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
}
