namespace Crownmarch.Game.State;

/// <summary>How a weapon is held, which decides its attacks and where it is carried.</summary>
public static class WeaponKind
{
    public const int OneHanded = 0;

    /// <summary>Held in one hand, and couched as a lance on horseback.</summary>
    public const int Spear = 1;

    public const int TwoHanded = 2;
    public const int Bow = 3;
    public const int Fists = 4;

    public static bool LeavesShieldArm(int kind) => kind is OneHanded or Spear or Fists;
}
