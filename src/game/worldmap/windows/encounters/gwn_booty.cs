/*
 * Pays out and hands over what script_game.script_fight holds as booty. Activate pays the money
 * and lists the goods; the player then takes them singly or all at once through
 * script_windows.PutInBag. Leaving ends the booty, calls AddInfo, and goes on either to the
 * level-up window or straight to a save.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>The spoils of a won battle. The money is paid as it opens, fame and respect as it closes.</summary>
public sealed class gwn_booty : WindowBehaviour
{
    public required gui_button2 but_back;
    public required gui_button2 but_take;
    public required gui_button2 but_take_all;
    public required gui_label lab_money;
    public required gui_inventory inventory;
    public required ItemCard card;

    ClassBooty Booty => script_game.script_fight.booty;

    public override void Activate()
    {
        script_info.AddMoney(Booty.money);
        lab_money.text = $"+{Booty.money}";
        // Cleared only after the payment and the label have read it. Should the window be
        // activated again, it adds 0 instead of paying twice.
        Booty.money = 0;
        PlaySound();
        script_windows.ShowGoods(inventory, Booty.objects);
    }

    protected override void OnFrame()
    {
        card.Show(script_windows.object_index, script_info, language);

        if (BackPressed(but_back)) Leave();
        else if (Pressed(but_take_all, language.gwn_other[Texts.GwnOther.TakeAll])) TakeAll();
        else if (Pressed(but_take, language.gwn_other[Texts.GwnOther.Take]) && script_windows.object_index != ItemId.None) TakeChosen();
    }

    void Leave()
    {
        Booty.active = false;
        script_game.AddInfo();
        // Comes before the level-up window is opened, as the other order would close that one too.
        script_windows.CloseAll();

        // The level-up window saves when it closes.
        if (script_info.add_level) script_windows.Open(MapWindow.LevelUp);
        else script_game.SaveWithMarker();
    }

    void TakeAll()
    {
        foreach (var item in Booty.objects)
            if (!script_windows.PutInBag(item)) break;

        Booty.objects.Clear();
        script_windows.ShowGoods(inventory, Booty.objects);
    }

    void TakeChosen()
    {
        inventory.SelectObject();
        if (!script_windows.PutInBag(script_windows.object_index)) return;

        // Removes by place and not by item number, so that of two equal items only one goes. A
        // full bag has returned before this, and the item stays in the booty.
        Booty.objects.RemoveAt(script_windows.select_index);
        inventory.SelectObject();
    }
}
