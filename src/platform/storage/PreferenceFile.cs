using System.Text.Encodings.Web;
using System.Text.Json;

namespace Crownmarch.Platform.Storage;

/// <summary>The preferences on disk: one flat JSON object, replaced whole, with the last good one kept beside it.</summary>
sealed class PreferenceFile(string folder)
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    const string DraftEnding = ".new";
    const string NotAFile = "It is not a plain file.";

    readonly string path = Path.Combine(folder, "preferences.json");
    readonly string lastGoodPath = Path.Combine(folder, "preferences.last-good.json");

    // Files that made no sense and have not been set aside yet. Nothing is written while there is one.
    readonly List<string> damaged = [];

    // A file that is there but cannot be read, with the system's reason: writing would replace a save unseen, so nothing is.
    string? unreadable;
    byte[]? lastGood;

    /// <param name="recovered">The values came from the last good file, and the main one has to be written anew.</param>
    public Dictionary<string, StoredValue> Read(Action<StorageProblem> report, out bool recovered)
    {
        var main = ReadOne(path);
        var values = main ?? ReadOne(lastGoodPath);
        recovered = main is null && values is not null;
        if (unreadable is not null) report(new StorageProblem(StorageFault.Unreadable, path, recovered, unreadable));
        else if (damaged.Count > 0) ReportDamage(report, recovered);

        return values ?? [];
    }

    /// <summary>The task's result is what went wrong, or null.</summary>
    public Task<StorageProblem?> WriteInBackground(KeyValuePair<string, StoredValue>[] values) => Task.Factory.StartNew(
        () => Write(values), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    StorageProblem? Write(KeyValuePair<string, StoredValue>[] values)
    {
        if (unreadable is not null) return new StorageProblem(StorageFault.Unwritable, folder, Reason: unreadable);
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

    void ReportDamage(Action<StorageProblem> report, bool recovered)
    {
        try
        {
            report(new StorageProblem(StorageFault.Damaged, SetDamagedAside(), recovered));
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // A folder that may not be changed still holds a damaged file, and the player is told that it is damaged.
            report(new StorageProblem(StorageFault.DamagedKept, string.Join(", ", damaged), recovered, fault.Message));
        }
    }

    Dictionary<string, StoredValue>? ReadOne(string file)
    {
        byte[] contents;
        try
        {
            // A pipe in its place would hold the program, in a black window that no request to end could reach, until something
            // wrote to it: it is refused as a folder in its place is.
            if (Posix.IsStream(file)) throw new IOException(NotAFile);
            contents = File.ReadAllBytes(file);
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // An unreadable file or folder is not an empty one: the campaign may well be in there.
            unreadable ??= fault.Message;
            return null;
        }

        try
        {
            var values = Parse(contents);
            lastGood = contents;
            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            damaged.Add(file);
            return null;
        }
    }

    /// <summary>Removes the drafts of writes that a program which was killed never finished.</summary>
    /// <remarks>Only for the holder of the folder's lock: another program's draft may be a write under way.</remarks>
    public static void ClearDrafts(string folder)
    {
        var file = new PreferenceFile(folder);
        RemoveDraft(file.path + DraftEnding);
        RemoveDraft(file.lastGoodPath + DraftEnding);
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

    // Write, sync, rename, sync the folder: at any moment the file is either the old one or the new one, whole, and once this
    // returns the new one outlasts a power cut. A draft that could not be finished goes, so that a full disk is not left full.
    void Replace(string file, byte[] contents)
    {
        string draft = file + DraftEnding;
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, file, overwrite: true);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            RemoveDraft(draft);
            throw;
        }

        SyncFolder();
    }

    /// <summary>Removes a draft if it is there. One that cannot be removed is never read, so it does no harm but take room.</summary>
    static void RemoveDraft(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // A failed write is reported as failed all the same, and the next holder of the folder's lock tries again.
        }
    }

    /// <summary>Makes the rename itself durable. Only systems with folders that open as files allow it.</summary>
    void SyncFolder()
    {
        if (!Posix.Available) return;

        int handle = Posix.open(folder, Posix.ReadOnly);
        if (handle < 0) return;
        Posix.fsync(handle);
        Posix.close(handle);
    }

    static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
