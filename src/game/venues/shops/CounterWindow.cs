/*
 * Buys the chosen item on a press of its button; subclasses fill the list of goods.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>A merchant's stock, dearest first, and a button that buys into the bag.</summary>
public abstract class CounterWindow : ItemWindow
{
    public required gui_button2 button_buy;

    protected override void Serve()
    {
        if (!Pressed(button_buy, language.other[Texts.Other.Buy]) || Chosen == ItemId.None) return;

        // Money and room are checked before Pay, so a full bag costs nothing and an item is added
        // only once paid for.
        if (script_player.money < ChosenItem.price) script_windows.helpbox.Activate(LocalMessage.NoMoney);
        else if (Bag.Count >= script_player.max_inventory) script_windows.helpbox.Activate(LocalMessage.BagFull);
        else if (script_player.Pay(ChosenItem.price)) Bag.Add(Chosen);
    }
}
