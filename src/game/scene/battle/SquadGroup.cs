namespace Crownmarch.Game.Scene.Battle;

/// <summary>Whom a squad is made of.</summary>
public static class SquadGroup
{
    public const int All = 0, Melee = 1, Archers = 2;
}
