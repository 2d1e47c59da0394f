/*
 * Checks the map and the world tables against what riding, landscapes and recruiting need of them.
 * Each map test builds a fresh BareMap and asks its navigation or its landscape lookup about
 * points on the ground, while the troop limits are checked from the clan and unit tables alone.
 * FindPath fills the list that it is handed, so a path is measured before the next search reuses
 * the list.
 */
using Crownmarch.Content.Art.Map;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Tables.World;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Tests.Game.Worldmap;

namespace Crownmarch.Tests.Content;

public sealed class ContinentTests
{
    [Fact]
    public void Every_town_can_be_reached_over_dry_level_ground_and_the_ride_across_takes_about_two_minutes()
    {
        var map = new BareMap();
        List<Vector3> way = [];
        foreach (var town in map.Game.buildings)
        {
            Assert.True(map.Engine.Navigation.FindPath(map["Aberlyn"].Position, town.Position, way), town.global_unit.name);
            // Samples each leg one unit apart, because a leg with two dry ends could still dip
            // under water between them.
            foreach (var (from, to) in way.Zip(way.Skip(1)))
                for (float along = 0; along < from.DistanceTo(to); along += 1)
                    Assert.InRange(map.Game.GetPosition(Maths.Approach(from, to, along)).Y, Continent.WaterLevel + 0.01f, 16);
        }

        map.Engine.Navigation.FindPath(map["Aberlyn"].Position, map["Zahrabad"].Position, way);
        Assert.InRange(way.Zip(way.Skip(1), Vector3.Distance).Sum() / map.Player.script_move!.speed, 90, 140);
    }

    /// <summary>The way over the land is the same both ways, and no longer than the shortest over the mesh by more than a hair.</summary>
    [Fact]
    public void A_ride_is_as_short_one_way_as_the_other()
    {
        var map = new BareMap();
        Vector3 from = new(-241.9f, 5, 448.0f), to = new(-83.1f, 5, 270.5f);
        List<Vector3> way = [];
        float Ride(Vector3 start, Vector3 end) => map.Engine.Navigation.FindPath(start, end, way) ? way.Zip(way.Skip(1), Vector3.Distance).Sum() : float.NaN;
        float there = Ride(from, to), back = Ride(to, from);
        Assert.Equal(there, back, 0.01f);
        // The straight line between the points is about 238 units, so the way has to bend; the
        // upper bound comes to about 327.8. A path that was not found gives NaN, which fails here.
        Assert.InRange(there, 320, 324.6f * 1.01f);
    }

    [Fact]
    public void There_is_ground_for_every_landscape_code()
    {
        var map = new BareMap();
        HashSet<int> codes = [];
        for (int east = -500; east <= 500; east += 20)
        {
            for (int north = -360; north <= 360; north += 20)
            {
                // Reset for each point, or a spot that sets no code would show the one from the
                // point before.
                map.Game.script_fight.landscape = -1;
                map.Player.Owner.Position = map.At(east, north);
                map.Game.SetLandscape();
                codes.Add(map.Game.script_fight.landscape);
            }
        }

        // Water and mountains leave the code as it was.
        Assert.Equal(Enumerable.Range(-1, Tags.Landscapes.Count + 1), codes.Order());
    }

    [Fact]
    public void No_troop_limit_is_so_low_that_a_stack_could_be_raised_empty()
    {
        var clans = ClanTable.Build(0);
        foreach (var record in WorldTable.Units().Skip(1).Where(record => record.attack))
        {
            // A lord of foot may turn out to lead every kind.
            if (record.horses == TroopMix.Infantry) record.horses = TroopMix.Mixed;
            // The divisions drop remainders: with three troop types a limit of 12 gives 6 / 3 = 2
            // and passes, while 11 gives 5 / 3 = 1 and fails.
            Assert.True(record.max_units / 2 / TroopMix.TypesFor(record, clans[record.clan], TroopMix.ArmOf(record)).Length >= 2, record.name);
        }
    }
}
