namespace Crownmarch.Game.Scene.Battle;

/// <summary>The commands that a squad can be given.</summary>
public static class SquadOrder
{
    public const int Hold = 0, Attack = 1, Follow = 2, Advance = 3;
}
