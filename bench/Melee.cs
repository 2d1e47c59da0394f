/*
 * Starts a field battle from a fixed seed, plays it on until enough fighters are engaged, then
 * moves the camera to them and returns the engine at that point.
 */
using Crownmarch.Content;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;

namespace Crownmarch.Bench;

/// <summary>A field battle at the moment when the lines have met, seen from close behind.</summary>
static class Melee
{
    const float ViewDistance = 10;

    public static Engine Of(int size)
    {
        var engine = GameSetup.NewEngine(new LaunchSettings { Seed = 1 });
        engine.Preferences.Set(SaveKeys.FightScale, size);
        engine.Scenes.StartIn(SceneNames.FieldBattle);
        var game = engine.Scene.Require<sc_game>(ObjectNames.Game);

        List<sc_bot_new> engaged = [];
        // Both must hold before play stops: FU is empty and a sixth of size is fighting, which is
        // 33 for a size of 200.
        while (game.scrip_fight!.FU.Count > 0 || engaged.Count < size / 6)
        {
            engine.Run(0.5f);
            engaged = engine.Scene.All<sc_bot_new>().FindAll(bot => bot.fight);
        }

        var middle = engaged.Aggregate(Vector3.Zero, (sum, bot) => sum + bot.Owner.Position) / engaged.Count;
        game.script_player.ResetPlayer();
        // Steps back from the fighters' mean position along the camera's own view direction.
        game._camera.Position = middle - game._camera.Forward * ViewDistance + Vector3.UnitY;
        return engine;
    }
}
