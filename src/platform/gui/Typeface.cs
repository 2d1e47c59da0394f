using System.Collections.Concurrent;
using SkiaSharp;

namespace Crownmarch.Platform.Gui;

/// <summary>The game's lettering: a Latin and Cyrillic font that falls back to a Chinese and Japanese one.</summary>
public sealed class Typeface
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a text to its first baseline, in font sizes; capitals then sit in the middle of their line.</summary>
    public const float Baseline = 0.81f;

    /// <summary>How tall a capital of the main font stands, in font sizes.</summary>
    public const float CapitalHeight = 0.68f;

    /// <summary>Marks lower than this share of a font size, such as a dot or a dash, say nothing of how large a text is set.</summary>
    const float ShortestLetter = 0.4f;

    /// <summary>Vollkorn's own digits look like small letters; its capital-height ones of equal width start here.</summary>
    const ushort TabularZero = 1470;

    const float MeasuringSize = 256;

    static readonly Lazy<Typeface> shared = new(() => new Typeface());

    readonly SKTypeface main = Load("Vollkorn-SemiBold.ttf");
    readonly SKTypeface fallback = Load("DroidSansFallbackFull.ttf");
    readonly ConcurrentDictionary<char, Letter> letters = new();

    public static Typeface Shared => shared.Value;

    public bool HasGlyph(char character) => char.IsControl(character) || Find(character).Glyph != 0;

    /// <summary>How far the pen moves past a character, in font sizes.</summary>
    public float Advance(char character) => Find(character).Advance;

    /// <summary>How tall a character's ink stands, in font sizes.</summary>
    public float InkHeight(char character) => Find(character).Height;

    /// <summary>
    /// How tall a character makes its text look, in font sizes, or 0 for a mark that is no letter. A letter or digit of the main font
    /// stands for a capital, whatever its own height; a Chinese or Japanese character, which has no capitals, for itself.
    /// </summary>
    public float ReadingHeight(char character)
    {
        var letter = Find(character);
        if (!char.IsLetterOrDigit(character) || letter.Height < ShortestLetter * (letter.Face == main ? CapitalHeight : 1)) return 0;
        return letter.Face == main ? CapitalHeight : letter.Height;
    }

    /// <summary>The least font size at which the tallest letter of a text stands so many pixels high; 0 for a text of marks only.</summary>
    public int SizeForInk(ReadOnlySpan<char> text, float ink)
    {
        var tallest = 0f;
        for (var i = 0; ink > 0 && i < text.Length; i++) tallest = Math.Max(tallest, ReadingHeight(text[i]));
        return tallest > 0 ? (int)MathF.Ceiling(ink / tallest) : 0;
    }

    /// <summary>The width of one line, in font sizes.</summary>
    public float Width(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line) width += Advance(character);
        return width;
    }

    /// <summary>The shape of a line in the main font, standing on y = 0, for painting into a picture.</summary>
    public SKPath Outline(string line, float size)
    {
        using var font = FontOf(main, size);
        return font.GetTextPath(line, SKPoint.Empty);
    }

    /// <summary>A character's coverage, a byte to a pixel, and where it lies relative to the pen on the baseline.</summary>
    internal (byte[] Coverage, SKRectI Bounds) Rasterise(char character, int size, float penShift)
    {
        var letter = Find(character);
        using var font = FontOf(letter.Face, size);
        using var outline = font.GetGlyphPath(letter.Glyph);
        if (outline is null || outline.IsEmpty) return ([], SKRectI.Empty);

        var bounds = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, 1, 1), outwards: true);
        using var bitmap = new SKBitmap(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        if (letter.Face == fallback)
        {
            // The fallback is a light face, and would look faint beside the main one.
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = size * 0.018f;
        }

        canvas.Clear();
        canvas.Translate(penShift - bounds.Left, -bounds.Top);
        canvas.DrawPath(outline, paint);
        return (bitmap.Bytes, bounds);
    }

    Letter Find(char character) => letters.GetOrAdd(character, static (c, self) => self.Measure(c), this);

    Letter Measure(char character)
    {
        if (char.IsControl(character)) return Find(' ') with { Advance = 0 };

        var letter = Measure(character, main);
        return letter.Glyph == 0 && Measure(character, fallback) is { Glyph: not 0 } found ? found : letter;
    }

    Letter Measure(char character, SKTypeface face)
    {
        using var font = FontOf(face, MeasuringSize);
        var glyph = face == main && char.IsAsciiDigit(character) ? (ushort)(TabularZero + character - '0') : font.GetGlyph(character);
        using var outline = font.GetGlyphPath(glyph);
        var height = outline is null || outline.IsEmpty ? 0 : outline.Bounds.Height / MeasuringSize;
        return new Letter(face, glyph, font.MeasureText([glyph]) / MeasuringSize, height);
    }

    static SKFont FontOf(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    static SKTypeface Load(string name)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }

    sealed record Letter(SKTypeface Face, ushort Glyph, float Advance, float Height);
}
