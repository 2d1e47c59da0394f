/*
 * Cross-checks the content tables against the campaign data and against each other. A small
 * campaign supplies the arrays that ids index into, and the tests follow those ids from items,
 * clans, units and map entities to see that they land on a valid entry. The text tests work on the
 * phrase groups instead, checking their sizes, their scripts and the names that other tables look
 * up.
 */
using Crownmarch.Content.Tables;
using Crownmarch.Content.Tables.World;
using Crownmarch.Game.State;
using Crownmarch.Tests.Game.State;

namespace Crownmarch.Tests.Content.Tables;

/// <summary>Walks the tables for any index or name that points nowhere.</summary>
public class TableTests
{
    readonly sc_info info = SmallCampaign.Start().info;

    [Fact]
    public void Every_item_has_a_name_its_stats_and_its_clips()
    {
        var language = new sc_language(TextTable.Groups);
        Assert.Distinct(ItemTable.Rows.Select(row => row.Id));
        Assert.All(ItemTable.Rows, row =>
        {
            var item = info.objects[row.Id];
            Assert.NotEmpty(language.ItemName(info, row.Id));
            // Comparing two booleans checks both directions: goods with a description fail, and so
            // does a sword without one.
            Assert.Equal(item.type == ItemType.Goods, item.Describe(language) == "");
            Assert.InRange(item.physic_material, 0, HitMaterial.Count - 1);
            Assert.NotEmpty(info.weapon_anim[item.type2].value);
            Assert.True(info.weapon_horse_anim[item.type2] > 0);
            Assert.Equal(item.type == ItemType.Bow, item.type2 == WeaponKind.Bow);
        });

        // Goes by the declared ids and not by the rows, so an id whose object has no name is
        // caught. The first field is passed over.
        Assert.All(typeof(ItemId).GetFields().Skip(1), id => Assert.NotEmpty(info.objects[(int)id.GetValue(null)!].name));
    }

    [Fact]
    public void Every_shop_category_has_a_caption_and_goods()
    {
        IReadOnlyList<string>[] shops = [ItemTable.ArmourShops, ItemTable.WeaponShops, ItemTable.SiegeShops, ItemTable.Stables];

        // Compares in order, so the shops above must stand in the same order as their caption
        // groups: 4, 6, 1 and 2 categories.
        Assert.Equal(new sc_language(TextTable.Groups).shop_objects.Select(group => group.Count), shops.Select(shop => shop.Count));
        // Catches a category without goods, a row that names an unknown category, and a category
        // listed in two shops, since only the right side is made distinct. Food and medicine
        // belong to none of the four shops.
        Assert.Equal(
            shops.SelectMany(shop => shop).Concat(["food", "medicine"]).Order(),
            ItemTable.Rows.Select(row => row.Shop).OfType<string>().Distinct().Order());
    }

    [Fact]
    public void Every_clan_refers_only_to_its_own_unit_types_and_to_items_that_fit() => Assert.All(info.clan, clan =>
    {
        Assert.Same(clan, info.clan[clan.index]);
        // Gathers every list that holds unit type numbers, so that one range check covers them
        // all. The numbers index the clan's own units, not a table shared between clans.
        int[][] lists =
            [clan.swordsmans, clan.archers, clan.horses, clan.infantryman, .. clan.type.Select(t => t.unit), .. clan.units.Select(u => u.next_solder)];
        Assert.All(lists.SelectMany(list => list), type => Assert.InRange(type, 0, clan.units.Length - 1));
        // The count of filled booty entries has to keep step with the unit types, so adding a type
        // means adding its booty.
        Assert.Equal(clan.units.Length, clan.booty.Count(items => items.value.Length > 0));

        foreach (var unit in clan.units)
        {
            Assert.True(clan.index == ClanId.Player || TextTable.Names.ContainsKey(unit.name), unit.name);
            Assert.All(unit.body[0].value, face => Assert.InRange(face, 0, info.head.Length - 1));
            Assert.All(unit.body[1].value, hair => Assert.InRange(hair, 0, info.hair.Length - 1));
            // A promotion must raise the level. This also rules out circles, which would make the
            // recursion over ranks in the next test endless.
            Assert.All(unit.next_solder, next => Assert.True(clan.units[next].level > unit.level, unit.name));
            for (var slot = 0; slot < Slot.Count; slot++)
                Assert.All(unit.armor[slot].value, item => Assert.True(item == ItemId.None || info.objects[item].Fits(slot), unit.name));
            // A unit with no weapon in hand is judged by its bow. None of the choices for that
            // slot may be empty, or some soldiers would come out unarmed.
            if (clan.index is not (ClanId.Townsfolk or ClanId.Keepers))
                Assert.DoesNotContain(ItemId.None, unit.armor[unit.Worn(Slot.Weapon) == ItemId.None ? Slot.Bow : Slot.Weapon].value);
        }
    });

