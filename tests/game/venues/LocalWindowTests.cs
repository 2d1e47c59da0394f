/*
 * Checks the windows that open over a scene: status, level, map, menu, questions and the strip of
 * found items. It uses a small Yard with a sample battle in place of the town. The constructor
 * adds the interface to that scene and keeps its manager, which opens and closes windows, and the
 * hero, whose values they show. Tests open windows by key, by HUD button or straight through the
 * manager, then compare the manager's Current with the pause, the clock and the cursor.
 */
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Tables;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;
using Crownmarch.Tests.Game.Scene;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Venues;

public class LocalWindowTests
{
    static readonly Vector3 ArenaDoor = new(10, 0, 30);

    readonly Yard yard = new(before: engine => SampleBattle.Mixed(engine));
    readonly windows manager;
    readonly sc_man_new hero;

    public LocalWindowTests()
    {
        // The interface has to be made inside Scene.Build, so the local carries it out of the
        // callback and is filled by the time the fields are set.
        windows? built = null;
        yard.Engine.Scene.Build(() =>
            built = LocalInterface.AddTo(yard.Local, new MapPlan(new Vector2(40, 60), Span: 50) { Markers = [ArenaDoor] }, bag: true));
        (manager, hero, Game.Audits) = (built!, yard.Hero(Sheet), true);
    }

    GameDriver Game => yard.Driver;
    ClassGlobalUnit Sheet => yard.Local.Info.Sheet;

    [Fact]
    public void One_window_is_open_at_a_time_and_the_scene_stands_still_behind_it()
    {
        (hero.health, hero.health_max, yard.Player.satiety) = (37, 50, 55);
        Game.Press(Key.H);
        // Health appears as a percentage, 37 of 50 giving 74, and satiety in whole tenths, 55
        // giving 5.
        Game.Shows("74/100", "5/10");
        Assert.Equal((true, 0, false), (yard.Game.pause, Game.Engine.Clock.Scale, Game.Engine.Input.CursorCaptured));

        // Two windows are asked for with no frame between them; a single Continue must then be
        // enough to leave none open and set the clock going.
        manager.Open(LocalWindow.Menu);
        manager.Open(LocalWindow.Doctor);
        Game.Step(2);
        Game.DoesNotShow("Satiety");
        Game.Click("Continue");
        Assert.Equal((LocalWindow.None, false, 1), (manager.Current, yard.Game.pause, Game.Engine.Clock.Scale));
    }

    [Fact]
    public void A_level_and_its_points_are_kept_however_the_window_closes()
    {
        var (health, power) = (Sheet.health, Sheet.power);
        hero.health = 50;
        yard.Player.AddExperience(100);
        Game.WaitFor("18-score", 1);
        Game.ClickNamed("Raise health");

        // The level window is left through another window and CloseAll instead of its Back button,
        // so the spent point must survive without a proper goodbye.
        manager.Open(LocalWindow.Status);
        manager.CloseAll();
        Game.Step(2);
        Game.Press(Key.X);

        Game.Shows("2-level", "17-score");
        // The new level and the spent point bring 10 health each, so the maximum grows by 20 and
        // the current 50 rises with it to 70.
        Assert.Equal((2, 70, health + 20, power + 1), (hero.level, hero.health, hero.health_max, hero.power));
        // Both values are already stored, although the menu's Save was not clicked.
        Assert.Equal((2, health + 20), (Game.Preferences.Int(SaveKeys.Level), Game.Preferences.Int(SaveKeys.HealthMax)));
    }

    [Fact]
    public void Points_can_be_spent_after_a_fall_without_raising_the_dead()
    {
        Yard.Kill(hero);
        // Sheet.health is the maximum and hero.health what is left of it; for a fallen hero the
        // point raises only the former.
        var (left, most) = (hero.health, Sheet.health);
        Game.Press(Key.X);
        Game.ClickNamed("Raise health");
        Game.Click("Back");
        Assert.Equal((left, most + 10, false), (hero.health, Sheet.health, yard.Game.pause));
    }

    [Theory]
    [InlineData("Save", true, false)]
    [InlineData("Exit", true, true)]
    [InlineData("Main menu", false, false)]
    [InlineData("the window's close button", true, true)]
    public void The_menu_saves_except_on_the_way_to_the_main_menu(string choice, bool saves, bool quits)
    {
        // The number serves as a marker: it turns up in the preferences only if this choice really
        // saved.
        yard.Local.Info.experience = 42;
        if (choice.StartsWith("the window"))
        {
            // This case has no button in the menu: it asks the engine to quit, and one step lets
            // the game react.
            Game.Engine.Quit();
            Game.Step();
        }
        else
        {
            Game.Press(Key.Escape);
            if (saves) Game.Click(choice);
            else Game.ClickNamed(choice);
        }

        Assert.Equal((saves, quits), (Game.Preferences.Int(SaveKeys.Experience) == 42, Game.Engine.QuitRequested));
        if (saves) return;
        Game.WaitForScene(SceneNames.Menu);
        Assert.Null(Game.Engine.Scene.Find(ObjectNames.FightInfo));
    }

