/*
 * Refreshes the price and the player's money every frame, then reads the two buttons. A subclass
 * says in Deliver what the purchase gives.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>Offers one thing at a fixed price.</summary>
public abstract class OfferWindow : LocalWindowBehaviour
{
    public required gui_button2 button_back, button_ok;

    /// <summary>The price, and the player's money.</summary>
    public required gui_label label2, money;

    public required int price;

    protected abstract void Deliver();

    protected override void OnFrame()
    {
        label2.Show($"{price}");
        money.Show($"{script_player.money}");

        // Back wins over a buy press in the same frame. Deliver runs only once Pay has returned
        // true.
        if (BackPressed(button_back)) script_windows.CloseAll();
        else if (Pressed(button_ok, language.other[Texts.Other.Buy]) && script_player.Pay(price)) Deliver();
    }
}
