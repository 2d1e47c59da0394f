/*
 * Stores a corner and a size and derives the edges, the centre and the tests from them. Nothing
 * checks the size, so it may be zero or negative, which IsEmpty reports.
 */
namespace Crownmarch.Platform;

/// <summary>A rectangle from its top left corner. Its right and bottom edges lie outside it.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Position + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Moved(float x, float y) => new(X + x, Y + y, Width, Height);

    public Rect Moved(Vector2 offset) => Moved(offset.X, offset.Y);

    public Rect Inset(float x, float y) => new(X + x, Y + y, Width - 2 * x, Height - 2 * y);

    public Rect Inset(float margin) => Inset(margin, margin);

    /// <summary>
    /// Takes the larger near edges and the smaller far ones. Rectangles that don't overlap give a
    /// negative size, not an error: spans 0 to 10 and 15 to 20 give X 15 and Width -5, so IsEmpty
    /// holds.
    /// </summary>
    public Rect Intersection(Rect other)
    {
        float x = Math.Max(X, other.X), y = Math.Max(Y, other.Y);
        return new Rect(x, y, Math.Min(Right, other.Right) - x, Math.Min(Bottom, other.Bottom) - y);
    }
}
