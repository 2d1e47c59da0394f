using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Siege;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.Scene.Siege;
using Crownmarch.Game.State;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Scene;

public class BattleGroundTests
{
    [Theory]
    [InlineData(SceneNames.FieldBattle, 7, 7)]
    [InlineData(SceneNames.TestFight, 7, 0)]
    public void The_soldiers_stand_on_the_carriers_landscape_or_without_one_on_the_first(string scene, int seed, int landscape)
    {
        var game = new GameDriver(scene, new LaunchSettings { Seed = seed });
        game.WaitFor("15 VS 15", 5);

        var terrain = Battlefields.Field(landscape).Terrain;
        Assert.All(game.Find<sc_game>().units, body =>
            Assert.InRange(body.Position.Y - terrain.At(new Vector2(body.Position.X, body.Position.Z)).Y, -0.2f, 1.5f));

        var hills = game.Find<sc_landscape>().fon;
        Assert.True(hills.Enabled);
        Assert.NotSame(game.Engine.Resources.Require<Material>(Battlefields.GroundMaterial), hills.Material);
    }

    [Fact]
    public void The_castle_takes_the_towns_style_and_its_towers_stand_in_their_places()
    {
        const int Desert = 2;
        CastleObjects castle = null!;
        var game = new GameDriver(engine =>
        {
            var carrier = SampleBattle.Mixed(engine);
            (carrier.type_castle, carrier.tower, carrier.team) = (Desert, [0, 2, 0, 1], Team.Enemy);
            var local = LocalScene.AddTo(engine.Scene);
            var fight = BattleDirector.AddTo(engine.Scene, local, [default], default, castle: true);
            castle = BattleGround.AddCastle(local, fight, [null, new("1", root => root.Add<Tower>()), new("2", root => root.Add<Tower>())]);
        });

        var (style, places) = (CastleStyle.All[Desert], game.Find<sc_castle>().tower_point);
        var look = (style.RoofVariant, style.Stone, style.Roof, Team.Enemy);
        Assert.Equal([("2", places[1].Position, look), ("1", places[3].Position, look)],
            game.Engine.Scene.All<Tower>().Select(tower => (tower.Owner.Name, tower.Owner.Position, tower.Look)));
        Assert.Equal((style.Stone, style.Roof), (castle.Stonework.Material, castle.Roofs.Single(roof => roof.Owner.Active).Material));

        game.RunUntil(() => game.Engine.Scene.Find("trees") is not null, 0.6f, "the trees");
    }

    sealed class Tower : Component, ICastleTower
    {
        public (int, Material, Material, int) Look { get; private set; }

        public void SetTower(int _roof, Material body, Material roof, int _team) => Look = (_roof, body, roof, _team);
    }
}
