using SkiaSharp;

namespace Crownmarch.Platform.Graphics;

/// <summary>Turns textures into PNG files.</summary>
public static class Png
{
    /// <param name="opaque">Leaves the alpha channel out.</param>
    public static byte[] Encode(Texture texture, bool opaque = false)
    {
        var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(layout, texture.Pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }
}
