using System.Runtime.CompilerServices;

namespace Crownmarch.Platform;

/// <summary>
/// Blends, matrix products and transforms written out as plain products and sums. The library's own versions fuse a
/// product with a sum where the processor can, which rounds once instead of twice: the same seed would then give another
/// battle on another processor, and the art and ground made from it would not match to the bit. Poses, physics and
/// everything they are made from use these; only drawing may use the library's.
/// </summary>
public static class PlainMaths
{
    /// <summary>From one value to another by a share that is not clamped; a share of 0 gives the first exactly, 1 the second.</summary>
    public static float Mix(float from, float to, float share) => from * (1 - share) + to * share;

    /// <inheritdoc cref="Mix(float, float, float)"/>
    public static Vector2 Mix(Vector2 from, Vector2 to, float share) => from * (1 - share) + to * share;

    /// <inheritdoc cref="Mix(float, float, float)"/>
    public static Vector3 Mix(Vector3 from, Vector3 to, float share) => from * (1 - share) + to * share;

    /// <inheritdoc cref="Mix(float, float, float)"/>
    public static Vector4 Mix(Vector4 from, Vector4 to, float share) => from * (1 - share) + to * share;

    /// <summary>A turn part of the way to another, by the shorter way round, of length 1.</summary>
    public static Quaternion Mix(Quaternion from, Quaternion to, float share)
    {
        Vector4 a = Unsafe.BitCast<Quaternion, Vector4>(from), b = Unsafe.BitCast<Quaternion, Vector4>(to);
        var mixed = a * (1 - share) + b * (Vector4.Dot(a, b) < 0 ? -share : share);
        return Unsafe.BitCast<Vector4, Quaternion>(mixed / MathF.Sqrt(Vector4.Dot(mixed, mixed)));
    }

    /// <summary>Where a matrix takes a point.</summary>
    public static Vector3 Moved(this Vector3 point, in Matrix4x4 matrix) =>
        (matrix.X * point.X + matrix.Y * point.Y + matrix.Z * point.Z + matrix.W).AsVector3();

    /// <summary>Where a matrix takes a direction, which its translation does not move.</summary>
    public static Vector3 Turned(this Vector3 direction, in Matrix4x4 matrix) =>
        (matrix.X * direction.X + matrix.Y * direction.Y + matrix.Z * direction.Z).AsVector3();

    /// <summary>What <paramref name="first"/> does followed by what <paramref name="then"/> does.</summary>
    public static Matrix4x4 Then(this in Matrix4x4 first, in Matrix4x4 then) => new()
    {
        X = Row(first.X, then),
        Y = Row(first.Y, then),
        Z = Row(first.Z, then),
        W = Row(first.W, then),
    };

    /// <summary>The matrix that undoes another; false, with no inverse, for one that flattens space.</summary>
    public static bool Inverse(in Matrix4x4 matrix, out Matrix4x4 inverse)
    {
        // By cofactors of 2 x 2 minors taken from the upper and the lower pair of rows.
        var m = matrix;
        float s0 = m.M11 * m.M22 - m.M21 * m.M12, s1 = m.M11 * m.M23 - m.M21 * m.M13, s2 = m.M11 * m.M24 - m.M21 * m.M14;
        float s3 = m.M12 * m.M23 - m.M22 * m.M13, s4 = m.M12 * m.M24 - m.M22 * m.M14, s5 = m.M13 * m.M24 - m.M23 * m.M14;
        float c5 = m.M33 * m.M44 - m.M43 * m.M34, c4 = m.M32 * m.M44 - m.M42 * m.M34, c3 = m.M32 * m.M43 - m.M42 * m.M33;
        float c2 = m.M31 * m.M44 - m.M41 * m.M34, c1 = m.M31 * m.M43 - m.M41 * m.M33, c0 = m.M31 * m.M42 - m.M41 * m.M32;
        float determinant = s0 * c5 - s1 * c4 + s2 * c3 + s3 * c2 - s4 * c1 + s5 * c0;
        if (determinant == 0 || !float.IsFinite(determinant))
        {
            inverse = new Matrix4x4(float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN,
                float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN);
            return false;
        }

        float k = 1 / determinant;
        inverse = new Matrix4x4(
            (m.M22 * c5 - m.M23 * c4 + m.M24 * c3) * k, (-m.M12 * c5 + m.M13 * c4 - m.M14 * c3) * k,
            (m.M42 * s5 - m.M43 * s4 + m.M44 * s3) * k, (-m.M32 * s5 + m.M33 * s4 - m.M34 * s3) * k,
            (-m.M21 * c5 + m.M23 * c2 - m.M24 * c1) * k, (m.M11 * c5 - m.M13 * c2 + m.M14 * c1) * k,
            (-m.M41 * s5 + m.M43 * s2 - m.M44 * s1) * k, (m.M31 * s5 - m.M33 * s2 + m.M34 * s1) * k,
            (m.M21 * c4 - m.M22 * c2 + m.M24 * c0) * k, (-m.M11 * c4 + m.M12 * c2 - m.M14 * c0) * k,
            (m.M41 * s4 - m.M42 * s2 + m.M44 * s0) * k, (-m.M31 * s4 + m.M32 * s2 - m.M34 * s0) * k,
            (-m.M21 * c3 + m.M22 * c1 - m.M23 * c0) * k, (m.M11 * c3 - m.M12 * c1 + m.M13 * c0) * k,
            (-m.M41 * s3 + m.M42 * s1 - m.M43 * s0) * k, (m.M31 * s3 - m.M32 * s1 + m.M33 * s0) * k);
        return true;
    }

    static Vector4 Row(Vector4 row, in Matrix4x4 then) => then.X * row.X + then.Y * row.Y + then.Z * row.Z + then.W * row.W;
}
