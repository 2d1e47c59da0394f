namespace Crownmarch.Game.State;

/// <summary>How a town fills its garrison.</summary>
public static class RecruitPolicy
{
    /// <summary>At no cost, but the king may not draw on it.</summary>
    public const int Free = 0;

    public const int Paid = 1;
    public const int None = 2;
}
