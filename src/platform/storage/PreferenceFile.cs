using System.Text.Encodings.Web;
using System.Text.Json;

namespace Crownmarch.Platform.Storage;

/// <summary>The preferences on disk: one flat JSON object, replaced whole, with the last good one kept beside it.</summary>
sealed class PreferenceFile(string folder)
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path = Path.Combine(folder, "preferences.json");
    readonly string lastGoodPath = Path.Combine(folder, "preferences.last-good.json");

    // Files that could neither be read nor set aside yet. Nothing is written while there is one.
    readonly List<string> damaged = [];
    byte[]? lastGood;

    /// <param name="recovered">The values came from the last good file, and the main one has to be written anew.</param>
    public Dictionary<string, StoredValue> Read(Action<StorageProblem> report, out bool recovered)
    {
        var main = ReadOne(path);
        var values = main ?? ReadOne(lastGoodPath);
        recovered = main is null && values is not null;
        if (damaged.Count == 0) return values ?? [];

        try
        {
            report(new StorageProblem(StorageFault.Damaged, SetDamagedAside(), recovered));
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            report(new StorageProblem(StorageFault.Unreadable, path, recovered, fault.Message));
        }

        return values ?? [];
    }

    /// <summary>The task's result is what went wrong, or null.</summary>
    public Task<StorageProblem?> WriteInBackground(KeyValuePair<string, StoredValue>[] values) => Task.Factory.StartNew(
        () => Write(values), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    StorageProblem? Write(KeyValuePair<string, StoredValue>[] values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            SetDamagedAside();
            byte[] contents = Format(values);
            Replace(lastGoodPath, lastGood ?? contents);
            Replace(path, contents);
            lastGood = contents;
            return null;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            return new StorageProblem(StorageFault.Unwritable, folder, Reason: fault.Message);
        }
    }

    Dictionary<string, StoredValue>? ReadOne(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            byte[] contents = File.ReadAllBytes(file);
            var values = Parse(contents);
            lastGood = contents;
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException || IsFileFault(fault))
        {
            damaged.Add(file);
            return null;
        }
    }

    /// <summary>Renames the damaged files, and gives their new names.</summary>
    string SetDamagedAside()
    {
        var names = new List<string>();
        foreach (string file in damaged.ToArray())
        {
            string aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
                .First(name => !File.Exists(name));
            if (File.Exists(file)) File.Move(file, aside);
            damaged.Remove(file);
            names.Add(aside);
        }

        return string.Join(", ", names);
    }

    static Dictionary<string, StoredValue> Parse(byte[] contents)
    {
        using var document = JsonDocument.Parse(new MemoryStream(contents));
        var values = new Dictionary<string, StoredValue>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                ? new StoredValue(0, entry.Value.GetString())
                : new StoredValue(Math.Clamp(entry.Value.GetDouble(), float.MinValue, float.MaxValue));
        }

        return values;
    }

    static byte[] Format(KeyValuePair<string, StoredValue>[] values)
    {
        using var contents = new MemoryStream();
        using (var json = new Utf8JsonWriter(contents, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value.Text is not null) json.WriteString(key, value.Text);
                else if (double.IsInteger(value.Number)) json.WriteNumber(key, value.Number);
                else json.WriteNumber(key, (float)value.Number);
            }

            json.WriteEndObject();
        }

        return contents.ToArray();
    }

    // Write, sync, rename: at any moment the file is either the old one or the new one, whole.
    static void Replace(string file, byte[] contents)
    {
        string draft = file + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, file, overwrite: true);
    }

    static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
