/*
 * Holds the text groups and the language in which they are read. The constructor builds a
 * ClassLanguage for each group, with its texts in all four languages at once; OnCreate then sets
 * the language from the preferences. Each ClassLanguage keeps a reference to this table and reads
 * its language field when indexed, so a change of the field takes effect at the next lookup, while
 * strings fetched before stay as they were. Phrase captions and numbers follow the same field.
 */
using System.Globalization;

namespace Crownmarch.Game.State;

/// <summary>The text table. <c>language.other[Texts.Other.Buy]</c> is an entry of a group in the current language.</summary>
public sealed class sc_language : Behaviour
{
    /// <summary>0 English, 1 Russian, 2 Chinese, 3 Japanese.</summary>
    public int language;

    /// <summary>The language that writes a decimal comma.</summary>
    const int Russian = 1;

    public readonly ClassLanguage[] shop_objects;
    public readonly ClassLanguage[] gwn_open_windows;
    /// <summary>
    /// Indexed by an item's name_index, as ItemText.ItemName does, and not by the item id.
    /// </summary>
    public readonly ClassLanguage object_name;
    public readonly ClassLanguage time;
    public readonly ClassLanguage week;
    public readonly ClassLanguage mounth;
    public readonly ClassLanguage window_level;
    public readonly ClassLanguage window_training;
    public readonly ClassLanguage other;
    public readonly ClassLanguage entrance;
    public readonly ClassLanguage entrance_info;
    public readonly ClassLanguage object_info;
    public readonly ClassLanguage inventory;
    public readonly ClassLanguage shop_name;
    public readonly ClassLanguage game_menu;
    public readonly ClassLanguage home;
    public readonly ClassLanguage sleep;
    public readonly ClassLanguage fight;
    public readonly ClassLanguage doctor;
    public readonly ClassLanguage other_info;
    /// <summary>
    /// LocalQuestion names the entries of this group and LocalMessage those of helpbox, both
    /// outside Texts.
    /// </summary>
    public readonly ClassLanguage question;
    public readonly ClassLanguage helpbox;
    public readonly ClassLanguage health;
    public readonly ClassLanguage menu;
    public readonly ClassLanguage menu_language;
    public readonly ClassLanguage menu_question;
    public readonly ClassLanguage menu_button;
    public readonly ClassLanguage menu_options;
    public readonly ClassLanguage global_menu;
    public readonly ClassLanguage gwn_other;
    public readonly ClassLanguage gwn_help;
    public readonly ClassLanguage gwn_help_simple;
    public readonly ClassLanguage gwn_war;
    public readonly ClassLanguage gwn_profit;
    public readonly ClassLanguage gwn_mail;
    public readonly ClassLanguage gwn_town;
    public readonly ClassLanguage gwn_town_loss;
    public readonly ClassLanguage gwn_town_loss_button;
    public readonly ClassLanguage gwn_army;
    public readonly ClassLanguage gwn_king;
    public readonly ClassLanguage gwn_info;
    public readonly ClassLanguage gwn_dialog;
    public readonly ClassLanguage gwn_difficulty;

    /// <param name="groups">The entries of each group, by its name.</param>
    public sc_language(IReadOnlyDictionary<string, Phrase[]> groups)
    {
        // Handing out this before the constructor has finished works because ClassLanguage only
        // stores the reference and reads the language later, when indexed. A group absent from the
        // dictionary fails here, during construction, and not at the first lookup of its text.
        ClassLanguage Group(string name) => new(this, groups[name]);
        // Numbered groups are keyed by the name and a zero-based number: gwn_open_windows with a
        // count of 2 reads gwn_open_windows/0 and gwn_open_windows/1.
        ClassLanguage[] Groups(string name, int count) => [.. Enumerable.Range(0, count).Select(i => Group($"{name}/{i}"))];

        // Through nameof the field's name is also the key of its group, so renaming a field asks
        // for a different group. The spelling of mounth is part of its key in the same way.
        shop_objects = Groups(nameof(shop_objects), 4);
        gwn_open_windows = Groups(nameof(gwn_open_windows), 2);
        object_name = Group(nameof(object_name));
        time = Group(nameof(time));
        week = Group(nameof(week));
        mounth = Group(nameof(mounth));
        window_level = Group(nameof(window_level));
        window_training = Group(nameof(window_training));
        other = Group(nameof(other));
        entrance = Group(nameof(entrance));
        entrance_info = Group(nameof(entrance_info));
        object_info = Group(nameof(object_info));
        inventory = Group(nameof(inventory));
        shop_name = Group(nameof(shop_name));
        game_menu = Group(nameof(game_menu));
        home = Group(nameof(home));
        sleep = Group(nameof(sleep));
        fight = Group(nameof(fight));
        doctor = Group(nameof(doctor));
        other_info = Group(nameof(other_info));
        question = Group(nameof(question));
        helpbox = Group(nameof(helpbox));
        health = Group(nameof(health));
        menu = Group(nameof(menu));
        menu_language = Group(nameof(menu_language));
        menu_question = Group(nameof(menu_question));
        menu_button = Group(nameof(menu_button));
        menu_options = Group(nameof(menu_options));
        global_menu = Group(nameof(global_menu));
        gwn_other = Group(nameof(gwn_other));
        gwn_help = Group(nameof(gwn_help));
        gwn_help_simple = Group(nameof(gwn_help_simple));
        gwn_war = Group(nameof(gwn_war));
        gwn_profit = Group(nameof(gwn_profit));
        gwn_mail = Group(nameof(gwn_mail));
        gwn_town = Group(nameof(gwn_town));
        gwn_town_loss = Group(nameof(gwn_town_loss));
        gwn_town_loss_button = Group(nameof(gwn_town_loss_button));
        gwn_army = Group(nameof(gwn_army));
        gwn_king = Group(nameof(gwn_king));
        gwn_info = Group(nameof(gwn_info));
        gwn_dialog = Group(nameof(gwn_dialog));
        gwn_difficulty = Group(nameof(gwn_difficulty));
    }

    /// <summary>A caption from outside the table, in the current language.</summary>
    public string this[Phrase phrase] => phrase.In(language);

    /// <summary>A number with the decimal mark of the current language: 1.25 in English, 1,25 in Russian.</summary>
    public string Number(float value, string? format = null)
    {
        // The invariant culture writes a point whatever the system's locale, so the replacement
        // below has one known mark to look for. Without a format, 1.25 gives 1.25 and 30 gives 30,
        // with no decimals added.
        string number = value.ToString(format, CultureInfo.InvariantCulture);
        return language == Russian ? number.Replace('.', ',') : number;
    }

    /// <summary>The language that the player has picked; English until then, or if the stored one is unknown.</summary>
    public static int Stored(Preferences preferences) =>
        preferences.Int(SaveKeys.Language) is var stored and >= 0 and < Phrase.Languages ? stored : 0;

    /// <summary>
    /// The field starts at 0, English. Stored lets through only 0 to 3, so a stored 4 or -1 becomes
    /// 0; this matters because ClassLanguage would throw on an index outside its four lists,
    /// although Phrase.In falls back to English.
    /// </summary>
    protected override void OnCreate() => language = Stored(Preferences);
}
