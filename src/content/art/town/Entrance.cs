namespace Crownmarch.Content.Art.Town;

/// <summary>The numbers of the town's doors, which are also those of the venues behind them.</summary>
public static class Entrance
{
    /// <summary>As a door, the town gate; as a venue, the streets.</summary>
    public const int Town = 0;

    public const int Arena = 1;
    public const int Training = 2;
    public const int Underground = 3;
    public const int Armorer = 4;
    public const int Weaponsmith = 5;
    public const int Doctor = 6;
    public const int FoodShop = 7;
    public const int Home = 8;
    public const int Lumberjack = 9;
    public const int Forest = 10;
    public const int Count = 11;
}
