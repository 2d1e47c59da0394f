namespace Crownmarch.Content.Art.Beasts;

/// <summary>What a creature wears. Each kind includes the ones before it.</summary>
public enum Tack
{
    None,
    Saddle,
    Trappings,
    Barding,
}
