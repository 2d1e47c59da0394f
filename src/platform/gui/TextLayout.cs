namespace Crownmarch.Platform.Gui;

/// <summary>Breaks a text into lines and finds the size at which it fits. One instance is reused for text after text.</summary>
sealed class TextLayout
{
    /// <summary>Below this a text is not set at all, whatever it is asked.</summary>
    const int SmallestSize = 6;

    /// <summary>Half a pixel too much is rounding, not overflow.</summary>
    const float Tolerance = 0.5f;

    /// <summary>
    /// What a Chinese or Japanese line may not begin with: closing marks, commas and stops, the small kana, the sound marks ー and ん
    /// (and ン, which a line begins with no more happily), repeat marks, and what belongs to the number before it.
    /// </summary>
    const string NeverStartALine =
        "）〕］｝〉》」』】〙〗〟’”｠»)]}" +
        "、。，．､｡,.・･：；？！‼⁇⁈⁉:;?!…‥" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿｧｨｩｪｫｬｭｮｯ" +
        "ーｰ〜～んンﾝ゛゜ゝゞヽヾ々〻%％‰℃";

    /// <summary>What a line may not end with: opening marks.</summary>
    const string NeverEndALine = "（〔［｛〈《「『【〘〖〝‘“｟«([{";

    /// <summary>Where a sentence or a clause of Chinese or Japanese ends, a line ends best.</summary>
    const string EndsAClause = "、。，．：；？！";

    /// <summary>A line may end at a clause rather than in a word only if it is filled so far.</summary>
    const float LeastFillAtAClause = 0.35f;

    readonly Typeface typeface = Typeface.Shared;
    bool splitAWord;

    public List<Line> Lines { get; } = [];

    /// <summary>The font size in pixels.</summary>
    public int Size { get; private set; }

    /// <summary>The width and height of the block of lines in pixels.</summary>
    public Vector2 Extent { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>Whether a line may end between these two characters.</summary>
    public static bool MayBreakBetween(char before, char after)
    {
        if (after == ' ' || !KeepsLineRules(before, after)) return false;
        if (before == ' ') return true;
        if (before == '-') return char.IsLetter(after);

        // Chinese and Japanese have no spaces: a line may end almost anywhere.
        return IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>
    /// Sets a text at its style's size, or at the largest size that fits if it may shrink, but never below the size at which its
    /// letters stand as tall as the style's <see cref="TextStyle.LeastInk"/>. One that is not wrapped takes a second line before
    /// it would go below that; one that fits in no way overflows at the readable size.
    /// </summary>
    public void Set(ReadOnlySpan<char> text, TextStyle style, Vector2 room)
    {
        var least = LeastSize(text, style);
        var largest = Math.Max(style.Size, least);
        if (!style.ShrinkToFit)
        {
            TrySize(text, largest, style.Wrap, room);
            return;
        }

        for (var size = largest; size >= least; size--)
            if (TrySize(text, size, style.Wrap, room)) return;

        for (var size = largest; !style.Wrap && size >= least; size--)
            if (TrySize(text, size, wrap: true, room)) return;

        TrySize(text, least, style.Wrap, room);
    }

    /// <summary>The least font size at which the tallest letter of a text stands as high as its style asks.</summary>
    public int LeastSize(ReadOnlySpan<char> text, TextStyle style) => Math.Max(SmallestSize, typeface.SizeForInk(text, style.LeastInk));

    bool TrySize(ReadOnlySpan<char> text, int size, bool wrap, Vector2 room)
    {
        Size = size;
        Break(text, wrap ? room.X / Size : float.MaxValue);
        Overflows = splitAWord || Extent.X > room.X + Tolerance || Extent.Y > room.Y + Tolerance;
        return !Overflows;
    }

    void Break(ReadOnlySpan<char> text, float maxWidth)
    {
        Lines.Clear();
        splitAWord = false;
        var widest = 0f;
        for (var start = 0; start < text.Length;)
        {
            var next = StartOfNextLine(text, start, maxWidth);
            var line = text[start..next].TrimEnd(" \n");
            var width = typeface.Width(line);
            Lines.Add(new Line(start, line.Length, width * Size));
            widest = Math.Max(widest, width);
            start = next;
        }

        // The leading above the first line and below the last holds no ink.
        Extent = new Vector2(widest, Math.Max(0, Lines.Count - 1) * Typeface.LineHeight + 1) * Size;
    }

    int StartOfNextLine(ReadOnlySpan<char> text, int start, float maxWidth)
    {
        var width = 0f;
        var (lastBreak, lastClause) = (start, start);
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n') return i + 1;
            if (i > start && MayBreakBetween(text[i - 1], text[i]))
            {
                lastBreak = i;

                // Breaking between any two characters splits words too ("失われま" and "す。"); a clause's end keeps them whole. A run
                // of spaces parts the fields of a line, as in an item's values, and a break there keeps a name with its number.
                var endsAField = i - start >= 2 && text[i - 1] == ' ' && text[i - 2] == ' ';
                if ((EndsAClause.Contains(text[i - 1]) || endsAField) && width >= LeastFillAtAClause * maxWidth) lastClause = i;
            }

            width += typeface.Advance(text[i]);
            if (width <= maxWidth || text[i] == ' ' || i == start) continue;
            if (lastClause > start) return lastClause;
            if (lastBreak > start) return lastBreak;

            splitAWord = true;
            return SplitWithin(text, start, i);
        }

        return text.Length;
    }

    /// <summary>Where a word too long for a line is cut: before the character that overflows, or further back to keep the line rules.</summary>
    static int SplitWithin(ReadOnlySpan<char> text, int start, int overflowing)
    {
        for (var i = overflowing; i > start + 1; i--)
            if (KeepsLineRules(text[i - 1], text[i])) return i;

        return overflowing;
    }

    /// <summary>Whether a line ending between these two characters would neither begin the next with one nor end with one that may not.</summary>
    static bool KeepsLineRules(char before, char after) => !NeverStartALine.Contains(after) && !NeverEndALine.Contains(before);

    static bool IsIdeographic(char character) => character >= '\u2E80';

    /// <summary>A stretch of the text, and its width in pixels.</summary>
    public readonly record struct Line(int Start, int Length, float Width);
}
