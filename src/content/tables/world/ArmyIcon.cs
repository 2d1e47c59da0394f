namespace Crownmarch.Content.Tables.World;

/// <summary>The figures that stand for armies on the map.</summary>
public enum ArmyIcon
{
    Rider,
    Footman,
    Bandit,
}
