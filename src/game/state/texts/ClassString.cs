namespace Crownmarch.Game.State;

/// <summary>The texts of one group in one language.</summary>
public sealed class ClassString
{
    public List<string> text = [];
}
