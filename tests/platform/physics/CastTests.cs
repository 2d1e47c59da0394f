/*
 * Checks what rays and lines meet, and at what distance, against a slow independent measure and
 * against positions worked out by hand. The random scenes pair each collider with a distance
 * function from AddShape and compare the engine's cast with a march along the same ray. The other
 * tests move, turn, resize, re-layer or put away colliders and cast again at once, with no step in
 * between, so a cast may not rely on the next step to bring its places up to date. Scout does the
 * same from inside a scene that is still being created.
 */
namespace Crownmarch.Tests.Platform.Physics;

public class CastTests
{
    /// <summary>The check knows each shape only as a distance from its surface, and creeps along the ray.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Casts_agree_with_a_brute_force_check_on_random_scenes(int seed)
    {
        var yard = new Yard(seed);
        var random = yard.Random;
        var ground = yard.Ground((x, z) => 3 * MathF.Sin(x / 5) * MathF.Cos(z / 6) - 8, size: 200, cell: 3);
        // Height above the ground is more than the distance to it on a slope, so it is halved to
        // keep the march from overstepping. The ground rises by less than 1 in 1, so along a ray
        // the height shrinks by less than 2 a metre: from 6 up, a stride of 3 cannot reach the
        // surface.
        List<(int Layer, Func<Vector3, float> Distance)> shapes = [(0, point => (point.Y - ground.HeightAt(point.X, point.Z)) / 2)];
        for (int i = 0; i < 80; i++) shapes.Add(AddShape(yard, i % 4));

        int hits = 0;
        for (int i = 0; i < 400; i++)
        {
            // One ray in eight runs along an axis, where two parts of the direction are zero and a
            // division by them would go wrong.
            var ray = new Ray(random.InBall() * new Vector3(25, 12, 25), i % 8 == 0 ? random.Pick([-Vector3.UnitY, Vector3.UnitX]) : random.InBall().Unit());
            int layers = random.Pick([PhysicsWorld.AllLayers, 0b011, 0b110]);
            // A shape that holds the ray's origin is left out, as a cast is expected to pass over
            // a collider it starts in. The mask 0b110 leaves out the ground, which is on layer 0.
            var met = shapes.FindAll(shape => (layers & 1 << shape.Layer) != 0 && shape.Distance(ray.Origin) > 0);
            if (shapes[0].Distance(ray.Origin) < 0) continue;

            float expected = 0;
            while (expected < 50 && met.Min(shape => shape.Distance(ray.At(expected))) is > 1e-4f and var clear) expected += clear;

            Assert.Equal(expected < 50, yard.Engine.Physics.CastRay(ray, 50, out var hit, layers));
            if (expected >= 50) continue;
            hits++;
            Assert.Equal(expected, hit.Distance, 0.02f);
            Assert.InRange(Vector3.Dot(hit.Normal, ray.Direction), -1.001f, 0);
        }

        // Keeps the test from passing on rays that nearly all miss.
        Assert.InRange(hits, 100, 400);
    }

    [Fact]
    public void A_cast_sees_colliders_where_they_are_now_even_while_the_scene_is_being_created()
    {
        var engine = new Engine();
        SceneObject rider = null!, shield = null!;
        var scout = new Scout();
        engine.Scene.Build(() =>
        {
            engine.Scene.Add("scout").Add(scout);
            rider = engine.Scene.Add("rider", Vector3.UnitZ * 5);
            rider.Add(new RigidBody { Kinematic = true });
            shield = rider.AddChild("arm").AddChild("shield");
            shield.Add(new BoxCollider { IsTrigger = true });
        });
        // The scout is added first and the shield last, so it can see the shield only if OnCreate
        // waits for the whole build. The unit box at 5 has its near face at 4.5; the hit's Object
        // is the rider, which has the body, and its Collider is the shield's.
        Assert.Equal((shield, rider, 4.5), (scout.Seen?.Collider.Owner, scout.Seen?.Object, Math.Round(scout.Seen!.Value.Distance, 2)));

        rider.Position = Vector3.UnitZ * 700;
        Assert.Equal(699.5f, scout.Look()!.Value.Distance, 0.01f);
        Assert.Equal(700, shield.Parent!.Position.Z);
        rider.Position = Vector3.UnitZ * 300;
        Assert.Equal(299.5f, scout.Look()!.Value.Distance, 0.01f);

        var horse = engine.Scene.Add("horse", Vector3.UnitZ * 40);
        shield.MoveUnder(horse.AddChild("saddle"));
        horse.Position = Vector3.UnitZ * 20;
        // Changing parents keeps the shield at 300 in the world. The horse then goes from 40 to 20
        // and takes it along to 280, less half a metre for the box.
        Assert.Equal(279.5f, scout.Look()!.Value.Distance, 0.01f);
        shield.MoveUnder(null);
        // With no body above it any more, the shield itself is the hit's Object.
        Assert.Equal(shield, scout.Look()?.Object);
        shield.Active = false;
        Assert.Null(scout.Look());
    }

