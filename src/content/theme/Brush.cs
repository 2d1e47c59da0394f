using SkiaSharp;

namespace Crownmarch.Content.Theme;

/// <summary>The few painting steps that every picture of the theme is made of.</summary>
static class Brush
{
    /// <summary>A picture that is painted when it is first drawn.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint) => new(width, height, () =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        using var straight = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0);
        return straight.Bytes;
    });

    public static SKPaint Flat(SKColor colour) => new() { IsAntialias = true, Color = colour };

    /// <summary>Colours spread evenly from <paramref name="top"/> down to <paramref name="bottom"/>.</summary>
    public static SKPaint Gradient(float top, float bottom, params SKColor[] colours) =>
        new() { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colours, SKShaderTileMode.Clamp) };

    /// <summary>Streaks along the picture, to lay over a colour.</summary>
    public static SKPaint Grain(byte strength, float along, float across) => new()
    {
        IsAntialias = true,
        Color = SKColors.Black.WithAlpha(strength),
        Shader = SKShader.CreatePerlinNoiseFractalNoise(along, across, 4, seed: 7),
        ColorFilter = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 3, -0.9f * strength / 255]),
    };

    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float radius)
    {
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        return paint;
    }

    /// <summary>A colour moved towards white (above 0) or black (below 0).</summary>
    public static SKColor Shade(SKColor colour, float amount) => Mix(colour, amount > 0 ? SKColors.White : SKColors.Black, Math.Abs(amount));

    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        byte Blend(byte a, byte b) => (byte)Maths.Blend(a, b, amount);
        return new SKColor(Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), from.Alpha);
    }

    /// <summary>Draws an outline written as SVG path data.</summary>
    public static void Draw(this SKCanvas canvas, string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Darkens the inside of an outline towards its edge.</summary>
    public static void ShadeInside(this SKCanvas canvas, string outline, byte strength, float reach)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.DrawPath(path, Flat(SKColors.Black.WithAlpha(strength)).Stroked(reach).Blurred(reach / 2));
        canvas.Restore();
    }

    /// <summary>A rectangle with its corners cut off, <paramref name="inset"/> inside a picture of the given size.</summary>
    public static string Plaque(float width, float height, float inset, float corner)
    {
        var (near, right, bottom) = (inset, width - inset, height - inset);
        return $"M{near + corner} {near}H{right - corner}L{right} {near + corner}V{bottom - corner}L{right - corner} {bottom}"
            + $"H{near + corner}L{near} {bottom - corner}V{near + corner}Z";
    }

    public static string Diamond(float x, float y, float radius) => $"M{x - radius} {y}L{x} {y - radius}L{x + radius} {y}L{x} {y + radius}Z";
}
