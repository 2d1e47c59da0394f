namespace Crownmarch.Platform.Navigation;

/// <summary>The four ways out of a cell or a patch. The lowest bit is the axis, and opposite sides differ by 2.</summary>
static class Side
{
    public const int Right = 0, Ahead = 1, Left = 2, Behind = 3, Count = 4;

    /// <summary>0 for the sides that are crossed along x, 1 for those crossed along z.</summary>
    public static int AxisOf(int side) => side & 1;

    public static bool IsUpper(int side) => side < Left;

    public static int Opposite(int side) => side ^ 2;
}
