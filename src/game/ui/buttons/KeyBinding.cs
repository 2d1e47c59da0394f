namespace Crownmarch.Game.Ui;

/// <summary>A key that presses a button, and the small cap on the button that says so.</summary>
public sealed class KeyBinding(Key key, NineSlice? cap = null)
{
    /// <summary>The size of the key's name on the cap, in pixels of a 1280x720 screen.</summary>
    public const float FontSize = 15;

    readonly string name = NameOf(key);
    readonly TextStyle style = new() { Align = TextAlign.Centre, Colour = new Colour(0.9f, 0.8f, 0.58f) };

    public Key Key => key;

    /// <summary>What the cap of a key says.</summary>
    public static string NameOf(Key key) => key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "");

    /// <summary>Draws the cap astride the top right corner of the button, clear of its caption.</summary>
    public void Draw(GuiContext gui, Rect button)
    {
        if (cap is null) return;

        (style.Size, style.LeastInk) = ((int)(FontSize * gui.Unit), Legibility.LeastInk(gui.Unit));
        var size = new Vector2(Math.Max(1.25f, Typeface.Shared.Width(name) + 0.6f), 1.25f) * gui.SizeOf(name, style);
        var area = new Rect(new Vector2(button.Right - size.X + 0.2f * size.Y, button.Y - 0.4f * size.Y), size);
        gui.Frame(area, cap);
        gui.Text(area, name, style);
    }
}
