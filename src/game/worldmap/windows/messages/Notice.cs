namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The texts of the small notice over a window: the entries of the group <c>gwn_help_simple</c>.</summary>
public static class Notice
{
    public const int NoMoney = 0;
    public const int CannotTakeSoldiers = 1;
    public const int BagFull = 2;
}
