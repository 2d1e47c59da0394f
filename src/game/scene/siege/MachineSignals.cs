namespace Crownmarch.Game.Scene.Siege;

/// <summary>The parameters by which machines and towers drive their puppets, and the cues that come back.</summary>
public static class MachineSignals
{
    /// <summary>On catapults and rams. A throw, once begun, plays to its end.</summary>
    public const string Doing = "doing";

    /// <summary>The values of <see cref="Doing"/>. A ram's shot is its blow.</summary>
    public const int Idle = 0, Moving = 1, Shooting = 2;

    /// <summary>On towers.</summary>
    public const string Fire = "fire";

    /// <summary>The cue at which the shot leaves or the blow lands.</summary>
    public const string Shoot = "Shoot";

    /// <summary>The cue at which the next shot lies ready.</summary>
    public const string Reloaded = "ShootFalse";
}
