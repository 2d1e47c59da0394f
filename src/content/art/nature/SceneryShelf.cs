namespace Crownmarch.Content.Art.Nature;

/// <summary>
/// Sceneries by number, each built when it is asked for. They take megabytes apiece, so only the one asked for last is sure to be kept.
/// </summary>
sealed class SceneryShelf(int count, Func<int, Countryside> plan)
{
    readonly WeakReference<Lazy<Scenery>?>[] built = [.. Enumerable.Range(0, count).Select(_ => new WeakReference<Lazy<Scenery>?>(null))];
    Lazy<Scenery>? latest;

    public Scenery this[int number] => Take(number).Value;

    Lazy<Scenery> Take(int number)
    {
        lock (built)
        {
            if (!built[number].TryGetTarget(out latest)) built[number].SetTarget(latest = new(() => new Scenery(plan(number))));
            return latest;
        }
    }
}
