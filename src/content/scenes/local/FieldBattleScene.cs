using Crownmarch.Content.Art.Items;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Sky;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>A battle in open country, on the ground that the carrier names.</summary>
public static class FieldBattleScene
{
    /// <summary>How far from the middle each side starts in a close battle.</summary>
    const float CloseDistance = 17;

    public static SceneDefinition Definition { get; } = new(SceneNames.FieldBattle, "A field battle of the stored size", Build)
    {
        Preparations = engine => [() => FieldOf(engine), .. ItemArt.Preparations(engine.Resources)],
        SampleData = engine => SampleBattle.Mixed(engine),
    };

    static Scenery FieldOf(Engine engine) => Battlefields.Field(engine.Scene.Find<sc_fight_info>(ObjectNames.FightInfo)?.landscape ?? 0);

    static void Build(Engine engine)
    {
        var scene = engine.Scene;
        var local = LocalScene.AddTo(scene);
        var field = FieldOf(engine);
        local.Use(Daylight.AddTo(scene), field.AddTo(scene));
        local.Camera.Owner.Position = field.Terrain.At(Vector2.Zero) + Vector3.UnitY * 4;

        (Vector3, Vector3) OnGround((Vector2 One, Vector2 Other) pair) => (field.Terrain.At(pair.One), field.Terrain.At(pair.Other));
        var fight = BattleDirector.AddTo(scene, local, [.. Battlefields.Musters.Select(OnGround)], OnGround((new(0, -CloseDistance), new(0, CloseDistance))));
        LocalInterface.AddBattle(local, fight, new MapPlan(new Vector2(80), Span: 55));
    }
}
