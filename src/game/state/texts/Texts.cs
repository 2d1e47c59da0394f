/*
 * Gives names to the numbers by which text entries are looked up, and ties each number to the
 * English text expected there. A constant is the zero-based place of an entry in its group:
 * ClassLanguage uses it as the index into the list of the current language, and the quoted string
 * plays no part in that lookup. SaysAttribute and TextGroupAttribute carry the string and the
 * group's name as metadata for the check against the table. LocalMessage and LocalQuestion follow
 * the same scheme outside Texts.
 */
namespace Crownmarch.Game.State;

/// <summary>
/// The entries of the text groups that the code reads by name: <c>language.gwn_other[Texts.GwnOther.TakeAll]</c>. One class a
/// group, named after it; each entry says its English text. The content's build holds every entry here against texts.json, so
/// an entry that is removed, moved or reworded in the table fails the build until its name here is mended too. A loop over a
/// whole group, or an entry chosen by a number kept in a record (a door's <c>entrance_num</c>, an item's <c>name_index</c>),
/// needs no name.
/// </summary>
public static class Texts
{
    /// <summary>
    /// The numbers are places in the table, not a running count of the constants: 0, 2 and 3 have
    /// no name here, and closing such a gap would point the later names at other texts. The
    /// constants are plain ints, so the compiler also accepts one from the wrong class; Give is 13
    /// here but 11 in GwnOther.
    /// </summary>
    [TextGroup("other")]
    public static class Other
    {
        [Says("Installment")] public const int Installment = 1;
        [Says("price")] public const int Price = 4;
        [Says("Buy")] public const int Buy = 5;
        [Says("Say")] public const int Say = 6;
        [Says("Sell")] public const int Sell = 7;
        [Says("selling price")] public const int SellingPrice = 8;
        /// <summary>
        /// ItemText.ItemName returns this entry for ItemId.None, which it tests before it reads the
        /// item table.
        /// </summary>
        [Says("not chosen")] public const int NotChosen = 9;
        [Says("To do business")] public const int DoBusiness = 10;
        [Says("Wake up")] public const int WakeUp = 11;
        [Says("Take")] public const int Take = 12;
        [Says("To give")] public const int Give = 13;
        [Says("inventory")] public const int Inventory = 14;
        /// <summary>
        /// The first letter of this text is Cyrillic, not the Latin c that it resembles. Typing the
        /// word anew would make a different string for an exact comparison.
        /// </summary>
        [Says("сhest")] public const int Chest = 15;
        [Says("profit")] public const int Profit = 16;
        [Says("Saving")] public const int Saving = 17;
        [Says("bet")] public const int Bet = 18;
        [Says("order")] public const int Order = 19;
    }

    /// <summary>
    /// Some texts occur both here and in Other, such as Take and To give. They are entries of
    /// separate groups, so the class of the constant must match the group that is indexed.
    /// </summary>
    [TextGroup("gwn_other")]
    public static class GwnOther
    {
        [Says("In what place you appear")] public const int WhereYouAppear = 0;
        [Says("Recruit")] public const int Recruit = 1;
        [Says("Upgrade")] public const int Upgrade = 2;
        [Says("Go")] public const int Go = 6;
        [Says("Fight")] public const int Fight = 7;
        [Says("Auto fight")] public const int AutoFight = 8;
        [Says("your loss")] public const int OwnLoss = 9;
        [Says("enemy loss")] public const int EnemyLoss = 10;
        [Says("To give")] public const int Give = 11;
        [Says("Take")] public const int Take = 12;
        [Says("All")] public const int All = 13;
        [Says("Take all")] public const int TakeAll = 14;
        [Says("Sell all")] public const int SellAll = 15;
        [Says("Mode of sale")] public const int ModeOfSale = 16;
        [Says("You captured the city")] public const int CapturedTheCity = 17;
        [Says("Next")] public const int Next = 18;
        [Says("VICTORY")] public const int Victory = 19;
        /// <summary>
        /// A constant's name may differ from its text, as here; it is the quoted string that has to
        /// match the table.
        /// </summary>
        [Says("LOSE")] public const int Defeat = 20;
        [Says("Next fight")] public const int NextFight = 21;
        [Says("Infighting")] public const int Infighting = 22;
        [Says("Castle where you are in the siege.")] public const int BesiegedWithYou = 23;
        [Says("Defend")] public const int Defend = 24;
        [Says("You will have to pay.")] public const int YouWillPay = 25;
        [Says("It is already purchased.")] public const int AlreadyPurchased = 26;
        [Says("Difficulty")] public const int Difficulty = 27;
    }

