namespace Crownmarch.Platform.Navigation;

/// <summary>
/// The patches that a search has yet to go on from, the one of least estimate first: a heap in which each entry has four
/// below it. Many patches share an estimate, wherever the string runs straight on to the goal through all of them, and which
/// of those comes out first settles the way found; so the entries move exactly as in the framework's own priority queue,
/// which the ways were first found with, and only the least of four is picked without branches. Estimates are never NaN.
/// </summary>
sealed class Frontier
{
    int[] patches = new int[256];
    float[] estimates = new float[256];
    int count;

    public void Clear() => count = 0;

    public void Enqueue(int patch, float estimate)
    {
        if (count == patches.Length)
        {
            Array.Resize(ref patches, count * 2);
            Array.Resize(ref estimates, count * 2);
        }

        int at = count++;
        while (at > 0)
        {
            int above = (at - 1) >> 2;
            if (!(estimate < estimates[above])) break;
            (patches[at], estimates[at]) = (patches[above], estimates[above]);
            at = above;
        }

        (patches[at], estimates[at]) = (patch, estimate);
    }

    public bool TryDequeue(out int patch)
    {
        if (count == 0)
        {
            patch = default;
            return false;
        }

        patch = patches[0];
        if (--count > 0) SinkFromTop(patches[count], estimates[count]);
        return true;
    }

    /// <summary>Puts an entry on top and lets it sink below each least one of the four under it that is less than it.</summary>
    void SinkFromTop(int patch, float estimate)
    {
        int at = 0;
        for (int first = 1; first < count; first = (at << 2) + 1)
        {
            int least;
            if (first + 3 < count)
            {
                // The first of the least, of each pair and then of the two pairs, an equal one never taking the place of the one before;
                // without branches, since which of four is least is a guess that the processor gets wrong half the time.
                float a = estimates[first], b = estimates[first + 1], c = estimates[first + 2], d = estimates[first + 3];
                int low = first + (b < a ? 1 : 0), high = first + 2 + (d < c ? 1 : 0);
                float lowEstimate = Math.Min(a, b), highEstimate = Math.Min(c, d);
                least = low + ((high - low) & -(highEstimate < lowEstimate ? 1 : 0));
            }
            else
            {
                least = first;
                for (int i = first + 1; i < count; i++)
                    if (estimates[i] < estimates[least]) least = i;
            }

            if (estimate <= estimates[least]) break;
            (patches[at], estimates[at]) = (patches[least], estimates[least]);
            at = least;
        }

        (patches[at], estimates[at]) = (patch, estimate);
    }
}
