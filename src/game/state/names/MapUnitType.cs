namespace Crownmarch.Game.State;

/// <summary>What an entity of the map is.</summary>
public static class MapUnitType
{
    public const int Army = 0;

    /// <summary>A town or a castle.</summary>
    public const int Town = 1;
}
