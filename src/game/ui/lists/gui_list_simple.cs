namespace Crownmarch.Game.Ui;

/// <summary>A column of coloured lines that can only be read, such as the map's notices.</summary>
public sealed class gui_list_simple : RowList
{
    public float alpha = 1;

    /// <summary>The tint of the box behind each line.</summary>
    public Colour color = Colour.White;

    public List<ClassGLS> element = [];

    public override void Reset()
    {
        base.Reset();
        element = [];
    }

    protected override Vector2 MeasureContent() => RowAt(0, element.Count).Size;

    /// <summary>Until there is something to scroll, touches pass through to whatever the lines float over.</summary>
    protected override Vector2 OpenView(Vector2 content) =>
        Gui.OpenScroll(this, rect, content, scrollPosition, scroll_size * Screen.Size, skin_0, solid: content.Y > rect.Height);

    protected override void DrawContent()
    {
        for (var i = 0; i < element.Count; i++)
        {
            var area = RowAt(i);
            Gui.Frame(area, skin_0?.Box, color.WithAlpha(alpha));
            KeepChoiceBelow(element.Count);
            SetInk(gui_style_text, element[i].color);
            DrawText(area, element[i].text);
            OfferChoice(i, area, clicked: false);
        }
    }
}
