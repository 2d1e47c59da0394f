/*
 * Turns an item into text for display: ItemName picks its name, and Describe joins its values with
 * captions from the object_info group, in the language that the table has at the time of the call.
 */
using static Crownmarch.Game.State.Texts.ObjectInfo;

namespace Crownmarch.Game.State;

/// <summary>How shops, bags and chests name and describe an item.</summary>
public static class ItemText
{
    const string Gap = ".       ";

    static readonly Phrase Metres = new("m.", "м.", "米", "m");

    public static string ItemName(this sc_language language, sc_info info, int item) =>
        item == ItemId.None ? language.other[Texts.Other.NotChosen] : language.object_name[info.objects[item].name_index];

    /// <summary>The line of an item's values. It is built anew, so ask when the choice changes and not every frame.</summary>
    public static string Describe(this ClassObject item, sc_language language)
    {
        var words = language.object_info;
        // The meaning of a place in info depends on the item's type: index 1 is a weapon's length
        // but a horse's speed.
        string Stat(int word, int index) => $"{words[word]} - {language.Number(item.info[index])}";

        // A one-handed weapon with info 30 and 1.25 reads, in English, as damage 30, length 1.25
        // m. and One-handed. A horse item that is not a mount gets the empty text, like a type not
        // listed.
        return item.type switch
        {
            ItemType.Helmet or ItemType.Body or ItemType.Boots => Stat(Defence, 0),
            ItemType.Shield => Stat(Strength, 0) + Gap + Stat(Scale, 1),
            ItemType.Weapon => Stat(Damage, 0) + Gap + Stat(Length, 1) + $" {language[Metres]}        " +
                words[item.type2 == WeaponKind.TwoHanded ? TwoHanded : OneHanded],
            ItemType.Bow => Stat(Damage, 0),
            ItemType.Horse when item.IsMount => Stat(Defence, 0) + Gap + Stat(Speed, 1) + Gap + Stat(Mobility, 2) + ".",
            ItemType.Food => Stat(Calories, 0),
            ItemType.Medicine => $"{words[Restores]}  {language.Number(item.info[0])} % {words[item.value[0] ? Instantly : Gradually]}",
            ItemType.SiegeMachine => Stat(Strength, 0) + Gap + Stat(Damage, 1),
            _ => "",
        };
    }
}