    /// <summary>A collider whose layer meets no other hears nothing of its moves, and is measured only for the casts that may meet it.</summary>
    [Fact]
    public void A_cast_sees_a_collider_of_a_layer_that_meets_none_where_it_is_now_however_it_was_moved_changed_or_put_away()
    {
        const int Shields = 7;
        var engine = new Engine();
        engine.Physics.LetPass(Shields, PhysicsWorld.AllLayers);
        var board = engine.Scene.Add("board", Vector3.UnitZ * 5);
        board.Add(new BoxCollider());
        board.Layer = Shields;
        engine.Run(0.1f);

        float? Seen(int layers) => engine.Physics.CastLine(Vector3.Zero, Vector3.UnitZ * 100, out var hit, layers) ? hit.Distance : null;
        board.Position = Vector3.UnitZ * 10;
        // A cast for layer 0 alone must miss the board, and must not use up the news of its move:
        // the next cast still has to find it at 10.
        Assert.Null(Seen(1));
        Assert.Equal(9.5f, Seen(1 << Shields)!.Value, 0.01f);
        board.Position = Vector3.UnitZ * 20;
        Assert.Null(Seen(1));
        board.Layer = 0;
        // The second move was followed only by a cast that left the board out, so the change of
        // layer has to bring its new place along.
        Assert.Equal(19.5f, Seen(1)!.Value, 0.01f);

        (board.Layer, board.Position) = (Shields, Vector3.UnitZ * 25);
        Assert.Equal(24.5f, Seen(1 << Shields)!.Value, 0.01f);
        var cart = engine.Scene.Add("cart", Vector3.UnitZ * 40);
        board.MoveUnder(cart);
        Assert.Equal(24.5f, Seen(1 << Shields)!.Value, 0.01f);
        cart.Position = Vector3.UnitZ * 60;
        // The board joined the cart at 25 while the cart was at 40. Moving the cart by 20 puts the
        // board at 45, though nothing was set on the board itself.
        Assert.Equal(44.5f, Seen(1 << Shields)!.Value, 0.01f);
        board.Get<BoxCollider>()!.Size = new Vector3(1, 1, 3);
        // The box is now 3 deep, so its near face is 1.5 before its middle at 45.
        Assert.Equal(43.5f, Seen(1 << Shields)!.Value, 0.01f);
        board.Active = false;
        Assert.Null(Seen(1 << Shields));
        (board.Active, board.Position) = (true, Vector3.UnitZ * 30);
        Assert.Equal(28.5f, Seen(1 << Shields)!.Value, 0.01f);
    }

    /// <summary>
    /// A short cast measures only the waiting colliders that may be near it: one whose bones turn, reach farther or grow, or whose
    /// family moves, is met where it is now and not where it was last measured.
    /// </summary>
    [Fact]
    public void A_short_cast_meets_a_waiting_collider_where_its_bones_have_taken_it_since_it_was_measured()
    {
        const int Shields = 7;
        var engine = new Engine();
        engine.Physics.LetPass(Shields, PhysicsWorld.AllLayers);
        var rider = engine.Scene.Add("rider");
        var arm = rider.AddChild("arm", Vector3.UnitZ);
        var shield = arm.AddChild("shield", Vector3.UnitZ);
        shield.Add(new BoxCollider { Size = new Vector3(0.2f) });
        rider.Layer = arm.Layer = shield.Layer = Shields;
        engine.Run(0.1f);

        // Across the line x = 0 at a depth z, a metre long: whether it meets the shield.
        bool MeetsAt(float x, float z) =>
            engine.Physics.CastLine(new Vector3(x - 0.5f, 0, z), new Vector3(x + 0.5f, 0, z), out var hit, 1 << Shields) && hit.Collider.Owner == shield;
        Assert.True(MeetsAt(0, 2));

        // Where it is now is looked at first, before a look where it was has it measured.
        (Action Change, float X, float Z)[] changes =
        [
            (() => arm.LocalRotation = Rotations.FromEuler(new Vector3(0, 180, 0)), 0, 0),
            (() => arm.LocalRotation = Quaternion.Identity, 0, 2),
            (() => shield.LocalPosition = Vector3.UnitZ * 4, 0, 5),
            (() => rider.LocalScale = new Vector3(2), 0, 10),
            (() => rider.Position = new Vector3(50, 0, 0), 50, 10),
        ];
        // Each change builds on the last, so their order matters. With the arm at 1, the shield
        // goes to 1 - 1 = 0 when the arm turns about, back to 1 + 1 = 2, out to 1 + 4 = 5, to 2 *
        // 5 = 10 when the rider doubles, and then 50 aside.
        var was = (X: 0f, Z: 2f);
        foreach (var (change, x, z) in changes)
        {
            change();
            Assert.Equal((true, false), (MeetsAt(x, z), MeetsAt(was.X, was.Z)));
            was = (x, z);
        }
    }

