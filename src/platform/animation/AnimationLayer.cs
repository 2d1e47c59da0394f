namespace Crownmarch.Platform.Animation;

/// <summary>A list of states in order of precedence, and the branch of the skeleton that they move.</summary>
/// <param name="Branch">The layer moves this bone and all that hangs on it.</param>
public sealed record AnimationLayer(int Branch, AnimationState[] States)
{
    internal AnimationState Choose(ParameterValues values)
    {
        foreach (var state in States)
            if (state.When?.Invoke(values) ?? true) return state;
        return States[^1];
    }
}
