namespace Crownmarch.Game.Worldmap;

/// <summary>Which of a clan's unit types new soldiers are drawn from.</summary>
public enum Arm
{
    Any,
    Swordsmen,
    Archers,
    Infantry,
    Horsemen,
}
