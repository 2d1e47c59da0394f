namespace Crownmarch.Game.Venues;

/// <summary>The texts of the message box: the entries of the group <c>helpbox</c>.</summary>
public static class LocalMessage
{
    public const int NoMoney = 0;
    public const int BagFull = 1;
    public const int ChestFull = 2;
}
