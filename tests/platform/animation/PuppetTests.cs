/*
 * Drives a three-bone doll through its Puppet and checks the cues, root travel, bone angles and
 * fades that come out. The constructor fills a repertoire with two layers: one mixes standing and
 * walking by "pace", the other turns the chest while "swing" is on. Tests set those values or play
 * a clip directly and then step the engine. Cue names collect in one list in the order they are
 * raised.
 */
namespace Crownmarch.Tests.Platform.Animation;

public sealed class PuppetTests
{
    static readonly Skeleton Doll = new(("hips", null, Vector3.UnitY), ("leg", "hips", default), ("chest", "hips", Vector3.UnitY));

    /// <summary>
    /// One key means one unchanging pose, so bone angles can be checked at any moment of the lap.
    /// </summary>
    static readonly Clip Walk = new ClipBuilder(Doll, "walk", 0.25f, loops: true)
        .Turn("hips", (0, new(0, 20, 0))).Pitch("leg", (0, 40)).Cue(0, "step").Build();

    static readonly Clip Stand = new ClipBuilder(Doll, "stand", 1, loops: true).Build();

    /// <summary>
    /// Times run from 0 to 1 over the clip, so "blow" at 0.51 comes 0.255 s after the start.
    /// </summary>
    static readonly Clip Swing = new ClipBuilder(Doll, "swing", 0.5f)
        .Turn("chest", (0, new(0, 90, 0))).Travel((0, default), (1, new(0, 0, 2)))
        .Cue(0, "begin").Cue(0.51f, "blow", 7).Cue(0.52f, "after").Cue(1, "end").Build();

    readonly Engine engine = new();
    readonly List<string> cues = [];
    readonly SceneObject model;
    readonly Puppet puppet;

    public PuppetTests()
    {
        var repertoire = new Repertoire(Doll);
        var (pace, swing) = (repertoire.AddParameter("pace"), repertoire.AddParameter("swing"));
        repertoire.AddLayer(new Act("move", [Stand, Walk], (values, weights) => (weights[0], weights[1]) = (1 - values[pace], values[pace])));
        // The swing holds this layer while its value is on, and "free", which has no clip, takes
        // over when it goes off. Fade = 0 makes the change immediate.
        repertoire.AddLayer("chest",
            new Act(Swing) { When = values => values.IsOn(swing), RestartedBy = swing, Fade = 0, WholeBody = values => 1 - values[pace] },
            new Act("free"));

        model = engine.Scene.Add("puppet");
        Doll.AddTo(model);
        puppet = model.Add(new Puppet(repertoire));
        puppet.Cued += moment => cues.Add(moment.Name);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(144)]
    public void EventsFireOnceAndInOrderAndTravelAddsUpAtAnyFrameRate(int framesPerSecond)
    {
        // Facing 90 turns the 2 units of forward travel into +X, which the final position checks.
        model.Yaw = 90;
        puppet.RootMotion = true;
        puppet.Set("swing", true);
        for (int frame = 0; frame < framesPerSecond; frame++) engine.Step(1f / framesPerSecond);

        Assert.Equal(["begin", "blow", "after", "end"], cues);
        // One second is twice the swing's length, so the act rests at its end, 1, and does not
        // wrap round.
        Assert.Equal(new Performance("swing", 1), puppet.Playing(1));
        Assert.True(model.Position.DistanceTo(new Vector3(2, 0, 0)) < 0.001f);
    }

    [Fact]
    public void ALoopRaisesItsEventOnEveryLap()
    {
        puppet.Play(Walk);
        for (int frame = 0; frame < 11; frame++) engine.Step(0.1f);

        // Laps begin at 0, 0.25, 0.5, 0.75 and 1 s within the 1.1 s run, and the one at 0 counts
        // too.
        Assert.Equal(5, cues.Count);
    }

    [Fact]
    public void AnInterruptedStateFallsSilentAndTheSameStateCanFollowItself()
    {
        puppet.Set("swing", true);
        engine.Run(0.1f);
        puppet.Set("swing", false);
        engine.Run(1);
        // The swing was cut at 0.1 s, and a second of further time must not bring out the cues it
        // had left.
        Assert.Equal(["begin"], cues);

        puppet.Set("swing", true);
        engine.Run(1);
        puppet.Set("swing", false);
        // No frame sees the value off, so only the act's RestartedBy can start the second swing.
        puppet.Set("swing", true);
        engine.Run(1);
        Assert.Equal(2, cues.Count(name => name == "blow"));
    }

    [Fact]
    public void TheUpperLayerAimsItsBranchAndLeavesWalkingLegsAlone()
    {
        puppet.Set("pace", 1);
        puppet.Set("swing", true);
        engine.Run(0.2f);

        // Measured while the hips are turned by 20: the chest still reads 90, not 110.
        Assert.Equal(90, model.Descendant("chest")!.Yaw, 0.1f);
        Assert.Equal(20, model.Descendant("hips")!.Yaw, 0.1f);
        Assert.Equal(40, model.Descendant("leg")!.LocalEuler.X, 0.1f);
    }

    [Fact]
    public void ClipsCrossFadeAndStandStillWhileTimeDoes()
    {
        puppet.Play(Stand);
        engine.Step();
        puppet.Play(Walk, fade: 1);
        engine.Run(0.5f);
        engine.Clock.Scale = 0;
        engine.Run(1);
        // Half of a one-second fade gives half of 40 degrees; the run at scale 0 must leave it
        // there.
        Assert.Equal(20, model.Descendant("leg")!.LocalEuler.X, 0.5f);

        engine.Clock.Scale = 1;
        puppet.Play(Swing);
        Assert.True(puppet.IsPlaying("swing"));
        engine.Run(0.6f);
        Assert.False(puppet.IsPlaying("swing"));
    }

    [Fact]
    public void DampingIsTheSameAtAnyFrameRateAndANameIsKnownByItsTextAloneOrRefused()
    {
        puppet.Ease("pace", 1, 0.3f, 0.3f);
        float inOneStep = puppet.ValueOf("pace");
        puppet.Set("pace", 0);
        // 30 * 0.01 s equals the one step of 0.3 s above, and "pace" was put back to 0 so both
        // start alike.
        for (int frame = 0; frame < 30; frame++) puppet.Ease("pace", 1, 0.3f, 0.01f);

        Assert.Equal(inOneStep, puppet.ValueOf("pace"), 0.001f);

        // A name spelled out while the game runs is another string than the one the repertoire was given.
        puppet.Set(string.Concat("pa", "ce".AsSpan()), 0.25f);
        // A lookup that compared references alone would not find this name.
        Assert.Equal(0.25f, puppet.ValueOf("pace"));
        Assert.Contains("\"paec\"", Assert.Throws<ArgumentException>(() => puppet.Set("paec", 1)).Message);
    }
}
