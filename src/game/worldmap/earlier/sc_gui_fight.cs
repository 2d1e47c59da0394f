/*
 * The controller calls Active whenever it opens or closes this menu, which rewrites both lists
 * from its two sides, and OnFrame then polls the buttons. An attack either loads the battle or
 * swaps this menu for the siege menu, which opens this one again once its work is done.
 */
using Crownmarch.Game.Ui;
using static Crownmarch.Game.Worldmap.Earlier.Rosters;

namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>Lists both sides of an encounter and starts its battle. A town has to be besieged first.</summary>
public sealed class sc_gui_fight : EarlierMenu
{
    const int FightButton = 0, BackButton = 1;
    const int HeightPerStack = 40;

    public required gui_button2[] button;
    public required gui_label_scroll label_0, label_1;

    public void Active()
    {
        Write(label_0, script_gui.units1, headingGap: 8);
        Write(label_1, script_gui.units2, headingGap: 13);
    }

    protected override void OnFrame()
    {
        if (button[FightButton].TakePress()) Attack();
        else if (button[BackButton].TakePress()) script_gui.ActivateMenu(false, sc_gui.FightMenu);
    }

    void Attack()
    {
        // Having no target also passes, so only a town whose siege flag is unset goes on to the
        // siege menu.
        if (script_gui.script_unit2 is not { IsTown: true, siege: false })
        {
            script_gui.LoadLevel();
            return;
        }

        script_gui.ActivateMenu(false, sc_gui.FightMenu);
        script_gui.ActivateMenu(true, sc_gui.SiegeMenu);
        // This has to come last, since opening the siege menu has just paused the map.
        script_gui.Pause(false);
    }

    void Write(gui_label_scroll label, List<sc_global_unit> side, int headingGap)
    {
        // Only stacks count towards the height: armies of 3 and 2 stacks give 200, whatever their
        // headings take.
        label.height = HeightPerStack * Stacks(side);
        label.text = $"{Blanks(6)}ALL({Soldiers(side)}){Blanks(10)}" + string.Concat(side.Select(army =>
            $"===={army.Owner.Name}({army.global_unit.unit_count})===={Blanks(headingGap)}" +
            string.Concat(army.global_unit.unit.Select(stack => script_gui.TypeOf(stack).name + Count(stack) + Blanks(17))) +
            new string('_', 15) + Blanks(8)));
    }
}
