/*
 * Plays the map screen through clicks, keys, drags and the wheel, and checks the bar's windows,
 * the texts drawn over the map, the overview, the ways to save and leave, and the weekly report.
 * The tests work on the running game and on the Info, Map, Player and Windows inherited from
 * CampaignStory, often setting a value there directly before acting as the player would. What is
 * asserted after QuitAndContinue has been through the store. The two layout tests share
 * SweepAcrossTheMap, which moves the view and reports how much it saw.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Windows;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Worldmap.Windows;

public class HudTests : CampaignStory
{
    [Theory]
    [InlineData("Menu", "Continue")]
    [InlineData("Map", "Kingsreach-")]
    [InlineData("Squad", "1-level")]
    [InlineData("Clans", "truce")]
    [InlineData("Invent", "not chosen")]
    [InlineData("Throne", "You have no possessions.")]
    public void A_button_opens_its_window_and_Esc_closes_it_without_sending_the_army(string button, string text)
    {
        // Taken before the click, so that a march started by the click or by Esc shows up as a
        // distance at the end.
        var place = Player.Position;

        game.Click(button);
        game.Shows(text);
        Assert.True(Map.pause);

        game.Press(Key.Escape);
        // Half a second gives an army that was sent off by mistake time to move measurably.
        game.Run(0.5f);
        AssertOnTheMap();
        Assert.Empty(Windows.history);
        Assert.True(Vector3.Distance(place with { Y = 0 }, Player.Position with { Y = 0 }) < 0.01f);
    }

    [Fact]
    public void Names_on_the_map_keep_off_the_plates_and_buttons_and_within_the_screen()
    {
        // The lower bound of 100 keeps the test from passing on a sweep that drew no names at all.
        var (_, names) = SweepAcrossTheMap(sc_global_game.LabelDepth);
        Assert.InRange(names, 100, int.MaxValue);
    }

    [Fact]
    public void A_battles_list_of_lords_keeps_off_the_plates_and_buttons_and_within_the_screen()
    {
        (game.Engine.Screen.Width, game.Engine.Screen.Height) = (1024, 768);
        // The first two lords open the fight and one more joins each side, so the list has several
        // names to place.
        var lords = Map.unit.Where(entity => !entity.IsTown && !entity.player).Take(4).ToArray();
        foreach (var lord in lords) lord.global_unit.unit[0].count = 10_000;
        Map.CreateGlobalFight(lords[0], lords[1]);
        var fight = lords[0].fight!;
        fight.Join(lords[2], attacking: true);
        fight.Join(lords[3], attacking: false);
        // The sweep starts from the camera's position, so a fight put there stays near the middle
        // of the swept area.
        fight.Owner.Position = Map._camera.Owner.Position;

        // The list is drawn one depth below the names, which lets the sweep tell the two apart. It
        // makes 17 by 11 stops, 187 in all, and the list must appear at 100 of them or more.
        var (shown, _) = SweepAcrossTheMap(sc_global_game.LabelDepth - 1);
        Assert.InRange(shown, 100, int.MaxValue);
    }

    /// <summary>Moves the view over the map, and checks at every stop that the texts drawn at a depth lie on the screen and off the HUD.</summary>
    /// <returns>At how many stops any were drawn, and how many there were in all.</returns>
    (int Stops, int Texts) SweepAcrossTheMap(int depth)
    {
        var rig = Map._camera;
        // Without a target to follow, the rig stays where the loops put it.
        rig.target = null;
        var centre = rig.Owner.Position;
        var screen = game.Engine.Screen.Area;
        var (stops, texts) = (0, 0);
        for (float east = -60; east <= 60; east += 7.5f)
        {
            for (float north = -40; north <= 40; north += 7.5f)
            {
                rig.Owner.Position = centre + new Vector3(east, 0, north);
                // The draw list must belong to the new position before it is read, hence the steps
                // after each move.
                game.Step(2);
                // Collected anew at each stop, and from running widgets only, so a hidden plate
                // forbids no space.
                Rect[] hud = [.. Windows.input!.AllBelow<Widget>().Where(widget => widget.IsRunning).Select(widget => widget.rect)];
                var drawn = game.Engine.Gui.DrawList.Texts.Where(text => text.Depth == depth).ToArray();
                (stops, texts) = (stops + (drawn.Length > 0 ? 1 : 0), texts + drawn.Length);
                foreach (var text in drawn)
                {
                    // The intersection equals the text's own area only when no edge of it passes
                    // the screen's.
                    Assert.True(screen.Intersection(text.Area) == text.Area, $"\"{text.Text}\" at {text.Area} leaves the screen");
                    Assert.False(hud.Any(area => !area.Intersection(text.Area).IsEmpty), $"\"{text.Text}\" at {text.Area} lies under the HUD");
                }
            }
        }
        return (stops, texts);
    }

    [Fact]
    public void Every_window_number_has_its_window() => Assert.DoesNotContain(null, Windows.window);

    /// <summary>
    /// Back from Info and from Level returns to the player's menu each time, so the history ends
    /// with that one entry. The one point spent leaves power at 9 and the score at 8.
    /// </summary>
    [Fact]
    public void Back_retraces_the_windows_and_points_spent_on_the_way_are_saved()
    {
        Info.fame = 340;
        game.Click("Player");
        game.Click("Info");
        game.Shows("340/1000", "The right to the throne");
        game.Click("Back");
        game.Click("Level");
        game.ClickNamed("Raise power");
        game.Click("Back");
        Assert.Equal([MapWindow.PlayerMenu], Windows.history);

        QuitAndContinue();
        Assert.Equal((9, 8), (Info.Sheet.power, game.Preferences.Int(SaveKeys.Score)));
    }

    /// <summary>
    /// Fame marks which save the store holds: 1 after Save, 2 after Exit, and still 2 after the
    /// main menu is chosen with 3 in memory.
    /// </summary>
    [Fact]
    public void Save_and_Exit_keep_the_campaign_and_Menu_leaves_it_as_last_saved()
    {
        Info.fame = 1;
        game.Click("Save");
        game.Shows("Saving...");
        game.Run(0.2f);
        game.DoesNotShow("Saving...");
        Assert.Equal(1, game.Preferences.Int(SaveKeys.Fame));

        Info.fame = 2;
        game.Click("Menu");
        game.Click("Exit");
        Assert.Equal((2, true), (game.Preferences.Int(SaveKeys.Fame), game.Engine.QuitRequested));

        QuitAndContinue();
        Info.fame = 3;
        game.Click("Menu");
        game.ClickNamed("Main menu");
        game.WaitForScene(SceneNames.Menu);
        Assert.Equal(2, game.Preferences.Int(SaveKeys.Fame));
        Assert.Null(game.Engine.Scene.Find(ObjectNames.FightInfo));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_can_discard_the_campaign(bool dev)
    {
        // The new driver takes over the same preferences, so both cases start from the stored
        // campaign and differ only in the Dev setting.
        game = new GameDriver(_ => { }, new LaunchSettings { Dev = dev }, game.Preferences).Restart(SceneNames.Map);

        game.Press(Key.R);

        Assert.Equal((dev, dev ? 0 : 1), (game.IsShowing("reset"), game.Preferences.Int(SaveKeys.Save)));
    }

    [Fact]
    public void The_overview_follows_a_drag_and_stays_within_its_limits()
    {
        game.Click("Map");
        var overview = Window<gwn_map>().view;
        var (camera, town) = (overview.camera, Entity("Kingsreach").Position);
        var before = camera.ToScreen(town);

        game.Drag(new Vector2(600, 300), new Vector2(700, 350));
        var after = camera.ToScreen(town);
        // The drag goes 100 right and 50 down. ToScreen counts Y upwards, so the town's Y must
        // fall while its X grows; half the drag's length is enough to pass.
        Assert.True(after.X > before.X + 50 && after.Y < before.Y - 25, $"{before} became {after}");

        // Far more dragging and zooming than the map has room for, so ending exactly on the limits
        // shows that both are clamped.
        for (var i = 0; i < 3; i++) game.Drag(new Vector2(200, 300), new Vector2(1200, 300));
        for (var i = 0; i < 30; i++) game.Wheel(new Vector2(600, 300), 1);
        Assert.Equal((overview.size_y_max.Y, overview.distance.X), (camera.Owner.Position.Z, camera.OrthographicSize));
    }

    [Fact]
    public void The_weekly_report_lists_the_wages_and_the_debt()
    {
        Enlist(clan: 1, type: 3, count: 10);
        // Brings the purse to exactly 100. Ten soldiers cost 300, so 200 is left as debt, which is
        // kept as -200.
        Info.AddMoney(100 - Info.money);

        Map.Profit();
        game.Run(0.05f);
        game.Shows("the salaries of the soldiers", "-300", "dept", "-200");

        game.Click("Back");
        QuitAndContinue();
        // Eleven is the player himself and the ten enlisted.
        Assert.Equal((11, -200), (Player.global_unit.unit_count, Info.dept));
    }

    [Fact]
    public void A_week_with_nothing_to_book_shows_the_empty_list_alone()
    {
        Map.Profit();
        game.Run(0.05f);

        Assert.Equal(MapWindow.Profit, Windows.Current);
        Assert.Empty(Window<gwn_profit>().list.text_0);
        game.DoesNotShow("No wages and no income this week.");
    }

    /// <summary>
    /// The language changes after the battle's texts are up, so one step has to rewrite them where
    /// they stand.
    /// </summary>
    [Fact]
    public void The_saving_marker_and_the_losses_of_a_battle_follow_a_change_of_language()
    {
        Meet("Don Sancho");
        game.Click("Attack / Squad");
        game.Click("Auto fight");

        var texts = Map.language;
        texts.language = 1;
        game.Step();
        Assert.Equal(texts.other[17] + "...", Map.lab_save!.text);
        game.Shows(texts.gwn_other[9], texts.gwn_other[10]);
    }
}
