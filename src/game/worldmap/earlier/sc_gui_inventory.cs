namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>The inventory menu: the grid of carried items, and the column of slots that they go into.</summary>
public sealed class sc_gui_inventory : Component
{
    public required SceneObject inventory_ob, inventory_man_ob;

    public void Activate(bool activate) => inventory_ob.Active = inventory_man_ob.Active = activate;
}
