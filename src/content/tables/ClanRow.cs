namespace Crownmarch.Content.Tables;

/// <summary>A clan of clans.json. A war or union is written once, on either of its two clans.</summary>
public sealed record ClanRow(int Index, string Name, string Colour, string Emblem, int[] Faces, UnitRow[] Units)
{
    public int[] Hair { get; init; } = [0, 1, 2, 3, 4, 5];
    public int[] Swordsmans { get; init; } = [0];
    public int[] Archers { get; init; } = [0];
    public int[] Horses { get; init; } = [0];
    public int[] Infantryman { get; init; } = [0];
    public int[][] Templates { get; init; } = [];

    /// <summary>Stolen goods that any of its fallen may leave, besides what he wore.</summary>
    public string[] Plunder { get; init; } = [];

    public int[] Wars { get; init; } = [];
    public int[] Unions { get; init; } = [];
}
