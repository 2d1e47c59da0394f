namespace Crownmarch.Platform.Graphics;

/// <summary>The flat square and the soft dot that particles and blob shadows are made of.</summary>
public static class Sprites
{
    const int DotSize = 32;

    /// <summary>From -1 to 1 in x and y, facing -z.</summary>
    public static Mesh Square { get; } = new([Corner(0, 1), Corner(0, 0), Corner(1, 0), Corner(1, 1)], [0, 1, 2, 0, 2, 3]);

    /// <summary>White, fading from opaque in the middle to clear at the rim.</summary>
    public static Texture SoftDot { get; } = PaintDot();

    /// <summary>Stands the square at a point, reaching as far as the two given half-sides.</summary>
    internal static Instance Place(Vector3 centre, Vector3 right, Vector3 up, Colour tint)
    {
        var away = Vector3.Cross(right, up);
        return new Instance(new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            up.X, up.Y, up.Z, 0,
            away.X, away.Y, away.Z, 0,
            centre.X, centre.Y, centre.Z, 1), tint);
    }

    static Vertex Corner(float u, float v) => new(new(u * 2 - 1, 1 - v * 2, 0), -Vector3.UnitZ, Colour.White, new(u, v));

    static Texture PaintDot()
    {
        var pixels = new byte[DotSize * DotSize * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (int i = 0; i < DotSize * DotSize; i++)
        {
            var offset = new Vector2(i % DotSize, i / DotSize) / (DotSize - 1) * 2 - Vector2.One;
            float inside = MathF.Max(0, 1 - offset.LengthSquared());
            pixels[i * 4 + 3] = (byte)(255 * inside * inside);
        }
        return new Texture(DotSize, DotSize, pixels);
    }
}
