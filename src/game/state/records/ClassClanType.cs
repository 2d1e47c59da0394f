namespace Crownmarch.Game.State;

/// <summary>A troop template: the unit types of an army, one stack each. The last is its lord's own type.</summary>
public sealed class ClassClanType
{
    public int[] unit = [];
}
