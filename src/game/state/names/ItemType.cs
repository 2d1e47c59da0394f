namespace Crownmarch.Game.State;

/// <summary>What an item is. The types of equipment are also the numbers of their <see cref="Slot"/>.</summary>
public static class ItemType
{
    public const int Helmet = 0;
    public const int Body = 1;
    public const int Boots = 2;
    public const int Shield = 3;
    public const int Weapon = 4;
    public const int Bow = 5;
    public const int Horse = 6;

    /// <summary>The town's shops, which sell no mounts, use their number for food.</summary>
    public const int Food = Horse;

    public const int Medicine = 7;

    /// <summary>Good for nothing but selling.</summary>
    public const int Goods = 8;

    public const int SiegeMachine = 10;
}
