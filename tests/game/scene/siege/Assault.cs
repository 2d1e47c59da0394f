using Crownmarch.Content;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using static Crownmarch.Content.Scenes.Local.SampleBattle;

namespace Crownmarch.Tests.Game.Scene.Siege;

/// <summary>The real castle scene between two armies of a test's choosing. It has run until all are on the field.</summary>
public sealed class Assault
{
    public Assault(int friends, int foes, Action<sc_fight_info> arrange, int seed = 0, int size = 30)
    {
        Engine = GameSetup.NewEngine(new LaunchSettings { Seed = seed });
        Engine.Preferences.Set(SaveKeys.FightScale, size);
        GameOptions.WriteMissing(Engine.Preferences);
        arrange(Carrier(Engine, [Stack(ClanId.Player, 0, 1), .. Troops(1, friends)], Troops(ClanTable.Realms[1 + seed % 7], foes)));
        Engine.Scenes.Load(SceneNames.Siege);
        Engine.Run(0.1f);
        Fight = Find<sc_fight>();
        AwaitRound();
    }

    public Engine Engine { get; }
    public sc_fight Fight { get; }
    public sc_game Game => Fight.script_game;

    public T Find<T>() where T : class => Engine.Scene.All<T>().Single();

    public void AwaitRound()
    {
        Assert.True(RunUntil(() => Fight.FU.Count > 0, 20) && RunUntil(() => Fight.FU.Count == 0, 20));
        Engine.Run(0.1f);
    }

    /// <returns>Whether it came about in time.</returns>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        for (double end = Engine.Clock.Now + seconds; !done() && Engine.Clock.Now < end && !Game.pause;) Engine.Step(1 / 30f);
        return done();
    }

    /// <summary>Takes everyone's brain away, and makes them too tough to fall.</summary>
    public void StandStill()
    {
        foreach (var body in Game.units)
        {
            body.Get<sc_bot_new>()?.Destroy();
            body.Require<sc_man_new>().health = 1_000_000;
        }
    }
}
