/*
 * Pins down the order in which the engine creates, starts, updates and removes objects, and how
 * delayed calls, routines, scene loads and faults fit into its frames. Probes made by Add write
 * their events to one shared log. The ordering tests step the engine, take the log as one text and
 * compare it; the others count calls or look at what is left.
 */
namespace Crownmarch.Tests.Platform.Scenes;

public class LifeCycleTests
{
    readonly Engine engine = new();
    readonly List<string> log = [];

    Probe Add(string name) => engine.Scene.Add(name).Add(new Probe(name, log));

    /// <summary>
    /// Emptying the log lets the next comparison see only what came after this call.
    /// </summary>
    string TakeLog()
    {
        string text = string.Join(", ", log);
        log.Clear();
        return text;
    }

    [Fact]
    public void A_scene_is_built_whole_then_created_then_started_and_a_frame_keeps_its_order()
    {
        Probe? sleeper = null;
        engine.Scenes.Enter(new SceneDefinition("Test", "", _ =>
        {
            // A delay of 0 still waits until the frame callbacks are over: "delayed" follows "b
            // frame" and precedes "a late".
            Add("a").After(0, () => log.Add("delayed"));
            Add("b");
            (sleeper = Add("c")).Owner.Active = false;
            log.Add("built");
        }));
        engine.Step();
        Assert.Equal("built, a create, b create, a start, b start, a frame, b frame, delayed, a late, b late, a gui, b gui", TakeLog());

        engine.Run(0.1f);
        TakeLog();
        // Switching the object on creates it at once, before the next step; its start waits for
        // that step.
        sleeper!.Owner.Active = true;
        Assert.Equal("c create", TakeLog());
        engine.Step();
        Assert.StartsWith("c start, a frame, b frame, c frame", TakeLog());
    }

    [Fact]
    public void A_spawned_object_is_created_at_once_starts_next_frame_and_goes_at_the_end_of_a_frame()
    {
        var spawner = Add("a");
        SceneObject? spawned = null;
        spawner.EachFrame = () => spawned ??= engine.Scene.Spawn(new Template("b", root => root.AddChild("part").Add(new Probe("b", log))));
        engine.Step();
        Assert.Equal("a create, a start, a frame, b create, a late, a gui", TakeLog());

        var part = spawned!.GetBelow<Probe>();
        // Destroy does not take the object away at once: it still exists here, goes through the
        // rest of the frame, and "b gone" comes last.
        spawner.EachFrame = () =>
        {
            spawned.Destroy();
            Assert.True(spawned.Exists());
        };
        engine.Step();
        Assert.Equal("b start, a frame, b frame, a late, b late, a gui, b gui, b gone", TakeLog());
        Assert.False(spawned.Exists() || part.Exists());
        Assert.Null(engine.Scene.Find("part"));
    }

    [Fact]
    public void Delayed_calls_reach_the_inactive_stand_still_at_scale_zero_and_end_with_their_owner()
    {
        var probe = Add("a");
        int calls = 0;
        void Tick()
        {
            calls++;
            probe.After(1, Tick);
        }

        probe.After(1, Tick);
        probe.Owner.Active = false;
        engine.Run(2.5f);
        Assert.Equal(2, calls);

        engine.Clock.Scale = 0;
        engine.Run(5);
        engine.Clock.Scale = 1;
        // Calls came at 1 and 2 seconds and the next is due at 3. The scaled clock stands at 2.5,
        // so the owner goes at 3.5, after the third call and before a fourth.
        probe.Owner.DestroyAfter(1);
        engine.Run(5);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_routine_waits_for_frames_seconds_and_conditions()
    {
        bool open = false;
        int reached = 0;
        IEnumerable<Wait> Routine()
        {
            reached = 1;
            yield return Wait.Seconds(1);
            reached = 2;
            yield return Wait.Until(() => open);
            reached = 3;
        }

        Add("a").Begin(Routine());
        engine.Run(0.9f);
        Assert.Equal(1, reached);
        engine.Run(3);
        Assert.Equal(2, reached);
        open = true;
        engine.Step();
        Assert.Equal(3, reached);
    }

    [Fact]
    public void A_gradual_load_reports_progress_and_keeps_only_what_is_marked()
    {
        // Three preparations and the building of the scene make four stages, so each step adds
        // 0.25.
        engine.Scenes.Register(new SceneDefinition("Next", "", _ => Add("new")) { Preparations = _ => [() => { }, () => { }, () => { }] });
        var (kept, dropped) = (Add("kept"), Add("dropped"));
        kept.Owner.KeptAcrossLoads = true;
        engine.Clock.Scale = 0;

        var load = engine.Scenes.LoadGradually("Next");
        var progress = new List<float>();
        // Progress is noted after the step, so the step that finishes the load still adds the
        // final 1.
        for (; !load.IsDone; progress.Add(load.Progress)) engine.Step();

        Assert.Equal([0.25f, 0.5f, 0.75f, 1], progress);
        Assert.Equal((true, false, true), (kept.Exists(), dropped.Exists(), engine.Scene.Find("new").Exists()));
        Assert.Equal(1, engine.Clock.Scale);
    }

    [Fact]
    public void A_fault_ends_the_frame_unless_there_is_a_log_which_gets_it_once()
    {
        Add("a").EachFrame = () => throw new InvalidOperationException("broken");
        Add("b");
        Assert.Throws<InvalidOperationException>(() => engine.Step());

        var faults = new List<string>();
        engine.FaultLog = faults.Add;
        engine.Run(1);
        Assert.Contains("broken", Assert.Single(faults));
        // The 60 frames are those of the logged second alone: in the step that threw, b did not
        // get its frame.
        Assert.Equal(60, log.Count(line => line == "b frame"));
    }
}
