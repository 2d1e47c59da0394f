namespace Crownmarch.Game.State;

/// <summary>How one clan stands to another. A clan is in union with itself.</summary>
public static class Relation
{
    public const int War = -1;
    public const int Peace = 0;
    public const int Union = 1;
}
