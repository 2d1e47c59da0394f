namespace Crownmarch.Game.State;

/// <summary>The fame and respect that winning a battle earns.</summary>
public sealed class ClassFIInfo
{
    public int fame;
    public int respect;
    public int throne;
}
