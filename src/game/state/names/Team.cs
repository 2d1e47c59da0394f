namespace Crownmarch.Game.State;

/// <summary>The sides of a fight.</summary>
public static class Team
{
    public const int Bystander = -1;
    public const int Player = 0;
    public const int Enemy = 1;

    /// <summary>Brawlers, training opponents and riderless horses.</summary>
    public const int Third = 2;

    public static int EnemyOf(int team) => Math.Abs(team - 1);
}
