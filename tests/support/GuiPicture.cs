/*
 * Replays the GUI's draw list on an off-screen Skia surface the size of the engine's screen and
 * writes the result as a PNG. Save paints the quads in list order, so later ones cover earlier
 * ones. Each texture becomes one image per call, which Paint then stretches, crops and tints for
 * every quad that uses it.
 */
using SkiaSharp;

namespace Crownmarch.Tests.Support;

/// <summary>Paints the interface, without the scene behind it, so that a window can be looked at without a display.</summary>
public static class GuiPicture
{
    static readonly SKColor Backdrop = 0xFF6B7F45;

    public static void Save(Engine engine, string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(engine.Screen.Width, engine.Screen.Height));
        surface.Canvas.Clear(Backdrop);
        var images = new Dictionary<Texture, SKImage>();
        foreach (var quad in engine.Gui.DrawList.Quads)
        {
            if (!images.TryGetValue(quad.Texture, out var image)) images[quad.Texture] = image = ImageOf(quad.Texture);
            Paint(surface.Canvas, quad, image);
        }

        // WriteAllBytes does not create missing folders, so this has to come first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pixels = surface.PeekPixels();
        File.WriteAllBytes(path, pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!.ToArray());
    }

    static SKImage ImageOf(Texture texture) =>
        SKImage.FromPixelCopy(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), texture.Pixels);

    static void Paint(SKCanvas canvas, GuiQuad quad, SKImage image)
    {
        // Source is in fractions of the texture, so this is the whole texture's size on screen: 32
        // pixels showing 0.25 of it give 128.
        var scale = quad.Area.Size / quad.Source.Size;
        // Where the whole texture's corner would fall: with that 128, an area at 100 and a source
        // at 0.5 give 36.
        var corner = quad.Area.Position - quad.Source.Position * scale;
        var placing = SKMatrix.CreateScaleTranslation(scale.X / image.Width, scale.Y / image.Height, corner.X, corner.Y);
        // Mipmaps are used only when both axes shrink below nine tenths.
        var shrunk = scale.X < 0.9f * image.Width && scale.Y < 0.9f * image.Height;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, shrunk ? SKMipmapMode.Nearest : SKMipmapMode.None);
        using var paint = new SKPaint
        {
            Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, placing),
            ColorFilter =
                SKColorFilter.CreateBlendMode((SKColor)new SKColorF(quad.Colour.R, quad.Colour.G, quad.Colour.B, quad.Colour.A), SKBlendMode.Modulate),
        };
        canvas.DrawRect(quad.Area.X, quad.Area.Y, quad.Area.Width, quad.Area.Height, paint);
    }
}
