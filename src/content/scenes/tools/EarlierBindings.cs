using Crownmarch.Content.Scenes.Local;
using Crownmarch.Content.Tables;
using Crownmarch.Game.State;
using Crownmarch.Game.Worldmap;
using Crownmarch.Game.Worldmap.Earlier;
using Crownmarch.Game.Worldmap.Windows;

namespace Crownmarch.Content.Scenes.Tools;

/// <summary>Opens the earlier interface's menus where the map would open its numbered windows, and gives them something to show.</summary>
sealed class EarlierBindings : MapBehaviour
{
    const int SampleSoldiers = 24;

    static readonly int[] Meetings = [MapWindow.Fight, MapWindow.Town, MapWindow.OwnTown, MapWindow.OwnLord, MapWindow.ForeignLord];

    static readonly string[] SampleItems =
        ["great_helm", "nasal_helm", "half_plate", "scale_armour", "plate_greaves", "tower_shield", "greatsword", "longbow", "warhorse", "bread"];

    /// <summary>The entities under a tap that fell on several.</summary>
    List<sc_global_unit> candidates = [];

    ClassObject? held;

    public sc_gui Interface { get; set; } = null!;

    /// <summary>The window in which the player chooses among <see cref="candidates"/>.</summary>
    public SceneObject Chooser { get; set; } = null!;

    /// <summary>The buttons over the map, which a menu hides.</summary>
    public SceneObject Controls { get; set; } = null!;

    sc_gui_scroll Choices => Chooser.GetBelow<sc_gui_scroll>()!;

    public void OpenUnits(bool withInventory)
    {
        // The figure starts as the first stack, so the list does too.
        Interface.unit_select = 0;
        Interface.Activate(true, unit: true, withInventory);
    }

    public void CloseUnits()
    {
        Interface.inventory_select = false;
        Interface.Activate(false, unit: true, inventory: true);
    }

    public void CloseChooser() => Interface.Pause(Chooser.Active = false);

    public void Choose()
    {
        CloseChooser();
        script_game.GoTo(candidates[Choices.select]);
    }

    protected override void OnStart()
    {
        var windows = script_game.script_windows;
        void Relay(int window, Action open) => windows.Register(window, windows.Owner.AddChild("relay").Add(new WindowRelay(open)), default);
        foreach (int window in Meetings) Relay(window, () => Show(sc_gui.FightMenu, windows.global_unit_1!));
        Relay(MapWindow.UnitInfo, () => Show(sc_gui.InfoMenu, windows.unit_1[0]));
        Relay(MapWindow.ManyUnits, () => OpenChooser(windows.unit_0));

        // The map fills its carrier at every meeting, but this interface's battles are not the campaign's.
        script_game.script_fight.Owner.KeptAcrossLoads = false;
        FitOutArmy(script_game.script_unit);
    }

    protected override void OnFrame()
    {
        Controls.Active = !script_game.pause && !Interface.menu_siege.Owner.Active;
        if (held == Interface.SelectedItem) return;

        held = Interface.SelectedItem;
        var icon = held is null ? null : new ClassInventory(held.name, held.price, held.image, held.type, Interface.inventory_select_num);
        Interface.ActivateIcon(icon is not null, icon);
    }

    static void FitOutArmy(sc_global_unit army)
    {
        army.inventory.AddRange(SampleItems.Select(ItemTable.IdOf));
        if (army.global_unit.unit.Count == 1) army.global_unit.unit.AddRange(SampleBattle.Troops(ClanTable.Realms[0], SampleSoldiers));
    }

    void Show(int menu, sc_global_unit target)
    {
        // An attack on the besiegers ends their work.
        Interface.ActivateMenu(false, sc_gui.SiegeMenu);
        Interface.SetUnit(script_game.script_unit, target);
        Interface.SetUnits(script_game.script_windows.unit_0, script_game.script_windows.unit_1);
        Interface.ActivateMenu(true, menu);
    }

    void OpenChooser(List<sc_global_unit> entities)
    {
        candidates = entities;
        (Choices.button, Choices.select) = ([.. entities.Select(entity => entity.Label)], 0);
        Interface.Pause(Chooser.Active = true);
    }

    /// <summary>A numbered window that closes at once and hands over.</summary>
    sealed class WindowRelay(Action open) : WindowBehaviour
    {
        public override void Activate()
        {
            script_windows.CloseAll();
            open();
        }
    }
}
