using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>The items that the player's army carries, in a grid of square cells.</summary>
public sealed class sc_inventory : ListWidget
{
    const float PictureMargin = 0.08f;

    /// <summary>The number of columns (x) and rows (y).</summary>
    public Vector2 scale;

    /// <summary>A cell's edge (x), as a share of the screen's width.</summary>
    public Vector2 slot_size = Vector2.One;

    sc_gui script_gui => field ??= Owner.GetAbove<sc_gui>()!;

    float Edge => slot_size.X * Width;

    protected override Vector2 MeasureContent() => scale * Edge;

    protected override void DrawContent()
    {
        var (columns, rows, carried) = ((int)MathF.Ceiling(scale.X), (int)MathF.Ceiling(scale.Y), script_gui.script_unit.inventory);
        for (int i = 0; i < columns * rows; i++)
        {
            var cell = new Rect(new Vector2(i % columns, i / columns) * Edge, new Vector2(Edge));
            bool clicked = Cell(i, cell);
            if (i >= carried.Count) continue;

            Gui.Picture(cell.Inset(PictureMargin * Edge), script_gui.ItemOf(carried[i]).image);
            if (i == select_num && script_gui.inventory_select) Gui.Frame(cell, texture_select);
            if (!clicked) continue;

            PlayClick(sound);
            script_gui.SelectInventory(select_num = i);
        }
    }
}
