/*
 * The controller calls Active when it opens or closes this menu, and the list is written then, not
 * each frame. OnFrame closes the menu on either button, and the go button also sends the player's
 * army to the controller's current target.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;
using static Crownmarch.Game.Worldmap.Earlier.Rosters;

namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>Lists the armies that the player has tapped, and sends his own to them.</summary>
public sealed class sc_gui_menuinfo : EarlierMenu
{
    const int HeightPerStack = 50;

    static readonly string Rule = Blanks(4) + new string('_', 23) + Blanks(4);

    public required gui_label_scroll label;
    public required gui_button2 button_go, button_back;

    public void Active()
    {
        var side = script_gui.units2;
        // The label keeps its scroll position between openings, so without this a new list could
        // open partway down.
        label.scrollPosition = Vector2.Zero;
        label.height = HeightPerStack * Stacks(side);
        label.text = $"{Blanks(4)}ALL({Soldiers(side)}){Blanks(10)}{Rule}" + string.Concat(side.Select(army => Describe(army.global_unit)));
    }

    protected override void OnFrame()
    {
        bool go = button_go.TakePress();
        // Closing also lifts the pause, before the army gets its order.
        if (go || button_back.TakePress()) script_gui.ActivateMenu(false, sc_gui.InfoMenu);
        if (go) script_gui.script_unit.script_move!.Go(Vector3.Zero, script_gui.script_unit2);
    }

    string Describe(ClassGlobalMapUnit army) =>
        $"===={army.name}({army.unit_count})===={Blanks(14)}" + string.Join(Blanks(26), army.unit.Select(Describe)) + Rule;

    string Describe(ClassGlobalTypeUnit stack)
    {
        var type = script_gui.TypeOf(stack);
        // Twelve soldiers of level 3 end in "(3Lvl) (12)", a lone one in "(3Lvl) " with nothing
        // after the blank.
        return $"{type.name} ({type.level}Lvl) {Count(stack)}";
    }
}
