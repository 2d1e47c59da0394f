/*
 * Checks how armies travel: their speed, their way round mountains, lakes and towns, and where
 * they stop. Go gives the order and map time then moves the army, either to a fixed moment or
 * until it halts. Conditions passed to RunUntil also carry assertions, so a rule about the path is
 * tested during the ride and not only at its end.
 */
using Crownmarch.Content.Art.Map;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Game.Worldmap;

public sealed class MovementTests
{
    readonly BareMap map = new();

    /// <summary>
    /// The rows fit a speed of 10 / (1 + soldiers / 200) metres per second: 200 men make 10 / 2 =
    /// 5, which is 10 metres in two seconds.
    /// </summary>
    [Theory]
    [InlineData(1, 19.9f)]
    [InlineData(200, 10)]
    [InlineData(600, 5)]
    public void A_larger_army_walks_more_slowly(int soldiers, float metresInTwoSeconds)
    {
        var lord = map.Put("King Osric", 60, 0, soldiers);
        var start = lord.Position;
        lord.script_move!.Go(map.At(120, 0));
        map.Engine.Run(2);
        Assert.Equal(metresInTwoSeconds, (lord.Position - start).Flat().Length(), tolerance: 0.1f);
    }

    [Theory]
    [InlineData(-20, 170, "Skarnes")]
    [InlineData(0, -40, "Ashbourne")]
    public void The_player_rides_round_mountains_and_over_bridges_and_halts_at_the_walls(float east, float north, string name)
    {
        var town = map[name];
        map.Info.clan[0].respect[town.Clan] = 0;
        map.Put("Player", east, north).script_move!.Go(town);
        map.RunUntil(() =>
        {
            // The bounds keep him out of the water and off the heights all the way. Arrival opens
            // the town's window, which pauses the map and so ends the run.
            Assert.InRange(map.Player.Position.Y, Continent.WaterLevel + 0.01f, 16);
            return map.Game.pause;
        });

        Assert.Equal(MapWindow.Town, map.Windows.Current);
        Assert.Equal(town.global_unit.scale, (map.Player.Position - town.Position).Flat().Length(), tolerance: 0.01f);
    }

    [Fact]
    public void Armies_start_outside_the_walls_and_ride_round_a_town_that_is_in_their_way()
    {
        static float ToTown(sc_global_unit army) => Continent.Shared.ToTown(new Vector2(army.Position.X, army.Position.Z));
        // ToTown falls below zero inside the walls. Armies may overlap them by up to 1 at the
        // start, and by up to 2 while riding past.
        Assert.All(map.Game.unit.Where(entity => !entity.IsTown), army => Assert.True(ToTown(army) > -1));

        var move = map.Put("Player", -70, 40).script_move!;
        move.Go(map.At(-20, 40));
        map.RunUntil(() =>
        {
            Assert.True(ToTown(map.Player) > -2);
            return !move.move;
        });
    }

    [Fact]
    public void An_army_sent_into_a_lake_stops_on_the_shore()
    {
        var move = map.Put("King Osric", -80, 0).script_move!;
        move.Go(map.At(-80, -45));
        map.RunUntil(() => !move.move);
        // Zero or more means dry land, so he must halt within 5 of the water without entering it.
        Assert.InRange(Continent.Shared.ToShore(new Vector2(move.Owner.Position.X, move.Owner.Position.Z)), 0, 5);
    }

    [Fact]
    public void Steering_by_waypoints_takes_the_road_when_a_mountain_is_in_the_way()
    {
        // Turns off the navigation mesh, so that CanGo has to choose between the straight line and
        // a waypoint.
        map.Game.nav_mesh = false;
        map.Run(0.2f);
        var move = map.Put("King Osric", -125, 150).script_move!;

        move.Go(map.At(-60, 150));
        move.CanGo();
        // Nothing blocks this line, so no waypoint is taken; on the next one the mountain makes
        // Stanmoor the point to pass through.
        Assert.False(move.have_point);

        map.Put("King Osric", -115, 262);
        move.Go(map.At(-135, 100));
        move.CanGo();
        Assert.Equal(map["Stanmoor"].Position, move.point?._position);
    }

    [Fact]
    public void A_quarry_who_gets_behind_walls_is_not_met_and_is_three_times_as_strong_until_he_leaves()
    {
        var (lord, town) = (map.Put("Earl Godwin Hale", 95, 0, levies: 10), map["Ashbourne"]);
        lord.script_move!.Go(town);
        map.Put("Player", 95, 40).script_move!.Go(lord);
        map.RunUntil(() => lord.hide);
        // Ten levies count as 10 in the field and 10 * 3 = 30 behind the walls.
        Assert.Equal((30, lord), (lord.power, Assert.Single(town.friend)));

        // The pursuer halts by himself, and since no window has paused the map, no meeting took
        // place.
        map.RunUntil(() => !map.Player.script_move!.move);
        Assert.False(map.Game.pause);

        lord.script_move.Go(map.At(95, 0));
        Assert.Equal((false, lord.global_unit.unit_count, 0), (lord.hide, lord.power, town.friend.Count));
    }
}
