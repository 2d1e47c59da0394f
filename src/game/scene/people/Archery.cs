namespace Crownmarch.Game.Scene.People;

/// <summary>How archers, towers and the player's aim assist allow for an arrow's fall.</summary>
public static class Archery
{
    /// <summary>The height of a bow above its archer's feet, and of the chest that he aims at.</summary>
    public const float ChestHeight = 1.5f;

    /// <summary>The launch speed for which <see cref="Lift"/> is right.</summary>
    public const float ArrowSpeed = 59;

    /// <summary>How far above a target to aim.</summary>
    /// <param name="flatness">How many times flatter than an arrow the shot flies.</param>
    public static float Lift(Vector3 from, Vector3 to, float flatness = 1)
    {
        float lift = Vector3.DistanceSquared(from, to) / (flatness * 870), rise = to.Y - from.Y;
        return rise switch
        {
            > 15 => lift * (rise / (flatness * 410) + 1),
            < -5 => lift / (-rise / (flatness * 450) + 1),
            _ => lift,
        };
    }

    /// <summary>Where to aim to hit the chest of someone who stands at <paramref name="to"/>.</summary>
    public static Vector3 AimPoint(Vector3 from, Vector3 to) => to + Vector3.UnitY * (Lift(from, to) + ChestHeight);
}
