using Crownmarch.Game.State;

namespace Crownmarch.Content.Tables;

/// <summary>The loading screen's tips.</summary>
public static class TipTable
{
    /// <summary>One row to a tip, with an entry for each language.</summary>
    static readonly string[][] Rows = Table.Read<string[][]>("tips.json");

    /// <summary>One list to a language.</summary>
    public static ClassString[] Build() =>
        [.. Enumerable.Range(0, Phrase.Languages).Select(language => new ClassString { text = [.. Rows.Select(row => row[language])] })];
}