    [TextGroup("global_menu")]
    public static class GlobalMenu
    {
        [Says("Menu")] public const int Menu = 0;
        [Says("Map")] public const int Map = 1;
        [Says("Squad")] public const int Squad = 2;
        [Says("Clans")] public const int Clans = 3;
        [Says("Invent")] public const int Bag = 6;
    }

    [TextGroup("menu_button")]
    public static class MenuButton
    {
        [Says("Yes")] public const int Yes = 0;
        [Says("No")] public const int No = 1;
        [Says("Back")] public const int Back = 2;
    }

    [TextGroup("menu")]
    public static class Menu
    {
        [Says("New game")] public const int NewGame = 0;
        [Says("Options")] public const int Options = 3;
    }

    /// <summary>
    /// The three named entries stand at 2, 11 and 14 of the group, so a text inserted at the front
    /// of the table's group moves all of them by one.
    /// </summary>
    [TextGroup("menu_options")]
    public static class MenuOptions
    {
        [Says("Default")] public const int Default = 2;
        [Says("Battle size")] public const int BattleSize = 11;
        [Says("Shadows")] public const int Shadows = 14;
    }

    /// <summary>
    /// The bars' names take places 2 to 5, so Health + 2 is accuracy. Code that counts on from
    /// Health depends on that order in the table, which the one named constant does not fix by
    /// itself.
    /// </summary>
    [TextGroup("window_level")]
    public static class WindowLevel
    {
        [Says("level")] public const int Level = 0;
        [Says("score")] public const int Score = 1;

        /// <summary>The first of the bars' names: health, power, accuracy and defence follow it.</summary>
        [Says("health")] public const int Health = 2;
    }

    /// <summary>
    /// Sword is 3 and Level is 7, so the weapons' names have places 3 to 6. One more entry put into
    /// that run would move Level to 8.
    /// </summary>
    [TextGroup("window_training")]
    public static class WindowTraining
    {
        [Says("Fight")] public const int Fight = 0;
        [Says("weapon")] public const int Weapon = 1;
        [Says("enemy level")] public const int EnemyLevel = 2;

        /// <summary>The first of the weapons' names, in the order of the window's buttons.</summary>
        [Says("sword")] public const int Sword = 3;
        [Says("level")] public const int Level = 7;
    }

    /// <summary>
    /// ItemText imports these names with using static and pairs each caption with a place in an
    /// item's info. A number changed here changes the caption that Describe prints, not the value
    /// beside it.
    /// </summary>
    [TextGroup("object_info")]
    public static class ObjectInfo
    {
        [Says("Defence")] public const int Defence = 0;
        [Says("Damage")] public const int Damage = 1;
        [Says("Length")] public const int Length = 2;
        [Says("Strength")] public const int Strength = 3;
        [Says("Scale")] public const int Scale = 4;
        [Says("One-handed")] public const int OneHanded = 5;
        [Says("Two-handed")] public const int TwoHanded = 6;
        [Says("Calories")] public const int Calories = 7;
        [Says("Restores health")] public const int Restores = 8;
        [Says("instantly")] public const int Instantly = 9;
        [Says("gradually")] public const int Gradually = 10;
        [Says("Speed")] public const int Speed = 11;
        [Says("Mobility")] public const int Mobility = 12;
    }

    [TextGroup("entrance")]
    public static class Entrance
    {
        /// <summary>Both the town's way out and a battle's button that leaves it.</summary>
        [Says("Exit")] public const int Exit = 0;
    }

