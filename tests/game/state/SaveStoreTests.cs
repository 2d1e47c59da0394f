/*
 * Checks what a campaign looks like after it has gone through the preference store and back.
 * Played makes a campaign with unusual values and saves it; a test then edits single keys in its
 * store and starts again, through Restarted or through SmallCampaign.Start. Describe turns a
 * campaign into text so that two can be compared whole. The remaining tests look at the keys
 * themselves, or at what loading puts in place of a bad value.
 */
using Crownmarch.Content.Tables;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Game.State;

public class SaveStoreTests
{
    static SmallCampaign Played()
    {
        var campaign = SmallCampaign.Start();
        var info = campaign.info;
        // Asks for 70 more than the purse holds, so money alone cannot cover it: with 500 in the
        // purse the amount would be -570.
        info.AddMoney(-info.money - 70);
        info.AddExperience(130);
        (info.fame, info.respect, info.throne) = (310, 120, 40);
        info.inventory.AddRange([ItemId.RoundShield, ItemId.HeavyCatapult]);
        info.Sheet.Wear(Slot.Helmet, ItemTable.IdOf("great_helm"));
        info.Sheet.Wear(Slot.Horse, ItemId.None);
        // Each clan has its own row of relations, so a war has to be entered from both sides.
        info.clan[5].respect[6] = info.clan[6].respect[5] = Relation.War;

        var town = info.global_unit[1];
        (town.clan, town.recruit, town.gate, town.tower[2]) = (0, RecruitPolicy.Paid, 3, 2);
        info.global_unit[2].unit[1].experience = 55;
        info.global_unit_transform[2].Position = new Vector3(1.5f, 5, -20.25f);
        // Save comes after the changes above, because Restarted sees only what is in the store.
        info.Save();
        return campaign;
    }

    /// <summary>
    /// A value left out of this text could be lost by a save without the comparison noticing.
    /// Positions are looked up by unit.index, so the transforms must stand in the same order as the
    /// units.
    /// </summary>
    static string Describe(sc_info info) => string.Join("\n",
    [
        $"{info.money} {info.dept} {info.fame} {info.respect} {info.throne} {info.experience} {info.experience_max}",
        $"{info.Sheet.level} {info.Sheet.health} {info.Sheet.power} {info.Sheet.accuracy}",
        string.Join(" ", info.Sheet.armor.Select(slot => slot.value[0]).Concat(info.inventory)),
        .. info.clan.Select(clan => string.Join(" ", clan.respect)),
        .. info.global_unit.Select(unit =>
            $"{unit.clan} {unit.king} {unit.recruit} {unit.lord_death} {unit.gate} {string.Join(",", unit.tower)} " +
            $"{info.global_unit_transform[unit.index].Position} " +
            string.Join(" ", unit.unit.Select(stack => $"{stack.clan}/{stack.type}/{stack.count}/{stack.experience}"))),
    ]);

    [Fact]
    public void A_saved_campaign_comes_back_equal()
    {
        var campaign = Played();
        Assert.Equal(Describe(campaign.info), Describe(campaign.Restarted().info));
    }

    [Fact]
    public void A_save_uses_exactly_the_documented_keys()
    {
        // Each # stands for a run of digits, so gu_tower1_2 and gu_tower1_0 are both covered by
        // gu_tower#_#. A key added to the save must be added here too, or the comparison fails.
        const string expected =
            "save save_index money dept health health_max experience experience_max level power accuracy fame respect throne score " +
            "inventory_max inventory# armor# time_hour time_day time_day1 time_mounth time_year gu_pos_x# gu_pos_y# gu_pos_z# " +
            "gu_clan# gu_king# gu_count# gu_recruit# gu_lord_death# gu_unit_clan#_# gu_unit_type#_# gu_unit_count#_# " +
            "gu_unit_experience#_# gu_gate# gu_tower#_# clan_respect#_# mans_town interior interior_mans rain_particles";
        var store = Played().Store;

        // time_day1 is spared because its digit belongs to the name; replaced, it would turn into
        // time_day#.
        var shapes = store.Keys.Select(key => key == "time_day1" ? key : System.Text.RegularExpressions.Regex.Replace(key, @"\d+", "#"));

        Assert.Equal(expected.Split(' ').Order(), shapes.Distinct().Order());
        Assert.Equal(55, store.Int("gu_unit_experience2_1"));
        Assert.Equal(2, store.Int("gu_tower1_2"));
        // Entity 2 is a lord and not a town, so no gate is stored for it.
        Assert.False(store.Has("gu_gate2"));
    }

