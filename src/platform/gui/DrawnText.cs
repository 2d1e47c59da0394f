namespace Crownmarch.Platform.Gui;

/// <summary>A text that is on the screen, for whoever wants to read the screen without looking at pixels.</summary>
/// <param name="Text">The characters.</param>
/// <param name="Area">The visible part of the block of lines, in screen pixels.</param>
/// <param name="Size">The font size it was drawn at, after shrinking.</param>
/// <param name="Depth">Its draw depth.</param>
/// <param name="Colour">The colour of the letters.</param>
/// <param name="Overflows">Whether it is wider or taller than the rectangle it was given.</param>
public readonly record struct DrawnText(ReadOnlyMemory<char> Text, Rect Area, int Size, int Depth, Colour Colour, bool Overflows);
