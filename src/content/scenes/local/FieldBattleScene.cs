using Crownmarch.Content.Art.Items;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>A battle in open country, on the ground that the carrier names.</summary>
public static class FieldBattleScene
{
    /// <summary>How far from the middle each side starts in a close battle.</summary>
    const float CloseDistance = 17;

    static readonly MapPlan FromAbove = new(Reach: new Vector2(80), Span: 50);

    public static SceneDefinition Definition { get; } = new(
        SceneNames.FieldBattle, "A field battle of the stored size; the seed picks its landscape", engine => Build(engine))
    {
        Preparations = Prepare,
        SampleData = engine => SampleBattle.Mixed(engine).landscape = (int)((uint)engine.Settings.Seed % Battlefields.Count),
    };

    /// <summary>The same field without a carrier, so the director makes up two armies and nothing is written back.</summary>
    public static SceneDefinition TestDefinition { get; } = new(SceneNames.TestFight, "A field battle between two made-up armies", BuildTest)
    {
        Preparations = Prepare,
        SampleData = engine => GameOptions.WriteMissing(engine.Preferences),
    };

    static Action[] Prepare(Engine engine) => [() => Battlefields.Field(BattleGround.LandscapeOf(engine)), .. ItemArt.Preparations(engine.Resources)];

    /// <summary>The test fight is timed, pays for kills and loads its models first. Nothing ends it, so the winners gather in the middle.</summary>
    static void BuildTest(Engine engine)
    {
        var game = Build(engine);
        (game.draw_timer, game.add_money_kill) = (true, true);
        game.target_point = engine.Scene.Add("target_point", Battlefields.Field(BattleGround.LandscapeOf(engine)).Terrain.At(Vector2.Zero));

        Hud(At(Corner.Centre, Label(out var notice).Says(HudWords.Mustering).Font(HeadingFont).Size(400, 40))).AddTo(engine.Scene, "mustering");
        (game.scrip_fight!.load_recources, game.scrip_fight.lab_lr) = (true, notice);
    }

    static sc_game Build(Engine engine)
    {
        var local = LocalScene.AddTo(engine.Scene);
        var terrain = BattleGround.AddField(local).Terrain;

        (Vector3, Vector3) OnGround((Vector2 One, Vector2 Other) pair) => (terrain.At(pair.One), terrain.At(pair.Other));
        var fight = BattleDirector.AddTo(
            engine.Scene, local, [.. Battlefields.Musters.Select(OnGround)], OnGround((new(0, -CloseDistance), new(0, CloseDistance))));
        LocalInterface.AddBattle(local, fight, FromAbove);
        return local.Game;
    }
}
