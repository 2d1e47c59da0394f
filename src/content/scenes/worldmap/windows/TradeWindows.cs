/*
 * Builds the market and what lies behind it: a menu of branches, a menu of categories for each
 * branch, two kinds of counter, and the sale of the player's goods. The market leads to its
 * windows by number, through MarketWindows, and each branch turns its list of shop names into
 * stock through ItemTable. Icons, captions, window numbers and shop names are matched by position
 * only, so lists that belong together have to be changed together.
 */
using Crownmarch.Content.Audio;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap.Windows;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.TwinWindows;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Worldmap;

/// <summary>The market, its branches and their counters.</summary>
static class TradeWindows
{
    static readonly Phrase Keep = new("Not for sale", "Не продавать", "保留物品", "売らない数");

    public static void AddTo(global_windows windows)
    {
        Market(windows);
        // The third argument is the branch's caption index, and the icons must be as many as its
        // shops and in their order. The stables, for instance, have two shops, "horses" and
        // "other_mounts", and get the horse and the bag.
        Branch(windows, MapWindow.Armourer, 0, ItemTable.ArmourShops, ArmourIcons);
        Branch(windows, MapWindow.Weaponsmith, 1, ItemTable.WeaponShops, WeaponIcons);
        Branch(windows, MapWindow.SiegeWorkshop, 2, ItemTable.SiegeShops, Icons.Catapult);
        Branch(windows, MapWindow.Stable, 3, ItemTable.Stables, Icons.Horse, Icons.Bag);
        Shop(windows);
        PlainShop(windows);
        Sale(windows);
    }

    /// <summary>
    /// In the order of the icons in Market and of the captions in gwn_open_windows[0]: the coin is
    /// the third icon, and the sale the third window.
    /// </summary>
    static readonly int[] MarketWindows = [MapWindow.Armourer, MapWindow.Weaponsmith, MapWindow.Sale, MapWindow.SiegeWorkshop, MapWindow.Stable];

    static string MarketTitle(sc_language texts) => texts.gwn_town[Texts.GwnTown.Market];

    /// <summary>A branch is titled like the market's button that leads to it.</summary>
    static Func<sc_language, string> TitleOf(int window)
    {
        // The sale, for example, is found at 2 and so takes caption 2 of group 0. The window must
        // be in MarketWindows, since IndexOf gives -1 for any other, which is no valid entry.
        var entry = Array.IndexOf(MarketWindows, window);
        return texts => texts.gwn_open_windows[0][entry];
    }

    static void Market(global_windows windows) => windows.Add(MapWindow.Market,
        MenuWindow(MarketTitle, [Icons.Armour, Icons.Sword, Icons.Coin, Icons.Catapult, Icons.Horse], out var buttons, out var back),
        new gwn_open_window { index = 0, window = MarketWindows, button = buttons, button_back = back });

    /// <summary>
    /// The stock is one list of item ids for each shop, in the order given. Only the siege workshop
    /// and the stable set shop2.
    /// </summary>
    static void Branch(global_windows windows, int number, int captions, IReadOnlyList<string> shops, params Texture[] icons) => windows.Add(number,
        MenuWindow(TitleOf(number), icons, out var buttons, out var back),
        new gwn_shop_objects
        {
            index = captions,
            objects = ItemTable.Stock(shops),
            shop2 = number is MapWindow.SiegeWorkshop or MapWindow.Stable,
            button = buttons,
            button_back = back,
        });

    /// <summary>
    /// The counter is shared by the branches, so it bears the market's title and not a branch's.
    /// </summary>
    static void Shop(global_windows windows) => windows.Add(MapWindow.Shop,
        FigureWindow(Counter(MarketTitle, windows, out var money, out var grid, out var card, out var back, out var buy)),
        new gwn_shop { lab_money = money, inventory = grid, card = card, button_back = back, button_buy = buy }, ClassGWSit.Figure);

    /// <summary>
    /// The same counter parts as in Shop, but in a window of fixed size, without the figure and its
    /// ClassGWSit.
    /// </summary>
    static void PlainShop(global_windows windows) => windows.Add(MapWindow.PlainShop,
        Window(730, 570, Counter(MarketTitle, windows, out var money, out var grid, out var card, out var back, out var buy)),
        new gwn_shop2 { lab_money = money, inventory = grid, card = card, button_back = back, button_buy = buy });

    static void Sale(global_windows windows)
    {
        // Made before the page because its wanted width sets the side column's: a caption that
        // wants 200 leaves the column at 240, one that wants 300 widens it to 300. onTap is the
        // piece to lay out, saleMode the control for the behaviour.
        var onTap = CheckBox(out var saleMode, TextTable.Groups["gwn_other"][Texts.GwnOther.ModeOfSale]);
        windows.Add(MapWindow.Sale, Window(980, 660,
            TitleWithPurse(TitleOf(MapWindow.Sale), out var money),
            Row(
                ItemGrid(out var grid, columns: 7, windows),
                Column(
                    SaleOffer(out var takings),
                    Space(),
                    Label(Keep).Inked(Ink.Muted),
                    Row(IconButton(out var fewer, Icons.Minus).Named("Unlock"), Picture(Icons.Lock).Size(40, 40),
                        IconButton(out var more, Icons.Plus).Named("Lock")),
                    Space(8),
                    onTap).Width(Math.Max(240, onTap.Wanted.X))),
            Card(out var card),
            Footer(BackButton(out var back), Button(out var sellAll), Button(out var sell).Main())),
        new gwn_sale
        {
            lab_money = money,
            inventory = grid,
            card = card,
            takings = takings,
            button_lock_minus = fewer,
            button_lock_plus = more,
            button_sale_mode = saleMode,
            button_back = back,
            button_sale_all = sellAll,
            button_sale = sell,
        }).Sounding(Sounds.Coins);
    }
}
