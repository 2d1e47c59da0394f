namespace Crownmarch.Platform.Gui;

public sealed partial class GuiContext
{
    readonly GlyphAtlas atlas = new();
    readonly TextLayout layout = new();

    /// <summary>Sets a text in an area. What does not fit is not cut off, but is noted in the draw list.</summary>
    public void Text(Rect area, ReadOnlySpan<char> text, TextStyle style, TextShadow shadow = default, Colour? tint = null)
    {
        if (text.IsEmpty || style.Size <= 0 || !area.IsEmpty && !InView(area)) return;

        var block = Place(area, text, style).Moved(origin);
        var ink = style.Ink * (tint ?? Colour.White);

        if (shadow.Colour.A > 0) DrawLines(text, block, style, new Vector2(MathF.Round(shadow.Offset)), shadow.Colour.WithAlpha(shadow.Colour.A * ink.A));
        var firstGlyph = DrawList.GlyphCount;
        DrawLines(text, block, style, Vector2.Zero, ink, noted: true);

        // A text that is only anchored to a point has no rectangle to overflow.
        var seen = block.Intersection(clip);
        if (!seen.IsEmpty) DrawList.Add(new DrawnText(
            DrawList.Keep(text), seen, layout.Size, Depth, ink, layout.Overflows && area.Size != Vector2.Zero, firstGlyph..DrawList.GlyphCount));
    }

    /// <summary>How tall an area of this width has to be to hold a text.</summary>
    public float HeightOf(ReadOnlySpan<char> text, TextStyle style, float width)
    {
        layout.Set(text, style, new Vector2(style.Room(new Rect(0, 0, width, 0)).Width, float.MaxValue));
        return layout.Extent.Y + 2 * style.Inset.Y * style.Size;
    }

    /// <summary>The font size a text is set at where it has room: its style's, or more if that would be too small to read.</summary>
    public int SizeOf(ReadOnlySpan<char> text, TextStyle style) => Math.Max(style.Size, layout.LeastSize(text, style));

    /// <summary>How wide a text is when nothing breaks its lines.</summary>
    public float WidthOf(ReadOnlySpan<char> text, TextStyle style)
    {
        layout.Set(text, style, new Vector2(float.MaxValue));
        return layout.Extent.X;
    }

    /// <summary>Lays a text out, and returns where its block of lines lies.</summary>
    Rect Place(Rect area, ReadOnlySpan<char> text, TextStyle style)
    {
        var room = style.Room(area);
        layout.Set(text, style, room.Size);
        return new Rect(room.Position + (room.Size - layout.Extent) * style.Anchor, layout.Extent);
    }

    void DrawLines(ReadOnlySpan<char> text, Rect block, TextStyle style, Vector2 offset, Colour colour, bool noted = false)
    {
        var baseline = block.Y + offset.Y + Typeface.Baseline * layout.Size;
        for (var number = 0; number < layout.Lines.Count; number++)
        {
            var line = layout.Lines[number];
            var pen = block.X + offset.X + (block.Width - line.Width) * style.Anchor.X;
            foreach (var character in text.Slice(line.Start, line.Length))
            {
                DrawLetter(character, pen, baseline, colour, noted ? number : -1);
                pen += Typeface.Shared.Advance(character) * layout.Size;
            }

            baseline += Typeface.LineHeight * layout.Size;
        }
    }

    /// <summary>Draws a letter, and notes it in the draw list if it has a line number.</summary>
    void DrawLetter(char character, float pen, float baseline, Colour colour, int line)
    {
        var x = MathF.Floor(pen);
        var glyph = atlas.Get(character, layout.Size, (int)((pen - x) * GlyphAtlas.Shifts));
        if (glyph.Page is null) return;

        var area = glyph.Area.Moved(x, MathF.Round(baseline));
        Quad(area, glyph.Source, glyph.Page, colour);
        if (line >= 0) DrawList.Add(new DrawnGlyph(character, line, area, glyph.Source, glyph.Page));
    }
}
