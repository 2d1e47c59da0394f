namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The actions behind a conversation's answers, and the nodes that they lead to.</summary>
public static class LordTalk
{
    // Actions.
    public const int Introduce = 1;
    public const int ClaimThrone = 2;
    public const int Confront = 3;

    // Nodes.
    public const int Stay = 0;
    public const int Introduced = 1;
    public const int AlreadyIntroduced = 2;
    public const int TooLittleFame = 6;
    public const int TooLittleRespect = 7;
    public const int Supports = 8;
    public const int Refuses = 9;
    public const int AlreadySupports = 10;
    public const int AlreadyKing = 11;
}
