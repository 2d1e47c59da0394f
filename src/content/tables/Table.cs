/*
 * Turns a JSON file embedded in this assembly into typed rows, and throws if there is no such
 * resource or it holds only null.
 */
using System.Text.Json;

namespace Crownmarch.Content.Tables;

/// <summary>Reads the JSON tables that are built into the program.</summary>
public static class Table
{
    /// <summary>
    /// A property that the row type lacks raises an exception, so a misspelt name cannot pass
    /// unnoticed.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    public static T Read<T>(string file)
    {
        using var stream = typeof(Table).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException($"There is no table \"{file}\".");
        return JsonSerializer.Deserialize<T>(stream, Options) ?? throw new InvalidDataException($"The table \"{file}\" is empty.");
    }
}
