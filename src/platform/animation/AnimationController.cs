namespace Crownmarch.Platform.Animation;

/// <summary>
/// The rules that turn named parameters into movement. Declare the parameters, add the layers, then share it
/// between any number of animators.
/// </summary>
public sealed class AnimationController(Skeleton skeleton)
{
    const int MostParameters = 64;

    readonly Dictionary<string, AnimationParameter> parameters = [];
    readonly List<float> initialValues = [];
    readonly List<AnimationLayer> layers = [];

    public Skeleton Skeleton { get; } = skeleton;
    public IReadOnlyList<AnimationLayer> Layers => layers;

    public IEnumerable<AnimationClip> Clips =>
        layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips.ToArray()).Distinct();

    public AnimationParameter AddParameter(string name, float initialValue = 0)
    {
        ArgumentOutOfRangeException.ThrowIfEqual(parameters.Count, MostParameters);
        parameters.Add(name, new(initialValues.Count));
        initialValues.Add(initialValue);
        return parameters[name];
    }

    /// <summary>Adds a layer that moves the whole skeleton.</summary>
    public AnimationController AddLayer(params AnimationState[] states) => AddLayer(Skeleton[0].Name, states);

    /// <summary>Adds a layer that moves one bone and all that hangs on it, over the layers added before.</summary>
    public AnimationController AddLayer(string branch, params AnimationState[] states)
    {
        ArgumentOutOfRangeException.ThrowIfZero(states.Length);
        layers.Add(new(Skeleton.IndexOf(branch), states));
        return this;
    }

    internal AnimationParameter Parameter(string name) =>
        parameters.TryGetValue(name, out var parameter)
            ? parameter
            : throw new ArgumentException($"The animation controller has no parameter \"{name}\".", nameof(name));

    internal ParameterValues NewValues() => new([.. initialValues]);
}
