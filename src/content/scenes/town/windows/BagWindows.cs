/*
 * Builds the windows for moving and trading items, and registers each under its own LocalWindow
 * number. Every method lays out the content, receives the grids, buttons and labels through out
 * parameters and passes them to the window's win_ behaviour. HomeScene adds the chest, and
 * ShopScenes the counters and the sale.
 */
using Crownmarch.Content.Audio;
using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;
using Crownmarch.Game.Venues;
using static Crownmarch.Content.Theme.Layout;
using static Crownmarch.Content.Theme.WindowParts;

namespace Crownmarch.Content.Scenes.Town;

/// <summary>The windows in which items change places: the bag, the chest, and the merchants' counters.</summary>
static class BagWindows
{
    public static void AddChest(@windows windows)
    {
        // Both buttons are given both captions, so the width that give wants serves for take as
        // well. The column between the grids is at least 190 wide: a wanted width of 170 gives
        // 190, and one of 220 gives 220.
        Phrase[] moves = [TextTable.Groups["other"][Texts.Other.Give], TextTable.Groups["other"][Texts.Other.Take]];
        var give = Button(out var giveButton, Icons.Right).Holds(moves, IconBeside);
        var take = Button(out var takeButton, Icons.Left).Holds(moves, IconBeside);
        // The shares of 3 and 5 equal the grids' column counts, so the width is divided in
        // proportion to the columns. Change them together.
        windows.Add(LocalWindow.Chest,
        WindowUnderHud(1100,
            Title(t => t.home[Texts.Home.Chest]),
            Row(
                Column(Heading(out _).Says(t => t.other[Texts.Other.Inventory]), ItemGrid(out var bag, columns: 3, windows)).Share(3),
                Column(Space(), give, take, Space()).Width(Math.Max(190, give.Wanted.X)),
                Column(Heading(out _).Says(t => t.other[Texts.Other.Chest]), ItemGrid(out var chest, columns: 5, windows, mailbox: 1)).Share(5)),
            Footer(BackButton(out var back))),
            new win_inventory2 { inventory1 = bag, inventory2 = chest, button_out = giveButton, button_take = takeButton, button_back = back });
    }

    /// <summary>
    /// The title is a function of the texts, not a string, so it can be looked up in whichever
    /// language is passed in.
    /// </summary>
    public static void AddShop(@windows windows, Func<sc_language, string> title) => windows.Add(LocalWindow.Shop,
        FigureWindowUnderHud(TwinWindows.Counter(title, windows, out var money, out var grid, out var card, out var back, out var buy)),
        new win_shop { money = money, inventory = grid, card = card, button_back = back, button_buy = buy });

    /// <param name="height">The window's height, or 0 for all that the row of buttons at the top leaves.</param>
    public static win_shop_goods AddGoodsShop(@windows windows, Func<sc_language, string> title, float height)
    {
        var counter = TwinWindows.Counter(title, windows, out var money, out var grid, out var card, out var back, out var buy);
        // Require fetches the behaviour back from what Add returns, as the callers' menus need it.
        // A negative height is treated like 0.
        return windows.Add(LocalWindow.GoodsShop, height > 0 ? Window(730, height, counter) : WindowUnderHud(730, counter),
            new win_shop_goods { money = money, inventory = grid, card = card, button_back = back, button_buy = buy }).Require<win_shop_goods>();
    }

    /// <summary>
    /// The field button_buy carries the sell button here: win_sale names its confirming button as
    /// the buying windows do. The coin sound is set on this window alone among those built here.
    /// </summary>
    public static void AddSale(@windows windows) => windows.Add(LocalWindow.Sale,
        Window(960, 530,
            TitleWithPurse(t => t.other[Texts.Other.Sell], out var money),
            Row(ItemGrid(out var grid, LocalInterface.BagColumns, windows), Column(TwinWindows.SaleOffer(out var takings), Space()).Width(240)),
            Card(out var card),
            Footer(BackButton(out var back), Button(out var sell).Main())),
        new win_sale { money = money, inventory = grid, card = card, takings = takings, button_back = back, button_buy = sell }).Sounding(Sounds.Coins);
}
