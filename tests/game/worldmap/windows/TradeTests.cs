/*
 * Plays out buying, selling, wearing and using goods by clicking through the game's windows, then
 * checks both the text on show and the state behind it. Browse walks from the town to a market
 * counter, and Choose turns an item's name into a click on its slot. Purse and bag live in Info,
 * so a test writes to them directly to reach an edge such as a full bag or an exact price. A purse
 * that no test has touched holds 15000.
 */
using Crownmarch.Content.Tables;
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Tests.Game.Worldmap.Windows;

public class TradeTests : CampaignStory
{
    void Browse(params string[] clicks)
    {
        Meet("Kingsreach");
        game.Click("Market");
        foreach (var click in clicks) game.Click(click);
    }

    /// <summary>
    /// The slot number is the item's place in the grid's own list, so a choice holds however the
    /// grid is sorted; an item that is absent gives -1.
    /// </summary>
    void Choose(gui_inventory grid, string item) => game.ClickSlot(grid, grid.objects.IndexOf(Item(item)));

    [Fact]
    public void Armour_is_tried_on_bought_worn_and_still_there_after_a_restart()
    {
        Browse("Armor", "costumes");
        // The first slot is already selected when the shop opens, so Buy without a choice tries
        // for that piece, which costs more than the purse holds.
        var shop = Window<gwn_shop>();
        game.Shows("Defence - 245");
        game.Click("Buy");
        game.Shows("No money.");
        game.Press(Key.Escape);

        Choose(shop.inventory, "mail_shirt");
        // Choosing dresses only the shop's figure; the character's own sheet keeps the padded coat
        // until the shirt is bought and taken.
        Assert.Equal((Item("mail_shirt"), Item("padded_coat")), (shop.unit.Worn(Slot.Body), Info.Sheet.Worn(Slot.Body)));
        game.Click("Buy");
        game.Shows("-4000", "11000");
        for (var i = 0; i < 4; i++) game.Click("Back");

        game.Click("Invent");
        // Held from before the change of clothes, because taking the shirt must put a new figure
        // in the window and not leave the old one there.
        var figure = Windows.body_screen!.unit;
        game.Click("take");
        Assert.NotSame(figure, Windows.body_screen.unit);
        game.Click("Back");

        QuitAndContinue();
        // 15000 - 4000 = 11000, and the coat that the shirt replaced has gone into the bag.
        Assert.Equal((Item("mail_shirt"), 11000), (Info.Sheet.Worn(Slot.Body), Info.money));
        Assert.Equal([Item("padded_coat")], Info.inventory);
    }

    [Fact]
    public void Every_counter_keeps_its_stock_however_often_it_is_opened()
    {
        Browse();
        var branches = new[]
        {
            ("Armor", ItemTable.ArmourShops),
            ("Weapon", ItemTable.WeaponShops),
            ("Siege weapons", ItemTable.SiegeShops),
            ("Horse stable", ItemTable.Stables),
        };
        foreach (var (branch, shops) in branches)
        {
            game.Click(branch);
            var menu = Window<gwn_shop_objects>();
            // The first shop is visited again after the rest, as in 0, 1, 2, 0 for three shops, so
            // stock used up or mixed by an earlier visit would show.
            foreach (var i in Enumerable.Range(0, shops.Count).Append(0))
            {
                game.Click(menu.button[i]);
                Assert.Equal(ItemTable.Stock(shops[i]).OrderByDescending(id => Info.objects[id].price),
                    ((ShopWindow)Windows.window[Windows.Current]!).inventory.objects);
                game.DoesNotShow("Calories");
                game.Click("Back");
            }

            game.Click("Back");
        }
    }

    [Theory]
    [InlineData("Weapon", "bows")]
    [InlineData("Horse stable", "Other")]
    public void A_shop_takes_no_money_for_what_the_bag_cannot_hold(string branch, string goods)
    {
        // Fills the bag to its limit, so the refusal comes from lack of room and not from lack of
        // money.
        Info.inventory.AddRange(Enumerable.Repeat(Item("club"), Info.max_inventory));
        Browse(branch, goods);

        game.Click("Buy");

        game.Shows("There is no place in the inventory.");
        Assert.Equal((15000, Info.max_inventory), (Info.money, Info.inventory.Count));
    }

