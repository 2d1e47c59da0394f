namespace Crownmarch.Platform.Gui;

/// <summary>Letters, rasterised at the size they are drawn when first needed, and packed in rows onto pages.</summary>
sealed class GlyphAtlas
{
    /// <summary>A letter is kept in this many versions, each a fraction of a pixel further right, so that spacing is even.</summary>
    public const int Shifts = 3;

    const int PageSide = 512;
    const int MostPages = 24;

    readonly Dictionary<(char Character, int Size, int Shift), Glyph> glyphs = [];
    Texture? page;
    int pages, x, y, rowHeight;

    public Glyph Get(char character, int size, int shift)
    {
        if (!glyphs.TryGetValue((character, size, shift), out var glyph)) glyphs[(character, size, shift)] = glyph = Pack(character, size, shift);
        return glyph;
    }

    /// <summary>Starts afresh once it has grown large, as dragging the window through many sizes makes it.</summary>
    public void Trim()
    {
        if (pages <= MostPages) return;

        glyphs.Clear();
        (page, pages) = (null, 0);
    }

    Glyph Pack(char character, int size, int shift)
    {
        var (coverage, bounds) = Typeface.Shared.Rasterise(character, size, (float)shift / Shifts);
        var (width, height) = (bounds.Width, bounds.Height);
        if (coverage.Length == 0 || Math.Max(width, height) > PageSide) return default;

        var target = MakeRoom(width, height);
        var pixels = target.Pixels;
        for (var i = 0; i < coverage.Length; i++) pixels[((y + i / width) * PageSide + x + i % width) * 4 + 3] = coverage[i];
        target.MarkChanged();

        var source = new Rect(new Vector2(x, y) / PageSide, new Vector2(width, height) / PageSide);
        x += width;
        rowHeight = Math.Max(rowHeight, height);
        return new Glyph(target, source, new Rect(bounds.Left, bounds.Top, width, height));
    }

    Texture MakeRoom(int width, int height)
    {
        if (x + width > PageSide) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (page is not null && y + height <= PageSide) return page;

        var pixels = new byte[PageSide * PageSide * 4];
        for (var i = 0; i < pixels.Length; i += 4) pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
        (x, y, rowHeight) = (0, 0, 0);
        pages++;
        return page = new Texture(PageSide, PageSide, pixels);
    }

    /// <summary>Where a letter is on its page, and where it goes relative to the pen. A blank has no page.</summary>
    public readonly record struct Glyph(Texture? Page, Rect Source, Rect Area);
}
