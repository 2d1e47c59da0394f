/*
 * Lists the entities in script_windows.unit_0 by name, number of soldiers and clan colour, and
 * sends the player's army to the chosen one.
 */
using Crownmarch.Game.State;
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Windows;

/// <summary>Lets the player say which of several armies and towns under his tap he meant.</summary>
public sealed class gwn_many_units : WindowBehaviour
{
    public required gui_button2 button_back;
    public required gui_button2 button_go;
    public required gui_list list;

    public override void Activate()
    {
        list.Reset();
        // Rows keep the order of unit_0, because the chosen row is later used as an index into it.
        // An army of 120 shows as its name followed by (120).
        foreach (var entity in script_windows.unit_0)
        {
            var record = entity.global_unit;
            list.names.Add($"{record.name}({record.unit_count})");
            list.colors.Add(script_info.clan[record.clan].color);
        }

        script_windows.SelectList(0, 0);
    }

    protected override void OnFrame()
    {
        if (BackPressed(button_back)) script_windows.CloseAll();
        else if (Pressed(button_go, language.gwn_other[Texts.GwnOther.Go])) script_windows.RideTo(script_windows.unit_0[script_windows.list_index_0]);
    }
}
