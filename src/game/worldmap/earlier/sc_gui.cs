using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>
/// The controller of the map's earlier interface, whose menus are its children. It only sets the map's pause flag, so time and
/// the entities' objects go on while a menu is open.
/// </summary>
public sealed class sc_gui : MapBehaviour
{
    public const int NoMenu = 0, FightMenu = 1, InfoMenu = 2, SiegeMenu = 3;

    const float ShadowPixels = 4;

    /// <summary>A label is at least so many pixels wide and high, and grows with its font on a large screen.</summary>
    const float LabelSide = 200, LabelLetters = 9.5f;

    public required sc_body_screen script_body_screen;
    public required sc_gui_units menu_unit;
    public required sc_gui_inventory menu_inventory;
    public required sc_gui_fight menu_fight;
    public required sc_gui_menuinfo menu_info;
    public required sc_gui_buildsiege menu_siege;
    public required sc_gui_icon icon;
    public required TextStyle gui_style_0, gui_style_1;

    /// <summary>One of the items that the army carries is chosen.</summary>
    public bool inventory_select;

    public int inventory_select_num;

    /// <summary>The chosen stack of the player's army.</summary>
    public int unit_select;

    /// <summary>The one who acts in an encounter, and his target.</summary>
    public sc_global_unit? script_unit1, script_unit2;

    /// <summary>The armies of each side.</summary>
    public List<sc_global_unit> units1 = [], units2 = [];

    /// <summary>The player's army.</summary>
    public sc_global_unit script_unit => script_game.script_unit;

    public List<ClassGlobalTypeUnit> Stacks => script_unit.global_unit.unit;

    /// <summary>The unit type of the chosen stack, or of the last one if stacks have been lost since.</summary>
    public ClassGlobalUnit SelectedType => TypeOf(Stacks[Math.Min(unit_select, Stacks.Count - 1)]);

    public ClassObject? SelectedItem => inventory_select && inventory_select_num < script_unit.inventory.Count
        ? ItemOf(script_unit.inventory[inventory_select_num])
        : null;

    public ClassGlobalUnit TypeOf(ClassGlobalTypeUnit stack) => script_info.UnitType(stack);

    public ClassObject ItemOf(int id) => script_info.objects[id];

    /// <summary>Opens or closes the figure, and with it the unit menu, the inventory or both.</summary>
    public void Activate(bool activate, bool unit, bool inventory)
    {
        if (unit) menu_unit.Activate(menu_unit.Owner.Active = activate);
        if (inventory) menu_inventory.Activate(menu_inventory.Owner.Active = activate);
        script_body_screen.Activate(activate, gui: true, camera: 0);
        UpdateInventory(TypeOf(Stacks[0]));
        Pause(activate);
    }

    public void ActivateMenu(bool active, int menu)
    {
        switch (menu)
        {
            case NoMenu:
                return;
            case FightMenu:
                menu_fight.Owner.Active = active;
                menu_fight.Active();
                break;
            case InfoMenu:
                menu_info.Owner.Active = active;
                menu_info.Active();
                break;
            case SiegeMenu:
                menu_siege.Owner.Active = active;
                break;
        }

        Pause(active);
    }

    public void ActivateIcon(bool activate, ClassInventory? inventory) => (icon.Owner.Active, icon.inventory, icon.activate) = (activate, inventory, true);

    public void SetUnit(sc_global_unit actor, sc_global_unit target) => (script_unit1, script_unit2) = (actor, target);

    public void SetUnits(List<sc_global_unit> side1, List<sc_global_unit> side2) => (units1, units2) = (side1, side2);

    public void SelectInventory(int place) => (inventory_select, inventory_select_num) = (true, place);

    /// <summary>Shows a unit type as the figure, without arms or horse.</summary>
    public void UpdateInventory(ClassGlobalUnit unit) =>
        script_body_screen.CreateUnit(unit, sword: false, bow: false, shield: false, player: true, horse: false);

    /// <summary>Leaves for a battle, which is told nothing of the encounter. Nothing is saved.</summary>
    public void LoadLevel() => Engine.LoadLevel(Level.EarlierBattle);

    public void Pause(bool pause) => script_game.pause = pause;

    /// <summary>Draws a shadowed text at a point that counts from the bottom left.</summary>
    public void DrawText(Vector2 position, ReadOnlySpan<char> text, int style) => DrawText2(position with { Y = Screen.Height - position.Y }, text, style);

    /// <summary>Draws a shadowed text at a point that counts from the top left.</summary>
    public void DrawText2(Vector2 position, ReadOnlySpan<char> text, int style)
    {
        var lettering = style switch { 0 => gui_style_0, 1 => gui_style_1, _ => new TextStyle() };
        var label = new Rect(position, new Vector2(Math.Max(LabelSide, LabelLetters * lettering.Size)));
        Gui.Text(label.Moved(ShadowPixels, ShadowPixels), text, lettering, new TextShadow(-ShadowPixels, Colour.Black));
    }

    protected override void OnFrame() => gui_style_0.Size = gui_style_1.Size = (Screen.Width + Screen.Height) / 70;
}
