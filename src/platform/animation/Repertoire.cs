namespace Crownmarch.Platform.Animation;

/// <summary>
/// The rules that turn named parameters into movement. Declare the parameters, add the layers, then share it
/// between any number of puppets.
/// </summary>
public sealed class Repertoire(Skeleton skeleton)
{
    const int MostParameters = 64;

    readonly Dictionary<string, Parameter> parameters = [];
    readonly List<float> initialValues = [];
    readonly List<ActLayer> layers = [];

    // The names by index, for a look by reference first: the figures name their parameters with the same constants
    // many times a frame, and comparing references is much cheaper than hashing the text.
    readonly string[] names = new string[MostParameters];

    public Skeleton Skeleton { get; } = skeleton;
    public IReadOnlyList<ActLayer> Layers => layers;

    public IEnumerable<Clip> Clips =>
        layers.SelectMany(layer => layer.Acts).SelectMany(act => act.Clips.ToArray()).Distinct();

    public Parameter AddParameter(string name, float initialValue = 0)
    {
        ArgumentOutOfRangeException.ThrowIfEqual(parameters.Count, MostParameters);
        parameters.Add(name, new(initialValues.Count));
        names[initialValues.Count] = name;
        initialValues.Add(initialValue);
        return parameters[name];
    }

    /// <summary>Adds a layer that moves the whole skeleton.</summary>
    public Repertoire AddLayer(params Act[] acts) => AddLayer(Skeleton[0].Name, acts);

    /// <summary>Adds a layer that moves one bone and all that hangs on it, over the layers added before.</summary>
    public Repertoire AddLayer(string branch, params Act[] acts)
    {
        ArgumentOutOfRangeException.ThrowIfZero(acts.Length);
        layers.Add(new(Skeleton.IndexOf(branch), acts));
        return this;
    }

    internal Parameter Find(string name)
    {
        var declared = names.AsSpan(0, initialValues.Count);
        for (var i = 0; i < declared.Length; i++)
            if (ReferenceEquals(declared[i], name)) return new(i);

        return parameters.TryGetValue(name, out var parameter)
            ? parameter
            : throw new ArgumentException($"The repertoire has no parameter \"{name}\".", nameof(name));
    }

    internal ParameterValues NewValues() => new([.. initialValues]);
}
