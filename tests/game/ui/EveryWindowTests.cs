using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Game.Worldmap.Windows;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Ui;

/// <summary>
/// Opens every numbered window of the map and of each local scene, so that the screen audit of <see cref="GameDriver"/>
/// reads each one in all four languages, whether or not another test happens to reach it.
/// </summary>
public sealed class EveryWindowTests
{
    [Fact]
    public void Every_map_window_can_be_read_in_every_language()
    {
        var game = CampaignStory.FirstStart();
        game.Click("Next");
        game.Click("Back");
        var map = game.Engine.Scene.Require<sc_global_game>(ObjectNames.GlobalGame);
        var windows = map.script_windows;

        // A meeting with a town gives the windows of an encounter someone to show.
        var town = map.unit.First(entity => entity.global_unit.type == MapUnitType.Town);
        map.script_unit.HitUnit(town);
        game.Run(0.05f);
        for (var number = 0; number < MapWindow.Count; number++)
        {
            windows.global_unit ??= windows.PlayerArmy;
            windows.global_town_loss ??= town;
            windows.Open(number);
            // Long enough for the save of the window before to be done and its marker gone.
            game.Run(0.2f);
            Assert.Equal(number, windows.Current);
        }
    }

    /// <summary>A number at or past the table's <c>Count</c> would find no place in it, and no test here would open it.</summary>
    [Theory]
    [InlineData(typeof(MapWindow))]
    [InlineData(typeof(LocalWindow))]
    public void Every_window_number_is_below_the_count(Type numbers)
    {
        var constants = numbers.GetFields().Where(field => field.IsLiteral && field.FieldType == typeof(int))
            .ToDictionary(field => field.Name, field => (int)field.GetRawConstantValue()!);
        var windows = constants.Where(pair => pair.Key is not ("None" or "Count")).Select(pair => pair.Value).ToList();
        Assert.Equal(windows.Max() + 1, constants["Count"]);
    }

    public static TheoryData<string> LocalScenes => [SceneNames.FieldBattle, SceneNames.Siege, .. SceneNames.TownAndVenues];

    [Theory]
    [MemberData(nameof(LocalScenes))]
    public void Every_window_of_a_local_scene_can_be_read_in_every_language(string scene)
    {
        var game = new GameDriver(scene);
        var windows = game.Engine.Scene.Roots.SelectMany(root => root.AllBelow<windows>()).Single();
        for (var number = 0; number < LocalWindow.Count; number++)
        {
            if (windows.window[number] is not { } window) continue;
            // The list of fighters is handed over by the window that opens it.
            if (window is win_fight_units { units: [] } fighters) fighters.units = [windows.script_info.Sheet];
            windows.Open(number);
            game.Run(0.05f);
            Assert.Equal(number, windows.Current);
        }
    }
}
