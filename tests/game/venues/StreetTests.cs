/*
 * Watches the people of the town: strollers who come and go around the camera, guards and citizens
 * at their posts, and the chase after the hero strikes somebody. Most tests load the town and
 * sample positions while the game runs; the last swaps in a tiny scene of its own to check the
 * path graph the walkers rely on. Walkers and People search the scene afresh at each call, so
 * tests keep an array when they need to follow the same persons.
 */
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Scenes.Town;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.Scene.Streets;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Venues;

public class StreetTests : TownStory
{
    /// <summary>
    /// Guards on patrol stroll as well, so whoever carries sc_warder is left out.
    /// </summary>
    sc_man[] Walkers => [.. People<Stroll>().Where(man => man.Owner.Get<sc_warder>() is null)];

    [Fact]
    public void The_player_walks_past_strolling_walkers_and_nobody_minds_him()
    {
        StartIn(SceneNames.Town);
        WalkTo(new Vector3(0, 0, -22), new Vector3(0, 0, -4), new Vector3(4, 0, 0));
        var walkers = Walkers;
        Assert.InRange(walkers.Length, 10, 30);

        float[] walked = new float[walkers.Length];
        for (int second = 0; second < 60; second++)
        {
            var before = Array.ConvertAll(walkers, walker => walker.Owner.Position);
            game.Run(1);
            // Distance is summed second by second, so a walker who turns back still gets credit
            // for his way. The range of 35 to 90 m in a minute means about 0.6 to 1.5 m/s.
            foreach (var (i, walker) in walkers.Index()) walked[i] += walker.Owner.Position.DistanceTo(before[i]);
        }

        Assert.All(walked, metres => Assert.InRange(metres, 35, 90));
        // The same people in the same order: nobody was removed or added during the minute.
        Assert.Equal(walkers, Walkers);
        Assert.Equal((false, Hero.health_max), (Hero.wanted, Hero.health));
        Spot[] posts = [.. Here.All(Spots.Guard), .. Here.All(Spots.Citizen)];
        Assert.All(People<Station>(), man => Assert.Contains(posts, post => post.Position.DistanceTo(man.Owner.Position) < 1.5f));

        // They wait while he looks into his bag.
        game.Press(Key.I);
        var places = Array.ConvertAll(walkers, walker => walker.Owner.Position);
        game.Run(3);
        Assert.All(walkers.Zip(places), stood => Assert.True(stood.First.Owner.Position.DistanceTo(stood.Second) < 0.5f));
    }

    [Fact]
    public void Striking_a_citizen_gets_the_player_chased_and_beaten_by_the_guard()
    {
        StartIn(SceneNames.Town);
        var citizen = People<sc_solder>().MinBy(man => man.Owner.DistanceTo(Hero.Owner))!;
        game.DoesNotShow("Wanted");
        // Fight asks for its target again and again; null, given once the citizen has lost health,
        // ends it.
        Fight(() => citizen.health < citizen.health_max ? null : citizen.Owner);
        game.Run(0.1f);
        game.Shows("Wanted");

        var guards = People<sc_warder>();
        // He backs away first, so that a guard has to run after him before striking.
        game.Hold(Key.S, 1.5f);
        game.RunUntil(() => guards.Any(guard => guard.attack && guard.Owner.DistanceTo(Hero.Owner) < 3), 20, "a guard to catch up");
        game.RunUntil(() => Hero.death, 30, "them to strike him down");

        game.RunUntil(() => game.SceneName == SceneNames.Loading, 10, "help");
        Arrive(SceneNames.Town);
        Assert.True(Hero.Owner.Position.DistanceTo(Here[Spots.Doorstep(Entrance.Doctor)].Position) < 1);
        Assert.Equal((false, Hero.health_max), (Hero.wanted, Hero.health));
    }

    [Fact]
    public void Walkers_come_only_in_the_ring_and_only_while_there_is_room_and_go_when_beyond_it()
    {
        StartIn(SceneNames.Town);
        // The stored number of walkers must be 0 before the level loads again, or the streets
        // would start out populated.
        game.Preferences.Set(SaveKeys.MansTown, 0);
        game.Engine.LoadLevel(Level.Town);
        game.Step();
        Arrive(SceneNames.Town);
        game.Run(3);
        Assert.Empty(Walkers);

        var town = game.Find<sc_town>();
        (town.man_max, town.distance_min, town.distance_max) = (10, 30, 60);
        game.RunUntil(() => Walkers.Length > 0, 3, "a walker");
        // No more may come now, so the second that follows only lets the present ones walk; 28 to
        // 62 allows them 2 m on either side of the ring.
        town.man_max = 0;
        game.Run(1);
        Assert.All(Walkers, walker => Assert.InRange(walker.Owner.DistanceTo(Game._camera), 28, 62));

        town.distance_max = 10;
        game.Run(1.2f);
        Assert.Empty(Walkers);
    }

    [Fact]
    public void A_marker_in_which_somebody_stands_makes_nobody()
    {
        StartIn(SceneNames.Town);
        var marker = game.Engine.Scene.Spawn(Townsfolk.SpawnMarker, Hero.Owner.Position).Require<sc_man_collider>();
        var paths = game.Find<sc_path>();
        (marker.script_game, marker.script_path, marker.point) = (Game, paths, paths.path[0]);

        game.Run(1.1f);
        // The marker removes itself even though the place was taken, so it cannot produce a walker
        // later, when the hero has moved on.
        Assert.False(marker.Exists());
        Assert.DoesNotContain(Walkers, walker => walker.Owner.DistanceTo(Hero.Owner) < 5);
    }

    [Fact]
    public void The_graph_learns_its_links_its_areas_and_its_shares()
    {
        game = new GameDriver(engine =>
        {
            var root = engine.Scene.Add(ObjectNames.Paths);
            root.Add(new sc_path { man = [new(0, 0, 3), new(0, 1, 1), new(0, 2, 0)] });
            // The offset of -9 cancels the area's own place at 9 and lays it over the points:
            // those at x 0 and 1 fall inside, the one at 2 outside.
            root.AddChild("area", Vector3.UnitZ * 9).Add(new sc_target { size_point = new(2, 1), point_position = Vector3.UnitZ * -9 });
            var nodes = Enumerable.Range(0, 3).Select(x => root.AddChild("point", Vector3.UnitX * x).Add(new sc_path_point { man = x })).ToArray();
            nodes[0].near_point = [nodes[2], nodes[1]];
        });

        var paths = game.Find<sc_path>();
        Assert.Equal([2, 1], paths.path[0].near_point);
        Assert.Equal([0, 0, sc_path.NoTarget], paths.path.Select(point => point.target));
        // The last number of each man entry is its share: kind 0 appears three times, kind 1 once,
        // and kind 2, with a share of 0, not at all.
        Assert.Equal([0, 0, 0, 1], paths.procent);
        Assert.Equal(2, paths.KindAt(paths.path[2]).type);
    }

    /// <summary>
    /// Finds people by a part they carry but returns the sc_man on the same owner, which must
    /// therefore be there.
    /// </summary>
    sc_man[] People<T>() where T : Component => [.. game.Engine.Scene.All<T>().Select(part => part.Owner.Require<sc_man>())];
}
