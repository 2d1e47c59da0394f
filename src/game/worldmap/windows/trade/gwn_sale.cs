/*
 * Turns items of the player's bag into money, one at a time or all at once, working directly on
 * the list in script_info. Both ways end in Sell, and both spare the places below
 * inventory.not_sell_index. That lock is read from the preferences in Activate and written back
 * when the player leaves or quits.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>Sells out of the bag. A lock keeps its first places from being sold.</summary>
public sealed class gwn_sale : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2 button_lock_plus;
    public required gui_button2 button_lock_minus;
    public required gui_button2 button_sale;
    public required gui_button2 button_sale_all;

    /// <summary>While it is ticked, a tap on an item sells it.</summary>
    public required gui_tumbler button_sale_mode;

    public required gui_inventory inventory;
    public required ItemCard card;
    public required Takings takings;
    public required gui_label lab_money;

    List<int> Bag => script_info.inventory;

    /// <summary>Merchants pay less the harder the game is.</summary>
    int sell_price => 2 * script_info.difficulty + 2;

    /// <summary>
    /// Whole-number division drops the remainder: at difficulty 1 the divisor is 4, so an item
    /// priced 25 brings 6.
    /// </summary>
    int Offer(int item) => script_info.objects[item].price / sell_price;

    public override void Activate()
    {
        takings.Reset();
        button_sale_mode.pressed = false;
        script_windows.ShowBag(inventory);
        inventory.not_sell_index = Math.Max(0, Preferences.Int(SaveKeys.NotSellIndex));
    }

    protected override void OnFrame()
    {
        var tapped = script_windows.TakeItemReport();
        if (Pressed(button_sale_all, language.gwn_other[Texts.GwnOther.SellAll])) SellAll();
        else if (Pressed(button_sale, language.other[Texts.Other.Sell]) || (tapped && button_sale_mode.pressed)) SellChosen();

        // Choosing the item that slid into a sold one's place is no tap on it.
        script_windows.select_object = false;

        // The lock runs from 0, nothing kept, to Bag.Count, everything kept.
        if (button_lock_plus.down_pressed && inventory.not_sell_index < Bag.Count) inventory.not_sell_index++;
        else if (button_lock_minus.down_pressed && inventory.not_sell_index > 0) inventory.not_sell_index--;

        ShowValues();
        if (!BackPressed(button_back)) return;

        StoreLock();
        script_windows.Back();
    }

    protected override void OnQuit() => StoreLock();

    void StoreLock() => Preferences.Set(SaveKeys.NotSellIndex, inventory.not_sell_index);

    void ShowValues()
    {
        button_sale_mode.text = language.gwn_other[Texts.GwnOther.ModeOfSale];
        card.Show(script_windows.object_index, script_info, language);
        takings.Show(Offer(script_windows.object_index), language);
        lab_money.Show($"{script_info.money}");
    }

    void SellChosen()
    {
        var place = script_windows.select_index;
        // Places count from 0, so a lock of 3 keeps places 0, 1 and 2, and place 3 is the first
        // that can be sold.
        if (script_windows.object_index == ItemId.None || place < inventory.not_sell_index) return;

        Sell(place, 1);
        script_windows.SelectObject(0, Bag, place);
    }

    public void SellAll()
    {
        // The stored lock can be larger than the present bag, which would make the count below
        // negative. With 10 items and a lock of 3, the call sells 7 from place 3 on.
        if (inventory.not_sell_index >= Bag.Count) return;

        Sell(inventory.not_sell_index, Bag.Count - inventory.not_sell_index);
        script_windows.ShowBag(inventory);
    }

    void Sell(int first, int count)
    {
        // The sum must come before RemoveRange, while the items are still in the bag. Each item is
        // rounded down by itself, so selling together earns the same as selling singly.
        var earned = Bag.GetRange(first, count).Sum(Offer);
        Bag.RemoveRange(first, count);
        script_info.AddMoney(earned);
        PlaySound();
        takings.Add(earned);
    }
}
