/*
 * Checks how the world is built for a new campaign and rebuilt from a stored one. The first test
 * compares the fresh map with the world table; the others change something, call Info.Save and
 * then map.Enter, and look at what came back. Entities are looked up again by name after entering,
 * because Enter builds the map anew.
 */
using Crownmarch.Content.Tables.World;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using static Crownmarch.Tests.Game.Worldmap.BareMap;

namespace Crownmarch.Tests.Game.Worldmap;

public sealed class WorldBuildingTests
{
    readonly BareMap map = new();

    [Fact]
    public void A_new_world_has_lords_by_their_homes_archers_on_the_walls_and_the_player_in_his_home_realm()
    {
        // An entity's index must equal its place in the list, since clans store these numbers and
        // use them to look units up.
        Assert.Equal(Enumerable.Range(0, map.Game.unit.Count), map.Game.unit.Select(entity => entity.global_unit.index));
        Assert.Contains(map.Game.buildings, town => town.Clan == Aldmere && town.DistanceTo(map.Player) < 15);
        Assert.DoesNotContain(map.Game.buildings, town => town.global_unit.owner == 0);

        // Zip pairs by position, so this relies on lords being created in the order of the table's
        // rows.
        foreach (var (row, lord) in WorldTable.Armies.Zip(map.Game.unit.Where(entity => entity.script_bot != null)))
        {
            // A row without a home may start by any town of its clan; a row with one must start by
            // that town.
            var homes = row.Home is null ? map.Game.buildings.FindAll(town => town.Clan == row.Clan) : [map[row.Home]];
            Assert.Contains(homes, home => lord.DistanceTo(home) < 15);
            Assert.True(lord.global_unit.unit is [{ lord: true, count: 1 }, ..]);
            // The least is 2, the lord and one man; the most is half the row's second troop
            // figure, so 60 would allow 30.
            Assert.InRange(lord.global_unit.unit_count, 2, row.Troops[1] / 2);
            Assert.All(lord.inventory, item => Assert.True(row.Clan != ClanId.Bandits && map.Info.objects[item].type == ItemType.SiegeMachine));
        }

        var capital = map["Kingsreach"];
        Assert.Equal(map.Info.clan[Aldmere].archers, capital.global_unit.unit.Select(stack => stack.type));
        Assert.Equal(3 * capital.global_unit.unit.Sum(stack => stack.count * map.Info.UnitType(stack).level), capital.power);
        Assert.Equal(map["King Osric"].global_unit.index, capital.global_unit.owner);
    }

    [Fact]
    public void A_lord_whose_army_was_saved_with_nobody_left_comes_back_once()
    {
        var army = map["King Osric"].global_unit;
        (army.unit, army.lord_death) = ([], 1);

        // The second round shows that a lord already restored is not given to the army again.
        for (int load = 0; load < 2; load++)
        {
            map.Info.Save();
            map.Enter();
        }

        Assert.True(map["King Osric"].global_unit.unit is [{ lord: true, count: 1 }]);
    }

    [Fact]
    public void A_stored_world_keeps_places_and_conquests_and_a_conquered_town_still_offers_its_first_owners_men()
    {
        var place = map.Put("King Osric", 60, 0).Position;
        map["Ashbourne"].NewClan(Qasrahn);
        map.Info.Save();
        map.Enter();

        var town = map["Ashbourne"];
        Assert.Equal(place, map["King Osric"].Position);
        Assert.Equal((Qasrahn, map.Info.clan[Qasrahn].color), (town.Clan, town.color));

        var pool = town.Owner.Require<sc_global_build>().recruit.unit;
        // Emptied first, so that what appears afterwards was offered under the new owner; it must
        // still be men of Aldmere.
        pool.Clear();
        map.Player.script_move!.Hide(true, map["Wolf's Den"]);
        map.Game.time_speed = 0;
        map.RunUntil(() => pool.Count > 0, seconds: 6000);
        Assert.True(pool is [{ clan: Aldmere, type: 0, count: >= 1 and <= 4 }]);
    }
}
