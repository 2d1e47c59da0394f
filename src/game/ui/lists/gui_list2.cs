namespace Crownmarch.Game.Ui;

/// <summary>A list of cells that each have an icon and two texts, of which the second is coloured.</summary>
public sealed class gui_list2 : CellList
{
    public float font_size2 = 1;
    public TextStyle? gui_style_text_0;
    public TextStyle? gui_style_text_1;
    public List<Texture?> texture_icon = [];
    public List<string> text_0 = [];
    public List<string> text_1 = [];

    protected override int Count => text_0.Count;

    public override void Reset()
    {
        base.Reset();
        texture_icon = [];
        text_0 = [];
        text_1 = [];
    }

    protected override void DrawCell(int index, Rect area)
    {
        var icon = area with { Width = area.Height };
        if (index < texture_icon.Count) Gui.FittedPicture(icon.Inset(0.14f * icon.Height), texture_icon[index]);

        var beside = area with { X = icon.Right, Width = area.Width - icon.Width };
        if (index < colors.Count) SetInk(gui_style_text_1, colors[index]);
        DrawText(beside, text_1[index], gui_style_text_1, font_size2 * font_size);
        DrawText(beside with { Width = beside.Width - RoomBeside(text_1[index]) }, text_0[index], gui_style_text_0, font_size);
    }

    /// <summary>The width that the first text gives up to a second one at the end of the same line.</summary>
    float RoomBeside(string second) =>
        gui_style_text_1 is { Align: TextAlign.Right } style ? (Typeface.Shared.Width(second) + 2 * style.Inset.X) * style.Size : 0;
}
