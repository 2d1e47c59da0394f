/*
 * Numbers the map's windows from 0 to 39. The same number is passed to script_windows.Open and
 * used as an index into script_windows.window, where gwn_king, for one, fetches a window to set it
 * up before opening it. A number must therefore agree with the place of its window in that array,
 * and the two can only change together.
 */
namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The numbers of the map's windows.</summary>
public static class MapWindow
{
    /// <summary>
    /// Lies below the first real number, so it must not be used as an index.
    /// </summary>
    public const int None = -1;
    public const int Menu = 0;
    public const int Overview = 1;
    public const int Squad = 2;
    public const int Clans = 3;
    public const int UnitInfo = 4;
    public const int Fight = 5;
    public const int AutoFight = 6;
    public const int ManyUnits = 7;
    public const int Town = 8;
    public const int Question = 9;
    public const int OwnTown = 10;
    public const int Garrison = 11;
    public const int Message = 12;
    public const int FightSettings = 13;
    public const int Booty = 14;
    public const int Inventory = 15;
    public const int Market = 16;
    public const int Armourer = 17;
    public const int Shop = 18;
    public const int Weaponsmith = 19;
    public const int Sale = 20;
    public const int CapturedTown = 21;
    public const int WarNews = 22;
    public const int Profit = 23;
    public const int LevelUp = 24;
    public const int Mail = 25;
    public const int OwnLord = 26;
    public const int NewGame = 27;
    public const int BesiegedTown = 28;
    public const int King = 29;
    public const int Army = 30;
    public const int WarOrPeace = 31;
    public const int WarOrPeaceTerms = 32;
    public const int TownControl = 33;
    public const int SiegeWorkshop = 34;
    public const int PlainShop = 35;
    public const int PlayerMenu = 36;
    public const int Stable = 37;
    public const int ForeignLord = 38;

    /// <summary>The player's standing. The market's five branches took the last free numbers below it.</summary>
    public const int Status = 39;

    /// <summary>
    /// One more than the highest number, 39, so a window added as 40 raises this to 41.
    /// </summary>
    public const int Count = 40;
}
