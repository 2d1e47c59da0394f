/*
 * Pins down what one engine step does: how much time it covers, in what order input, physics,
 * behaviours and delayed calls run, and what may change meanwhile. Probes write to one shared log,
 * so the order of its lines is the order of the calls. The allocation test uses its own Ticker,
 * since a probe's logging would itself make garbage.
 */
namespace Crownmarch.Tests.Platform;

public class FrameTests
{
    readonly Engine engine = new();
    readonly List<string> log = [];

    Probe Add(string name) => engine.Scene.Add(name).Add(new Probe(name, log));

    [Theory]
    [InlineData(0.02f, 0.5f, 0.01f)]
    [InlineData(30, 1, Clock.LongestFrame)]
    [InlineData(0.02f, 0, 0)]
    public void A_frame_covers_scaled_time_but_never_leaps_over_a_stall(float real, float scale, float covered)
    {
        // Stays null if the behaviour is not run, which tells a frame of length 0, as at scale 0,
        // from no frame at all.
        float? seen = null;
        Add("a").EachFrame = () => seen = engine.Clock.FrameTime;
        engine.Clock.Scale = scale;

        engine.Step(real);

        Assert.Equal(covered, seen);
    }

    [Fact]
    public void Behaviours_see_this_frames_input_and_physics()
    {
        var probe = Add("stone");
        probe.Owner.Add(new SphereCollider());
        var body = probe.Owner.Add(new RigidBody());
        (bool Pressed, float Falling) seen = default;
        probe.EachFrame = () => seen = (engine.Input.WasPressed(Key.E), -body.Velocity.Y);
        engine.Input.Events.KeyDown(Key.E);

        // Two and a half physics steps give two whole ones, so the body has gained 2 * PhysicsStep
        // * 9.81 by the time the behaviour looks.
        engine.Step(2.5f * Clock.PhysicsStep);

        Assert.True(seen.Pressed);
        Assert.Equal(2 * Clock.PhysicsStep * 9.81f, seen.Falling, tolerance: 0.005f);
    }

    [Fact]
    public void Behaviours_and_delayed_calls_may_come_and_go_while_they_are_being_run()
    {
        var (first, hidden, last) = (Add("first"), Add("hidden"), Add("last"));
        first.EachFrame = () =>
        {
            first.Destroy();
            hidden.Owner.Active = false;
            Add("new");
        };
        last.After(0, () =>
        {
            // Cancels the call queued below it, which is due in the same step, while the queue is
            // being run; the call armed next must wait for the following step.
            last.CancelDelayed();
            last.After(0, () => log.Add("armed again"));
        });
        last.After(0, () => log.Add("cancelled"));

        engine.Step();
        engine.Step();

        // The new probe first runs in the second step. "cancelled" passes the filter so that a
        // call that ran after all would fail the test.
        Assert.Equal(
            ["first frame", "last frame", "last frame", "new frame", "armed again"],
            log.Where(line => line.EndsWith("frame") || line is "armed again" or "cancelled"));
    }

    [Fact]
    public void A_spotlight_stops_the_clock_and_everyone_else_for_as_long_as_its_object_exists()
    {
        var lit = Add("lit");
        Add("other");
        engine.Scene.Spotlight = lit.Owner;
        engine.Run(1);
        // The clock still reads 0 after a second of steps, though the lit object went on getting
        // frames.
        Assert.Equal((0, true, false), (engine.Clock.Now, log.Contains("lit frame"), log.Contains("other frame")));

        lit.Owner.Destroy();
        engine.Run(1);
        Assert.Contains("other frame", log);
    }

    [Fact]
    public void A_steady_frame_with_calls_and_routines_pending_makes_no_garbage()
    {
        var ticker = engine.Scene.Add("ticker").Add<Ticker>();
        // Lets lists grow and code warm up first, so that only the steady state is measured.
        engine.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        engine.Run(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // In two seconds the routine adds only about 20, so the lower bound also needs the call
        // made each frame.
        Assert.InRange(ticker.Ticks, 100, 250);
    }

    sealed class Ticker : Behaviour
    {
        Action tick = null!;

        public int Ticks { get; private set; }

        protected override void OnStart()
        {
            // The delegate is kept in a field, so arming it again reuses the same object and
            // allocates nothing.
            After(0, tick = () =>
            {
                Ticks++;
                After(0, tick);
            });
            Begin(Count());
        }

        IEnumerable<Wait> Count()
        {
            for (; ; Ticks++) yield return Wait.Seconds(0.1f);
        }
    }
}