    [Fact]
    public void In_every_realm_a_recruit_can_rise_to_any_rank() => Assert.All(ClanTable.Realms, realm =>
    {
        var units = info.clan[realm].units;
        // Follows promotions depth first and adds the type itself last: if 0 leads to 1 and 1 to
        // 2, it gives 2, 1, 0. A rank reached by two ways comes up twice, hence the Distinct
        // below.
        IEnumerable<int> Ranks(int type) => units[type].next_solder.SelectMany(Ranks).Append(type);

        Assert.Equal(Enumerable.Range(0, units.Length), Ranks(0).Distinct().Order());

        // A soldier never changes weapons, so an archer with a side arm would never shoot.
        Assert.All(info.clan[realm].archers, type => Assert.Equal(ItemId.None, units[type].Worn(Slot.Weapon)));
        Assert.All(info.clan[realm].horses, type => Assert.NotEqual(ItemId.None, units[type].Worn(Slot.Horse)));
    });

    [Fact]
    public void The_realms_are_even_in_an_auto_battle_and_every_town_earns_more_than_its_full_garrison_costs()
    {
        const int GarrisonWage = 10;
        const float MeanYield = 0.75f;

        // Adds up the levels of all unit types in a realm. If the lowest sum is 100, 104 passes
        // and 106 does not.
        var levels = ClanTable.Realms.Select(realm => info.clan[realm].units.Sum(unit => unit.level)).ToList();
        Assert.True(levels.Max() < 1.05f * levels.Min());

        Assert.All(WorldTable.Towns.Where(town => town.Kind != TownKind.Hideout), town =>
        {
            var clan = info.clan[town.Clan];
            // With 60 in Troops[1] and archers of mean level 2, wages are 30 * 10 * 2 = 600, so
            // the town's profit must be above 800 to cover them at the mean yield.
            double wages = town.Troops![1] / 2 * GarrisonWage * clan.archers.Average(type => clan.units[type].level);
            Assert.True(town.Profit * MeanYield > wages, town.Name);
        });
    }

