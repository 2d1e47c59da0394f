using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>Sells a king a gate and towers for one of his towns.</summary>
public sealed class gwn_town_control : WindowBehaviour
{
    // The price lists.
    const int Gates = 0, FrontTowers = 1, FlankTowers = 2;

    /// <summary>The first tower places are those beside the gate.</summary>
    const int FrontPlaces = 2;

    static readonly Phrase PickAPlace = new("Choose the gate or a tower", "Выберите ворота или башню", "请选择城门或塔楼", "城門か塔を選んでください");

    public required gui_button2 button_back;
    public required gui_button2 button_buy;
    public required gui_button2 button_gate;
    public required gui_button2[] button_tower;
    public required gui_label lab_money;
    public required gui_label lab_offer;
    public required gui_label lab_info;
    public required gui_inv_list inv_list;

    /// <summary>What is on offer for the gate, for the front towers and for the others.</summary>
    public required ClassOSList[] objects;

    /// <summary>The picture of each tower kind.</summary>
    public required Texture[] texture;

    /// <summary>The look of the button whose offers are shown, and of the others.</summary>
    public required (ControlLook Chosen, ControlLook Other) looks;

    // The price list that is shown, and the tower that it is for.
    int index;
    int tower_index;

    ClassGlobalMapUnit Town => script_windows.global_unit_1!.global_unit;

    public override void Activate()
    {
        index = Gates;
        inv_list.Reset();
        lab_info.text = "";
        button_buy.Enabled = false;
    }

    public void LoadList(int list, int tower)
    {
        (index, tower_index) = (list, tower);
        button_buy.Enabled = true;
        lab_info.text = "";
        inv_list.Reset();
        foreach (var offer in objects[list].element)
            inv_list.element.Add(new ClassGiuInvList { texture = offer.texture, text_0 = list == Gates ? $"{offer.type}" : "", text_1 = $"{offer.price}" });
    }

    protected override void OnFrame()
    {
        lab_money.Show($"{script_info.money}");
        button_gate.Show($"{Town.gate}");
        button_gate.look = index == Gates && button_buy.Enabled ? looks.Chosen : looks.Other;
        if (button_gate.TakePress()) LoadList(Gates, 0);

        for (var place = 0; place < button_tower.Length; place++)
        {
            button_tower[place].texture = texture[Town.tower[place]];
            button_tower[place].look = index != Gates && place == tower_index ? looks.Chosen : looks.Other;
            if (button_tower[place].TakePress()) LoadList(place < FrontPlaces ? FrontTowers : FlankTowers, place);
        }

        var offer = inv_list.select ? objects[index].element[inv_list.select_index] : null;
        lab_offer.text = offer is not null ? language[offer.name] : button_buy.Enabled ? language.other[Texts.Other.NotChosen] : language[PickAPlace];
        if (Pressed(button_buy, language.other[Texts.Other.Buy]) && offer is not null) Buy(offer);
        if (BackPressed(button_back)) script_windows.Back();
    }

    void Buy(ClassOS offer)
    {
        ref var present = ref index == Gates ? ref Town.gate : ref Town.tower[tower_index];
        if (present == offer.type)
        {
            lab_info.text = language.gwn_other[Texts.GwnOther.AlreadyPurchased];
        }
        else if (script_info.money < offer.price)
        {
            lab_info.text = language.helpbox[LocalMessage.NoMoney];
        }
        else
        {
            // The price reaches the store together with what it bought, at the next save.
            script_info.money -= offer.price;
            present = offer.type;
            lab_info.text = "";
            PlaySound();
        }
    }
}
