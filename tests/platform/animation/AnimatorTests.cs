/*
 * Drives a three-bone puppet through its animator and checks the events, root travel, bone angles
 * and fades that result. The constructor builds a controller with two layers: the lower one mixes
 * standing and walking by "pace", the upper one swings the chest while "swing" is on. Tests set
 * those parameters or play a clip directly, then step the engine. Raised events gather in one list
 * by name.
 */
namespace Crownmarch.Tests.Platform.Animation;

public sealed class AnimatorTests
{
    static readonly Skeleton Puppet = new(("hips", null, Vector3.UnitY), ("leg", "hips", default), ("chest", "hips", Vector3.UnitY));

    /// <summary>
    /// A single key holds the pose for the whole lap, so the expected angles do not depend on when
    /// a test looks.
    /// </summary>
    static readonly AnimationClip Walk = new ClipBuilder(Puppet, "walk", 0.25f, loops: true)
        .Turn("hips", (0, new(0, 20, 0))).Pitch("leg", (0, 40)).Event(0, "step").Build();

    static readonly AnimationClip Stand = new ClipBuilder(Puppet, "stand", 1, loops: true).Build();

    /// <summary>
    /// Key and event times are shares of the clip's length: 0.51 of half a second is 0.255 s.
    /// </summary>
    static readonly AnimationClip Swing = new ClipBuilder(Puppet, "swing", 0.5f)
        .Turn("chest", (0, new(0, 90, 0))).Travel((0, default), (1, new(0, 0, 2)))
        .Event(0, "begin").Event(0.51f, "blow", 7).Event(0.52f, "after").Event(1, "end").Build();

    readonly Engine engine = new();
    readonly List<string> events = [];
    readonly SceneObject model;
    readonly Animator animator;

    public AnimatorTests()
    {
        var controller = new AnimationController(Puppet);
        var (pace, swing) = (controller.AddParameter("pace"), controller.AddParameter("swing"));
        controller.AddLayer(new AnimationState("move", [Stand, Walk], (values, weights) => (weights[0], weights[1]) = (1 - values[pace], values[pace])));
        // WholeBody is 1 - pace: standing, the swing moves the whole puppet; at full pace it keeps
        // to the chest's branch.
        controller.AddLayer("chest",
            new AnimationState(Swing) { When = values => values.IsOn(swing), RestartedBy = swing, Fade = 0, WholeBody = values => 1 - values[pace] },
            new AnimationState("free"));

        model = engine.Scene.Add("puppet");
        Puppet.AddTo(model);
        animator = model.Add(new Animator(controller));
        animator.EventRaised += moment => events.Add(moment.Name);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(144)]
    public void EventsFireOnceAndInOrderAndTravelAddsUpAtAnyFrameRate(int framesPerSecond)
    {
        // Turned by 90, the clip's travel of 2 along its own Z becomes 2 along the world's X.
        model.Yaw = 90;
        animator.RootMotion = true;
        animator.SetBool("swing", true);
        // At 10 frames a second "blow" (0.255 s) and "after" (0.26 s) fall within one frame and
        // must still come in order.
        for (int frame = 0; frame < framesPerSecond; frame++) engine.Step(1f / framesPerSecond);

        Assert.Equal(["begin", "blow", "after", "end"], events);
        Assert.Equal(new AnimatorState("swing", 1), animator.State(1));
        Assert.True(model.Position.DistanceTo(new Vector3(2, 0, 0)) < 0.001f);
    }

    [Fact]
    public void ALoopRaisesItsEventOnEveryLap()
    {
        animator.Play(Walk);
        for (int frame = 0; frame < 11; frame++) engine.Step(0.1f);

        // 1.1 s over laps of 0.25 s passes a start at 0, 0.25, 0.5, 0.75 and 1 s: five events.
        Assert.Equal(5, events.Count);
    }

    [Fact]
    public void AnInterruptedStateFallsSilentAndTheSameStateCanFollowItself()
    {
        animator.SetBool("swing", true);
        engine.Run(0.1f);
        // Stopped at 0.1 s of 0.5 s, before "blow", so only "begin" has been raised.
        animator.SetBool("swing", false);
        engine.Run(1);
        Assert.Equal(["begin"], events);

        animator.SetBool("swing", true);
        engine.Run(1);
        // Off and on with no step between leaves the value as it was; RestartedBy is what makes
        // the finished swing begin again.
        animator.SetBool("swing", false);
        animator.SetBool("swing", true);
        engine.Run(1);
        Assert.Equal(2, events.Count(name => name == "blow"));
    }

    [Fact]
    public void TheUpperLayerAimsItsBranchAndLeavesWalkingLegsAlone()
    {
        animator.SetFloat("pace", 1);
        animator.SetBool("swing", true);
        engine.Run(0.2f);

        // The chest's yaw is the swing's 90, with none of the hips' 20 added.
        Assert.Equal(90, model.Descendant("chest")!.Yaw, 0.1f);
        Assert.Equal(20, model.Descendant("hips")!.Yaw, 0.1f);
        Assert.Equal(40, model.Descendant("leg")!.LocalEuler.X, 0.1f);
    }

    [Fact]
    public void ClipsCrossFadeAndStandStillWhileTimeDoes()
    {
        animator.Play(Stand);
        engine.Step();
        animator.Play(Walk, fade: 1);
        engine.Run(0.5f);
        engine.Clock.Scale = 0;
        engine.Run(1);
        // Halfway through a fade of one second the leg has half of its 40 degrees, and the second
        // spent at scale 0 adds nothing.
        Assert.Equal(20, model.Descendant("leg")!.LocalEuler.X, 0.5f);

        engine.Clock.Scale = 1;
        animator.Play(Swing);
        Assert.True(animator.IsPlaying("swing"));
        engine.Run(0.6f);
        Assert.False(animator.IsPlaying("swing"));
    }

    [Fact]
    public void DampingIsTheSameAtAnyFrameRateAndAnUnknownNameIsRefused()
    {
        animator.SetFloat("pace", 1, 0.3f, 0.3f);
        float inOneStep = animator.GetFloat("pace");
        animator.SetFloat("pace", 0);
        // Thirty steps of 0.01 s cover the same 0.3 s as the single step, so easing must depend on
        // elapsed time and not on the number of calls.
        for (int frame = 0; frame < 30; frame++) animator.SetFloat("pace", 1, 0.3f, 0.01f);

        Assert.Equal(inOneStep, animator.GetFloat("pace"), 0.001f);
        Assert.Contains("\"paec\"", Assert.Throws<ArgumentException>(() => animator.SetFloat("paec", 1)).Message);
    }
}
