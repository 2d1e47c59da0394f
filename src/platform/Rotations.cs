namespace Crownmarch.Platform;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll) and apply roll, then pitch, then yaw:
/// yaw 90 faces +x and positive pitch looks down.
/// </summary>
public static class Rotations
{
    public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        yaw * Maths.RadiansPerDegree, pitch * Maths.RadiansPerDegree, roll * Maths.RadiansPerDegree);

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    public static Quaternion FromYaw(float yaw) => Around(Vector3.UnitY, yaw);

    public static Quaternion Around(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Maths.RadiansPerDegree);

    /// <summary>The Euler angles, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        Vector3 forward = rotation.Turn(Vector3.UnitZ), right = rotation.Turn(Vector3.UnitX);
        float pitch = PitchOf(forward);
        // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
        if (forward.Flat().LengthSquared() < 1e-8f) return new Vector3(pitch, Angle(-right.Z, right.X), 0);
        return new Vector3(pitch, YawOf(forward), Angle(right.Y, rotation.Turn(Vector3.UnitY).Y));
    }

    /// <summary>The heading of a direction, in [0, 360).</summary>
    public static float YawOf(Vector3 direction) => Angle(direction.X, direction.Z);

    /// <summary>How far a direction looks down, in [0, 360).</summary>
    public static float PitchOf(Vector3 direction) => Angle(-direction.Y, direction.Flat().Length());

    /// <summary>The Euler angles that look along a direction without roll.</summary>
    public static Vector3 EulerAlong(Vector3 direction) => new(PitchOf(direction), YawOf(direction), 0);

    /// <summary>The rotation that looks along a direction without roll; none for a zero direction.</summary>
    public static Quaternion Along(Vector3 direction) => FromEuler(EulerAlong(direction));

    /// <summary>The rotation that looks along a direction with its top as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Along(Vector3 direction, Vector3 up)
    {
        Vector3 z = direction.Unit(), x = Vector3.Cross(up, z).Unit(), y = Vector3.Cross(z, x);
        if (x == Vector3.Zero) return Along(direction);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Unit(), b = to.Unit();
        float dot = Vector3.Dot(a, b);
        if (dot < -0.999999f) return Around(Along(a).Turn(Vector3.UnitY), 180);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + dot));
    }

    /// <summary>The angle between two directions, from 0 to 180.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.DegreesPerRadian;

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Vector3 TurnBack(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(rotation));

    static float Angle(float opposite, float adjacent)
    {
        float degrees = MathF.Atan2(opposite, adjacent) * Maths.DegreesPerRadian;
        // Rounding must not turn a level 0 into 359.9999.
        return Math.Abs(degrees) < 1e-4f ? 0 : Maths.Wrap(degrees, 360);
    }
}
