using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Gui;

/// <summary>What one frame's interface looks like: quads from back to front, and which text is where.</summary>
public sealed class DrawList
{
    GuiQuad[] quads = new GuiQuad[1024], dealt = new GuiQuad[1024];
    int[] depths = new int[1024];
    int count;

    // The depths that the frame's quads have, each with how many have it, and then where its first goes.
    readonly List<(int Depth, int Count)> layers = [];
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
            Array.Resize(ref depths, count * 2);
            dealt = new GuiQuad[count * 2];
        }

        depths[count] = depth;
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

    /// <summary>
    /// Puts the quads in drawing order. An interface has only a few depths, so they are dealt out to them, greatest first and each
    /// depth's in the order they came, rather than sorted one by one: a sort moved the quads of a busy screen many times over.
    /// </summary>
    internal void Sort()
    {
        layers.Clear();
        int last = -1;
        for (int i = 0; i < count; i++)
        {
            if (last < 0 || layers[last].Depth != depths[i]) last = LayerOf(depths[i]);
            layers[last] = layers[last] with { Count = layers[last].Count + 1 };
        }

        var span = CollectionsMarshal.AsSpan(layers);
        span.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        int next = 0;
        foreach (ref var layer in span) (layer.Count, next) = (next, next + layer.Count);

        last = -1;
        for (int i = 0; i < count; i++)
        {
            if (last < 0 || span[last].Depth != depths[i]) last = Find(span, depths[i]);
            dealt[span[last].Count++] = quads[i];
        }

        Array.Clear(quads, 0, count); // or the textures of a scene long gone would stay alive
        (quads, dealt) = (dealt, quads);
    }

    int LayerOf(int depth)
    {
        int found = Find(CollectionsMarshal.AsSpan(layers), depth);
        if (found >= 0) return found;
        layers.Add((depth, 0));
        return layers.Count - 1;
    }

    static int Find(ReadOnlySpan<(int Depth, int Count)> layers, int depth)
    {
        for (int i = 0; i < layers.Length; i++)
            if (layers[i].Depth == depth) return i;
        return -1;
    }
}