    [TextGroup("inventory")]
    public static class Inventory
    {
        [Says("take")] public const int Take = 0;
        [Says("to remove")] public const int Remove = 1;
        [Says("throw")] public const int Throw = 2;
    }

    [TextGroup("home")]
    public static class Home
    {
        [Says("Sleep")] public const int Sleep = 0;
        [Says("Chest")] public const int Chest = 1;
        [Says("Buy backpack")] public const int BuyBackpack = 2;
    }

    /// <summary>
    /// C# does not let a member bear the name of its enclosing type, so the text Fight is named
    /// Bout here, just as the text Health is named Label in the class Health.
    /// </summary>
    [TextGroup("fight")]
    public static class Fight
    {
        [Says("Fight")] public const int Bout = 0;
        [Says("Bet")] public const int Bet = 1;
    }

    [TextGroup("doctor")]
    public static class Doctor
    {
        [Says("Ligation")] public const int Ligation = 0;
    }

    /// <summary>
    /// The percentages and the +6 are fixed words of these texts and are not filled in from values.
    /// If a figure changes, the table and the string here must both be changed by hand.
    /// </summary>
    [TextGroup("other_info")]
    public static class OtherInfo
    {
        [Says("Dressing your wounds restores 60% of your health at once and 40% gradually.")] public const int Dressing = 0;
        [Says("Shebang closed.")] public const int Closed = 1;
        [Says("+6 to your inventory.")] public const int SixMore = 2;
    }

    [TextGroup("health")]
    public static class Health
    {
        [Says("Health")] public const int Label = 0;
    }

    [TextGroup("gwn_town")]
    public static class GwnTown
    {
        [Says("Recruit soldiers")] public const int Recruit = 0;
        [Says("Tavern")] public const int Tavern = 1;
        [Says("Market")] public const int Market = 2;
        [Says("Oath")] public const int Oath = 3;
        [Says("Fight / Squad")] public const int FightOrSquad = 4;
        [Says("Wait")] public const int Wait = 5;
        [Says("Control")] public const int Control = 6;
    }

    [TextGroup("gwn_king")]
    public static class GwnKing
    {
        [Says("Army")] public const int Army = 0;
        [Says("Declare a war")] public const int DeclareWar = 1;
        [Says("Make peace")] public const int MakePeace = 2;
        [Says("To give up the throne")] public const int GiveUpThrone = 3;
    }

    [TextGroup("gwn_army")]
    public static class GwnArmy
    {
        [Says("Attack")] public const int Attack = 0;
        [Says("Meet here")] public const int MeetHere = 1;
        [Says("Attack castle")] public const int AttackCastle = 2;
        [Says("Enemy castles")] public const int EnemyCastles = 3;
        [Says("The number of Lords")] public const int NumberOfLords = 4;
        [Says("If the Lord in battle or has not enough soldiers, it will not come.")] public const int WhoComes = 5;
        [Says("Defend castle")] public const int DefendCastle = 6;
        [Says("Your castles")] public const int YourCastles = 7;
    }

    [TextGroup("gwn_info")]
    public static class GwnInfo
    {
        [Says("Fame")] public const int Fame = 0;
        [Says("Respect")] public const int Respect = 1;
        [Says("The right to the throne")] public const int ThroneRight = 2;
    }

    [TextGroup("gwn_profit")]
    public static class GwnProfit
    {
        [Says("the salaries of the soldiers in the castle")] public const int GarrisonWages = 1;
    }
}

/// <summary>The English text of the entry that a constant of <see cref="Texts"/> names; the build checks it against the table.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaysAttribute(string english) : Attribute
{
    /// <summary>
    /// A lookup returns the table's entry and not this string. An attribute argument has to be a
    /// compile-time constant, so the text is written out at each entry.
    /// </summary>
    public string English { get; } = english;
}

/// <summary>The text group of texts.json whose entries a class of constants names.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TextGroupAttribute(string name) : Attribute
{
    /// <summary>
    /// Given as a string because the group's key, such as gwn_other, differs from the class name
    /// GwnOther. It must equal the key under which sc_language looks up the group.
    /// </summary>
    public string Name { get; } = name;
}
