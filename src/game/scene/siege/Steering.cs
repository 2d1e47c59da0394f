using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.Siege;

/// <summary>How catapults and rams find their heading.</summary>
static class Steering
{
    /// <summary>An error of no more degrees than this is let be.</summary>
    const float DeadBand = 2;

    /// <summary>By how many degrees a machine faces to the right of a point.</summary>
    public static float Error(SceneObject machine, Vector3 point) =>
        Functions.AngleSingle180(machine.Yaw - Rotations.YawOf(point - machine.Position));

    /// <summary>The way to turn: 1 right, -1 left or 0.</summary>
    public static int Correction(float error) => Math.Abs(error) > DeadBand ? -Math.Sign(error) : 0;

    /// <summary>Turns a machine on the spot against its error.</summary>
    public static void Turn(SceneObject machine, float error, float degrees)
    {
        if (Correction(error) != 0) machine.Yaw += Correction(error) * degrees;
    }
}
