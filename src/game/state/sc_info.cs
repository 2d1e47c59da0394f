namespace Crownmarch.Game.State;

/// <summary>
/// The campaign: the world's tables and the player's sheet, purse and bag. Every scene has its own, on the object
/// "Info", which picks up the stored campaign as it is created.
/// </summary>
public sealed partial class sc_info : Behaviour
{
    public const int MaxDifficulty = 4;
    public const int MaxLevel = 25;
    public const int MaxHealth = 1000;
    public const int MaxSkill = 100;

    /// <summary>The top of fame, respect and the right to the throne.</summary>
    public const int MaxStanding = 1000;

    /// <summary>The health that one level or one skill point brings.</summary>
    public const int HealthStep = 10;

    const int PointsPerLevel = 9;
    const int PointsOfLastStep = 6;
    const float ExperienceGrowth = 1.2f;
    const int MoneyPerDifficulty = 5000;

    public int max_inventory = 100;
    public int money = 500;

    /// <summary>The player's debt: zero or below.</summary>
    public int dept;

    public int fame;
    public int respect;
    public int throne;
    public int difficulty;
    public int experience;
    public int experience_max = 100;

    /// <summary>A level was gained and its points wait to be spent.</summary>
    public bool add_level;

    /// <summary>The map bag: item ids in order of arrival.</summary>
    public readonly List<int> inventory = [];

    /// <summary>Makes the text table in a scene that has none.</summary>
    public Template? language;

    /// <summary>The clans that get a clan AI.</summary>
    public int[] clans = [];

    /// <summary>The clans that a king can declare war on or make peace with.</summary>
    public int[] all_clans = [];

    // The parts that figures are assembled from.
    public Template?[] head = [];
    public Template?[] hand = [];
    public Template?[] hair = [];

    /// <summary>The item table, by item id.</summary>
    public ClassObject[] objects = [];

    /// <summary>The attack clips on foot, by <see cref="WeaponKind"/>.</summary>
    public ClassInt[] weapon_anim = [];

    /// <summary>The attack clip on horseback, by <see cref="WeaponKind"/>.</summary>
    public int[] weapon_horse_anim = [];

    public List<ClassClan> clan = [];

    /// <summary>Every army and town. Only the map's campaign has any.</summary>
    public List<ClassGlobalMapUnit> global_unit = [];

    /// <summary>The map object of each entry of <see cref="global_unit"/>.</summary>
    public readonly List<SceneObject> global_unit_transform = [];

    /// <summary>The clan in whose lands a new campaign starts.</summary>
    public int player_home;

    /// <summary>The map controller; none in a local scene.</summary>
    public ICampaignMap? script_global_game;

    /// <summary>The player's character sheet.</summary>
    public ClassGlobalUnit Sheet => clan[ClanId.Player].units[0];

    public bool BagIsFull => inventory.Count >= max_inventory;

    public static int StartMoney(int difficulty) => (MaxDifficulty + 1 - difficulty) * MoneyPerDifficulty;

    public ClassGlobalUnit UnitType(ClassGlobalTypeUnit stack) => clan[stack.clan].units[stack.type];

    protected override void OnCreate()
    {
        script_global_game ??= Scene.Find<ICampaignMap>(ObjectNames.GlobalGame);
        if (language != null && Scene.Find(ObjectNames.Language) == null) Scene.Spawn(language).Name = ObjectNames.Language;

        FirstRun.Seed(Preferences);
        Load();
        LoadSave();
        LoadSetting();
    }

    public void CreateGlobalUnits() => Map.BuildWorld();

    ICampaignMap Map => script_global_game ?? throw new InvalidOperationException("Only the campaign map has a world to build or save.");

    /// <summary>Adds to the purse or takes from it. What cannot be paid becomes debt.</summary>
    /// <remarks>
    /// The purse reaches the store with the rest of the campaign, in <see cref="SavePlayer"/>, and not at once: stored on its
    /// own, it went to the disk ahead of what it paid for or came from (the goods, the soldiers, the booty, the week that
    /// turned), so a program that ended before the next save came back with the money spent and nothing to show for it, or
    /// with the wages to pay again.
    /// </remarks>
    public void AddMoney(int amount)
    {
        var balance = (long)money + amount;
        money = (int)Math.Clamp(balance, 0, int.MaxValue);
        if (balance < 0) dept = (int)Math.Max(dept + balance, int.MinValue);
    }

    /// <summary>Pays as much of the debt as the purse covers.</summary>
    public void PayDept()
    {
        if (money <= 0 || dept == 0) return;

        var balance = money + dept;
        money = Math.Max(balance, 0);
        dept = Math.Min(balance, 0);
    }

    /// <summary>Puts an item in the bag. The caller has checked <see cref="BagIsFull"/>.</summary>
    public void AddInventory(int item) => inventory.Add(item);

    /// <summary>Gains at most one level; a larger remainder waits for the next call.</summary>
    public void AddExperience(int amount)
    {
        if (Sheet.level >= MaxLevel) return;

        experience += amount;
        if (experience < experience_max) return;

        experience -= experience_max;
        experience_max = (int)(experience_max * ExperienceGrowth);
        AddLevel();
        if (Sheet.level >= MaxLevel) experience = experience_max;
    }

    public void AddLevel()
    {
        var sheet = Sheet;
        sheet.level++;

        var points = sheet.level switch
        {
            < MaxLevel - 1 => PointsPerLevel,
            MaxLevel - 1 => PointsOfLastStep,
            _ => 0,
        };
        Preferences.Set(SaveKeys.Score, Preferences.Int(SaveKeys.Score) + points);

        if (sheet.health < MaxHealth) sheet.health += HealthStep;
        if (sheet.power < MaxSkill) sheet.power++;
        if (sheet.accuracy < MaxSkill) sheet.accuracy++;
        add_level = true;
    }

    /// <summary>The protection of a unit's helmet, armour and boots; with <paramref name="weapon"/>, the main value of all it carries.</summary>
    public int CalculateArmor(ClassGlobalUnit unit, bool weapon)
    {
        float total = 0;
        for (var slot = 0; slot < unit.armor.Length && (weapon || slot <= Slot.Boots); slot++)
            total += objects[unit.Worn(slot)].info[0];
        return (int)total;
    }
}
