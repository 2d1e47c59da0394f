namespace Crownmarch.Content.Art.Carving;

/// <summary>How finely a figure's piece is carved, by the distance from which it is seen.</summary>
public enum Detail
{
    Near,
    Middle,
    Far,
}
