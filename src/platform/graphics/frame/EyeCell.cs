namespace Crownmarch.Platform.Graphics;

/// <summary>
/// One cube of a grid over all space, in which an eye stands. What is out of sight from each of its corners is out of sight from
/// all of it, so long as each corner sees it so for one reason: turned away, or behind the same occluder. The eyes that see a
/// thing so are those inside a convex space, which holds the cube when it holds its corners.
/// </summary>
readonly record struct EyeCell(int X, int Y, int Z)
{
    /// <summary>The length of a side, in metres: about as far as a camera walking at a stroll moves in a third of a second.</summary>
    public const float Size = 0.5f;

    public static EyeCell Of(Vector3 eye) =>
        new((int)MathF.Floor(eye.X / Size), (int)MathF.Floor(eye.Y / Size), (int)MathF.Floor(eye.Z / Size));

    public void Corners(Span<Vector3> corners)
    {
        for (int i = 0; i < 8; i++) corners[i] = new Vector3(X + (i & 1), Y + (i >> 1 & 1), Z + (i >> 2 & 1)) * Size;
    }
}

/// <summary>
/// The eye cells that a world's cameras have stood in, each under a number of its own, so that what a mesh has found of a cell
/// is looked up by that number. Past so many, all are forgotten and numbered afresh.
/// </summary>
public sealed class EyeCells
{
    /// <summary>A walk down every street of a town, with the camera swung about, passes a few thousand.</summary>
    public const int Most = 4096;

    readonly Dictionary<EyeCell, int> numbers = [];

    /// <summary>How many times all have been forgotten: a number means that cell only while this stays the same.</summary>
    internal int Forgettings { get; private set; }

    /// <summary>How many times a mesh has forgotten what it found, since a camera asked for more room in front of occluders.</summary>
    internal int Widenings { get; set; }

    internal int NumberOf(EyeCell cell)
    {
        if (numbers.TryGetValue(cell, out int number)) return number;
        if (numbers.Count == Most)
        {
            numbers.Clear();
            Forgettings++;
        }
        return numbers[cell] = numbers.Count;
    }
}
