namespace Crownmarch.Game.Scene.Battle;

/// <summary>How a squad stands.</summary>
public static class SquadForm
{
    public const int Line = 0, Block = 1, Loose = 2;
}
