/*
 * Follows goods and money through the armorer, the weaponsmith, the food shop and the doctor. Each
 * test loads one venue, trades through Talk, Pick and the window's buttons, then closes the window
 * before the bag or the hero is used. Expected sums start from the hero's 500 coins unless a test
 * sets its own amount.
 */
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;

namespace Crownmarch.Tests.Game.Venues;

public class ShopTests : TownStory
{
    /// <summary>
    /// Reads the price from the item table, so the expected sums follow a change of prices.
    /// </summary>
    int Price(string item) => Info.objects[Item(item)].price;

    [Fact]
    public void A_helmet_is_tried_on_bought_worn_and_sold()
    {
        StartIn(SceneNames.Armorer);
        Talk();
        game.Click("helmets");
        var shop = game.Find<win_shop>();
        Assert.Equal(shop.inventory.objects.OrderByDescending(item => Info.objects[item].price), shop.inventory.objects);
        // The dearest helmet comes first and is tried on by the shop's own figure, while the
        // hero's sheet stays bare until he buys and wears one.
        Assert.Equal((shop.inventory.objects[0], ItemId.None), (shop.unit.Worn(Slot.Helmet), Info.Sheet.Worn(Slot.Helmet)));

        game.Click("Buy");
        game.Shows("No money.");
        game.Press(Key.Escape);

        Pick("leather_cap");
        game.Click("Buy");
        Assert.Equal((Item("leather_cap"), 500 - Price("leather_cap")), (Assert.Single(Player.inventory), Player.money));
        game.Click("Back");

        float bareHeaded = Hero.armor;
        game.Press(Key.I);
        game.Click("take");
        game.Click("Back");
        AwaitControl();
        Assert.Empty(Player.inventory);
        Assert.True(Hero.armor > bareHeaded);

        game.Press(Key.I);
        game.Click("to remove");
        game.Click("Back");
        AwaitControl();
        Talk();
        game.Click("Sell");
        game.Click(game.Find<win_sale>().button_buy);
        game.Shows($"+{Price("leather_cap") / 2}", "not chosen");
        // The shop pays half the price in whole coins, so an odd price loses its half coin.
        Assert.Equal(500 - Price("leather_cap") + Price("leather_cap") / 2, Player.money);
    }

    [Fact]
    public void A_new_sword_swaps_places_with_the_old_and_is_in_his_hand_after_a_turn_of_the_wheel()
    {
        StartIn(SceneNames.Weaponsmith);
        Player.inventory.AddRange([Item("skin"), Item("bread")]);
        // Exactly the price, so the purchase must empty his purse to 0.
        Player.money = Price("arming_sword");
        Talk();
        game.Click("swords");
        Pick("arming_sword");
        game.Click("Buy");
        game.Click("Back");

        game.Press(Key.I);
        Pick("skin");
        game.Click("take");
        Pick("arming_sword");
        game.Click("take");
        game.Click("Back");
        // The short sword lands in the place the arming sword left, and the things before it keep
        // their order.
        Assert.Equal([Item("skin"), Item("bread"), Item("short_sword")], Player.inventory);

        AwaitControl();
        game.Wheel(Vector2.One, 1);
        Assert.Equal((0, Item("arming_sword")), (Player.money, Hero.weapon_current!.index));
    }

    [Fact]
    public void Food_is_bought_until_the_bag_is_full_and_eaten_or_thrown_away_after_a_question()
    {
        StartIn(SceneNames.FoodShop);
        Talk();
        game.Click("Buy");
        Pick("bread");
        // One loaf more than the bag holds: the 13th click must bring the refusal and cost
        // nothing.
        for (int loaf = 0; loaf < 13; loaf++) game.Click("Buy");
        game.Shows("There is no place in the inventory.");
        Assert.Equal((12, 500 - 12 * Price("bread")), (Player.inventory.Count, Player.money));
        game.Press(Key.Escape);
        game.Click("Back");

        Hero.health = 100;
        game.Press(Key.I);
        game.Click("take");
        game.Shows("Do you want to use an item?");
        game.Press(Key.Escape);
        Assert.Equal(12, Player.inventory.Count);

        game.Click("take");
        game.Click("Yes");
        game.Click("throw");
        game.Click("Yes");
        // One loaf was eaten and one thrown away, leaving 10. Health is still 100, because the
        // loaf's 5 points arrive only as the game runs on after the window closes.
        Assert.Equal((10, 85, 55, 100), (Player.inventory.Count, Player.satiety, Player.stamina, Hero.health));

        game.Click("Back");
        game.Run(4);
        Assert.Equal((105, 0), (Hero.health, Player.health_add));
    }

    [Fact]
    public void The_doctor_treats_the_player_on_his_bed_and_sells_medicine()
    {
        StartIn(SceneNames.Doctor);
        Hero.health = 20;
        Talk();
        game.Click("Ligation");
        game.Click("Buy");

        var doctor = game.Find<sc_doctor>();
        // He lies under treatment, so the key must open no bag, and his health stays at 20 until
        // he gets up.
        game.Press(Key.I);
        game.Run(4);
        Assert.Equal((420, 20, LocalWindow.None), (Player.money, Hero.health, Windows.Current));
        Assert.Equal((true, false, false), (doctor.body.Owner.Active, Hero.Owner.Active, doctor.door.can_closed));

        game.RunUntil(() => Hero.Owner.Active, 2);
        Assert.Equal((140, 80, false), (Hero.health, Player.medicament, doctor.body.Owner.Active));

        Talk();
        game.Click("Buy medicament");
        Pick("carnation");
        game.Click("Buy");
        game.Click("Back");
        game.Press(Key.I);
        // Read just before the carnation is used, and not assumed to be 140, since health can have
        // moved on after the treatment.
        int before = Hero.health;
        game.Click("take");
        game.Click("Yes");
        Assert.Equal(before + 20, Hero.health);

        game.Click("Back");
        // What remains must mend by itself, with no further purchase, within 30 seconds.
        game.RunUntil(() => Hero.health == Hero.health_max, 30);
    }
}
