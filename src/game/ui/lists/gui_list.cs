/*
 * Draws one text per cell from names, whose length sets the cell count, and inks a text from
 * colors only where that list reaches its index.
 */
namespace Crownmarch.Game.Ui;

/// <summary>A list of one-line texts to choose from.</summary>
public sealed class gui_list : CellList
{
    public List<string> names = [];

    protected override int Count => names.Count;

    public override void Reset()
    {
        base.Reset();
        names = [];
    }

    protected override void DrawCell(int index, Rect area)
    {
        if (index < colors.Count) SetInk(gui_style_text, colors[index]);
        DrawText(area, names[index]);
    }
}
