namespace Crownmarch.Tests.Platform.Physics;

/// <summary>Heaps that must stand, balls that bounce and roll, and fast boxes that must not poke through a wall.</summary>
public class SolverTests
{
    readonly Yard yard = new();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 0.25f)]
    public void A_ball_bounces_no_higher_than_it_fell_and_a_half_bounce_a_quarter_as_high(float bounce, float firstRise)
    {
        yard.Ground();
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
        pole.Velocity = Rotations.FromYaw(heading / 2).Turn(Vector3.UnitZ) * speed;

        for (int frame = 0; frame < 60; frame++)
        {
            yard.Engine.Step(Clock.PhysicsStep);
            var shape = pole.Owner.Require<BoxCollider>();
            for (int corner = 0; corner < 8; corner++)
            {
                var place = pole.Owner.ToWorld(shape.Size * new Vector3((corner & 1) - 0.5f, (corner >> 1 & 1) - 0.5f, (corner >> 2) - 0.5f));
                Assert.True(place.Z < Face + Thickness, $"corner {corner} at {place} in frame {frame}");
            }
        }
    }
}