    [Fact]
    public void The_last_coin_buys_a_catapult_and_the_price_fades_though_time_stands_still()
    {
        // Exactly the price of the catapult: a purse that ends at 0 must still be enough.
        Info.money = 11000;
        Browse("Siege weapons", "catapults", "Buy");
        game.Shows("-11000");

        game.Step(31);

        game.DoesNotShow("-11000");
        Assert.Equal((0, ItemId.HeavyCatapult), (Info.money, Assert.Single(Info.inventory)));
    }

    [Fact]
    public void Selling_spares_the_locked_places_and_remembers_them()
    {
        string[] bag = ["great_helm", "club", "falchion", "kite_shield", "longbow", "mule"];
        Info.inventory.AddRange(bag.Select(Item));
        Browse("Sell");
        var grid = Window<gwn_sale>().inventory;
        // Locks the selected first place, the great helm, so the sale that follows must leave all
        // six items.
        game.ClickNamed("Lock");
        game.Click(Window<gwn_sale>().button_sale);
        Assert.Equal(bag.Length, Info.inventory.Count);

        Choose(grid, "club");
        game.Click(Window<gwn_sale>().button_sale);
        // 15000 + 18 = 15018, and the damage shown belongs to the item selected once the club has
        // gone.
        game.Shows("+18", "15018", "Damage - 37");

        // In this mode a click on a slot sells at once: the falchion goes, while the locked helm
        // stays.
        game.Click("Mode of sale");
        Choose(grid, "great_helm");
        Choose(grid, "falchion");
        Assert.Equal(["great_helm", "kite_shield", "longbow", "mule"], Info.inventory.Select(id => Info.objects[id].name));

        // Leaving and coming back shows that the lock outlives the window.
        game.Click("Back");
        game.Click("Sell");
        game.Click("Sell all");
        Assert.Equal([Item("great_helm")], Info.inventory);
        // The four sums are for the falchion, kite shield, longbow and mule: 1698 in all.
        Assert.Equal(15018 + 266 + 433 + 766 + 233, Info.money);
    }

    [Fact]
    public void Gear_goes_between_the_bag_and_the_slots_while_there_is_room()
    {
        Info.inventory.AddRange([Item("nasal_helm"), ItemId.LightCatapult]);
        game.Click("Invent");

        game.Click("take");
        // The catapult is now first in the bag but cannot be worn, so this second take changes
        // nothing.
        game.Click("take");
        Assert.Equal((Item("nasal_helm"), ItemId.LightCatapult), (Info.Sheet.Worn(Slot.Helmet), Assert.Single(Info.inventory)));

        game.ClickNamed($"Slot {Slot.Horse}");
        game.Shows("Speed - 72");
        game.Click("to remove");
        Assert.Equal((ItemId.None, Item("farm_horse")), (Info.Sheet.Worn(Slot.Horse), Info.inventory[^1]));

        // The catapult and the horse already fill two places, so this brings the bag exactly to
        // its limit.
        Info.inventory.AddRange(Enumerable.Repeat(Item("club"), Info.max_inventory - 2));
        game.ClickNamed($"Slot {Slot.Helmet}");
        game.Click("to remove");
        game.Shows("There is no place in the inventory.");
        Assert.Equal(Item("nasal_helm"), Info.Sheet.Worn(Slot.Helmet));
    }

    [Theory]
    [InlineData("Yes", 1)]
    [InlineData("Back", 2)]
    public void A_medicine_is_used_up_only_on_Yes(string answer, int left)
    {
        Info.inventory.AddRange([Item("club"), Item("myrrh")]);
        game.Click("Invent");
        Choose(Window<gwn_inventory>().inventory, "myrrh");
        game.Click("take");
        game.Shows("Do you want to use an item?");

        game.Click(answer);

        // The club stays first in either case, so the item used up is the chosen one and not
        // simply the first.
        Assert.Equal((MapWindow.Inventory, Item("club"), left), (Windows.Current, Info.inventory[0], Info.inventory.Count));
    }
}
