/*
 * Names the entries through which the campaign, the options and the scenes pass values in
 * Preferences. Single values have constant keys, while methods build the keys of numbered things
 * from a place, slot, entity, stack or clan index. The Save flag decides whether sc_info reads the
 * stored sheet or starts afresh, and its Clamped and Valid helpers bring what they read into
 * range. A changed string no longer finds values stored under the old one, so the reader gets its
 * fallback.
 */
namespace Crownmarch.Game.State;

/// <summary>Every key of the preference store: the one saved campaign, the options and what scenes tell each other.</summary>
public static class SaveKeys
{
    // Flags and scene changes.
    public const string Save = "save";
    public const string SaveIndex = "save_index";
    public const string NewGame = "new_game";
    /// <summary>
    /// Level.LoadLevel writes this just before it loads the loading scene, so the number is in
    /// place when that scene starts.
    /// </summary>
    public const string LoadLevel = "LoadLevel";

    // The player.
    public const string Money = "money";
    /// <summary>
    /// Held as zero or a negative number: LoadSheet clamps it to at most 0.
    /// </summary>
    public const string Dept = "dept";
    public const string Health = "health";
    /// <summary>
    /// LoadSheet fills the sheet's health from this key, not from Health, and keeps it at 1 or
    /// more.
    /// </summary>
    public const string HealthMax = "health_max";
    public const string Experience = "experience";
    public const string ExperienceMax = "experience_max";
    public const string Level = "level";
    public const string Power = "power";
    public const string Accuracy = "accuracy";
    public const string Fame = "fame";
    public const string Respect = "respect";
    public const string Throne = "throne";
    public const string Score = "score";
    public const string InventoryMax = "inventory_max";

    /// <summary>
    /// Places run from 0 to max_inventory - 1. Load skips places without a valid item, so an item
    /// stored at place 5 behind an empty place 4 moves up in the list.
    /// </summary>
    public static string Inventory(int place) => $"inventory{place}";
    /// <summary>
    /// On loading, a stored item that does not fit the slot is ignored and the sheet keeps what it
    /// wore; ItemId.None is accepted and empties the slot.
    /// </summary>
    public static string Armor(int slot) => $"armor{slot}";

    // The world.
    public const string TimeHour = "time_hour";
    public const string TimeDay = "time_day";
    /// <summary>
    /// Goes with ClassTime.day1, which counts from 0, whereas the day of the month counts from 1.
    /// </summary>
    public const string TimeWeekday = "time_day1";
    public const string TimeMonth = "time_mounth";
    public const string TimeYear = "time_year";

    /// <summary>
    /// The unit in these keys is ClassGlobalMapUnit.index, so reordering the campaign's entities
    /// would hand one entity's saved state to another.
    /// </summary>
    public static string UnitX(int unit) => $"gu_pos_x{unit}";
    public static string UnitY(int unit) => $"gu_pos_y{unit}";
    public static string UnitZ(int unit) => $"gu_pos_z{unit}";
    public static string UnitClan(int unit) => $"gu_clan{unit}";
    public static string UnitKing(int unit) => $"gu_king{unit}";
    /// <summary>
    /// The number of stacks, not of soldiers; RestoreUnit reads at most MostStacks of them.
    /// </summary>
    public static string UnitStacks(int unit) => $"gu_count{unit}";
    public static string UnitRecruit(int unit) => $"gu_recruit{unit}";
    public static string UnitLordDeath(int unit) => $"gu_lord_death{unit}";
    /// <summary>
    /// The underscore keeps the indices apart: unit 1 with stack 12 gives 1_12 and unit 11 with
    /// stack 2 gives 11_2, where both would otherwise end in 112.
    /// </summary>
    public static string StackClan(int unit, int stack) => $"gu_unit_clan{unit}_{stack}";
    public static string StackType(int unit, int stack) => $"gu_unit_type{unit}_{stack}";
    /// <summary>
    /// Also marks that the stack exists: RestoreUnit stops at the first stack without this key,
    /// even if UnitStacks promises more.
    /// </summary>
    public static string StackCount(int unit, int stack) => $"gu_unit_count{unit}_{stack}";
    public static string StackExperience(int unit, int stack) => $"gu_unit_experience{unit}_{stack}";
    public static string Gate(int unit) => $"gu_gate{unit}";
    public static string Tower(int unit, int place) => $"gu_tower{unit}_{place}";
    /// <summary>
    /// Each direction has its own key, so (2, 5) and (5, 2) are read separately. LoadSave sets a
    /// clan's relation to itself to Union without reading it.
    /// </summary>
    public static string ClanRespect(int clan, int other) => $"clan_respect{clan}_{other}";

    // What the map remembers.
    public const string NotSellIndex = "not_sell_index";
    public const string FightScale = "fight_scale";
    public const string NearFight = "near_fight";

    public static string LordFame(int unit) => $"lord_fame{unit}";
    public static string LordThrone(int unit) => $"lord_throne{unit}";
    public static string StartLoss(int unit) => $"start_loss{unit}";

    // Options.
    public const string PlayerName = "player_name";
    public const string ClanName = "clan_name";
    public const string CameraDistance = "camera_distance";
    public const string Quality = "quality";
    public const string Grass = "grass";
    public const string Sensitivity = "sensitivity";
    public const string Volume = "volume";
    public const string MusicVolume = "music_volume";
    public const string TimeSpeed = "time_speed";
    /// <summary>
    /// StartMoney depends on the difficulty, so LoadSetting has to run before Load for this choice
    /// to affect the starting purse.
    /// </summary>
    public const string Difficulty = "difficulty";
    public const string Horses = "horses";
    public const string Shadow = "shadow";
    public const string Default = "default";
    public const string Language = "language";

    // How lively the town is. No window changes these.
    public const string MansTown = "mans_town";
    public const string Interior = "interior";
    public const string InteriorMans = "interior_mans";
    public const string RainParticles = "rain_particles";

    // Local scenes.
    public const string LocalHour = "time_x";
    public const string LocalMinute = "time_y";
    public const string LocalWeekday = "time_z";
    public const string Rain = "rain";
    public const string RainLength = "rain_wtm";
    public const string RainVolume = "rain_volume";
    public const string SpawnPoint = "spawn_point";
    public const string PlayerPoint = "player_point";
    public const string Help = "help";
    public const string HelpIndex = "help_index";
    public const string Aim = "aim";
    public const string Mobile = "mobile";
    /// <summary>
    /// A separate entry from InventoryMax, "inventory_max"; ForgetLastCampaign removes this one.
    /// </summary>
    public const string MaxInventory = "max_inventory";
    public const string Show = "show";
    public const string OpenLevel = "open_level";
    public const string Satiety = "satiety";
    public const string Stamina = "stamina";
    public const string HealthAdd = "health_add";
    public const string Medicament = "medicament";

    /// <summary>
    /// The leading 2 keeps these keys distinct from those of Inventory for the same place.
    /// </summary>
    public static string Chest(int place) => $"2inventory{place}";
}
