namespace Crownmarch.Platform.Storage;

/// <summary>
/// Numbers and texts by key. A missing key, or a text where a number is asked for, reads as the fallback.
/// Changes reach the file between frames, in the background, so a save is never half a campaign and never a hitch.
/// </summary>
public sealed class Preferences
{
    const int RetryMilliseconds = 5000;

    /// <summary>A write that keeps failing is told again after this long, so that the player cannot forget it.</summary>
    const int RetellMilliseconds = 60_000;

    readonly Dictionary<string, StoredValue> values;
    readonly PreferenceFile? file;
    readonly Queue<StorageProblem> problems = new();
    readonly TimeProvider time = TimeProvider.System;
    Task<StorageProblem?>? writing;
    bool changed;
    long nextTry;
    long nextTelling;

    /// <summary>A store that lives in memory only.</summary>
    public Preferences() => values = [];

    /// <summary>The store kept in a folder.</summary>
    /// <param name="time">What spaces out the tries of a write that fails, and the telling of it.</param>
    public Preferences(string folder, TimeProvider? time = null)
    {
        this.time = time ?? TimeProvider.System;
        file = new PreferenceFile(folder);
        values = file.Read(problems.Enqueue, out changed);
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int Int(string key, int fallback = 0) => Number(key) is { } number ? int.CreateSaturating(number) : fallback;

    public float Float(string key, float fallback = 0) => Number(key) is { } number && float.IsFinite((float)number) ? (float)number : fallback;

    public string Text(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void Set(string key, int value) => Store(key, new StoredValue(value));

    public void Set(string key, float value) => Store(key, new StoredValue(float.IsFinite(value) ? value : 0));

    public void Set(string key, string value) => Store(key, new StoredValue(0, value));

    public void Remove(string key) => changed |= values.Remove(key);

    /// <summary>A store in memory with the same contents.</summary>
    public Preferences Copy()
    {
        var copy = new Preferences();
        foreach (var (key, value) in values) copy.values[key] = value;
        return copy;
    }

    /// <summary>The next thing that the player should be told about the file, or null.</summary>
    public StorageProblem? TakeProblem() => problems.TryDequeue(out var problem) ? problem : null;

    /// <summary>Starts writing the changes, unless a write is under way or has only just failed.</summary>
    public void Flush()
    {
        if (writing is { IsCompleted: true }) FinishWrite();
        if (writing is null && Milliseconds >= nextTry) BeginWrite();
    }

    /// <summary>Writes the changes and waits for it, as the program must before it ends.</summary>
    /// <returns>Why the changes could not be written, or null. It is not kept to be taken, since the program ends.</returns>
    public StorageProblem? FlushAndWait()
    {
        FinishWrite();
        BeginWrite();
        return FinishWrite(told: false);
    }

    long Milliseconds => (long)(time.GetTimestamp() * 1000.0 / time.TimestampFrequency);

    double? Number(string key) => values.TryGetValue(key, out var value) && value.Text is null ? value.Number : null;

    void Store(string key, StoredValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        changed = true;
    }

    void BeginWrite()
    {
        if (!changed || file is null) return;
        changed = false;
        writing = file.WriteInBackground(values.ToArray());
    }

    StorageProblem? FinishWrite(bool told = true)
    {
        if (writing is null) return null;
        var problem = writing.Result;
        writing = null;
        if (problem is null)
        {
            nextTelling = 0;
            return null;
        }

        long now = Milliseconds;
        if (told && now >= nextTelling)
        {
            problems.Enqueue(problem);
            nextTelling = now + RetellMilliseconds;
        }

        changed = true;
        nextTry = now + RetryMilliseconds;
        return problem;
    }
}
