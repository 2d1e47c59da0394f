namespace Crownmarch.Game.Ui;

/// <summary>Puts a line together from words and numbers, frame after frame, without making garbage.</summary>
public sealed class LineBuilder
{
    char[] characters = new char[64];
    int length;

    public ReadOnlySpan<char> Text => characters.AsSpan(0, length);

    public LineBuilder Start(ReadOnlySpan<char> text = default)
    {
        length = 0;
        return Add(text);
    }

    public LineBuilder Add(ReadOnlySpan<char> text)
    {
        if (length + text.Length > characters.Length) Array.Resize(ref characters, 2 * (length + text.Length));
        text.CopyTo(characters.AsSpan(length));
        length += text.Length;
        return this;
    }

    public LineBuilder Add(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out var written);
        return Add(digits[..written]);
    }

    /// <summary>Adds a number in brackets.</summary>
    public LineBuilder AddCount(int count) => Add("(").Add(count).Add(")");
}
