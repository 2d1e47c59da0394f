using Crownmarch.Content.Art.Items;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>A battle in open country, on the ground that the carrier names.</summary>
public static class FieldBattleScene
{
    /// <summary>How far from the middle each side starts in a close battle.</summary>
    const float CloseDistance = 17;

    static readonly MapPlan FromAbove = new(Reach: new Vector2(80), Span: 50);

    public static SceneDefinition Definition { get; } = new(SceneNames.FieldBattle, "A field battle of the stored size; the seed picks its landscape", Build)
    {
        Preparations = Prepare,
        SampleData = engine => SampleBattle.Mixed(engine).landscape = (int)((uint)engine.Settings.Seed % Battlefields.Count),
    };

    /// <summary>The same field without a carrier, so the director makes up two armies and nothing is written back.</summary>
    public static SceneDefinition TestDefinition { get; } = new(SceneNames.TestFight, "A field battle between two made-up armies", Build)
    {
        Preparations = Prepare,
        SampleData = engine => GameOptions.WriteMissing(engine.Preferences),
    };

    static Action[] Prepare(Engine engine) => [() => Battlefields.Field(BattleGround.LandscapeOf(engine)), .. ItemArt.Preparations(engine.Resources)];

    static void Build(Engine engine)
    {
        var local = LocalScene.AddTo(engine.Scene);
        var terrain = BattleGround.AddField(local).Terrain;

        (Vector3, Vector3) OnGround((Vector2 One, Vector2 Other) pair) => (terrain.At(pair.One), terrain.At(pair.Other));
        var fight = BattleDirector.AddTo(
            engine.Scene, local, [.. Battlefields.Musters.Select(OnGround)], OnGround((new(0, -CloseDistance), new(0, CloseDistance))));
        LocalInterface.AddBattle(local, fight, FromAbove);
    }
}
