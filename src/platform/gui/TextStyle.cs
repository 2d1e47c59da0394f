namespace Crownmarch.Platform.Gui;

/// <summary>How a text is set. Whoever draws with a style may write to it, so styles are not shared.</summary>
public sealed record TextStyle
{
    /// <summary>The font size in pixels.</summary>
    public int Size { get; set; } = 16;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>A colour darker than this is lightened to it, so that any colour can be read on a dark ground.</summary>
    public float LeastBrightness { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>Whether lines that are too long are broken.</summary>
    public bool Wrap { get; set; }

    /// <summary>Whether the font is made smaller until the text fits its rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>
    /// How tall, in pixels, the letters must stand for the text to be read: a capital, or a Chinese or Japanese character. The text is
    /// set no smaller than that, even where its size says less or it would shrink to fit; 0 sets no such floor.
    /// </summary>
    public float LeastInk { get; set; }

    /// <summary>Room left free at the sides (x) and above and below (y), in font sizes.</summary>
    public Vector2 Inset { get; set; }

    /// <summary>A width and height in pixels that replace those of the rectangle, each when it is above 0.</summary>
    public Vector2 FixedSize { get; set; }

    /// <summary>The colour that the letters get.</summary>
    internal Colour Ink => Colour.Brightness >= LeastBrightness
        ? Colour
        : Colour.Blend(Colour, Colour.White.WithAlpha(Colour.A), (LeastBrightness - Colour.Brightness) / (1 - Colour.Brightness));

    /// <summary>The part of <paramref name="area"/> that the text may fill.</summary>
    internal Rect Room(Rect area)
    {
        var inset = Inset * Size;
        var width = FixedSize.X > 0 ? FixedSize.X : area.Width;
        var height = FixedSize.Y > 0 ? FixedSize.Y : area.Height;
        return new Rect(area.X + inset.X, area.Y + inset.Y, width - 2 * inset.X, height - 2 * inset.Y);
    }

    /// <summary>The share of the spare room that goes to the left of and above the text.</summary>
    internal Vector2 Anchor => new((int)Align % 3 * 0.5f, (int)Align / 3 * 0.5f);
}
