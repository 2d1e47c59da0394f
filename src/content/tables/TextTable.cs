using Crownmarch.Game.State;

namespace Crownmarch.Content.Tables;

/// <summary>The game's texts, and the names of its clans, soldiers, lords and towns, in four languages.</summary>
public static class TextTable
{
    public static IReadOnlyDictionary<string, Phrase[]> Groups { get; } = Table.Read<Dictionary<string, string[][]>>("texts.json")
        .ToDictionary(group => group.Key, group => Array.ConvertAll(group.Value, ToPhrase));

    /// <summary>By their English form.</summary>
    public static IReadOnlyDictionary<string, Phrase> Names { get; } =
        Table.Read<string[][]>("names.json").Select(ToPhrase).ToDictionary(name => name.English);

    /// <summary>A name in a language; one that has no translation stays as it is.</summary>
    public static string Name(string english, int language) => Names.GetValueOrDefault(english)?.In(language) ?? english;

    static Phrase ToPhrase(string[] row) => row is [var english, var russian, var chinese, var japanese]
        ? new Phrase(english, russian, chinese, japanese)
        : throw new InvalidDataException($"The text \"{row.FirstOrDefault()}\" is not given in four languages.");
}
