namespace Crownmarch.Game.Scene.Siege;

/// <summary>What a catapult can be told to shoot at.</summary>
public static class TargetKind
{
    /// <summary>Soldiers first, then machines, then the gate.</summary>
    public const int Any = 0;

    public const int Soldiers = 1, Machines = 2, Gate = 3;
}
