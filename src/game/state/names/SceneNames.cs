/*
 * Names that are handed to the scene loader, either directly or through Level.SceneOf, which maps
 * the fixed level numbers to them. The town and its venues go by position instead: Level.Venue(2)
 * is 22, and entry 2 of TownAndVenues is Training. Reordering that list would therefore send doors
 * to other scenes.
 */
namespace Crownmarch.Game.State;

/// <summary>The names of the game's scenes.</summary>
public static class SceneNames
{
    public const string Menu = "Menu";
    /// <summary>
    /// Level.LoadLevel always loads this one; the wanted level travels in SaveKeys.LoadLevel.
    /// </summary>
    public const string Loading = "Loading";
    public const string Map = "GlobalMap_0";
    public const string FieldBattle = "Fight_forest";
    public const string Siege = "Fight_castle_0";
    public const string TestFight = "TestFight";
    public const string Town = "Town";
    public const string Arena = "Arena";
    public const string Training = "Training";
    public const string Underground = "Underground";
    public const string Armorer = "Armorer";
    public const string Weaponsmith = "Weaponsmith";
    public const string Doctor = "Doctor";
    public const string FoodShop = "FoodShop";
    public const string Home = "Home";
    public const string Lumberjack = "Lumberjack";
    public const string Forest = "Forest";

    /// <summary>By the entrance number of the door that leads there.</summary>
    public static readonly IReadOnlyList<string> TownAndVenues =
        [Town, Arena, Training, Underground, Armorer, Weaponsmith, Doctor, FoodShop, Home, Lumberjack, Forest];
}
