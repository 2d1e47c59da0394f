/*
 * Plays the game against a local web server to check when advert cards, videos and banners appear
 * and what they pay. Start opens a game that points at a ProbeServer, and AwaitOnline waits until
 * the show has found the connection. Two kinds of time matter: Run advances play, while Await lets
 * real time pass for the network in frames of zero length. A test therefore runs the play that
 * makes a probe due, and then awaits its answer. The server must exist before the game starts, as
 * the game is given its address.
 */
using Crownmarch.Game.Frontend.Adverts;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Frontend.Adverts;

public class AdvertTests
{
    /// <summary>
    /// The first two are texts on the screen. The service names are looked for in the request
    /// lines, to refuse a service or to count its calls.
    /// </summary>
    const string Prompt = "The town crier", MoneyButton = "+500", FirstService = "guild", SecondService = "fair";

    GameDriver game = null!;

    /// <summary>
    /// These are looked up at each use, so after a scene change or a second Start they belong to
    /// the game as it then stands.
    /// </summary>
    BanyonShow Show => game.Find<BanyonShow>();
    QuintalDemoScript Adapter => game.Find<QuintalDemoScript>();
    sc_global_game Map => game.Find<sc_global_game>();

    void Start(ProbeServer server, string scene = SceneNames.Map) => game = new GameDriver(scene, new LaunchSettings { AdvertProbe = server.Address });

    void StartOnline(ProbeServer server)
    {
        Start(server);
        AwaitOnline();
    }

    /// <summary>
    /// Waits for the show's probe to get through. On a busy machine the first probe can fail (the client gives up after 8 s), and the
    /// show asks again only after ten more seconds of play, which frames of no game time never give it; so each wait that ends without
    /// a connection is followed by those seconds of play, as a player would give them, while the scene's clock runs.
    /// </summary>
    void AwaitOnline(float firstProbeIn = 1.1f)
    {
        game.Run(firstProbeIn);
        // There are at most three rounds, each of up to 12 real seconds, longer than the client's
        // 8, and then 10 seconds of play. With the clock stopped play would bring no new probe, so
        // the loop is skipped and the wait below decides.
        for (int probe = 1; probe < 4 && game.Engine.Clock.Scale > 0 && !Within(TimeSpan.FromSeconds(12), () => Show.internet); probe++)
            game.Run(10);

        Await(() => Show.internet);
    }

    /// <summary>Gives the network real time, in frames that take no game time.</summary>
    void Await(Func<bool> done)
    {
        Assert.True(Within(TimeSpan.FromSeconds(30), done));
        // Two ordinary steps let the scene act on what has arrived before the test looks at it.
        game.Step(2);
    }

    /// <summary>
    /// Checks the condition before each frame and once more at the end, so an answer that comes in
    /// the last frame still counts. The sleep gives the server and client threads room to work.
    /// </summary>
    bool Within(TimeSpan time, Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && clock.Elapsed < time)
        {
            Thread.Sleep(10);
            game.Engine.Step(0);
        }

