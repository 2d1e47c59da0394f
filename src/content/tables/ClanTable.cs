/*
 * Turns the rows of clans.json into the clan and unit records that a scene works on. Build makes a
 * fresh set for one language: each row becomes a ClassClan with its units, their gear and booty,
 * and its relation to every clan. Lists are copied out of the rows, so changes to a scene's
 * records leave the shared table as it was.
 */
using Crownmarch.Game.State;

namespace Crownmarch.Content.Tables;

/// <summary>The clans and their unit types.</summary>
public static class ClanTable
{
    /// <summary>The faces, and the hair styles, of women.</summary>
    static readonly int[] WomensLooks = [6, 7, 8];

    public static IReadOnlyList<ClanRow> Rows { get; } = Table.Read<ClanRow[]>("clans.json");

    /// <summary>The clans that hold land when a campaign begins.</summary>
    public static readonly IReadOnlyList<int> Realms = [1, 2, 5, 6, 7, 8, 10, 12];

    /// <summary>
    /// Finds the row by position, so the rows of clans.json must stand in the order of their Index,
    /// from 0 without gaps.
    /// </summary>
    public static Livery LiveryOf(int clan) => new(Colour.Hex(Rows[clan].Colour), Rows[clan].Emblem);

    /// <summary>A scene's own records, named in one language.</summary>
    public static List<ClassClan> Build(int language) => [.. Rows.Select(row => Clan(row, language))];

    static ClassClan Clan(ClanRow row, int language)
    {
        var livery = LiveryOf(row.Index);
        // Made before the record because the booty is drawn from the finished units' armour.
        var units = Array.ConvertAll(row.Units, unit => Unit(unit, row, livery, language));
        return new ClassClan
        {
            index = row.Index,
            name = TextTable.Name(row.Name, language),
            color = livery.colour,
            units = units,
            swordsmans = [.. row.Swordsmans],
            archers = [.. row.Archers],
            horses = [.. row.Horses],
            infantryman = [.. row.Infantryman],
            respect = [.. Rows.Select(other => RelationBetween(row, other))],
            booty = Array.ConvertAll(units, unit => Booty(unit, row)),
            type = Array.ConvertAll(row.Templates, template => new ClassClanType { unit = [.. template] }),
        };
    }

    /// <summary>
    /// Men take the faces and hair of their clan; women take WomensLooks for both, whatever the
    /// clan.
    /// </summary>
    static ClassGlobalUnit Unit(UnitRow row, ClanRow clan, Livery livery, int language) => new()
    {
        name = TextTable.Name(row.Name, language),
        man = row.Man,
        level = row.Level,
        health = row.Health,
        power = row.Power,
        accuracy = row.Accuracy,
        type = row.Type,
        price_index = row.Price_Index,
        body = [new([.. row.Man ? clan.Faces : WomensLooks]), new([.. row.Man ? clan.Hair : WomensLooks])],
        armor = Slots(row.Gear),
        next_solder = [.. row.Next ?? []],
        livery = livery,
    };

    /// <summary>
    /// Each gear entry lists alternatives for one slot, parted by "|", and "none" among them allows
    /// the slot to be empty.
    /// </summary>
    static ClassInt[] Slots(string[] gear)
    {
        var slots = Enumerable.Range(0, Slot.Count).Select(_ => new ClassInt(ItemId.None)).ToArray();
        foreach (var names in gear.Select(entry => entry.Split('|')))
        {
            // The first real item decides the slot, so the alternatives must share its type. An
            // entry of nothing but "none" throws here, as does an unknown name.
            var item = ItemTable.Named(names.First(name => ItemTable.IdOf(name) != ItemId.None));
            slots[item.Type] = new ClassInt(Array.ConvertAll(names, ItemTable.IdOf));
        }

        return slots;
    }

    /// <summary>The fallen leave something of what they wore, or of what they stole.</summary>
    static ClassInt Booty(ClassGlobalUnit unit, ClanRow clan) =>
        new([.. unit.armor.SelectMany(slot => slot.value).Where(item => item != ItemId.None), .. clan.Plunder.Select(ItemTable.IdOf)]);

    static int RelationBetween(ClanRow a, ClanRow b)
    {
        // Looks at both rows, since either may hold the entry: if only clan 1 lists 5, both still
        // get War. War is tested first and so outweighs a union.
        if (a.Wars.Contains(b.Index) || b.Wars.Contains(a.Index)) return Relation.War;
        return a.Index == b.Index || a.Unions.Contains(b.Index) || b.Unions.Contains(a.Index) ? Relation.Union : Relation.Peace;
    }
}
