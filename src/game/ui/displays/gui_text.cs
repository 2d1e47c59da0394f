/*
 * Draws only the inherited caption, in whatever style it is given.
 */
namespace Crownmarch.Game.Ui;

/// <summary>A plain text.</summary>
public sealed class gui_text : CaptionedWidget
{
    public TextStyle? gui_style;

    protected override void Draw() => DrawCaption(gui_style);
}
