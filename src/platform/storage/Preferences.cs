namespace Crownmarch.Platform.Storage;

/// <summary>
/// Numbers and texts by key. A missing key, or a text where a number is asked for, reads as the fallback.
/// Changes reach the file between frames, in the background, so a save is never half a campaign and never a hitch.
/// </summary>
public sealed class Preferences
{
    const int RetryMilliseconds = 5000;

    readonly Dictionary<string, StoredValue> values;
    readonly PreferenceFile? file;
    readonly Queue<StorageProblem> problems = new();
    Task<StorageProblem?>? writing;
    bool changed;
    bool failing;
    long nextTry;

    /// <summary>A store that lives in memory only.</summary>
    public Preferences() => values = [];

    /// <summary>The store kept in a folder.</summary>
    public Preferences(string folder)
    {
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
        if (writing is null && Environment.TickCount64 >= nextTry) BeginWrite();
    }

    /// <summary>Writes the changes and waits for it, as the program must before it ends.</summary>
    public void FlushAndWait()
    {
        FinishWrite();
        BeginWrite();
        FinishWrite();
    }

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

    void FinishWrite()
    {
        if (writing is null) return;
        var problem = writing.Result;
        writing = null;
        if (problem is not null)
        {
            if (!failing) problems.Enqueue(problem);
            changed = true;
            nextTry = Environment.TickCount64 + RetryMilliseconds;
        }

        failing = problem is not null;
    }
}
