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

    static float Apart(Vector3 point, Vector3 start, Vector3 end)
    {
        var way = end - start;
        float share = way.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(point - start, way) / way.LengthSquared(), 0, 1) : 0;
        return (start + way * share - point).Length();
    }
}