    [Fact]
    public void Each_clan_reads_its_relation_to_another_from_its_own_key()
    {
        var campaign = Played();
        // Only the view of clan 6 changes. Clan 5 must still read War from its own key, which
        // shows that neither key is copied over the other.
        campaign.Store.Set(SaveKeys.ClanRespect(6, 5), Relation.Peace);
        // With its key missing, clan 2 falls back to Peace towards clan 3, even though clan 3
        // reads Union towards clan 2.
        campaign.Store.Remove(SaveKeys.ClanRespect(2, 3));
        campaign.Store.Set(SaveKeys.ClanRespect(3, 2), Relation.Union);
        // A clan's relation to itself comes back as Union whatever is stored.
        campaign.Store.Set(SaveKeys.ClanRespect(4, 4), Relation.War);

        var clan = campaign.Restarted().info.clan;

        Assert.Equal((Relation.War, Relation.Peace), (clan[5].respect[6], clan[6].respect[5]));
        Assert.Equal((Relation.Peace, Relation.Union), (clan[2].respect[3], clan[3].respect[2]));
        Assert.Equal(Relation.Union, clan[4].respect[4]);
    }

    [Fact]
    public void Stacks_that_a_battle_wiped_out_stay_gone_and_the_bag_closes_up()
    {
        var campaign = Played();
        var lord = campaign.info.global_unit[2];
        // The lord had stacks of type 10 and type 3. With the first removed, the second moves to
        // index 0, and the values saved earlier under index 1 must not come back as an extra
        // stack.
        lord.unit.RemoveAt(0);
        campaign.info.SaveUnits([lord]);
        // Slot 0 held the round shield. Emptied, it leaves a gap that loading closes, so the
        // catapult is then the only item in the bag.
        campaign.Store.Set(SaveKeys.Inventory(0), 0);

        var info = campaign.Restarted().info;

        Assert.Equal(3, Assert.Single(info.global_unit[2].unit).type);
        Assert.Equal([ItemId.HeavyCatapult], info.inventory);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_new_map_forgets_the_last_campaign(bool onTheMap)
    {
        var store = Played().Store;
        string[] old =
            ["dept", "time_hour", "time_day", "time_day1", "time_mounth", "time_year", "not_sell_index", "lord_fame2", "lord_throne2", "start_loss1"];
        foreach (var key in old) store.Set(key, 1);
        // Clearing the save mark makes the next start a new campaign although the other keys are
        // still there.
        store.Set(SaveKeys.Save, 0);

        var info = SmallCampaign.Start(store, onTheMap).info;

        // On the map the old keys must be gone, elsewhere they must survive. Level, bag and score
        // come out the same either way.
        Assert.All(old, key => Assert.Equal(!onTheMap, store.Has(key)));
        Assert.Equal((1, 0, 9), (info.Sheet.level, info.inventory.Count, store.Int(SaveKeys.Score)));
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(999)]
    [InlineData(int.MaxValue)]
    public void Any_one_stored_value_can_be_wrong_without_leaving_a_dangling_index(int wrong)
    {
        var saved = Played().Store;
        // The prefixes also leave out clan_respect10 and above and inventory90 and above.
        // Difficulty and language are appended because a save does not write them.
        foreach (var key in saved.Keys.Where(key => !key.StartsWith("clan_respect1") && !key.StartsWith("inventory9")).Append("difficulty").Append("language"))
        {
            // A fresh copy for each key keeps exactly one value wrong at a time.
            var store = saved.Copy();
            store.Set(key, wrong);
            var info = SmallCampaign.Start(store).info;

            Assert.InRange(info.difficulty, 0, sc_info.MaxDifficulty);
            Assert.InRange(sc_language.Stored(store), 0, 3);
            Assert.All(info.inventory, item => Assert.NotEmpty(info.objects[item].name));
            // Debt is kept as zero or a negative number, money as zero or a positive one.
            Assert.True(info.CalculateArmor(info.Sheet, true) > 0 && info.money >= 0 && info.dept <= 0);
            Assert.All(info.clan.SelectMany(clan => clan.respect), relation => Assert.InRange(relation, -1, 1));
            Assert.All(info.global_unit, unit => Assert.InRange(unit.clan, 0, 15));
            Assert.All(info.global_unit.SelectMany(unit => unit.unit), stack => Assert.True(info.UnitType(stack).level > 0 && stack.count > 0));
            // Fame still at 310 shows that one bad value does not throw away the rest of the
            // campaign.
            if (key != SaveKeys.Fame) Assert.Equal(310, info.fame);
        }
    }

    [Fact]
    public void An_item_stored_in_the_wrong_slot_gives_way_to_the_starting_one()
    {
        var campaign = Played();
        campaign.Store.Set(SaveKeys.Armor(Slot.Weapon), ItemId.RoundShield);
        // Played saved this slot as None, so the farm horse expected below can only come from the
        // starting equipment, not from the earlier save.
        campaign.Store.Set(SaveKeys.Armor(Slot.Horse), ItemTable.IdOf("cheese"));

        var sheet = campaign.Restarted().info.Sheet;

        Assert.Equal((ItemTable.IdOf("short_sword"), ItemTable.IdOf("farm_horse")), (sheet.Worn(Slot.Weapon), sheet.Worn(Slot.Horse)));
    }
}
