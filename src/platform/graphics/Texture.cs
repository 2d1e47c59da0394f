namespace Crownmarch.Platform.Graphics;

/// <summary>A picture: rows from the top, four bytes (red, green, blue, straight alpha) to a pixel.</summary>
public class Texture
{
    readonly Lazy<byte[]> pixels;

    /// <summary>A picture that is painted when its pixels are first needed.</summary>
    public Texture(int width, int height, Func<byte[]> paint)
    {
        Width = width;
        Height = height;
        pixels = new Lazy<byte[]>(paint);
    }

    public Texture(int width, int height, byte[] pixels) : this(width, height, () => pixels) { }

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels => pixels.Value;

    /// <summary>Grows with each <see cref="MarkChanged"/>, so that a renderer knows its copy is stale.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