    /// <summary>Each waiting layer hears of the stretches of the families that it measures from, and of no others.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void A_short_cast_meets_a_waiting_collider_that_reaches_farther_whichever_of_its_familys_layers_it_is_on(int stretchedLayer)
    {
        var engine = new Engine();
        engine.Physics.LetPass(6, PhysicsWorld.AllLayers);
        engine.Physics.LetPass(7, PhysicsWorld.AllLayers);
        var rider = engine.Scene.Add("rider");
        // The layer serves as the x position too, so each short line, half a metre to either side,
        // crosses only its own layer's box.
        var held = new[] { 6, 7 }.ToDictionary(layer => layer, layer =>
        {
            var thing = rider.AddChild($"held on {layer}", new Vector3(layer, 0, 1));
            thing.Add(new BoxCollider { Size = new Vector3(0.2f) });
            thing.Layer = layer;
            return thing;
        });
        engine.Run(0.1f);

        bool MeetsAt(int layer, float z) =>
            engine.Physics.CastLine(new Vector3(layer - 0.5f, 0, z), new Vector3(layer + 0.5f, 0, z), out var hit, 1 << layer)
            && hit.Collider.Owner == held[layer];
        // Both are met once before the change, so each has been measured at its old place.
        Assert.True(MeetsAt(6, 1) && MeetsAt(7, 1));

        held[stretchedLayer].LocalPosition = new Vector3(stretchedLayer, 0, 8);
        Assert.Equal((true, false), (MeetsAt(stretchedLayer, 8), MeetsAt(stretchedLayer, 1)));
        // 13 less one layer is the other, 6 or 7: the one that stayed must still be met where it
        // was.
        Assert.True(MeetsAt(13 - stretchedLayer, 1));
    }

    [Fact]
    public void A_ray_down_from_a_point_on_the_ground_meets_it_and_reads_its_tag_there()
    {
        var yard = new Yard();
        var ground = HeightField.Sample(new Vector2(-600), new Vector2(1200), 4, (x, z) => 5 + MathF.Sin(x / 9 + z / 5));
        yard.Engine.Scene.Add("ground").Add(new HeightFieldCollider(ground) { Tags = point => point.X < 0 ? "snow" : "sand" });
        for (int i = 0; i < 200; i++)
        {
            // The ends are included, so points on the very rim of the field may come up too.
            var above = new Vector3(yard.Random.Inclusive(-600, 600), 500, yard.Random.Inclusive(-600, 600));
            Assert.True(yard.Engine.Physics.CastRay(above, -Vector3.UnitY, 1000, out var hit));
            // Rounding can leave the hit point a hair below the surface, and a ray from there must
            // still meet the ground.
            Assert.True(yard.Engine.Physics.CastRay(hit.Point, -Vector3.UnitY, 100, out hit));
            Assert.Equal(above.X < 0 ? "snow" : "sand", hit.Tag);
        }
    }

    static (int, Func<Vector3, float>) AddShape(Yard yard, int kind)
    {
        var random = yard.Random;
        var thing = yard.Engine.Scene.Add("thing", random.InBall() * new Vector3(25, 8, 25), random.InBall() * 180);
        // One scale for all axes keeps a sphere a sphere and lets a local distance be turned into
        // a world one by a single factor. A capsule is at least 2 high with a radius of at most 1,
        // so its straight part is never negative.
        float scale = random.Real(0.5f, 3), radius = random.Real(0.2f, 1);
        var size = new Vector3(random.Real(0.1f, 3), random.Real(2, 4), random.Real(0.1f, 3));
        (thing.LocalScale, thing.Layer) = (new Vector3(scale), random.Below(3));
        thing.Add<Collider>(kind switch
        {
            0 => new BoxCollider { Size = size },
            1 => new MeshCollider(Yard.BoxMesh(size)),
            2 => new CapsuleCollider { Radius = radius, Height = size.Y },
            _ => new SphereCollider { Radius = radius },
        });

        // Each is a box with rounded edges: of no radius, or of no width.
        var (core, rounding) = kind < 2 ? (size / 2, 0) : (kind == 2 ? Vector3.UnitY * (size.Y / 2 - radius) : Vector3.Zero, radius);
        // Folds the point into one corner by symmetry, measures how far it lies outside the core
        // and takes off the rounding. For a capsule 4 high with radius 0.5 the core is 1.5 along
        // Y: a local point at (2, 0, 0) is 2 - 0.5 = 1.5 away, or 3 in the world at scale 2.
        // Inside a box the result is 0, not negative.
        return (thing.Layer, point => (Vector3.Max(Vector3.Abs(thing.ToLocal(point)) - core, Vector3.Zero).Length() - rounding) * scale);
    }

    sealed class Scout : Behaviour
    {
        public RayHit? Seen { get; private set; }

        /// <summary>
        /// Casts from the world's origin, not from the scout's own place, and gives null when the
        /// line meets nothing.
        /// </summary>
        public RayHit? Look() => Physics.CastLine(Vector3.Zero, Vector3.UnitZ * 5000, out var hit) ? hit : null;

        protected override void OnCreate() => Seen = Look();
    }
}
