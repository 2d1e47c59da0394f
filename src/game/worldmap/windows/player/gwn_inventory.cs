/*
 * Moves items between the bag and the equipment slots. Each frame shows the slots, handles the
 * take button, a confirmed medicine and the remove button, and then draws the card and the money.
 * Using a medicine spans two openings: the question window takes this one's place and reopens it
 * after the answer.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The player's bag and equipment, beside his figure. Closing it saves the campaign.</summary>
public sealed class gwn_inventory : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2 button_take;
    public required gui_button2 button_out;

    public required EquipmentSlots slots;
    public required gui_inventory inventory;
    public required ItemCard card;
    public required gui_label lab_money;

    /// <summary>The place of the item that the player was asked about; reopening the window loses the grid's choice.</summary>
    int askedAbout;

    ClassGlobalUnit unit => script_info.Sheet;
    List<int> Bag => script_info.inventory;

    public override void Activate()
    {
        body_screen?.Activate(true, true, 0);
        ShowFigure(unit);
        script_windows.ShowBag(inventory);
    }

    protected override void OnFrame()
    {
        slots.Show(unit, script_info, script_windows);

        if (Pressed(button_take, language.inventory[Texts.Inventory.Take]) && Bag.Count > 0) TakeChosen();
        // The answer arrives here on a frame after reopening. TakeYes clears it, so one Yes uses
        // up one item.
        if (script_windows.TakeYes(Question.UseItem)) UseUp(askedAbout);
        if (Pressed(button_out, language.inventory[Texts.Inventory.Remove])) TakeOff();

        // Drawn after the actions above, which may have changed object_index.
        card.Show(script_windows.object_index, script_info, language);
        lab_money.Show($"{script_info.money}");
        if (BackPressed(button_back)) script_windows.CloseAndSave();
    }

    void TakeChosen()
    {
        inventory.SelectObject();
        var (item, place) = (script_info.objects[script_windows.object_index], script_windows.select_index);

        if (item.type == ItemType.Medicine)
        {
            askedAbout = place;
            // The present help_index is passed on only to fill the argument, since gwn_help shows
            // a text of its own for UseItem.
            script_windows.Ask(Question.UseItem, script_windows.help_index, thenOpen: MapWindow.Inventory);
        }
        else if (item.type < Slot.Count && item.Fits(item.type))
        {
            // An item's type doubles as the number of its slot. Types that are neither medicine
            // nor a slot do nothing.
            PutOn(place, item.type);
        }
    }

    void PutOn(int place, int slot)
    {
        unit.PutOn(slot, Bag, place);
        PlaySound();
        ShowFigure(unit);
        inventory.SelectObject();
    }

    /// <summary>Nobody is wounded on the map, so a medicine does nothing but go.</summary>
    void UseUp(int place)
    {
        Bag.RemoveAt(place);
        inventory.SelectObject();
    }

    void TakeOff()
    {
        var worn = unit.Worn(slots.current_inventory);
        if (worn == ItemId.None || !script_windows.PutInBag(worn)) return;

        // The slot is emptied only once the bag has taken the item; with a full bag the method has
        // already returned and the item stays on.
        unit.Wear(slots.current_inventory, ItemId.None);
        script_windows.object_index = Bag[script_windows.select_index];
        PlaySound();
        ShowFigure(unit);
    }
}
