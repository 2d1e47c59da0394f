/*
 * Checks the geometry of scene objects against poses worked out by hand: headings, blends, parents
 * and children, and colliders found by rays, with seeded random ranges at the end. Poses are
 * compared within 0.01 through Near. The hierarchy tests mix moves and reads on purpose, since a
 * pose kept from an earlier read must not outlive a move of the object or of a parent above it.
 */
namespace Crownmarch.Tests.Platform.Scenes;

public class SpaceTests
{
    readonly Engine engine = new();

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(expected.DistanceTo(actual) < 0.01f, $"{actual} is not {expected}");

    /// <summary>
    /// Yaw 90 faces +x and positive pitch looks down, so pitch 30 gives y = -0.5. Negative angles
    /// read back with 360 added: -30 becomes 330. At pitch 90, yaw and roll turn about the same
    /// line, and the whole turn is expected in yaw.
    /// </summary>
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

    /// <summary>
    /// From 350 to 10 the short way is 20 degrees up through 360, so a quarter gives 355. Amounts
    /// of -1 and 7 stop at the ends, and the far end stays 370, not 10.
    /// </summary>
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

        // Seen from the turned body the sword lies 2 up and 1 ahead, so at yaw 0 it is at (5, 2,
        // 1).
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

        // Two moves pass without a read between them. Yaw 90 turns the hand's +x into -z, and the
        // arm rises to 2, which gives (5, 2, -1).
        rider.Yaw = 90;
        arm.LocalPosition = Vector3.UnitY * 2;
        Near(new Vector3(5, 2, -1), hand.Position);
        // The horse is not yet a parent, so this move must change nothing; after MoveUnder its
        // next move adds 10 to z.
        horse.Position = new Vector3(0, 0, 20);
        Near(new Vector3(5, 2, -1), hand.Position);

        rider.MoveUnder(horse);
        Near(new Vector3(5, 2, -1), hand.Position);
        horse.Position = new Vector3(0, 0, 30);
        Near(new Vector3(5, 2, 9), hand.Position);
        Assert.Equal((horse, horse), (hand.Root, arm.Root));
    }

    [Fact]
    public void A_collider_below_bones_is_where_they_put_it_after_every_move_in_any_order_of_moves_and_reads()
    {
        var man = engine.Scene.Add("man");
        var body = man.Add(new SphereCollider { Radius = 0.3f });
        var arm = man.AddChild("arm", Vector3.UnitY * 2);
        var hand = arm.AddChild("hand", Vector3.UnitX);
        var shield = hand.Add(new BoxCollider { Size = new Vector3(0.4f) });
        var horse = engine.Scene.Add("horse", new Vector3(0, 0, 50));

        // The ray falls from 5 above the point to 5 below it, so x and z are tested closely but
        // height only loosely.
        Collider? Under(Vector3 point) => engine.Physics.CastRay(point + Vector3.UnitY * 5, -Vector3.UnitY, 10, out var hit) ? hit.Collider : null;
        void Holds(Collider collider, Vector3 point) => Assert.Same(collider, Under(point));

        Holds(shield, new Vector3(1, 2, 0));
        man.Position = new Vector3(10, 0, 0);
        arm.LocalEuler = new Vector3(0, 180, 0);
        Holds(shield, new Vector3(9, 2, 0));
        Assert.Null(Under(new Vector3(11, 2, 0)));

        arm.LocalEuler = default;
        Holds(shield, new Vector3(11, 2, 0));
        man.Position = new Vector3(20, 0, 0);
        _ = man.Position;
        hand.LocalPosition = Vector3.UnitX * 2;
        Holds(shield, new Vector3(22, 2, 0));

        // A collider that comes later, and one that leaves for another family, hear of their new family's moves.
        var boot = man.AddChild("leg", Vector3.UnitX * -1).Add(new BoxCollider { Size = new Vector3(0.4f) });
        man.Position = new Vector3(30, 0, 0);
        Holds(body, new Vector3(30, 0, 0));
        Holds(boot, new Vector3(29, 0, 0));
        Holds(shield, new Vector3(32, 2, 0));
        // The hand leaves its family at (32, 2, 0) and keeps that place. The horse's move then
        // adds 10 to z, while the man's move to 40 takes the boot along but not the shield.
        hand.MoveUnder(horse);
        horse.Position = new Vector3(0, 0, 60);
        man.Position = new Vector3(40, 0, 0);
        Holds(shield, new Vector3(32, 2, 10));
        Holds(boot, new Vector3(39, 0, 0));
    }

    [Fact]
    public void Random_ranges_include_the_ends_that_they_name_and_repeat_by_seed()
    {
        // Each call starts a fresh source, so equal seeds must give equal draws; 200 draws give
        // all values of a short range ample chance to turn up.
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
