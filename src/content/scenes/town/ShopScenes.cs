/*
 * Declares the four shop scenes and furnishes each with a controller, a talk area and its windows.
 * Smithy serves the armourer and the weaponsmith alike, while Doctor and FoodShop have controllers
 * of their own. In each method RunBy comes first, because the menu's behaviour refers to the
 * controller it returns; the goods counter likewise comes before the menu that holds it as
 * shop_goods.
 */
using Crownmarch.Content.Art.Places;
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>The four rooms with a keeper behind a counter.</summary>
public static class ShopScenes
{
    const int TreatmentPrice = 80;

    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        VenueScene.Define(Entrance.Armorer, "The armourer's shop",
            shop => Smithy(shop, win_armorman.Armourer, LocalWindow.Armourer, ItemTable.ArmourShops, TwinWindows.ArmourIcons)),
        VenueScene.Define(Entrance.Weaponsmith, "The weaponsmith's shop",
            shop => Smithy(shop, win_armorman.Weaponsmith, LocalWindow.Weaponsmith, ItemTable.WeaponShops, TwinWindows.WeaponIcons)),
        VenueScene.Define(Entrance.Doctor, "The doctor's surgery", Doctor),
        VenueScene.Define(Entrance.FoodShop, "The grocer's shop", FoodShop),
    ];

    /// <summary>
    /// The value menu is used twice, as the window the controller is given and as the number the
    /// menu is registered under, and the two must agree. The value type picks the title of both the
    /// menu and the shop window, and tells win_armorman which trade it serves.
    /// </summary>
    static void Smithy(VenueScene shop, int type, int menu, IReadOnlyList<string> stock, Texture[] icons)
    {
        var smith = shop.RunBy(new sc_armor_man
        {
            script_windows = shop.Windows,
            spawn_player = shop.Marker(Spots.Arrival),
            spawn_point = shop.Marker(Spots.Keeper),
            hit_area = shop.TalkArea(out var talk),
            button = talk,
            window = menu,
            objects = ItemTable.Stock(stock),
        });

        // The coin is appended after the trade's own icons, so its index is icons.Length and
        // shifts when that list grows.
        shop.Windows.Add(menu, MenuWindow(t => t.shop_name[type], [.. icons, Icons.Coin], out var buttons, out var back),
            new win_armorman { script_armorman = smith, type = type, button = buttons, button_back = back });
        BagWindows.AddShop(shop.Windows, t => t.shop_name[type]);
        BagWindows.AddSale(shop.Windows);
    }

    static void Doctor(VenueScene surgery)
    {
        // Unlike the other keepers, the doctor also gets a sleeping figure, which starts inactive,
        // and the door that leads out of the surgery.
        var doctor = surgery.RunBy(new sc_doctor
        {
            script_windows = surgery.Windows,
            spawn_player = surgery.Marker(Spots.Arrival),
            spawn_point = surgery.Marker(Spots.Keeper),
            hit_area = surgery.TalkArea(out var talk),
            button = talk,
            window = LocalWindow.Doctor,
            objects = ItemTable.Stock("medicine"),
            body = surgery.Sleeper(),
            door = surgery.Exit,
        });

        // A height of 440 makes a window of fixed size, where the grocer's 0 lets it fill the room
        // under the HUD.
        var counter = BagWindows.AddGoodsShop(surgery.Windows, surgery.Title, height: 440);
        surgery.Windows.Add(LocalWindow.Doctor, MenuWindow(surgery.Title, [Icons.Heart, Icons.Potion], TextTable.Groups["doctor"][..2], out var buttons, out var back),
            new win_doctor { script_doctor = doctor, shop_goods = counter, button = buttons, button_back = back });
        // The out variable price is only the label; win_per gets the sum of 80 beside it, from
        // TreatmentPrice.
        surgery.Windows.Add(LocalWindow.Treatment,
            DoorWindows.Offer(Icons.Heart, t => t.doctor[Texts.Doctor.Ligation], t => t.other_info[Texts.OtherInfo.Dressing], out var price, out var money, out back, out var ok),
            new win_per { script_doctor = doctor, price = TreatmentPrice, label2 = price, money = money, button_back = back, button_ok = ok });
    }

    static void FoodShop(VenueScene shop)
    {
        var grocer = shop.RunBy(new sc_goodsman
        {
            script_windows = shop.Windows,
            spawn_player = shop.Marker(Spots.Arrival),
            spawn_point = shop.Marker(Spots.Keeper),
            hit_area = shop.TalkArea(out var talk),
            button = talk,
            window = LocalWindow.GoodsMerchant,
            objects = ItemTable.Stock("food"),
        });

        var counter = BagWindows.AddGoodsShop(shop.Windows, shop.Title, height: 0);
        // Captions and icons are paired by position: food with Buy at 0, the coin with Sell at 1.
        // Reordering one list means reordering the other.
        shop.Windows.Add(LocalWindow.GoodsMerchant, MenuWindow(shop.Title, [Icons.Food, Icons.Coin], [TextTable.Groups["other"][Texts.Other.Buy], TextTable.Groups["other"][Texts.Other.Sell]], out var buttons, out var back),
            new win_goodsman { script_goodsman = grocer, shop_goods = counter, button = buttons, button_back = back });
        // The smithies and the grocer register the sale window; the surgery, whose menu has no
        // Sell entry, does not.
        BagWindows.AddSale(shop.Windows);
    }
}
