namespace Crownmarch.Tests.Platform.Scenes;

public class SpaceTests
{
    readonly Engine engine = new();

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(expected.DistanceTo(actual) < 0.01f, $"{actual} is not {expected}");

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0, 0, 90, 0)]
    [InlineData(30, 0, 0, 0, -0.5f, 0.866f, 30, 0, 0)]
    [InlineData(-30, -90, -10, -0.866f, 0.5f, 0, 330, 270, 350)]
    [InlineData(90, 40, 0, 0, -1, 0, 90, 40, 0)]
    public void Euler_angles_give_the_documented_heading_and_read_back_positive(
        float pitch, float yaw, float roll, float x, float y, float z, float readPitch, float readYaw, float readRoll)
    {
        var thing = engine.Scene.Add("thing", euler: new Vector3(pitch, yaw, roll));
        Near(new Vector3(x, y, z), thing.Forward);
        Near(new Vector3(readPitch, readYaw, readRoll), thing.Euler);
    }

    [Theory]
    [InlineData(-1, 350)]
    [InlineData(0.25f, 355)]
    [InlineData(7, 370)]
    public void Blends_stop_at_their_ends_and_angles_take_the_short_way(float amount, float blended)
    {
        Assert.Equal((blended, blended), (Maths.Blend(350, 370, amount), Maths.BlendAngle(350, 10, amount)));
        Near(new Vector3(blended), Maths.Blend(new Vector3(350), new Vector3(370), amount));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_scale_and_children_follow()
    {
        var body = engine.Scene.Add("body", new Vector3(5, 0, 0), new Vector3(0, 90, 0));
        body.LocalScale = new Vector3(10);
        var hand = body.AddChild("hand", new Vector3(0, 0.1f, 0.1f));
        var sword = engine.Scene.Add("sword", new Vector3(6, 2, 0), new Vector3(10, 20, 30));

        sword.MoveUnder(hand);
        Near(new Vector3(6, 2, 0), sword.Position);
        Near(new Vector3(10, 20, 30), sword.Euler);
        Near(Vector3.One, sword.WorldScale);

        body.Yaw = 0;
        Near(new Vector3(5, 2, 1), sword.Position);
        Near(sword.ToWorld(Vector3.One), Vector3.Transform(Vector3.One, sword.WorldMatrix));
    }

    [Fact]
    public void A_child_follows_each_move_above_it_whether_it_was_read_between_them_or_not()
    {
        var horse = engine.Scene.Add("horse", new Vector3(0, 0, 10));
        var rider = engine.Scene.Add("rider", new Vector3(5, 0, 0));
        var arm = rider.AddChild("arm", Vector3.UnitY);
        var hand = arm.AddChild("hand", Vector3.UnitX);
        Near(new Vector3(6, 1, 0), hand.Position);

        rider.Yaw = 90;
        arm.LocalPosition = Vector3.UnitY * 2;
        Near(new Vector3(5, 2, -1), hand.Position);
        horse.Position = new Vector3(0, 0, 20);
        Near(new Vector3(5, 2, -1), hand.Position);

        rider.MoveUnder(horse);
        Near(new Vector3(5, 2, -1), hand.Position);
        horse.Position = new Vector3(0, 0, 30);
        Near(new Vector3(5, 2, 9), hand.Position);
        Assert.Equal((horse, horse), (hand.Root, arm.Root));
    }

    [Fact]
    public void Random_ranges_include_the_ends_that_they_name_and_repeat_by_seed()
    {
        static int[] Draws(Func<RandomSource, int> draw, int seed = 1)
        {
            var random = new RandomSource(seed);
            return [.. Enumerable.Range(0, 200).Select(_ => draw(random))];
        }

        Assert.Equal([-1, 0, 1], Draws(random => random.Exclusive(-1, 2)).Distinct().Order());
        Assert.Equal([-1, 0, 1, 2], Draws(random => random.Inclusive(-1, 2)).Distinct().Order());
        Assert.Equal(Draws(random => random.Below(100)), Draws(random => random.Below(100)));
        Assert.NotEqual(Draws(random => random.Below(100)), Draws(random => random.Below(100), seed: 2));
    }
}
