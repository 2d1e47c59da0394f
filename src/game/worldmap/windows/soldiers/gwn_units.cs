using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>
/// The soldiers of an army, a garrison or a town's pool, beside a figure of the chosen kind. Those of a pool can be
/// hired, and the player's own can be upgraded.
/// </summary>
public sealed class gwn_units : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2 button_recruit;
    public required gui_button2 button_upgrade;
    public required gui_units list;
    public required gui_label label_name;
    public required gui_label label_level;
    public required gui_label label_money;
    public required gui_label lab_price;
    public required gui_label label_price;
    public required gui_label label_count;
    public required UnitBars bars;

    /// <summary>The panel that lists what a soldier can become.</summary>
    public required SceneObject upgrade;

    public required gui_list2 list_upgrade;
    public required gui_button2 button_back_upgrade;

    ClassGlobalMapUnit global_unit = new();

    int Row => script_windows.list_index_0;
    ClassGlobalTypeUnit? Chosen => global_unit.unit.ElementAtOrDefault(Row);

    int PriceOf(ClassGlobalUnit soldier) => soldier.level * soldier.price_index * script_windows.unit_price;

    public override void Activate()
    {
        button_recruit.Enabled = script_windows.units_recruit;
        script_windows.units_recruit = false;
        button_upgrade.Enabled = upgrade.Active = false;

        global_unit = script_windows.global_unit!;
        global_unit.ColculateSolders();
        body_screen?.Activate(global_unit.unit.Count > 0, true, 0);
        list.Reset();
        list.global_unit = global_unit;
        script_windows.ChooseStack(list, 0);
    }

    protected override void OnFrame()
    {
        label_count.Show($"{language.gwn_other[Texts.GwnOther.All]}({global_unit.unit_count})");
        label_money.Show($"{script_info.money}");
        if (Chosen is { } stack) Attend(stack);

        if (BackPressed(button_back)) script_windows.Back();
        if (BackPressed(button_back_upgrade)) ShowUpgrades(false);
    }

    void Attend(ClassGlobalTypeUnit stack)
    {
        var unit = script_info.UnitType(stack);
        label_name.text = stack.lord ? global_unit.name : unit.name;
        label_level.Show($"{unit.level}-{language.window_level[Texts.WindowLevel.Level]}");
        lab_price.text = language.other[Texts.Other.Price];
        label_price.Show($"{PriceOf(unit)}");
        bars.Show(unit, script_info.CalculateArmor(unit, false), language);

        if (script_windows.TakeListReport(0))
        {
            ShowFigure(unit);
            ShowUpgrades(false);
            button_upgrade.Enabled = CanUpgrade(stack);
        }

        if (script_windows.TakeListReport(1) && upgrade.Active) Upgrade(stack, unit.next_solder[script_windows.list_index_1]);
        if (Pressed(button_recruit, language.gwn_other[Texts.GwnOther.Recruit])) Recruit(stack);
        if (Pressed(button_upgrade, language.gwn_other[Texts.GwnOther.Upgrade])) OfferUpgrades(stack);
    }

    // The first row is the player himself. Only the player's own army: the window also shows a lord's or a town's, and an
    // upgrade there would take the player's money to train soldiers who are not his.
    bool CanUpgrade(ClassGlobalTypeUnit stack) =>
        global_unit == script_windows.PlayerArmy && Row != 0 && stack.experience > stack.experience_max && script_info.UnitType(stack).next_solder.Length > 0;

    void ShowUpgrades(bool shown)
    {
        upgrade.Active = shown;
        body_screen?.gui.Active = !shown;
    }

    void OfferUpgrades(ClassGlobalTypeUnit stack)
    {
        list_upgrade.Reset();
        foreach (var rank in script_info.UnitType(stack).next_solder.Select(type => script_info.clan[stack.clan].units[type]))
        {
            list_upgrade.texture_icon.Add(script_info.objects[rank.Worn(rank.Worn(Slot.Bow) == ItemId.None ? Slot.Weapon : Slot.Bow)].image);
            list_upgrade.text_0.Add(rank.name);
            list_upgrade.text_1.Add($"{PriceOf(rank)}");
        }

        ShowUpgrades(true);
    }

    void Upgrade(ClassGlobalTypeUnit stack, int type)
    {
        if (!Hire(new ClassGlobalTypeUnit { clan = stack.clan, type = type })) return;

        stack.experience -= stack.experience_max;
        script_game.script_unit.RemoveSolders(Row);
        if (stack.count == 0 || stack.experience < stack.experience_max) script_windows.ChooseStack(list, Row);
    }

    void Recruit(ClassGlobalTypeUnit stack)
    {
        if (!Hire(stack)) return;

        if (--stack.count <= 0) global_unit.unit.Remove(stack);
        global_unit.ColculateSolders();
        script_windows.ChooseStack(list, Row);
        if (global_unit.unit.Count > 0) return;

        script_windows.CloseAndSave();
        script_windows.QuietenBar(button_recruit.rect);
    }

    /// <summary>Pays for one soldier of a stack's kind and adds him to the player's army, if there is money enough.</summary>
    bool Hire(ClassGlobalTypeUnit kind)
    {
        var price = PriceOf(script_info.UnitType(kind));
        if (!script_windows.CanAfford(price)) return false;

        script_game.AddMoney(-price);
        script_game.script_unit.AddSoldersSingle(kind);
        return true;
    }
}
