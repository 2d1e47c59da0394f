namespace Crownmarch.Platform.Gui;

/// <summary>A text that is on the screen, for whoever wants to read the screen without looking at pixels.</summary>
/// <param name="Text">The characters.</param>
/// <param name="Area">The visible part of the block of lines, in screen pixels.</param>
/// <param name="Size">The font size it was drawn at, after shrinking.</param>
/// <param name="Depth">Its draw depth.</param>
/// <param name="Colour">The colour of the letters.</param>
/// <param name="Overflows">Whether it is wider or taller than the rectangle it was given.</param>
/// <param name="Glyphs">Where its letters are in <see cref="DrawList.Glyphs"/>.</param>
public readonly record struct DrawnText(ReadOnlyMemory<char> Text, Rect Area, int Size, int Depth, Colour Colour, bool Overflows, Range Glyphs);

/// <summary>One letter of a text as it was drawn, for whoever wants to measure what was drawn.</summary>
/// <param name="Character">The character.</param>
/// <param name="Line">The number of its line within its text, from 0.</param>
/// <param name="Area">Where its picture lies on the screen, unclipped.</param>
/// <param name="Source">Where the picture is on its page, in fractions of the page.</param>
/// <param name="Page">The page of letters that holds it: coverage in the alpha of each pixel.</param>
public readonly record struct DrawnGlyph(char Character, int Line, Rect Area, Rect Source, Texture Page);
