namespace Crownmarch.Game.State;

/// <summary>The spoils of a battle.</summary>
public sealed class ClassBooty
{
    /// <summary>The battle was won and the booty window is due.</summary>
    public bool active;

    public int money;
    public List<int> objects = [];
}
