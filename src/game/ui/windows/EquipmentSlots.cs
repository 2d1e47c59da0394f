using Crownmarch.Game.State;

namespace Crownmarch.Game.Ui;

/// <summary>The row of what the player wears, one of whose slots is the current one.</summary>
public sealed class EquipmentSlots
{
    /// <summary>One button to a <see cref="Slot"/>.</summary>
    public required gui_inventory_button[] button_inventory;

    /// <summary>The slot that "to remove" empties.</summary>
    public int current_inventory;

    /// <summary>Choosing an item makes its slot the current one; tapping a slot chooses what is worn there.</summary>
    public void Show(ClassGlobalUnit unit, sc_info info, WindowManager windows)
    {
        if (windows.TakeItemReport() && info.objects[windows.object_index].type is var type && type < button_inventory.Length)
            current_inventory = type;

        if (Array.FindIndex(button_inventory, static slot => slot.down_pressed) is var tapped and >= 0)
        {
            current_inventory = tapped;
            if (unit.Worn(tapped) != ItemId.None) windows.object_index = unit.Worn(tapped);
        }

        for (var slot = 0; slot < button_inventory.Length; slot++)
        {
            button_inventory[slot].texture = info.objects[unit.Worn(slot)].image;
            button_inventory[slot].pressed = slot == current_inventory;
        }
    }
}
