using Crownmarch.Content;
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

    static float Apart(Vector3 point, Vector3 start, Vector3 end)
    {
        var way = end - start;
        float share = way.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(point - start, way) / way.LengthSquared(), 0, 1) : 0;
        return (start + way * share - point).Length();
    }
}
