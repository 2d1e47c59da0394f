/*
 * Draws a row for each string in button and keeps the index of the last one pressed in select,
 * which is also how other code sets or reads the choice.
 */
using Crownmarch.Game.Ui;

namespace Crownmarch.Game.Worldmap.Earlier;

/// <summary>A scrolling list of text buttons, one of which is chosen.</summary>
public sealed class sc_gui_scroll : CaptionedWidget
{
    static readonly TextShadow DarkCopy = new(3, Colour.Black);

    public string[] button = [];

    /// <summary>The scroll bar's width and a row's height, in pixels.</summary>
    public float scroll_size = 30, button_size = 30;

    public ControlLook? gui_style;
    public required TextStyle gui_style_text;
    public GuiSkin? gui_skin;
    public int select;
    public Vector2 scrollPosition;

    protected override void Draw()
    {
        float width = rect.Width - scroll_size;
        // Half the width keeps the content narrower than the view, and the height never falls
        // below it: in a view 200 high, 12 rows of 30 give 360, but 3 rows give 200.
        var content = new Vector2(width / 2, Math.Max(rect.Height, button_size * button.Length));
        Readable(gui_style_text).Size = FontPixels;
        scrollPosition = Gui.OpenScroll(this, rect, content, scrollPosition, new Vector2(scroll_size), gui_skin);
        for (int i = 0; i < button.Length; i++)
        {
            var row = new Rect(0, button_size * i, width, button_size);
            // The colour is worked out before the press is known, so a newly chosen row turns
            // yellow at the next draw.
            if (Gui.Button(new ControlId(this, i), row, gui_style, i == select ? Colour.Yellow : Colour.White)) select = i;
            Gui.Text(row, button[i], gui_style_text, DarkCopy);
        }

        Gui.CloseScroll();
    }
}
