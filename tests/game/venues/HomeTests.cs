/*
 * Plays through what the hero can do at home: sleeping, eating, and moving things between his bag
 * and the chest. xUnit creates the class anew for each test, so the constructor gives each one a
 * freshly loaded Home. From there Talk opens a window, clicks act in it, and the results are read
 * from Hero, Player and Clock once the game is no longer paused.
 */
using Crownmarch.Content.Art.Town;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.Scene.Sky;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;

namespace Crownmarch.Tests.Game.Venues;

public class HomeTests : TownStory
{
    const string Business = "To do business";

    public HomeTests() => StartIn(SceneNames.Home);

    sc_weather Clock => game.Find<sc_weather>();

    [Fact]
    public void He_sleeps_for_the_chosen_hours_and_gets_half_his_health_back()
    {
        Hero.health = 94;
        Talk(Business);
        game.Click("Sleep");
        var bedtime = Clock.time;
        game.Click("Sleep 2 hour");
        game.Shows("Day 12:", "Health", "Wake up");
        // While he sleeps a separate body lies in for him and his own object is switched off; on
        // waking the two change back.
        Assert.Equal((true, false), (game.Find<sc_body>().Owner.Active, Hero.Owner.Active));

        game.RunUntil(() => !Game.pause, 14, "him to wake");
        // The hours are added without wrapping, so bedtime must lie at least two hours before the
        // end of the day.
        Assert.Equal((bedtime + new Vector3(2, 0, 0), 2, 102, 100), (Clock.time, Clock.time_speed, Hero.health, Player.stamina));
        Assert.Equal((false, true), (game.Find<sc_body>().Owner.Active, Hero.Owner.Active));
    }

    [Fact]
    public void Hungry_he_does_not_mend_and_sleeps_until_he_is_woken()
    {
        (Hero.health, Player.satiety) = (30, 0);
        Talk(Business);
        game.Click("Sleep");
        game.Click(game.Find<win_sleep>().button[0]);
        game.Run(10);
        game.Click("Wake up");
        Assert.Equal((30, 100, false), (Hero.health, Player.stamina, Game.pause));

        Talk(area: 1);
        Pick("cheese");
        game.Click("order");
        Assert.Equal((472, 63, false), (Player.money, Player.satiety, Game.pause));
        // The ordered cheese is eaten on the spot: satiety rises from 0 to 63 and nothing reaches
        // the bag.
        Assert.Empty(Player.inventory);
    }

    [Fact]
    public void The_hour_of_waking_wraps_round_the_day_and_the_week()
    {
        // 21:30 plus 5 is 26:30, which becomes 2:30, and weekday 6 rolls over to 0. Exactly 24
        // does not wrap, as the second case shows.
        Assert.Equal(new Vector3(2, 30, 0), win_sleep_time.HoursAfter(new Vector3(21, 30, 6), 5));
        Assert.Equal(new Vector3(24, 0, 3), win_sleep_time.HoursAfter(new Vector3(14, 0, 3), 10));
    }

    [Fact]
    public void The_chest_keeps_things_and_a_backpack_makes_room_to_take_them_out()
    {
        Player.inventory.AddRange(Enumerable.Repeat(Item("apples"), 12));
        Player.inventory2.AddRange(Enumerable.Repeat(Item("bread"), 44));
        game.Press(Key.I);
        game.ClickNamed($"Slot {Slot.Shield}");
        game.Click("to remove");
        game.Click("Back");
        AwaitControl();

        Talk(Business);
        game.Click("Chest");
        Pick("plank_shield");
        game.Click("To give");
        // The shield took the chest's 45th and last place, so the next gift is refused; the bag is
        // back at its limit of 12 and cannot take the shield either.
        Refused("To give", "There is no space in the trunk.");
        Pick("plank_shield", grid: 1);
        Refused("Take", "There is no place in the inventory.");
        game.Click("Back");

        Talk(Business);
        game.Click("Buy backpack");
        game.Shows("+6 to your inventory.");
        game.Click("Buy");

        Talk(Business);
        game.DoesNotShow("Buy backpack");
        game.Click("Chest");
        Pick("plank_shield", grid: 1);
        game.Click("Take");
        Assert.Equal((200, 13, 44, Item("plank_shield")), (Player.money, Player.inventory.Count, Player.inventory2.Count, Player.inventory[^1]));

        // Like all that he has here, the backpack stays behind when he leaves, and is for sale again when he comes back.
        game.Click("Back");
        GoOut();
        GoIn(Entrance.Home);
        Assert.Equal(12, Player.max_inventory);
        Talk(Business);
        game.Shows("Buy backpack");
    }

    void Refused(string button, string message)
    {
        game.Click(button);
        game.Shows(message);
        // Escape closes just the message, leaving the chest open for the next pick.
        game.Press(Key.Escape);
    }
}
