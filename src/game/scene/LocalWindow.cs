/*
 * Gives each window of a local scene a fixed integer, from 0 for the level window up to 27 without
 * a gap, with one value below that range for no window and one above it for the size of the range.
 */
namespace Crownmarch.Game.Scene;

/// <summary>The numbers of a local scene's windows.</summary>
public static class LocalWindow
{
    /// <summary>
    /// Lies outside 0 to Count - 1, so it can't serve as an index and has to be tested for first.
    /// </summary>
    public const int None = -1;
    public const int LevelUp = 0;
    public const int Training = 1;
    public const int Entrance = 2;
    public const int Armourer = 3;
    public const int Shop = 4;
    public const int Inventory = 5;
    public const int Weaponsmith = 6;
    public const int Sale = 7;
    public const int Status = 8;
    public const int Home = 9;
    public const int Sleep = 10;
    public const int Sleeping = 11;
    public const int Chest = 12;
    public const int Bouts = 13;
    public const int BoutFighters = 14;
    public const int Bet = 15;
    public const int Meal = 16;
    public const int Doctor = 17;
    public const int Treatment = 18;
    public const int GoodsShop = 19;
    public const int GoodsMerchant = 20;
    public const int Menu = 21;
    public const int OpeningHours = 22;
    public const int Closed = 23;
    public const int Map = 24;
    public const int Backpack = 25;
    public const int FightResult = 26;
    public const int Survivors = 27;
    /// <summary>
    /// One more than the highest number, not a window itself: a window added at 28 would make this
    /// 29.
    /// </summary>
    public const int Count = 28;
}
