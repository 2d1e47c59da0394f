namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The texts of the message and question windows: the entries of the group <c>gwn_help</c>.</summary>
public static class HelpText
{
    public const int NoVolunteers = 0;
    public const int SwearOath = 1;
    public const int BreakOath = 2;
    public const int AlreadySworn = 3;
    public const int BattleWon = 4;
    public const int BattleLost = 5;
    public const int NoPossessions = 6;
    public const int NeedFame = 7;
    public const int NeedRespect = 8;
    public const int NeedThrone = 9;
    public const int ClaimThrone = 10;
    public const int Crowned = 11;
    public const int Abdicate = 12;
}
