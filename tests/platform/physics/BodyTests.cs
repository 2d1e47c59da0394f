/*
 * Runs whole scenes of bodies, triggers, hinges, wheels and shards through the engine and checks
 * where things end up, how fast they move and what they hear. Each test sets out its scene through
 * the yard, lets simulated time pass with Engine.Run or Engine.Step, and then reads positions,
 * speeds or a Listener's notes. Several expected numbers are worked out from gravity of 9.81 and a
 * step of 0.02 seconds, so a change to either, or to a collider's default size, shifts them.
 */
namespace Crownmarch.Tests.Platform.Physics;

public class BodyTests
{
    /// <summary>
    /// xunit makes a new instance of the class for each test case, so no scene, layer rule or clock
    /// scale carries over from one to the next.
    /// </summary>
    readonly Yard yard = new();

    [Fact]
    public void Pushes_gather_until_the_next_step_which_does_not_come_while_time_stands_still()
    {
        var stone = yard.Loose(new SphereCollider(), Vector3.Zero, new Vector3(0, 90, 0), mass: 40);
        stone.PushLocal(new Vector3(0, 0, 60000));
        stone.Accelerate(new Vector3(0, 0, 50));
        yard.Engine.Clock.Scale = 0;
        yard.Engine.Run(1);
        Assert.Equal(Vector3.Zero, stone.Owner.Position);

        yard.Engine.Clock.Scale = 1;
        yard.Engine.Run(1);
        // Each push lasts one step of 0.02 s: 60000 / 40 * 0.02 = 30, along X because the stone's
        // own Z is turned by 90 degrees, and 50 * 0.02 = 1 along the world's Z, whatever the mass.
        // Gravity works for the whole second. A push kept for all 50 steps would give 1500.
        Assert.InRange(stone.Velocity.DistanceTo(new Vector3(30, -9.81f, 1)), 0, 0.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stone_at_35_metres_a_second_never_passes_through_the_ground_or_a_thin_wall(bool mesh)
    {
        var ground = yard.Ground((x, z) => MathF.Sin(x / 4) + MathF.Sin(z / 3), size: 400);
        // At 35 metres a second a stone covers 0.7 metres in a step, 35 times the wall's
        // thickness, so a test of overlap at the end of each step would miss the wall.
        yard.Block(new Vector3(0, 0, 10), new Vector3(400, 200, 0.02f), mesh: mesh);
        // Stones pass through one another, so that only the ground and the wall can be their first
        // contact.
        yard.Engine.Physics.LetPass(1, 1 << 1);
        var stones = Enumerable.Range(0, 120).Select(i =>
        {
            float size = yard.Random.Real(0.01f, 0.4f); // from pebbles and splinters to boulders
            Collider shape = i % 2 == 0 ? new SphereCollider { Radius = size } : new BoxCollider { Size = new Vector3(size, size * 2, size) };
            var stone = yard.Loose(shape, yard.Random.InBall() * 3 + Vector3.UnitY * 6);
            (stone.Owner.Layer, stone.Velocity) = (1, (Vector3.UnitZ + yard.Random.InBall() * 0.9f).Unit() * 35);
            return stone.Owner.Add(new Listener());
        }).ToList();

        for (int frame = 0; frame < 180; frame++)
        {
            yard.Engine.Step();
            foreach (var place in stones.Select(stone => stone.Owner.Position))
                Assert.True(place.Z < 10 && place.Y > ground.HeightAt(place.X, place.Z), $"through at {place}");
        }

        Assert.All(stones, stone => Assert.InRange(stone.Contacts[0].Speed, 25, 40));
    }

    [Theory]
    [InlineData("field")]
    [InlineData("box")]
    [InlineData("mesh")]
    public void Thrown_boxes_and_a_felled_tree_tumble_and_come_to_rest_lying_on_the_ground(string kind)
    {
        yard.Slope(kind, 0);
        var planks = Enumerable.Range(0, 10).Select(i => yard.Loose(
            new BoxCollider { Size = new Vector3(1.5f, 0.2f, 0.6f) }, new Vector3(i * 4 - 20, 3, 0), yard.Random.InBall() * 180)).ToList();
        planks.ForEach(plank => plank.Twist(yard.Random.InBall() * 500));
        var tree = yard.Loose(new CapsuleCollider { Radius = 0.3f, Height = 6, Centre = Vector3.UnitY * 3 }, new Vector3(0, 0, 10), mass: 200);
        tree.PushAt(Vector3.UnitZ * 10000, new Vector3(0, 5, 10));

        yard.Engine.Run(8);

        Assert.All(planks, plank => Assert.InRange(plank.Velocity.Length() + plank.Spin.Length(), 0, 0.03f));
        // The height of the centre tells which face a plank lies on: half of 0.2, 0.6 or 1.5. One
        // leaning on an edge fits none of the three.
        Assert.All(planks, plank => Assert.Contains([0.1f, 0.3f, 0.75f], height => Math.Abs(plank.Owner.Position.Y - height) < 0.015f));
        Assert.InRange(tree.Owner.Up.Z, 0.99f, 1.001f);
        // The tree's position is its foot, as its capsule is centred 3 metres up. Lying flat, the
        // foot is one radius above the ground, and its Up points along Z, the way it was pushed.
        Assert.Equal(0.3f, tree.Owner.Position.Y, 0.02f);
    }

    [Fact]
    public void A_small_stack_of_boxes_stands()
    {
        yard.Ground();
        var boxes =
            Enumerable.Range(0, 3).Select(i => yard.Loose(new BoxCollider(), new Vector3(i * 0.1f, 0.55f + i * 1.1f, 0), Vector3.UnitY * i * 25)).ToList();
        yard.Engine.Run(5);
        // Unit boxes at rest have their middles at 0.5, 1.5 and 2.5. The sideways offset of 0.1 a
        // box must outlast the small drops they start with.
        Assert.InRange(boxes[2].Owner.Position.DistanceTo(new Vector3(0.2f, 2.5f, 0)), 0, 0.1f);
    }

    [Fact]
    public void A_contact_is_told_once_to_both_sides_and_a_child_collider_speaks_for_its_body()
    {
        var floor = yard.Block(Vector3.UnitY * -0.5f, new Vector3(10, 1, 10)).Owner.Add(new Listener());
        var cart = yard.Engine.Scene.Add("cart", Vector3.UnitY * 6);
        cart.AddChild("axle", -Vector3.UnitY).Add(new BoxCollider { Surface = new Surface("oak") });
        cart.Add(new RigidBody());
        var listener = cart.Add(new Listener { Enabled = false });

        yard.Engine.Run(3);

        // The axle hangs a metre below the cart and its box reaches half a metre lower, so the
        // cart rests at 1 + 0.5.
        Assert.Equal(1.5f, cart.Position.Y, 0.01f);
        // The box's underside falls from 4.5 to 0, and the square root of 2 * 9.81 * 4.5 is 9.4.
        // The listener hears of it although it is disabled.
        Assert.Equal(9.4f, Assert.Single(listener.Contacts).Speed, 0.3f);
        var felt = Assert.Single(floor.Contacts);
        Assert.Equal((cart, "oak", -1f), (felt.Object, felt.Other.Surface.Name, felt.Normal.Y));
    }

    [Fact]
    public void A_collider_belongs_to_the_nearest_body_above_it_as_its_family_is_rearranged_and_bodies_come_and_go()
    {
        var scene = yard.Engine.Scene;
        var (cart, horse) = (scene.Add("cart"), scene.Add("horse", Vector3.UnitX * 5));
        var (cartBody, horseBody) = (Carried(cart), Carried(horse));
        var arm = cart.AddChild("arm");
        var shield = arm.AddChild("hand").AddChild("shield").Add(new BoxCollider());

        Assert.Equal(cartBody, BodyNow());
        arm.MoveUnder(horse);
        Assert.Equal(horseBody, BodyNow());
        var hand = Carried(shield.Owner.Parent!);
        Assert.Equal(hand, BodyNow());
        // The body stays on the hand but no longer counts, so the search goes on up to the horse.
        hand.Enabled = false;
        Assert.Equal(horseBody, BodyNow());
        arm.MoveUnder(null);
        Assert.Null(BodyNow());
        cart.Add(new BoxCollider()).IsTrigger = true;
        Assert.Equal(cartBody, BodyNow(cart.Get<BoxCollider>()!));

        static RigidBody Carried(SceneObject thing) => thing.Add(new RigidBody { Kinematic = true });

        // Lets a few steps pass before reading, so the answer is the one that holds after the
        // physics has run on the new family.
        RigidBody? BodyNow(Collider? collider = null)
        {
            yard.Engine.Run(0.05f);
            return (collider ?? shield).Body;
        }
    }

    [Fact]
    public void A_trigger_stops_nobody_and_senses_who_comes_stays_and_goes_unless_their_layers_pass()
    {
        yard.Ground();
        var door = yard.Block(new Vector3(0, 1, 10), new Vector3(6, 3, 2.9f));
        door.IsTrigger = true;
        var listener = door.Owner.Add(new Listener { Enabled = false });
        Walker man = yard.Man(Vector3.Zero), ghost = yard.Man(Vector3.UnitX * 2);
        (ghost.Owner.Layer, door.Owner.Layer) = (5, 6);
        yard.Engine.Physics.LetPass(5, 1 << 6);
        man.Goal = ghost.Goal = new Vector3(0, 0, 100);

        yard.Engine.Run(6);
        Assert.Equal(["+man", "-man"], listener.Visits);
        // At 50 steps a second this is about one second spent in the door's 2.9 metres.
        Assert.InRange(listener.StepsInside, 48, 54);

        man.Owner.Position = new Vector3(0, 0, 10);
        yard.Engine.Run(0.1f);
        // Destroyed while inside, the man never walks out, yet the door must still be told that he
        // is gone.
        man.Owner.Destroy();
        yard.Engine.Run(0.1f);
        Assert.Equal(["+man", "-man", "+man", "-man"], listener.Visits);
    }

    [Fact]
    public void A_hinged_leaf_rocks_under_a_blow_within_its_limit_and_swings_back()
    {
        var leaf = yard.Engine.Scene.Add("leaf");
        leaf.Add(new BoxCollider { Size = new Vector3(2, 5, 0.2f), Centre = new Vector3(1, 2.5f, 0) });
        // The box spans x from 0 to 2, so the hinge at the leaf's origin runs along its edge. A
        // push towards +Z at x = 2 turns it towards negative yaw, which is why the range below is
        // negative.
        leaf.Add(new RigidBody { Mass = 20, Hinge = new Hinge(Vector3.UnitY) }).PushAt(Vector3.UnitZ * 1000, new Vector3(2, 5, 0));

        yard.Engine.Run(0.1f);
        Assert.InRange(Maths.SignedAngle(leaf.Yaw), -5.01f, -2);
        yard.Engine.Run(3);
        Assert.Equal(0, Maths.SignedAngle(leaf.Yaw), 0.05f);
        Assert.Equal(Vector3.Zero, leaf.Position);
    }

    [Fact]
    public void A_wheeled_cart_drives_steers_reverses_and_holds_on_its_brakes_on_a_slope()
    {
        yard.Slope("field", 5);
        var cart = yard.Loose(new BoxCollider { Size = new Vector3(2, 1, 4), Centre = Vector3.UnitY }, Vector3.UnitY * 0.3f, mass: 400);
        // Gives x = -1, 1, -1, 1 and z = 1.5, 1.5, -1.5, -1.5: whole-number division puts wheels 0
        // and 1 in front, and Drive steers those two.
        var wheels = Enumerable.Range(0, 4)
            .Select(i => cart.Owner.AddChild("wheel", new Vector3(i % 2 * 2 - 1, 0.5f, 1.5f - i / 2 * 3)).Add(new WheelCollider())).ToList();

        Drive(seconds: 1, brake: 500);
        Drive(seconds: 4, torque: 100);
        // Four wheels of torque 100 at a radius of 0.5 push with 800, which is 2 metres a second
        // squared for a mass of 400. The 5 degree slope takes back 9.81 * sin 5 = 0.855.
        Assert.Equal(4 * (2 - 0.855f), cart.Velocity.Z, 0.3f);
        Assert.InRange(Math.Abs(cart.Owner.Position.X), 0, 0.1f);

        Drive(seconds: 2, torque: 50, steering: 10);
        Assert.InRange(cart.Owner.Yaw, 20, 45);

        Drive(seconds: 2, brake: 500);
        var stop = cart.Owner.Position;
        Drive(seconds: 5, brake: 500);
        Assert.InRange(cart.Owner.Position.DistanceTo(stop), 0, 0.02f);

        Drive(seconds: 1, torque: -100);
        // The cart has turned by now, so its speed is taken along its own Forward. Rolling back
        // downhill, the slope adds to the torque: at a yaw of 30, 2 + 0.855 * 0.87 = 2.7.
        Assert.InRange(Vector3.Dot(cart.Velocity, cart.Owner.Forward), -3, -2);

        // Sets every wheel anew, so a torque, brake or steering left out of a call goes back to
        // zero.
        void Drive(float seconds, float torque = 0, float steering = 0, float brake = 0)
        {
            wheels.ForEach(wheel => (wheel.DriveTorque, wheel.BrakeTorque) = (torque, brake));
            wheels[0].Steering = wheels[1].Steering = steering;
            yard.Engine.Run(seconds);
        }
    }

    [Fact]
    public void A_shattered_board_keeps_its_whole_surface_in_shards_that_scatter_land_and_vanish()
    {
        yard.Ground();
        var scene = yard.Engine.Scene;
        var board = scene.Add("board", Vector3.UnitY * 1.2f);
        var mesh = Yard.BoxMesh(new Vector3(0.6f, 0.8f, 0.02f));
        board.Add(new MeshView { Mesh = mesh });

        scene.Add("shatterer").Add(new MeshShatterer()).Shatter(board, Vector3.Zero);
        yard.Engine.Run(2.9f);

        Assert.False(board.Exists());
        // Counts every view in the scene, so nothing but shards may carry a MeshView here, the
        // ground included.
        var shards = scene.All<MeshView>();
        Assert.InRange(shards.Count, 5, 7);
        // Equal areas mean that no piece of the surface is lost or doubled, and that the cuts add
        // no faces of their own.
        Assert.Equal(Area(mesh), shards.Sum(shard => Area(shard.Mesh!)), 0.001f);
        var middles = shards.ConvertAll(shard => shard.Owner.ToWorld(shard.Mesh!.Bounds.Centre));
        Assert.All(middles, middle => Assert.InRange(middle.Y, 0, 0.2f));
        Assert.InRange(middles.Max(middle => middle.Length()), 1, 6);
        yard.Engine.Run(2.5f);
        Assert.Empty(scene.All<MeshView>());

        static float Area(Mesh mesh) => Enumerable.Range(0, mesh.TriangleCount).Select(i => Triangle.Of(mesh, i))
            .Sum(face => Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2);
    }
}
