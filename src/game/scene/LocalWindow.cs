namespace Crownmarch.Game.Scene;

/// <summary>The numbers of a local scene's windows.</summary>
public static class LocalWindow
{
    public const int LevelUp = 0;
    public const int FightResult = 26;
}
