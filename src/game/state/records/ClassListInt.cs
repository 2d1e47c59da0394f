namespace Crownmarch.Game.State;

/// <summary>The item ids of one shop category.</summary>
public sealed class ClassListInt
{
    public List<int> value = [];
}