    [Fact]
    public void Every_text_group_holds_its_entries_in_order_in_every_language()
    {
        // A row dropped or added would move every later entry of its group.
        const string Counts =
            "window_level 6 window_training 8 time 4 week 7 mounth 12 other 23 entrance 11 entrance_info 11 " +
            "shop_objects/0 4 shop_objects/1 6 shop_objects/2 1 shop_objects/3 2 object_info 13 inventory 3 " +
            "object_name 43 shop_name 2 game_menu 4 home 4 sleep 6 fight 2 doctor 2 other_info 3 question 2 " +
            "helpbox 3 health 3 menu 4 menu_language 4 menu_question 3 menu_button 3 menu_options 16 gwn_help 13 " +
            "gwn_help_simple 3 gwn_war 3 gwn_profit 5 gwn_mail 2 gwn_other 28 global_menu 8 gwn_town 7 " +
            "gwn_open_windows/0 5 gwn_open_windows/1 2 gwn_town_loss 3 gwn_town_loss_button 3 gwn_army 8 " +
            "gwn_king 4 gwn_info 3 gwn_dialog 13 gwn_difficulty 5";
        // Reads the text as pairs of name and count, so "time 4" becomes an entry of 4 under
        // "time". The dictionaries must match both ways, so a new group needs a pair here as well.
        var counts = Counts.Split(' ').Chunk(2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        Assert.Equal(counts, TextTable.Groups.ToDictionary(group => group.Key, group => group.Value.Length));

        var language = new sc_language(TextTable.Groups);
        // The loop counts with the language object's own field, so each pass switches the language
        // that the lookups below use.
        for (language.language = 0; language.language < Phrase.Languages; language.language++)
        {
            Assert.Equal(["English", "Русский", "中國", "日本の"], Enumerable.Range(0, 4).Select(i => language.menu_language[i]));
            Assert.Equal("reset", language.global_menu[7]);
        }
    }

    [Fact]
    public void Every_text_is_written_in_the_script_of_its_language()
    {
        // The language menu is left out because it shows each language in its own script whatever
        // the current one is.
        var phrases = TextTable.Groups.Where(group => group.Key != "menu_language").SelectMany(group => group.Value).Concat(TextTable.Names.Values);
        Assert.All(phrases.Where(phrase => phrase.English is not ("" or "reset")), phrase =>
        {
            // Russian needs at least one Cyrillic letter. Chinese may hold no kana, while Japanese
            // may but need not, as a phrase can be written in kanji alone. Digits and punctuation
            // pass in all three.
            Assert.Matches(@"^[^A-Za-z]*\p{IsCyrillic}[^A-Za-z]*$", phrase.Russian);
            Assert.Matches(@"^[^A-Za-z\p{IsCyrillic}\p{IsHiragana}\p{IsKatakana}]+$", phrase.Chinese);
            Assert.Matches(@"^[^A-Za-z\p{IsCyrillic}]+$", phrase.Japanese);
            Assert.All(phrase.Russian + phrase.Chinese + phrase.Japanese, character => Assert.True(Typeface.Shared.HasGlyph(character)));
        });
    }

    [Fact]
    public void Every_town_and_army_has_a_name_in_each_language() =>
        Assert.All(WorldTable.Units().Skip(1), unit => Assert.Contains(unit.name, TextTable.Names));

    [Fact]
    public void Every_entity_of_the_map_points_at_a_clan_that_can_raise_it()
    {
        var units = WorldTable.Units();
        Assert.All(units.Skip(1), unit =>
        {
            var clan = info.clan[unit.clan];
            Assert.InRange(unit.icon, 0, Enum.GetValues<ArmyIcon>().Length - 1);
            Assert.InRange(unit.home, -1, units.Count - 1);
            // A home of -1 passes the range check and has no town to look up.
            if (unit.home >= 0) Assert.Equal(MapUnitType.Town, units[unit.home].type);
            // The type is looked up in the stack's own clan, which need not be that of the unit.
            Assert.All(unit.unit, stack => Assert.InRange(stack.type, 0, info.clan[stack.clan].units.Length - 1));

            // A new lord is the last type of his template, or one of the last two of his clan or of its infantry.
            if (unit.type == MapUnitType.Army)
            {
                if (clan.type.Length > 0) Assert.NotEmpty(clan.type[unit.type_clan].unit);
                else Assert.True(clan.units.Length >= 2 && clan.infantryman.Length >= 2, unit.name);
            }
        });

        Assert.All(info.clans.Concat(info.all_clans), index => Assert.InRange(index, 0, info.clan.Count - 1));
        // Respect holds one entry for each clan, so a new clan lengthens the array of every other.
        Assert.All(info.clan, clan => Assert.Equal(info.clan.Count, clan.respect.Length));
        Assert.All(ClanTable.Rows.Skip(1), row => Assert.Contains(row.Name, TextTable.Names));
        Assert.All(TipTable.Build(), tips => Assert.Equal(TipTable.Build()[0].text.Count, tips.text.Count));
    }
}
