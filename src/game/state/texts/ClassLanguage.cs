namespace Crownmarch.Game.State;

/// <summary>A group of the text table. Indexing it gives an entry in the table's current language.</summary>
public sealed class ClassLanguage
{
    readonly sc_language table;

    /// <summary>The group's texts, by language.</summary>
    public readonly List<ClassString> language = [];

    public ClassLanguage(sc_language table, Phrase[] entries)
    {
        this.table = table;
        for (var i = 0; i < Phrase.Languages; i++)
            language.Add(new ClassString { text = [.. entries.Select(entry => entry.In(i))] });
    }

    public int Count => language[0].text.Count;

    public string this[int entry] => language[table.language].text[entry];
}
