using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>The stacks of the player's army, at the right of the screen. The chosen one is shown as the figure.</summary>
public sealed class sc_gui_units : EarlierMenu
{
    /// <summary>The share of the list's width that its rows take; the scroll bar lies in the rest.</summary>
    const float RowShare = 0.86f, BarShare = 0.05f;

    public required SceneObject inventory_man_ob, info_ob;
    public GuiSkin? style_0;
    public int depth;
    public Vector2 scrollPosition;

    readonly LineBuilder line = new();

    public void Activate(bool activate) => inventory_man_ob.Active = info_ob.Active = activate;

    protected override void OnGui()
    {
        var (cell, stacks) = (new Vector2(Screen.Width / 3.5f, Screen.Height / 8), script_gui.Stacks);
        var view = new Rect(Screen.Width - 1.1f * cell.X, 1.2f * cell.Y, cell.X, 0.65f * Screen.Height);
        Gui.Depth = depth;
        scrollPosition = Gui.OpenScroll(this, view, new Vector2(cell.X / 2, cell.Y * stacks.Count), scrollPosition, new Vector2(BarShare * cell.X, 0), style_0);
        for (int i = 0; i < stacks.Count; i++)
        {
            var row = new Rect(0, cell.Y * i, RowShare * cell.X, cell.Y);
            if (Gui.Button(new ControlId(this, i), row, style_0?.Button, i == script_gui.unit_select ? Colour.Yellow : Colour.White))
            {
                script_gui.unit_select = i;
                script_gui.UpdateInventory(script_gui.SelectedType);
            }

            line.Start(script_gui.TypeOf(stacks[i]).name);
            if (stacks[i].count >= 2) line.AddCount(stacks[i].count);
            script_gui.DrawText2(row.Position + cell * new Vector2(0.1f, 0.25f), line.Text, 0);
        }

        Gui.CloseScroll();
    }
}
