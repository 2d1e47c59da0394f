/*
 * Runs the buying side of a market window over the goods that script_windows.sh_objects holds when
 * Activate runs. Each frame OnFrame reads the chosen item from script_windows, and subclasses add
 * their own behaviour through Chosen and Bought.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>A counter of the market: its stock, dearest first, and a button that buys into the bag.</summary>
public abstract class ShopWindow : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2 button_buy;
    public required gui_inventory inventory;
    public required ItemCard card;
    public required gui_label lab_money;

    public override void Activate() => script_windows.ShowGoods(inventory, script_windows.sh_objects, dearestFirst: true);

    /// <summary>
    /// Called only with a real item, so an override may look it up without testing for ItemId.None.
    /// </summary>
    protected virtual void Chosen(int item) { }

    protected virtual void Bought() { }

    protected override void OnFrame()
    {
        var item = script_windows.object_index;
        if (script_windows.TakeItemReport() && item != ItemId.None) Chosen(item);
        if (Pressed(button_buy, language.other[Texts.Other.Buy]) && item != ItemId.None) Buy(item);

        card.Show(item, script_info, language);
        lab_money.Show($"{script_info.money}");
        if (BackPressed(button_back)) script_windows.Back();
    }

    void Buy(int item)
    {
        var price = script_info.objects[item].price;
        // Money is tested first, so goods beyond the player's means never reach the bag, and he
        // pays only once PutInBag has succeeded.
        if (!script_windows.CanAfford(price) || !script_windows.PutInBag(item)) return;

        script_game.AddMoney(-price, true);
        Bought();
    }
}
