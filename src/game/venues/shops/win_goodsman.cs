/*
 * Routes the first button to the goods counter and any other to the sale window.
 */
using Crownmarch.Game.Scene;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Venues;

/// <summary>The grocer's menu: buy or sell.</summary>
public sealed class win_goodsman : ChoiceWindow
{
    const int Buy = 0;

    public required sc_goodsman script_goodsman;
    public required win_shop_goods shop_goods;

    protected override string Caption(int choice) => language.other[choice == Buy ? Texts.Other.Buy : Texts.Other.Sell];

    protected override void Choose(int choice)
    {
        // The goods go through Offer, which sets the counter's list before it opens the window.
        if (choice == Buy) shop_goods.Offer(script_goodsman.objects);
        else script_windows.Open(LocalWindow.Sale);
    }
}
