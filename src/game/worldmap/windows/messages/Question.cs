namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>What a yes-or-no question is about, which tells its asker that the answer is his.</summary>
public static class Question
{
    public const int None = 0;
    public const int Oath = 1;
    public const int UseItem = 2;
    public const int ClaimThrone = 4;
    public const int Abdicate = 5;
}
