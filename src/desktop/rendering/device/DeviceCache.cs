namespace Crownmarch.Desktop.Rendering;

/// <summary>The device's copies of meshes or textures: made on first use, and released when they have not been used for a while.</summary>
public sealed class DeviceCache<TSource, TCopy>(Func<TSource, TCopy> make, int idleFrames)
    where TSource : notnull
    where TCopy : IDisposable
{
    readonly Dictionary<TSource, Entry> entries = [];
    int frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry)) entries[source] = entry = new Entry(make(source));
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastUsed <= idleFrames) continue;
            entry.Copy.Dispose();
            entries.Remove(source);
        }
    }

    public void Clear()
    {
        foreach (var entry in entries.Values) entry.Copy.Dispose();
        entries.Clear();
    }

    sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public int LastUsed { get; set; }
    }
}
