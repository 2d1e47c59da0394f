namespace Crownmarch.Platform.Navigation;

/// <summary>
/// Blends, turns and moves between frames written out in single multiplications and additions, so that a mesh and its paths
/// come out the same to the last bit on every processor; the library's own helpers fuse some of them where the processor can.
/// </summary>
static class Plain
{
    public static float Blend(float from, float to, float amount) => from + (to - from) * amount;

    public static Vector2 Blend(Vector2 from, Vector2 to, float amount) => new(Blend(from.X, to.X, amount), Blend(from.Y, to.Y, amount));

    public static Vector3 Blend(Vector3 from, Vector3 to, float amount) =>
        new(Blend(from.X, to.X, amount), Blend(from.Y, to.Y, amount), Blend(from.Z, to.Z, amount));

    /// <summary>A vector turned by a rotation.</summary>
    public static Vector3 Turn(Quaternion rotation, Vector3 v)
    {
        float x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;

        // t = 2 (q x v); v + w t + q x t
        float tx = 2 * (y * v.Z - z * v.Y), ty = 2 * (z * v.X - x * v.Z), tz = 2 * (x * v.Y - y * v.X);
        return new Vector3(
            v.X + w * tx + (y * tz - z * ty),
            v.Y + w * ty + (z * tx - x * tz),
            v.Z + w * tz + (x * ty - y * tx));
    }

    /// <summary>A point carried by a matrix of the kind that places an object in the world.</summary>
    public static Vector3 Place(Vector3 point, in Matrix4x4 m) => new(
        point.X * m.M11 + point.Y * m.M21 + point.Z * m.M31 + m.M41,
        point.X * m.M12 + point.Y * m.M22 + point.Z * m.M32 + m.M42,
        point.X * m.M13 + point.Y * m.M23 + point.Z * m.M33 + m.M43);
}
