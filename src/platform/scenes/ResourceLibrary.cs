using System.Collections.Concurrent;

namespace Crownmarch.Platform.Scenes;

/// <summary>Templates, textures and the like by name. Each is made on first use and kept; engines may share one library.</summary>
public sealed class ResourceLibrary
{
    readonly ConcurrentDictionary<string, Lazy<object>> resources = new();

    public IEnumerable<string> Names => resources.Keys.Order(StringComparer.Ordinal);

    public void Add<T>(string name, Func<T> make) where T : class
    {
        if (!resources.TryAdd(name, new Lazy<object>(make)))
            throw new ArgumentException($"There is already a resource \"{name}\".", nameof(name));
    }

    public bool Has(string name) => resources.ContainsKey(name);

    /// <summary>The resource, or null when there is none of that name and kind.</summary>
    public T? Find<T>(string name) where T : class => resources.TryGetValue(name, out var resource) ? resource.Value as T : null;

    public T Require<T>(string name) where T : class =>
        Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{name}\".");
}