        return done();
    }

    void AwaitBothServices() => Await(() => Adapter is { CORVID_inter_condition: EnumAdCondition.IsReady, CORVID_reward_condition: EnumAdCondition.IsReady });

    /// <summary>
    /// Both conditions must be ready before the click, or there might be no video to start. It
    /// returns with the video running, shown by its Skip button.
    /// </summary>
    void StartVideo()
    {
        AwaitBothServices();
        game.Click(MoneyButton);
        game.Click("Watch");
        game.Shows("Skip");
    }

    [Fact]
    public void Play_time_brings_the_prompt_and_its_button_a_card_during_which_the_world_stands_still()
    {
        using var server = new ProbeServer();
        StartOnline(server);
        AwaitBothServices();
        // Brings the prompt within two seconds of play instead of the full interval.
        Show.timer = 2;

        game.WaitFor(Prompt, seconds: 2.5f);
        Assert.Equal((0, true, 0), (game.Engine.Clock.Scale, Map.pause, game.Preferences.Int(SaveKeys.Show)));
        game.Click("Watch");
        double stoppedAt = game.Engine.Clock.Now;
        game.Run(3);
        // Three seconds were run under the card, yet the clock has not moved.
        Assert.Equal(stoppedAt, game.Engine.Clock.Now);

        game.Click("Close");
        // After the card is closed the prompt must stay away for 3 seconds and be back within the
        // next 1.5.
        game.Run(3);
        game.DoesNotShow(Prompt);
        game.WaitFor(Prompt, seconds: 1.5f);
    }

    /// <summary>
    /// With the first service refused, both conditions still have to become ready, so the other
    /// service must supply the video, under the same rules for payment.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(FirstService)]
    public void Only_a_video_watched_to_its_end_pays_whichever_service_shows_it(string? failingService)
    {
        using var server = new ProbeServer { Refuses = failingService };
        StartOnline(server);
        int before = Map.script_info.money;

        StartVideo();
        // Skipping after 2 seconds must leave the money as it was; the second video runs a second
        // past its length and adds 500.
        game.Run(2);
        game.Click("Skip");
        Assert.Equal(before, Map.script_info.money);

        StartVideo();
        game.Run(Hoarding.VideoSeconds + 1);
        Assert.Equal(before + 500, Map.script_info.money);
        Assert.False(Show.button_money!.Owner.Active);
    }

    [Fact]
    public void An_auto_battle_asks_for_the_prompt_and_so_does_the_players_death_three_seconds_on()
    {
        using var server = new ProbeServer();
        StartOnline(server);
        Map.script_unit.HitUnit(Map.unit.First(entity => entity.global_unit.name == "Highwaymen"));
        game.Run(0.05f);
        game.Click("Auto fight");
        game.Shows(Prompt);

        // In the streets, where his death ends nothing else.
        game.Engine.Scenes.StartIn(SceneNames.Town);
        // The new scene has to find the connection again before the prompt can be shown.
        AwaitOnline();
        game.Engine.Scene.All<sc_man_new>().Single(man => man.player).Damage(10_000, Vector3.Zero, 0, null);
        // Checks at 2.9 and 3.1 seconds enclose the three-second delay.
        game.Run(2.9f);
        game.DoesNotShow(Prompt);
        game.Run(0.2f);
        game.Shows(Prompt);
    }

    [Fact]
    public void The_prompt_gives_an_open_window_its_pause_back()
    {
        // The probe still gets through while requests with this text fail, so there is no card to
        // hold the screen after Watch.
        using var server = new ProbeServer { Refuses = "advert=" };
        StartOnline(server);
        game.Click("Clans");
        Assert.False(Show.button_money!.Owner.ActiveInScene);
        Show.Show();
        game.Step(2);
        game.Click("Watch");

        // The pause belongs to the Clans window, which is still open. Closing the prompt must
        // therefore not start the clock again.
        Assert.Equal((0, true), (game.Engine.Clock.Scale, Map.pause));
        game.Shows("Back");
    }

    [Fact]
    public void Going_offline_ends_it_all_and_the_money_button_returns_with_the_connection()
    {
        var server = new ProbeServer();
        StartOnline(server);
        Show.AddMoney();
        Map.pause = true; // keeps bandits from interrupting
        server.Dispose();
        // Ten seconds of play make the next probe due, and the wait after it gives that probe real
        // time to fail.
        game.Run(10);
        Await(() => !Show.internet);
        Show.Show();
        game.Run(21);
        game.DoesNotShow(Prompt);
        game.DoesNotShow(MoneyButton);

        // The same port is taken again because the running game keeps the address it was started
        // with.
        using var revived = new ProbeServer(server.Address.Port);
        AwaitOnline(firstProbeIn: 10);
        Await(() => game.IsShowing(MoneyButton));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_arena_opens_with_a_card_unless_the_connection_has_gone_since_it_was_loaded(bool online)
    {
        using var server = new ProbeServer();
        StartOnline(server);
        AwaitBothServices();
        Map.pause = true;
        if (!online) server.Dispose();
        // The show learns of a lost connection from its next probe, so that probe has to be due
        // before the arena is opened.
        game.Run(10);
        Await(() => Show.internet == online);

        game.Engine.Scenes.StartIn(SceneNames.Arena);
        game.Step(2);

        Assert.Equal(online, game.Find<Hoarding>().IsBusy);
    }

    [Fact]
    public void A_failed_load_waits_before_it_is_tried_again_and_a_silent_server_holds_up_no_frame()
    {
        using var refusing = new ProbeServer { Refuses = SecondService };
        Start(refusing, SceneNames.Menu);
        int Tries() => refusing.Requests.Count(request => request.Contains(SecondService));
        Await(() => Tries() == 2);
        // Ten seconds of play after the two failed requests must bring no third.
        game.Run(10);
        Assert.Equal(2, Tries());

        // A probe that waited in the frame would have given up by the time the answer comes.
        using var silent = new ProbeServer { Hangs = true };
        Start(silent);
        game.Run(2);
        Assert.False(Show.internet);
        silent.Release();
        // No play is added first, so the wait begins with the probe that the server has been
        // holding back.
        AwaitOnline(firstProbeIn: 0);
    }

    [Fact]
    public void A_developer_opens_the_test_panel_with_a_key_and_shows_a_card_from_it()
    {
        using var server = new ProbeServer();
        game = new GameDriver(SceneNames.Menu, new LaunchSettings { AdvertProbe = server.Address, Dev = true });
        // The card has to be loaded before the panel's button can show it, and the log line tells
        // when it is.
        Await(() => Adapter.log_text == "HandleInterstitialLoaded event received");
        game.DoesNotShow("Show\nInterstitial");

        game.Press(Key.F4);
        game.Click("Show\nInterstitial");
        Assert.True(game.Find<Hoarding>().IsBusy);
    }

    [Fact]
    public void One_adapter_serves_every_scene_with_a_banner_in_the_listed_ones_and_pays_on_the_map_only()
    {
        using var server = new ProbeServer();
        Start(server);
        var (adapter, hoarding) = (Adapter, game.Find<Hoarding>());
        game.Engine.Scenes.Load(SceneNames.Menu);
        Await(() => hoarding.Banner is not null);

        game.Engine.Scenes.StartIn(SceneNames.FieldBattle);
        AwaitOnline();
        int before = game.Find<sc_info>().money;
        // Sets the reward by hand, as though a video had just ended. In a battle the next step
        // must clear it and leave the money alone.
        adapter.reward_money = true;
        game.Step();

        // The same adapter object has come through two scene changes, and no scene has added a
        // second one.
        Assert.Equal([adapter], game.Engine.Scene.All<QuintalDemoScript>());
        Assert.Equal((null, false, before), (hoarding.Banner, adapter.reward_money, game.Find<sc_info>().money));
    }
}
