using Crownmarch.Content;
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;

namespace Crownmarch.Bench;

/// <summary>A siege at the moment when the gate falls, seen from behind the besiegers as they rush in.</summary>
static class Storming
{
    public static Engine Of(int size)
    {
        var engine = GameSetup.NewEngine(new LaunchSettings { Seed = 1 });
        engine.Preferences.Set(SaveKeys.FightScale, size);
        engine.Scenes.StartIn(SceneNames.Siege);
        var game = engine.Scene.Require<sc_game>(ObjectNames.Game);

        // The gate is broken as soon as all have their posts, while both armies are still nearly whole.
        engine.Run(25);
        var gate = game.scrip_fight!.script_gate!;
        gate.Damage(gate.health, Vector3.UnitX);
        game.script_player.ResetPlayer();
        game._camera.Position = new Vector3(70, 3, 0);
        return engine;
    }
}
