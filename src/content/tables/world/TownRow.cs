namespace Crownmarch.Content.Tables.World;

/// <summary>One row of towns.json.</summary>
/// <param name="Style">The look of its walls, on the map and in a siege.</param>
/// <param name="Troops">The lower and upper limit of its garrison. A campaign halves both.</param>
public sealed record TownRow(
    string Name, TownKind Kind, int Clan, float East, float North,
    int Style = 0, int[]? Troops = null, int Profit = 0, int Gate = 1, int[]? Towers = null)
{
    /// <summary>How far from its centre an army halts.</summary>
    public float Radius => Kind switch
    {
        TownKind.Capital => 13,
        TownKind.Town => 11,
        TownKind.Castle => 8,
        _ => 6,
    };
}
