namespace Crownmarch.Game.State;

/// <summary>A fixed list of numbers: the alternatives of a slot, the booty of a unit type, the clips of a weapon kind.</summary>
public sealed class ClassInt(params int[] numbers)
{
    public int[] value = numbers;
}
