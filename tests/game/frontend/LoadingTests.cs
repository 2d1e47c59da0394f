/*
 * Checks the journey from one level to another through the loading scene, and the tips shown on
 * the way. AmongEmptyScenes registers the real loader beside empty destinations, and Travel makes
 * one journey and returns its tip. Repeated journeys on one engine share its preferences, which is
 * how the tips move on. The last test holds the loader still to audit each tip on screen.
 */
using Crownmarch.Content.Scenes.Frontend;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Frontend;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Frontend;

public sealed class LoadingTests
{
    /// <summary>The real loading scene, among empty scenes that stop the clock as a window would.</summary>
    static Engine AmongEmptyScenes()
    {
        string[] names = [SceneNames.Menu, SceneNames.Map, SceneNames.FieldBattle, SceneNames.Siege, SceneNames.TestFight, .. SceneNames.TownAndVenues];
        var engine = new Engine();
        engine.Scenes.Register(LoadingScene.Definition);
        // Each destination stops the clock, so the next journey begins with time standing still
        // and the loader must get through all the same.
        engine.Scenes.Register(names.Select(name => new SceneDefinition(name, "", entered => entered.Clock.Scale = 0)));
        return engine;
    }

    /// <summary>Travels to a level, and returns the tip seen on the way.</summary>
    static string Travel(Engine engine, int level)
    {
        engine.LoadLevel(level);
        // One step brings in the loading scene; its label has to be read now, since the loader is
        // gone after the run that follows.
        engine.Step();
        var tip = engine.Scene.All<sc_help>().Single().Owner.Require<gui_label>().text;
        engine.Run(0.6f);
        return tip;
    }

    [Theory]
    [InlineData(-1, "Menu")]
    [InlineData(0, "GlobalMap_0")]
    [InlineData(1, "Fight_forest")]
    [InlineData(2, "Fight_castle_0")]
    [InlineData(3, "TestFight")]
    [InlineData(20, SceneNames.Town)]
    [InlineData(26, SceneNames.Doctor)]
    [InlineData(30, SceneNames.Forest)]
    [InlineData(31, SceneNames.Map)]
    [InlineData(11, SceneNames.TestFight)]
    [InlineData(12, SceneNames.Map)]
    public void A_level_number_leads_to_its_scene_and_the_loader_then_goes(int level, string scene)
    {
        var engine = AmongEmptyScenes();
        Travel(engine, level);

        Assert.Equal(scene, engine.Scenes.Current!.Name);
        // The destinations add no objects, so anything found here would have been left behind by
        // the loader.
        Assert.Empty(engine.Scene.Roots);
    }

    [Fact]
    public void Tips_come_in_order_for_two_passes_but_not_on_the_way_to_the_menu()
    {
        var engine = AmongEmptyScenes();
        engine.Preferences.Set(SaveKeys.Language, 1);
        var tips = TipTable.Build()[1].text;

        Assert.Equal("", Travel(engine, Level.Menu));
        // The first journey to the map shows the second tip. With three tips, seven journeys would
        // give 2, 3, 1, 2, 3 and then two empty ones, which is the 2 * Count + 1 journeys made
        // here.
        Assert.Equal([.. tips.Skip(1), .. tips, "", ""], Enumerable.Range(0, 2 * tips.Count + 1).Select(_ => Travel(engine, Level.Map)).ToList());
    }

    [Fact]
    public void Every_tip_can_be_read()
    {
        var game = new GameDriver(SceneNames.Loading);
        // An endless delay keeps the loader from leaving while the tips are tried one after
        // another in its label.
        game.Find<LoadingComponent>().startDelay = float.MaxValue;
        var label = game.Find<sc_help>().Owner.Require<gui_label>();
        game.Step(5);
        foreach (var tip in TipTable.Build().SelectMany(tips => tips.text))
        {
            label.text = tip;
            new ScreenAudit(game.Engine).CheckIfNew();
            Assert.True(game.IsShowing(tip));
        }
    }
}
