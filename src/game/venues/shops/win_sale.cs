/*
 * Sells from the bag one item per press and keeps a running total in takings.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Buys whatever the player carries, at half its price.</summary>
public sealed class win_sale : ItemWindow
{
    public required gui_button2 button_buy;
    public required Takings takings;

    /// <summary>
    /// Integer division drops the odd coin: a price of 15 brings 7.
    /// </summary>
    int Offer => ChosenItem.price / 2;

    public override void Activate()
    {
        takings.Reset();
        ShowBag();
    }

    protected override void Serve()
    {
        if (Pressed(button_buy, language.other[Texts.Other.Sell]) && Chosen != ItemId.None) Sell();
        takings.Show(Offer, language);
    }

    void Sell()
    {
        // Offer follows the chosen item, so money and takings are settled before the item leaves
        // the bag.
        script_player.AddMoney(Offer, draw: false);
        takings.Add(Offer);
        PlaySound();

        Bag.RemoveAt(script_windows.select_index);
        script_windows.SelectObject(0, Bag, script_windows.select_index);
    }
}
