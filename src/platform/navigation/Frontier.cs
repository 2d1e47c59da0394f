using System.Runtime.CompilerServices;

namespace Crownmarch.Platform.Navigation;

/// <summary>
/// The patches that a search has yet to go on from, the one of least estimate first: a heap in which each entry has four
/// below it. Many patches share an estimate, wherever the string runs straight on to the goal through all of them, and which
/// of those comes out first settles the way found; so the entries move exactly as in the framework's own priority queue,
/// which the ways were first found with, and only the least of four is picked without branches. Estimates are never NaN.
/// </summary>
sealed class Frontier
{
    /// <summary>An estimate beside its patch, so that moving an entry moves one word, and the four under one lie side by side.</summary>
    struct Entry
    {
        public float Estimate;
        public int Patch;
    }

    Entry[] entries = new Entry[256];
    int count;

    public void Clear() => count = 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Enqueue(int patch, float estimate)
    {
        if (count == entries.Length) Array.Resize(ref entries, count * 2);
        var heap = entries;
        int at = count++;
        while (at > 0)
        {
            int above = (at - 1) >> 2;
            var parent = heap[above];
            if (!(estimate < parent.Estimate)) break;
            heap[at] = parent;
            at = above;
        }

        heap[at] = new Entry { Estimate = estimate, Patch = patch };
    }

    public bool TryDequeue(out int patch)
    {
        if (count == 0)
        {
            patch = default;
            return false;
        }

        patch = entries[0].Patch;
        if (--count > 0) SinkFromTop(entries[count]);
        return true;
    }

    /// <summary>Puts an entry on top and lets it sink below each least one of the four under it that is less than it.</summary>
    void SinkFromTop(Entry entry)
    {
        var heap = entries;
        int at = 0, count = this.count;
        float estimate = entry.Estimate;
        for (int first = 1; first < count; first = (at << 2) + 1)
        {
            int least;
            float leastEstimate;
            if (first + 3 < count)
            {
                // The first of the least, of each pair and then of the two pairs, an equal one never taking the place of the one before;
                // without branches, since which of four is least is a guess that the processor gets wrong half the time.
                float a = heap[first].Estimate, b = heap[first + 1].Estimate, c = heap[first + 2].Estimate, d = heap[first + 3].Estimate;
                int low = first + (b < a ? 1 : 0), high = first + 2 + (d < c ? 1 : 0);
                float lowEstimate = Math.Min(a, b), highEstimate = Math.Min(c, d);
                least = low + ((high - low) & -(highEstimate < lowEstimate ? 1 : 0));
                leastEstimate = Math.Min(lowEstimate, highEstimate);
            }
            else
            {
                least = first;
                leastEstimate = heap[first].Estimate;
                for (int i = first + 1; i < count; i++)
                    if (heap[i].Estimate < leastEstimate) (least, leastEstimate) = (i, heap[i].Estimate);
            }

            if (estimate <= leastEstimate) break;
            heap[at] = heap[least];
            at = least;
        }

        heap[at] = entry;
    }
}
