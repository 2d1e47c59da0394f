namespace Crownmarch.Platform.Gui;

/// <summary>Breaks a text into lines and finds the size at which it fits. One instance is reused for text after text.</summary>
sealed class TextLayout
{
    const int SmallestSize = 6;

    /// <summary>Half a pixel too much is rounding, not overflow.</summary>
    const float Tolerance = 0.5f;

    const string NeverStartALine = "、。，．・：；？！ー）」』】》〉…‥々ぁぃぅぇぉっゃゅょァィゥェォッャュョ”’,.:;?!)%";
    const string NeverEndALine = "（「『【《〈“‘(";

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

    public void Set(ReadOnlySpan<char> text, TextStyle style, Vector2 room)
    {
        for (Size = style.Size; ; Size--)
        {
            Break(text, style.Wrap ? room.X / Size : float.MaxValue);
            Overflows = splitAWord || Extent.X > room.X + Tolerance || Extent.Y > room.Y + Tolerance;
            if (!Overflows || !style.ShrinkToFit || Size <= SmallestSize) return;
        }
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

                // Breaking between any two characters splits words too ("失われま" and "す。"); a clause's end keeps them whole.
                if (EndsAClause.Contains(text[i - 1]) && width >= LeastFillAtAClause * maxWidth) lastClause = i;
            }

            width += typeface.Advance(text[i]);
            if (width <= maxWidth || text[i] == ' ' || i == start) continue;
            if (lastClause > start) return lastClause;
            if (lastBreak > start) return lastBreak;

            splitAWord = true;
            return i;
        }

        return text.Length;
    }

    static bool MayBreakBetween(char before, char after)
    {
        if (after == ' ') return false;
        if (before == ' ') return true;
        if (before == '-') return char.IsLetter(after);

        // Chinese and Japanese have no spaces: a line may end almost anywhere.
        return (IsIdeographic(before) || IsIdeographic(after)) && !NeverStartALine.Contains(after) && !NeverEndALine.Contains(before);
    }

    static bool IsIdeographic(char character) => character >= '\u2E80';

    /// <summary>A stretch of the text, and its width in pixels.</summary>
    public readonly record struct Line(int Start, int Length, float Width);
}