    [Fact]
    public void The_map_opens_on_the_player_and_carries_the_names_along_within_its_limits()
    {
        hero.Owner.Position = new Vector3(5, 0, -8);
        Game.Press(Key.M);
        var map = Game.Find<win_map>();
        var eye = map.view.camera.Owner;
        Assert.True(eye.Position.Flat().DistanceTo(hero.Owner.Position.Flat()) < 0.1f);
        Game.Shows("Arena");

        // Three long drags push the view well past the edge, so it must stop at the plan's limits
        // of 40 and 60; holding the zoom button likewise ends at size 20.
        for (var i = 0; i < 3; i++) Game.Drag(new Vector2(1100, 600), new Vector2(300, 100));
        Game.Engine.Input.Events.MouseMove(map.view.button_zoom_plus.rect.Centre);
        Game.Hold(Key.MouseLeft, 1);
        Assert.Equal((new Vector3(40, 0, 60), 20), (eye.Position.Flat(), map.view.camera.OrthographicSize));
        Assert.True(Vector2.Distance(map.label_icon[0].Caption.rect.Centre, map.view.PlaceOf(ArenaDoor)) < 1);

        Game.Press(Key.Escape);
        Assert.True(hero.Owner.Active && yard.Game._camera.Active);
    }

    [Fact]
    public void A_button_of_the_HUD_opens_its_window_over_another_and_Esc_only_closes_it()
    {
        Game.Press(Key.H);
        Game.Click(manager.button[windows.MapButton]!);
        Assert.Equal(LocalWindow.Map, manager.Current);
        Game.Click(manager.button[windows.LevelButton]!);
        Assert.Equal(LocalWindow.LevelUp, manager.Current);

        Game.Press(Key.Escape);
        // The first Escape must only close the window. If it also opened the menu, Current would
        // be Menu here and not None.
        Assert.Equal(LocalWindow.None, manager.Current);
        Game.Press(Key.Escape);
        Assert.Equal(LocalWindow.Menu, manager.Current);
        Game.Press(Key.Escape);
        Assert.Equal((LocalWindow.None, false), (manager.Current, yard.Game.pause));
    }

    [Fact]
    public void A_window_has_its_captions_in_the_very_frame_that_opens_it()
    {
        Game.Engine.Input.Events.KeyDown(Key.Escape);
        Game.Step(2);
        Assert.True(yard.Game.pause);

        // Assert.Subset takes the larger set first: these captions must be among the texts on
        // screen, where others may stand too.
        Assert.Subset(Game.Texts.ToHashSet(), new HashSet<string> { "Continue", "Save", "Exit" });
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("Back", false)]
    [InlineData(null, false)]
    public void A_question_frees_the_cursor_and_only_yes_is_an_answer(string? button, bool answered)
    {
        manager.question.Activate(LocalQuestion.ThrowItem);
        Game.WaitFor("throw the item", 1);
        // A click on the question itself, 40 off the screen's centre, must leave it open; the null
        // case later clicks away from it and counts as a refusal.
        Game.ClickAt(Game.Engine.Screen.Size / 2 - new Vector2(0, 40));
        Assert.Equal((true, false), (manager.ShowsOverlay, Game.Engine.Input.CursorCaptured));

        if (button is null) Game.ClickAt(new Vector2(100, 500));
        else Game.Click(button);

        Assert.False(manager.ShowsOverlay || manager.TakeYes(LocalQuestion.UseItem));
        // Taking the yes uses it up. The tuple is evaluated from left to right, so the first call
        // gets the answer and the second finds none.
        Assert.Equal((answered, false), (manager.TakeYes(LocalQuestion.ThrowItem), manager.TakeYes(LocalQuestion.ThrowItem)));
    }

    [Fact]
    public void Found_items_are_shown_for_two_seconds_each_until_the_bag_is_full()
    {
        var (club, strip) = (ItemTable.IdOf("club"), manager.script_addinv!);
        yard.Player.max_inventory = 3;
        manager.AddToInventory([club, club]);
        Game.Run(2.1f);
        // Just past two seconds the first club has had its turn and one is left; another 2.1
        // seconds empty the strip and hide it.
        Assert.Equal([club], strip.inventory.objects);
        Game.Run(2.1f);
        Assert.False(strip.Owner.Active);

        manager.AddToInventory([club, club]);
        Game.WaitFor("There is no place in the inventory.", 1);
        // Two clubs were in the bag and the limit is 3, so one of the new pair fits and the other
        // brings the message.
        Assert.Equal((3, false), (yard.Player.inventory.Count, strip.Owner.Active));
    }
}
