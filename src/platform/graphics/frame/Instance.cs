namespace Crownmarch.Platform.Graphics;

/// <summary>One placed and tinted copy of a mesh, laid out as the device reads it: a row for each world axis.</summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Colour Tint)
{
    public Instance(in Matrix4x4 m, Colour tint)
        : this(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43), tint)
    {
    }

    public Vector3 Position => new(X.W, Y.W, Z.W);

    public Matrix4x4 Matrix => new(X.X, Y.X, Z.X, 0, X.Y, Y.Y, Z.Y, 0, X.Z, Y.Z, Z.Z, 0, X.W, Y.W, Z.W, 1);

    /// <summary>A mirror image, whose triangles wind the other way.</summary>
    public bool Mirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;

    public Instance Scaled(float factor)
    {
        var scale = new Vector4(factor, factor, factor, 1);
        return new Instance(X * scale, Y * scale, Z * scale, Tint);
    }
}
