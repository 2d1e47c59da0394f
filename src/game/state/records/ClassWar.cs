namespace Crownmarch.Game.State;

/// <summary>Two clans that are to be put at war.</summary>
public sealed class ClassWar
{
    public int clan_0;
    public int clan_1;
}
