/*
 * Paints the title picture once, when the class is initialised, and keeps it as a texture. Each
 * path is moved to its place on the canvas before Gild draws its shadow, rim and gradient, and
 * Jewel then lays stones over the metal. Later painting covers earlier, so the order of calls
 * matters.
 */
using SkiaSharp;
using static Crownmarch.Content.Theme.Brush;

namespace Crownmarch.Content.Theme;

/// <summary>The game's name in gilt letters, under a crown.</summary>
public static class Logo
{
    const int Width = 1280, Height = 560;
    const float Middle = Width / 2f;

    /// <summary>
    /// Static initialisers run in textual order, so these must stay above Title, whose painting
    /// reads them.
    /// </summary>
    static readonly SKColor Gilt = 0xFFDDB35C, Outline = 0xFF1E130A, Ruby = 0xFF9E2F24;

    public static Texture Title { get; } = Paint(Width, Height, canvas =>
    {
        using var letters = Typeface.Shared.Outline("Crownmarch", 200);
        letters.Transform(SKMatrix.CreateTranslation(Middle - letters.Bounds.MidX, 430));
        Gild(canvas, letters);

        // Two swords lie point to point under the name.
        foreach (var side in new[] { -1, 1 })
        {
            // The point is at x 34 and the pommel ends at 530. A side of -1 mirrors the sword, so
            // the two points stop at 606 and 674, with the jewel between them at 640.
            using var sword = SKPath.ParseSvgPathData("M34 0L70 -9H430V-30L444 -24V-6H500L514 -14L530 0L514 14L500 6H444V24L430 30V9H70Z");
            sword.Transform(SKMatrix.CreateScaleTranslation(side, 1, Middle, 490));
            Gild(canvas, sword);
        }

        Jewel(canvas, Middle, 490, 17);
        PaintCrown(canvas);
    });

    static void PaintCrown(SKCanvas canvas)
    {
        using var crown = SKPath.ParseSvgPathData(
            "M-118 150Q-124 90 -160 44L-150 20L-132 42Q-112 92 -92 88Q-76 80 -80 34L-92 20L-76 -2L-60 20L-66 34Q-54 86 -34 82Q-14 70 -10 14L-26 -4L0 -40"
            + "L26 -4L10 14Q14 70 34 82Q54 86 66 34L60 20L76 -2L92 20L80 34Q76 80 92 88Q112 92 132 42L150 20L160 44Q124 90 118 150Q0 128 -118 150Z"
            + "M-120 160Q0 138 120 160V180Q0 158 -120 180Z");
        crown.Transform(SKMatrix.CreateTranslation(Middle, 96));
        Gild(canvas, crown);
        for (var i = -1; i <= 1; i++) Jewel(canvas, Middle + 68 * i, i == 0 ? 206 : 213, i == 0 ? 17 : 12);
    }

    static void Gild(SKCanvas canvas, SKPath shape)
    {
        // Read after the caller has moved the shape, so that the gradient spans it where it lies.
        var (top, bottom) = (shape.Bounds.Top, shape.Bounds.Bottom);
        canvas.Save();
        canvas.Translate(0, 7);
        canvas.DrawPath(shape, Flat(0x99000000).Stroked(20).Blurred(11));
        canvas.Restore();
        // The fill that follows hides the inner half of this stroke.
        canvas.DrawPath(shape, Flat(Outline).Stroked(13));
        canvas.DrawPath(shape, Gradient(top, bottom, Shade(Gilt, 0.75f), Shade(Gilt, 0.35f), Gilt, Shade(Gilt, -0.3f)));
    }

    static void Jewel(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Draw(Diamond(x, y, radius), Flat(Outline).Stroked(7));
        canvas.Draw(Diamond(x, y, radius), Gradient(y - radius, y + radius, Shade(Ruby, 0.4f), Ruby, Shade(Ruby, -0.3f)));
    }
}
