namespace Crownmarch.Platform.Gui;

/// <summary>What one frame's interface looks like: quads from back to front, and which text is where.</summary>
public sealed class DrawList
{
    GuiQuad[] quads = new GuiQuad[1024];
    long[] keys = new long[1024];
    int count;
    readonly List<DrawnText> texts = [];
    readonly List<DrawnGlyph> glyphs = [];
    char[] characters = new char[4096];
    int characterCount;

    /// <summary>The quads in drawing order: greater depths first, and within a depth as they were added.</summary>
    public ReadOnlySpan<GuiQuad> Quads => quads.AsSpan(0, count);

    /// <summary>The texts of this frame. Their characters are overwritten by the next frame.</summary>
    public IReadOnlyList<DrawnText> Texts => texts;

    /// <summary>The letters of this frame's texts, each text's in a stretch of its own.</summary>
    public IReadOnlyList<DrawnGlyph> Glyphs => glyphs;

    /// <summary>Where the next letter goes in <see cref="Glyphs"/>.</summary>
    internal int GlyphCount => glyphs.Count;

    internal void Clear()
    {
        Array.Clear(quads, 0, count); // or the textures of a scene long gone would stay alive
        count = 0;
        characterCount = 0;
        texts.Clear();
        glyphs.Clear();
    }

    internal void Add(in GuiQuad quad, int depth)
    {
        if (count == quads.Length)
        {
            Array.Resize(ref quads, count * 2);
            Array.Resize(ref keys, count * 2);
        }

        keys[count] = (-(long)depth << 32) + count;
        quads[count++] = quad;
    }

    internal void Add(in DrawnText text) => texts.Add(text);

    internal void Add(in DrawnGlyph glyph) => glyphs.Add(glyph);

    /// <summary>Copies characters to where they last until the next frame.</summary>
    internal ReadOnlyMemory<char> Keep(ReadOnlySpan<char> text)
    {
        if (characterCount + text.Length > characters.Length)
        {
            characters = new char[2 * (characters.Length + text.Length)];
            characterCount = 0;
        }

        var kept = characters.AsMemory(characterCount, text.Length);
        text.CopyTo(kept.Span);
        characterCount += text.Length;
        return kept;
    }

    internal void Sort() => keys.AsSpan(0, count).Sort(quads.AsSpan(0, count));
}
