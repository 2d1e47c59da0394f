namespace Crownmarch.Game.State;

/// <summary>What a blow is dealt with, which picks its sound.</summary>
public static class HitMaterial
{
    public const int Blade = 0;
    public const int Blunt = 1;
    public const int Stone = 2;
    public const int Bite = 3;
    public const int Arrow = 4;
    public const int Count = 5;
}
