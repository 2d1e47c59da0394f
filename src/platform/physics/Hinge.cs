namespace Crownmarch.Platform.Physics;

/// <summary>Hangs a body on a sprung pin through its origin, like a door leaf: pushes rock it, and nothing else moves it.</summary>
/// <param name="Axis">In the body's own frame.</param>
/// <param name="Limit">The farthest that it swings either way, in degrees.</param>
/// <param name="Frequency">Swings a second.</param>
public sealed record Hinge(Vector3 Axis, float Limit = 5, float Frequency = 2)
{
    const float Damping = 0.2f;

    /// <summary>One step of the swing, in radians.</summary>
    internal (float Angle, float Rate) Swing(float angle, float rate)
    {
        float pace = Frequency * MathF.Tau, limit = Limit * Maths.RadiansPerDegree;
        rate -= (pace * pace * angle + 2 * Damping * pace * rate) * Clock.PhysicsStep;
        angle += rate * Clock.PhysicsStep;
        return Math.Abs(angle) > limit ? (MathF.CopySign(limit, angle), 0) : (angle, rate);
    }
}
