/*
 * Drives walkers over slopes, seams, stairs and into crowds, and checks their paths by position
 * and speed. A walker steers for its Goal in its own frame callback, so a test sets the goal, runs
 * the engine and measures. Several tests repeat the scene with box and mesh shapes, which must
 * meet the same limits. Frame loops count 60 frames to the second.
 */
namespace Crownmarch.Tests.Platform.Physics;

public class WalkingTests
{
    readonly Yard yard = new();

    [Theory]
    [InlineData("field")]
    [InlineData("box")]
    [InlineData("mesh")]
    public void A_man_walks_up_a_30_degree_slope_and_stands_still_on_it(string kind)
    {
        yard.Slope(kind, 30);
        var man = yard.Man(Vector3.UnitY * 0.1f);
        man.Goal = new Vector3(0, 0, 50);
        yard.Engine.Run(8);
        Assert.InRange(man.Position.Z, 3, 30);
        // 0.57735 is tan(30), so this is the height of the feet above the slope at the man's z.
        Assert.InRange(man.Position.Y - man.Position.Z * 0.57735f, 0, 0.1f);

        // Without a goal the walker aims at zero speed and its friction goes from 0.01 to 1.5. It
        // gets a second to stop before its place is noted.
        man.Goal = null;
        yard.Engine.Run(1);
        var rest = man.Position;
        yard.Engine.Run(10);
        Assert.InRange(man.Position.DistanceTo(rest), 0, 0.005f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_man_glides_at_an_even_pace_over_the_seams_of_a_floor_and_along_those_of_a_wall(bool mesh)
    {
        for (int i = 0; i < 30; i++)
        {
            yard.Block(new Vector3(0, -0.5f, i * 2), new Vector3(8, 1, 2), mesh: mesh);
            yard.Block(new Vector3(1.5f, 2, i * 2), new Vector3(1, 4, 2), mesh: mesh);
        }

        var man = yard.Man(new Vector3(0.6f, 0, 0));
        // The goal leans one part in five toward the wall, whose face is at x = 1, so the man is
        // pressed against it at 1 - 0.3 = 0.7. Along z he keeps about 3.5 x 1000 / 1020 = 3.43.
        man.Goal = new Vector3(200, 0, 1000);
        yard.Engine.Run(5);
        for (int frame = 0; frame < 300; frame++)
        {
            var before = man.Position;
            yard.Engine.Step();
            Assert.InRange((man.Position.Z - before.Z) * 60, 3.3f, 3.45f);
            Assert.InRange(man.Position.Y, -0.01f, 0.01f);
            Assert.InRange(man.Position.X, 0.69f, 0.71f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_man_slides_round_a_tree_and_a_comrade_and_goes_up_the_stairs_onto_the_wall(bool mesh)
    {
        yard.Ground();
        // Tree and comrade both overlap the straight path, so the man has to slide past them. The
        // ramp then ends at height 5, z = 22, at the top edge of the block.
        yard.Tree(new Vector3(0.05f, 0, 3));
        var comrade = yard.Man(new Vector3(-0.4f, 0, 7));
        yard.Ramp(new Vector3(0, 0, 12), new Vector3(0, 5, 22), 4, mesh);
        yard.Block(new Vector3(0, 2.5f, 25), new Vector3(10, 5, 6), mesh: mesh);
        var man = yard.Man(Vector3.Zero);
        man.Goal = new Vector3(0, 5, 25);

        yard.Engine.Run(20);

        Assert.InRange(man.Position.DistanceTo(man.Goal.Value), 0, 0.5f);
        Assert.InRange(comrade.Position.DistanceTo(new Vector3(-0.4f, 0, 7)), 0, 0.6f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_hundred_men_pushed_into_a_gateway_neither_explode_nor_sink_nor_pass_the_wall(bool mesh)
    {
        const float HalfGap = 1.5f;
        var ground = yard.Ground((x, z) => 0.5f * MathF.Sin(x / 5) - z / 20);
        foreach (int side in new[] { -1, 1 }) yard.Block(new Vector3(side * (25 + HalfGap), 2, 0), new Vector3(50, 10, 0.1f), mesh: mesh);
        var gate = yard.Block(Vector3.UnitY * 2, new Vector3(2 * HalfGap, 10, 0.1f), mesh: mesh);
        // Ten rows of twenty, from z = -3 back to -12. The ground there reaches at most about 0.5
        // + 0.6 = 1.1, so a start at 1.5 puts nobody below it.
        var men = Enumerable.Range(0, 200).Select(i => yard.Man(new Vector3(i % 20 - 10, 1.5f, -3 - i / 20))).ToList();
        men.ForEach(man => man.Goal = new Vector3(0, 0, 2));

        Watch(seconds: 10);
        Assert.All(men, man => Assert.InRange(man.Position.Z, -15, -0.3f));
        // Two men touch at 0.6 apart. The nearest pair must be that close, which shows a packed
        // crowd, but may overlap by no more than 0.2.
        Assert.InRange(men.Min(a => men.Where(b => b != a).Min(b => a.Position.DistanceTo(b.Position))), 0.4f, 0.7f);
        Assert.InRange(men.Average(man => man.Body.Velocity.Length()), 0, 0.5f);

        gate.Owner.Active = false;
        Watch(seconds: 40);
        Assert.InRange(men.Count(man => man.Position.Z > 0), 190, 200);

        void Watch(int seconds)
        {
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                yard.Engine.Step();
                foreach (var man in men)
                {
                    var place = man.Position;
                    // Those who are through get a further goal; otherwise they would gather at z =
                    // 2, in the way of the rest.
                    if (place.Z > 0.5f) man.Goal = new Vector3(0, 0, 30);
                    // A man touching the wall has his centre 0.35 from its middle plane, so less
                    // than 0.25 beside the gap means that he is in it.
                    Assert.False(Math.Abs(place.Z) < 0.25f && Math.Abs(place.X) > HalfGap, $"in the wall at {place}");
                    Assert.InRange(man.Body.Velocity.Length(), 0, 7);
                    Assert.InRange(place.Y - ground.HeightAt(place.X, place.Z), -0.05f, 2);
                }
            }
        }
    }

    [Fact]
    public void Men_put_on_one_spot_or_under_the_ground_come_apart_gently_and_stand_on_it()
    {
        yard.Ground();
        // Feet start at heights from -6 to 5, so half the men begin underground, and neighbours,
        // each 1.8 tall, overlap.
        var men = Enumerable.Range(0, 12).Select(i => yard.Man(Vector3.UnitY * (i - 6))).ToList();
        yard.Engine.Run(4);
        Assert.All(men, man => Assert.InRange(man.Position.Y, -0.01f, 0.01f));
        Assert.All(men, man => Assert.InRange(man.Position.Length(), 0, 3));
        Assert.InRange(men.Min(a => men.Where(b => b != a).Min(b => a.Position.DistanceTo(b.Position))), 0.58f, 1);
    }

    [Fact]
    public void Game_code_may_nudge_place_and_carry_a_body_between_steps()
    {
        yard.Ground();
        yard.Block(new Vector3(3, 2, 0), new Vector3(0.2f, 4, 4));
        var man = yard.Man(Vector3.Zero);
        Nudge(frames: 30);
        Assert.Equal(1.5f, man.Position.X, 0.01f);
        // Another 120 nudges would carry him 6 further, but the wall's face at 2.9 holds his
        // centre near 2.6.
        Nudge(frames: 120);
        Assert.InRange(man.Position.X, 2.55f, 2.75f);

        man.Owner.Position = new Vector3(20, 0, 0);
        yard.Engine.Step();
        Assert.Equal(20, man.Position.X, 0.001f);

        man.Body.Kinematic = true;
        man.Owner.Position = new Vector3(20, 3, 0);
        yard.Engine.Run(1);
        Assert.Equal(3, man.Position.Y);
        man.Body.Kinematic = false;
        yard.Engine.Run(1.5f);
        Assert.Equal(0, man.Position.Y, 0.01f);

        void Nudge(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                man.Owner.Position += Vector3.UnitX * 0.05f;
                yard.Engine.Step();
            }
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_run()
    {
        Assert.Equal(Run(1), Run(1));
        Assert.NotEqual(Run(1), Run(2));

        static List<Vector3> Run(int seed)
        {
            var yard = new Yard(seed);
            yard.Ground((x, z) => MathF.Sin(x / 3) * MathF.Cos(z / 4));
            for (int i = 0; i < 30; i++)
            {
                // Places are drawn from the engine's seeded source, so another seed changes the
                // start. The final positions are compared exactly, in order.
                yard.Man(yard.Random.InDisc() * 5 + Vector3.UnitY).Goal = Vector3.Zero;
                yard.Loose(new BoxCollider(), yard.Random.InBall() * 4 + Vector3.UnitY * 8);
            }

            yard.Engine.Run(4);
            return [.. yard.Engine.Scene.Roots.Select(root => root.Position)];
        }
    }
}
