/*
 * Plays the start of a campaign from the first form to the map, then restarts on the map to see
 * that the choices were stored. Objects found in one scene are not reused after the restart, so
 * sc_info is looked up again.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Game.Worldmap.Windows;

public class NewGameTests
{
    [Fact]
    public void A_new_player_names_himself_picks_a_home_and_spends_his_points()
    {
        var game = CampaignStory.FirstStart();
        var form = game.Find<gwn_player_menu>();
        var info = game.Find<sc_info>();
        game.Shows("Middle", "15000");

        game.Retype(form.lab_name, "Ярослав");
        game.Retype(form.lab_clan_name, "Wolves");
        game.Click("Qasrahn");
        game.Slide(form.slider_difficulty, 4);
        game.Shows("Very hight");
        game.Click("Next");

        game.Shows("Ярослав", "1-level", "9-score");
        // Seven raises here and the two below use up the 9 points, after which no plus button may
        // stay enabled.
        for (var i = 0; i < 7; i++) game.ClickNamed("Raise health");
        game.ClickNamed("Raise power");
        game.ClickNamed("Raise accuracy");
        game.Shows("0-score", "27/100");
        Assert.All(game.Find<gwn_level>().skills.button_plus, plus => Assert.False(plus.Enabled));

        game.Click("Back");
        game.Run(0.2f);
        var map = game.Find<sc_global_game>();
        // The chosen home shows in where the player starts: the nearest building must belong to
        // clan 6.
        Assert.Equal(6, map.buildings.MinBy(map.script_unit.DistanceTo)!.Clan);

        game = game.Restart(SceneNames.Map);
        info = game.Find<sc_info>();
        // Difficulty 4 starts with 5000, against the 15000 that the form first showed.
        Assert.Equal((270, 9, 11, 5000, 4), (info.Sheet.health, info.Sheet.power, info.Sheet.accuracy, info.money, info.difficulty));
        Assert.Equal(("Ярослав", "Wolves"), (info.global_unit[0].name, info.clan[0].name));
    }
}
