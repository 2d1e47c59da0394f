namespace Crownmarch.Platform.Animation;

/// <summary>A list of acts in order of precedence, and the branch of the skeleton that they move.</summary>
/// <param name="Branch">The layer moves this bone and all that hangs on it.</param>
public sealed record ActLayer(int Branch, Act[] Acts)
{
    internal Act Choose(ParameterValues values)
    {
        foreach (var act in Acts)
            if (act.When?.Invoke(values) ?? true) return act;
        return Acts[^1];
    }
}
