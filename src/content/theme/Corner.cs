namespace Crownmarch.Content.Theme;

/// <summary>A place at the edge of the screen, or its middle.</summary>
public enum Corner
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}
