/*
 * Runs the physics engine on small scenes and compares the bodies with what geometry and mechanics
 * predict. xUnit makes a new instance, and so a new yard, for each case, so no body carries over.
 * A test lays ground, a slope or a wall, adds loose bodies, then either runs for some seconds and
 * checks the end, or checks after each step where a brief fault could slip by.
 */
namespace Crownmarch.Tests.Platform.Physics;

/// <summary>Heaps that must stand, balls that bounce and roll, and fast boxes that must not poke through a wall.</summary>
public class SolverTests
{
    readonly Yard yard = new();

    public static TheoryData<string> Heaps => ["tower", "pyramid"];

    [Theory]
    [MemberData(nameof(Heaps))]
    public void A_tower_of_five_and_a_pyramid_of_twenty_one_boxes_stand_for_half_a_minute(string heap)
    {
        yard.Ground();
        // The pyramid's rows hold 6, 5, 4, 3, 2 and 1 boxes, 21 in all. Each row starts half a
        // place further in: row 0 at x = -2.5, row 1 at -2, midway between two boxes below.
        var places = heap == "tower"
            ? Enumerable.Range(0, 5).Select(level => new Vector3(0, 0.5f + level, 0))
            : Enumerable.Range(0, 6).SelectMany(level => Enumerable.Range(0, 6 - level).Select(i => new Vector3(i + level / 2f - 2.5f, 0.5f + level, 0)));
        // ToList adds the boxes now and once; left lazy, the query would add new ones whenever it
        // was read.
        var boxes = places.Select(place => (Place: place, Box: yard.Loose(new BoxCollider(), place))).ToList();
        Assert.Equal(heap == "tower" ? 5 : 21, boxes.Count);

        yard.Engine.Run(30);

        Assert.All(boxes, box => Assert.InRange(box.Box.Owner.Position.DistanceTo(box.Place), 0, 0.01f));
    }

    [Fact]
    public void A_pile_of_logs_at_rest_stays_at_rest()
    {
        yard.Ground();
        const float Radius = 0.15f;
        // Touching logs form triangles with sides of 2 radii, so a row lies radius x sqrt(3),
        // about 0.26, above the one below.
        float across = 2 * Radius, up = Radius * MathF.Sqrt(3);
        var places = Enumerable.Range(0, 4).SelectMany(row => Enumerable.Range(0, 4 - row).Select(i => new Vector3((i + row / 2f) * across, Radius + row * up, 0)));
        var logs = places.Select(place => (Place: place, Log: yard.Loose(
            new CapsuleCollider { Radius = Radius, Height = 3, Along = Vector3.UnitZ }, place, mass: 60))).ToList();

        yard.Engine.Run(10);

        Assert.All(logs, log => Assert.InRange(log.Log.Owner.Position.DistanceTo(log.Place), 0, 0.01f));
        Assert.All(logs, log => Assert.InRange(log.Log.Velocity.Length(), 0, 0.01f));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 0.25f)]
    public void A_ball_bounces_no_higher_than_it_fell_and_a_half_bounce_a_quarter_as_high(float bounce, float firstRise)
    {
        yard.Ground();
        // The underside starts 2 above the ground. Height goes with the square of speed, so half
        // the speed brings the ball back to 2 x 0.25 = 0.5.
        var ball = yard.Loose(new SphereCollider { Radius = 0.1f, Surface = new Surface("rubber", Bounce: bounce) }, new Vector3(0, 2.1f, 0));
        var rises = new List<float>();
        float highest = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            float before = ball.Velocity.Y;
            yard.Engine.Step(Clock.PhysicsStep);
            float height = ball.Owner.Position.Y - 0.1f;
            Assert.InRange(height, -0.01f, 2.001f);
            highest = Math.Max(highest, height);
            // The step that turns the ball upward clears the peak, so the height of the fall does
            // not count; the step that ends the climb records it.
            if (before <= 0 && ball.Velocity.Y > 0) highest = 0;
            if (before > 0 && ball.Velocity.Y <= 0) rises.Add(highest);
        }

        Assert.True(rises.Count >= (bounce == 1 ? 5 : 2), $"rises {string.Join(", ", rises)}");
        Assert.InRange(rises[0], 2 * firstRise - 0.03f, Math.Min(2 * firstRise + 0.03f, 2.001f));
    }

    [Theory]
    [InlineData("box")]
    [InlineData("field")]
    public void A_ball_rolls_down_a_slope_as_fast_as_a_rolling_body_should(string kind)
    {
        yard.Slope(kind, -30);
        // A centre radius / cos(30) above the origin is one radius away from the slope, so the
        // ball starts in touch with it.
        var stone = yard.Loose(new SphereCollider { Radius = 0.05f }, new Vector3(0, 0.05f / Maths.Cos(30), 0), mass: 1);
        stone.SpinDrag = 0; // which otherwise brakes it as rolling on soft ground would

        yard.Engine.Run(5);

        // A body rolls with the pull of the slope over 1 + inertia / (mass x radius squared); that of the box around a ball is 2/3.
        float rolling = PhysicsWorld.Gravity * Maths.Sin(30) / (1 + 2 / 3f) * 5;
        Assert.InRange(stone.Velocity.Length(), rolling * 0.95f, rolling * 1.05f);
        Assert.InRange(stone.Spin.Length() * 0.05f, rolling * 0.95f, rolling * 1.05f);
    }

    public static TheoryData<float, float, float> Throws => new()
    {
        // degrees of tilt and of heading, and the speed in metres a second
        { 0, 0, 100 }, { 10, 5, 100 }, { 35, 20, 80 }, { 60, 40, 100 }, { 80, 10, 60 }, { 90, 0, 100 },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void No_corner_of_a_fast_long_box_passes_a_thin_wall(float tilt, float heading, float speed)
    {
        yard.Ground();
        const float Face = 10, Thickness = 0.05f;
        yard.Block(new Vector3(0, 5, Face + Thickness / 2), new Vector3(20, 10, Thickness));
        var pole = yard.Loose(new BoxCollider { Size = new Vector3(0.04f, 0.04f, 2) }, new Vector3(0, 3, 0), new Vector3(tilt, heading, 0));
        // Flying along half its heading, a turned box moves at an angle to its own length. At 100
        // the wall's 0.05 is crossed in half a millisecond.
        pole.Velocity = Rotations.FromYaw(heading / 2).Turn(Vector3.UnitZ) * speed;

        for (int frame = 0; frame < 60; frame++)
        {
            yard.Engine.Step(Clock.PhysicsStep);
            var shape = pole.Owner.Require<BoxCollider>();
            for (int corner = 0; corner < 8; corner++)
            {
                // The three bits of the number choose the sides: corner 5, binary 101, is +x, -y,
                // +z.
                var place = pole.Owner.ToWorld(shape.Size * new Vector3((corner & 1) - 0.5f, (corner >> 1 & 1) - 0.5f, (corner >> 2) - 0.5f));
                Assert.True(place.Z < Face + Thickness, $"corner {corner} at {place} in frame {frame}");
            }
        }
    }
}
