using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Venues;

/// <summary>What the player wears and carries in this scene, beside his figure.</summary>
public sealed class win_inventory : ItemWindow
{
    /// <summary>Taking things off pays no heed to the bag's capacity, up to this many.</summary>
    const int MostCarried = 500;

    public required gui_button2 button_take, button_out, button_out1;
    public required EquipmentSlots slots;

    /// <summary>What he puts on shows on him in the scene.</summary>
    public bool create_body = true;

    /// <summary>He has to be made anew when the window closes.</summary>
    bool create_player;

    ClassGlobalUnit unit => script_info.Sheet;

    public override void Activate()
    {
        ShowFigure(unit);
        ShowBag();
    }

    protected override void Serve()
    {
        slots.Show(unit, script_info, script_windows);

        if (Pressed(button_take, language.inventory[Texts.Inventory.Take]) && Bag.Count > 0) Take();
        if (Pressed(button_out1, language.inventory[Texts.Inventory.Throw]) && Bag.Count > 0) Ask(LocalQuestion.ThrowItem);
        if (script_windows.TakeYes(LocalQuestion.UseItem)) Use(script_info.objects[TakeOutChosen()]);
        if (script_windows.TakeYes(LocalQuestion.ThrowItem)) TakeOutChosen();
        if (Pressed(button_out, language.inventory[Texts.Inventory.Remove])) TakeOff(slots.current_inventory);
    }

    // Whichever way the bag is left, by its Back or by another window, he wears in the scene what the bag shows him wearing.
    // Made anew only on the Back, he kept his old weapon in hand after the skills window had taken the bag's place.
    public override void Closing()
    {
        if (create_player) script_game.CreatePlayer(null);
        create_player = false;
    }

    void Take()
    {
        inventory.SelectObject();
        int type = ChosenItem.type;
        if (type is ItemType.Food or ItemType.Medicine) Ask(LocalQuestion.UseItem);
        if (type > ItemType.Bow) return;

        unit.PutOn(type, Bag, script_windows.select_index);
        inventory.SelectObject();
        Changed(create_body);
    }

    // After a tap on a slot the card shows what is worn, and the question is not about that.
    void Ask(int question)
    {
        inventory.SelectObject();
        script_windows.question.Activate(question);
    }

    int TakeOutChosen()
    {
        int item = Bag[script_windows.select_index];
        Bag.RemoveAt(script_windows.select_index);
        inventory.SelectObject();
        return item;
    }

    void Use(ClassObject item)
    {
        if (item.type == ItemType.Food) script_player.Eat(item);
        else script_player.AddMedicament(item.info[0], instantly: item.value[0]);
    }

    void TakeOff(int slot)
    {
        if (unit.Worn(slot) == ItemId.None) return;
        if (Bag.Count >= MostCarried)
        {
            script_windows.helpbox.Activate(LocalMessage.BagFull);
            return;
        }

        Bag.Add(unit.Worn(slot));
        unit.Wear(slot, ItemId.None);
        inventory.MakeRoomFor(Math.Max(script_player.max_inventory, Bag.Count));
        script_windows.object_index = Bag[script_windows.select_index];
        Changed(inScene: true);
    }

    void Changed(bool inScene)
    {
        PlaySound();
        ShowFigure(unit);
        create_player |= inScene;
    }
}
