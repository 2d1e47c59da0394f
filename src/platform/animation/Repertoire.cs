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

    public Skeleton Skeleton { get; } = skeleton;
    public IReadOnlyList<ActLayer> Layers => layers;

    public IEnumerable<Clip> Clips =>
        layers.SelectMany(layer => layer.Acts).SelectMany(act => act.Clips.ToArray()).Distinct();

    public Parameter AddParameter(string name, float initialValue = 0)
    {
        ArgumentOutOfRangeException.ThrowIfEqual(parameters.Count, MostParameters);
        parameters.Add(name, new(initialValues.Count));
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

    internal Parameter Find(string name) =>
        parameters.TryGetValue(name, out var parameter)
            ? parameter
            : throw new ArgumentException($"The repertoire has no parameter \"{name}\".", nameof(name));

    internal ParameterValues NewValues() => new([.. initialValues]);
}
