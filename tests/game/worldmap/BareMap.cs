using Crownmarch.Content;
using Crownmarch.Content.Art.Map;
using Crownmarch.Content.Scenes.Worldmap;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Game.Worldmap;

/// <summary>The real world with blank windows and no HUD, for testing its rules.</summary>
public sealed class BareMap
{
    public const int Aldmere = 1, Norrvik = 2, Qasrahn = 6, Valcorre = 8;

    /// <param name="lordsThink">Without this, lords and clans do only what the test makes them do.</param>
    public BareMap(int seed = 1, bool lordsThink = false)
    {
        Engine = GameSetup.NewEngine(new LaunchSettings { Seed = seed });
        MapWorld.StoreNewCampaign(Engine);
        Enter(lordsThink);
    }

    public Engine Engine { get; }
    public sc_global_game Game { get; private set; } = null!;
    public sc_info Info => Game.script_info;
    public global_windows Windows => Game.script_windows;
    public sc_global_unit Player => Game.script_unit;

    public sc_global_unit this[string name] => Game.unit.Single(entity => entity.global_unit.name == name);

    /// <summary>Loads the map anew from what is stored.</summary>
    public void Enter(bool lordsThink = false)
    {
        Engine.Scenes.Enter(new SceneDefinition("Bare map", "", engine =>
        {
            Game = MapWorld.Build(engine.Scene).Game;
            for (int number = 0; number < MapWindow.Count; number++)
                Windows.Register(number, engine.Scene.Add("Window").Add<BlankWindow>(), new ClassGWSit(0, true));
        }));
        if (lordsThink) return;

        Game.clan = [];
        foreach (var ai in Game.world.clan_ai) ai.Enabled = false;
        foreach (var lord in Game.unit.Select(entity => entity.script_bot).OfType<sc_global_bot>())
        {
            lord.CancelDelayed();
            lord.move_timer_max = float.MaxValue;
        }
    }

    /// <summary>A point on the ground, given as on the chart.</summary>
    public Vector3 At(float east, float north) => Game.GetPosition(Continent.Shared.OnGround(Chart.At(east, north)));

    /// <summary>Stands an army somewhere, with a number of levies of level 1 and nobody else if that is given.</summary>
    public sc_global_unit Put(string name, float east, float north, int? levies = null)
    {
        var army = this[name];
        army.Owner.Position = At(east, north);
        return levies is { } count ? Muster(army, count) : army;
    }

    public static sc_global_unit Muster(sc_global_unit entity, int levies)
    {
        entity.global_unit.unit.Clear();
        entity.AddSolders(new ClassGlobalTypeUnit { clan = Aldmere, count = levies });
        return entity;
    }

    /// <summary>Runs in the longest frames there are, until something is so.</summary>
    public void RunUntil(Func<bool> done, float seconds = 120)
    {
        for (float left = seconds; !done(); left -= Clock.LongestFrame)
        {
            Assert.True(left > 0, $"It had not happened after {seconds} s.");
            Engine.Step(Clock.LongestFrame);
        }
    }

    public void Run(float seconds)
    {
        for (int frame = 0; frame < seconds / Clock.LongestFrame; frame++) Engine.Step(Clock.LongestFrame);
    }

    sealed class BlankWindow : WindowBehaviour;
}
