using Crownmarch.Content;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Game.Scene.Siege;

/// <summary>The ground round a castle as its soldiers find their ways over it.</summary>
public class YardTests
{
    const float Clearance = 0.5f;

    /// <summary>The trees and rocks come a moment after the battle begins, and the ways go round them all the same.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_way_passes_through_a_tree_or_a_rock(int seed)
    {
        var siege = new Assault(2, 2, carrier => carrier.landscape = seed % 11, seed);
        siege.StandStill();
        var trunks = siege.Engine.Scene.All<CapsuleCollider>().Where(trunk => trunk.Owner.Tag == Tags.Tree)
            .Select(trunk => (Middle: trunk.Owner.Position.Flat(), trunk.Radius)).ToList();
        Assert.InRange(trunks.Count, 100, 2000);

        var (random, navigation, way) = (new RandomSource(seed), siege.Engine.Navigation, new List<Vector3>());
        int near = 0, ways = 0;
        for (int i = 0; i < 1500; i++)
        {
            Vector3 from = Pick(), to = Pick();
            if (!navigation.FindPath(from, to, way)) continue;
            ways++;
            foreach (var (start, end) in way.Zip(way.Skip(1)))
                if (trunks.Any(trunk => Apart(trunk.Middle, start.Flat(), end.Flat()) < trunk.Radius + Clearance - 0.05f)) near++;
        }

        Assert.InRange(ways, 500, 1500);
        Assert.Equal(0, near);

        Vector3 Pick()
        {
            while (true)
            {
                var place = new Vector3(random.Real(-16, 148), 0, random.Real(-55, 55));
                if (navigation.TryNearestPoint(place + Vector3.UnitY * 10, 12, out var ground) && ground.Flat().DistanceTo(place) < 0.3f) return ground;
            }
        }
    }

    /// <summary>
    /// On the yard as the game lays it out for seed 0, a way past the corner of a tent's unseen box was bent round the rims into
    /// a corner that no bend could mend, and was kept though it cut across the cells left out beside the box.
    /// </summary>
    [Fact]
    public void The_way_past_a_tent_keeps_its_clearance_from_the_tents_box()
    {
        var engine = GameSetup.NewEngine(new LaunchSettings { Seed = 0 });
        engine.Scenes.StartIn(SceneNames.Siege);
        engine.Run(2);
        var boxes = engine.Scene.All<BoxCollider>().Where(box => box.Owner.Name == "obstacle" && box.Owner.Parent?.Name == "camp").ToList();
        Assert.NotEmpty(boxes);

        var (way, navigation) = (new List<Vector3>(), engine.Navigation);
        Vector3 from = new(-1.93f, 0, -52.62f), to = new(9.15f, 0, 22.52f);
        foreach (var (start, end) in new[] { (from, to), (to, from) })
        {
            Assert.True(navigation.FindPath(start, end, way));
            foreach (var (a, b) in way.Zip(way.Skip(1)))
                for (float share = 0; share <= 1; share += 0.002f)
                {
                    var point = Vector3.Lerp(a, b, share);
                    foreach (var box in boxes)
                    {
                        var off = Vector3.Max(Vector3.Abs(box.Owner.Rotation.TurnBack(point - box.Owner.Position)) - box.Size / 2, Vector3.Zero) with { Y = 0 };
                        Assert.True(off.Length() >= Clearance - 0.125f - 0.01f, $"{point:F2} is {off.Length():F2} m from a tent's box");
                    }
                }
        }
    }

    /// <summary>
    /// The player stands beyond the rocks at the edge of the field and calls his men after him in a line or a block. Its places
    /// walk with him over the rocks, and some fall on one; his men keep to the ground between, and nobody leans on a rock. The
    /// places past the field's edge share the spot nearest to them, and the men sent there do not crowd on to the rock beside it:
    /// all of them together lean on rocks for less than two seconds.
    /// </summary>
    [Theory]
    [InlineData(16, 50, SquadForm.Line)]
    [InlineData(16, 50, SquadForm.Block)]
    [InlineData(5, 48, SquadForm.Line)]
    public void A_formation_led_past_rocks_goes_round_them(float x, float z, int form)
    {
        const float Body = 0.3f, LongestTouch = 3, AllTouches = 2;
        var siege = new Assault(30, 10, carrier => (carrier.landscape, carrier.team, carrier.gate) = (5, Team.Enemy, ClassGlobalMapUnit.StrongestGate), 5, 60);
        var (game, navigation) = (siege.Game, siege.Engine.Navigation);
        siege.Engine.Run(1);
        var rocks = siege.Engine.Scene.All<CapsuleCollider>().Where(rock => rock.Owner.Tag == Tags.Tree)
            .Select(rock => (Middle: rock.Owner.Position.Flat(), rock.Radius)).ToList();
        Assert.True(navigation.TryNearestPoint(new Vector3(x, 10, z), 12, out var beyond));
        game.player!.Position = beyond;

        var squad = game.script_player.squad!;
        squad.activate = true;
        squad.Squad(form);
        squad.SquadCommand(SquadOrder.Follow);

        var touching = new Dictionary<(SceneObject, int), float>();
        for (double end = siege.Engine.Clock.Now + 40; siege.Engine.Clock.Now < end;)
        {
            siege.Engine.Step(1 / 30f);
            foreach (var man in game.Members(Team.Player).Where(man => man != game.player))
                for (int i = 0; i < rocks.Count; i++)
                    if (man.Position.Flat().DistanceTo(rocks[i].Middle) < rocks[i].Radius + Body)
                        touching[(man, i)] = touching.GetValueOrDefault((man, i)) + 1 / 30f;
        }

        foreach (var ((man, rock), seconds) in touching)
            Assert.True(seconds < LongestTouch, $"The man at {man.Position:0.0} leant on the rock at {rocks[rock].Middle:0.0} for {seconds:0.0} s");
        Assert.True(touching.Values.Sum() < AllTouches, $"The men leant on rocks for {touching.Values.Sum():0.0} s in all");
    }

    static float Apart(Vector3 point, Vector3 start, Vector3 end)
    {
        var way = end - start;
        float share = way.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(point - start, way) / way.LengthSquared(), 0, 1) : 0;
        return (start + way * share - point).Length();
    }
}
