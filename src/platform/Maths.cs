namespace Crownmarch.Platform;

/// <summary>Everyday arithmetic. Angles are in degrees, and blends clamp their amount to [0, 1].</summary>
public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;
    public const float DegreesPerRadian = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Blend(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    public static Vector2 Blend(Vector2 from, Vector2 to, float amount) => PlainMaths.Mix(from, to, Clamp01(amount));

    public static Vector3 Blend(Vector3 from, Vector3 to, float amount) => PlainMaths.Mix(from, to, Clamp01(amount));

    public static Quaternion Blend(Quaternion from, Quaternion to, float amount) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(amount)));

    /// <summary>Blends two angles by the shorter way round.</summary>
    public static float BlendAngle(float from, float to, float amount) => from + SignedAngle(to - from) * Clamp01(amount);

    /// <summary>How far a value has come between two others, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Progress"/>, eased at both ends.</summary>
    public static float Ease(float from, float to, float value)
    {
        float t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Moves toward a target by at most one step, and never past it.</summary>
    public static float Approach(float value, float target, float step) =>
        Math.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    public static Vector3 Approach(Vector3 value, Vector3 target, float step) =>
        Vector3.Distance(value, target) <= step ? target : value + (target - value).Unit() * step;

    /// <summary>Folds a value into [0, period).</summary>
    public static float Wrap(float value, float period)
    {
        float wrapped = value - MathF.Floor(value / period) * period;
        return wrapped < 0 || wrapped >= period ? 0 : wrapped;
    }

    /// <summary>Folds an angle into [-180, 180).</summary>
    public static float SignedAngle(float degrees) => Wrap(degrees + 180, 360) - 180;

    public static float Sin(float degrees) => MathF.Sin(degrees * RadiansPerDegree);

    public static float Cos(float degrees) => MathF.Cos(degrees * RadiansPerDegree);

    /// <summary>The same direction with length 1; zero stays zero.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector2 Unit(this Vector2 vector) => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector3 Limited(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Unit() * length : vector;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);
}
