using SkiaSharp;
using static Crownmarch.Content.Theme.Brush;

namespace Crownmarch.Content.Theme;

/// <summary>The painted oak and brass that windows and controls are made of.</summary>
public static class Frames
{
    /// <summary>Everything is painted at twice its size on a 720-line screen, so that it is still sharp on a large one.</summary>
    const float Fineness = 0.5f;

    static readonly SKColor Oak = 0xFF2B2118, LightOak = 0xFF4D3926, Brass = 0xFFB8924A, DeepRed = 0xFF8C2F24, Soot = 0xFF120D09;

    /// <summary>A window: oak boards, a brass edge with corner pieces, and a shadow round it.</summary>
    public static NineSlice Window { get; } = new(Paint(640, 640, PaintWindow), 104, Fineness, Outset: 48);

    /// <summary>A small plate that floats over the scene and lets a little of it through.</summary>
    public static NineSlice Plate { get; } = Slice(128, 96, 24, 8, canvas =>
    {
        var outline = Plaque(128, 96, 9, 8);
        canvas.Draw(outline, Flat(0x70000000).Blurred(4));
        canvas.Draw(outline, Gradient(0, 96, Oak.WithAlpha(215), Shade(Oak, -0.35f).WithAlpha(215)));
        canvas.Draw(outline, Flat(Brass.WithAlpha(190)).Stroked(2));
    });

    /// <summary>A hollow in a window, for lists, fields and pictures.</summary>
    public static NineSlice Well { get; } = Slice(96, 96, 24, 0, canvas => PaintHollow(canvas, 96, Soot.WithAlpha(170), Brass.WithAlpha(90)));

    /// <summary>A faint band behind a heading or a line of text.</summary>
    public static NineSlice Band { get; } = Slice(32, 32, 8, 0, canvas => canvas.Draw(Plaque(32, 32, 2, 3), Flat(Brass.WithAlpha(30))));

    /// <summary>A dark slip behind a name that floats over the scene.</summary>
    public static NineSlice Tag { get; } = Slice(40, 40, 12, 0, canvas => canvas.DrawRoundRect(1, 1, 38, 38, 9, 9, Flat(Soot.WithAlpha(220))));

    /// <summary>A dark band that keeps a line readable over the scene, and fades out to the right.</summary>
    public static NineSlice Streak { get; } =
        Slice(128, 32, 2, 0, canvas => canvas.DrawRect(0, 1, 128, 30, Across(128, Soot.WithAlpha(200), Soot.WithAlpha(170), Soot.WithAlpha(0))));

    /// <summary>The same behind a price, fading out to the left.</summary>
    public static NineSlice PriceBand { get; } =
        Slice(128, 32, 2, 0, canvas => canvas.DrawRect(0, 1, 128, 30, Across(128, Soot.WithAlpha(0), Soot.WithAlpha(170), Soot.WithAlpha(200))));

    /// <summary>The mark on the chosen row or slot.</summary>
    public static NineSlice Selection { get; } = Slice(64, 64, 20, 0, canvas =>
    {
        var outline = Plaque(64, 64, 3, 5);
        canvas.Draw(outline, Flat(0x12F0C860));
        canvas.Draw(outline, Flat(0xFFEBC66E).Stroked(3.5f));
    });

    /// <summary>The cap of the key that presses a button.</summary>
    public static NineSlice KeyCap { get; } = Slice(40, 40, 12, 0, canvas =>
    {
        canvas.DrawRoundRect(1, 1, 38, 38, 7, 7, Flat(Soot.WithAlpha(235)));
        canvas.DrawRoundRect(2, 2, 36, 36, 6, 6, Flat(Brass.WithAlpha(200)).Stroked(2));
    });

    public static ControlLook Button { get; } = Raised(LightOak);

    /// <summary>The button of a window's main action, and of whatever is switched on.</summary>
    public static ControlLook MainButton { get; } = Raised(DeepRed);

    public static ControlLook Row { get; } = new(Tile(0x50584129), Tile(0x9A6B5032), Tile(0x60000000));

    public static ControlLook Slot { get; } = new(Socket(0xFF43362A, 110), Socket(0xFF54422E, 190), Socket(Oak, 190));

    public static ControlLook Thumb { get; } = new(Grip(Brass), Grip(Shade(Brass, 0.3f)), Grip(Shade(Brass, 0.15f)));

    /// <summary>The groove of a slider, a scroll bar or a gauge.</summary>
    public static NineSlice Groove { get; } = Slice(32, 32, 8, 0, canvas => PaintHollow(canvas, 32, Soot.WithAlpha(230), Brass.WithAlpha(130), corner: 3));

    /// <summary>A groove with no floor, to lay over a fill.</summary>
    public static NineSlice Rim { get; } = Slice(32, 32, 8, 0, canvas => PaintHollow(canvas, 32, Soot.WithAlpha(40), Brass, corner: 3));

    public static NineSlice GrooveFill { get; } = Gauge(0xFFB0452F);

    /// <summary>A grey gauge fill, to be tinted.</summary>
    public static NineSlice Fill { get; } = Gauge(0xFFE0E0E0);

    /// <summary>A brass line with a diamond in the middle, 24 times as long as it is high.</summary>
    public static Texture Flourish { get; } = Paint(768, 32, canvas =>
    {
        canvas.DrawRect(0, 15, 768, 2.5f, Across(768, Brass.WithAlpha(0), Brass, Brass, Brass, Brass.WithAlpha(0)));
        canvas.Draw(Diamond(384, 16, 12) + Diamond(358, 16, 6) + Diamond(410, 16, 6), Metal(4, 28));
        canvas.Draw(Diamond(384, 16, 6), Flat(DeepRed));
    });

    /// <summary>A round touch button, and the knob of the stick.</summary>
    public static ControlLook Disc { get; } = new(Round(LightOak), Round(Shade(LightOak, 0.12f)), Round(DeepRed));

    public static ControlLook LitDisc { get; } = new(Disc.Held, Disc.Held, Disc.Held);

    /// <summary>The base of the stick.</summary>
    public static Texture Ring { get; } = Paint(320, 320, canvas =>
    {
        canvas.DrawCircle(160, 160, 154, Flat(Soot.WithAlpha(90)));
        canvas.DrawCircle(160, 160, 154, Metal(0, 320).Stroked(4));
        for (var quarter = 0; quarter < 4; quarter++)
        {
            canvas.Draw("M160 20L176 42H144Z", Flat(Brass.WithAlpha(200)));
            canvas.RotateDegrees(90, 160, 160);
        }
    });

    /// <summary>Darkness that is deepest at the edges of the screen, laid between the scene and a window.</summary>
    public static Texture Veil { get; } = Paint(128, 128, canvas => canvas.DrawPaint(new SKPaint
    {
        Shader = SKShader.CreateRadialGradient(new(64, 64), 90, [Soot.WithAlpha(70), Soot.WithAlpha(110), Soot.WithAlpha(190)], SKShaderTileMode.Clamp),
    }));

    /// <summary>Darkness that gathers at the foot of a picture, so that a text can be read there.</summary>
    public static Texture Dusk { get; } = Paint(4, 128, canvas => canvas.DrawPaint(Gradient(72, 106, Soot.WithAlpha(0), Soot.WithAlpha(200))));

    static void PaintWindow(SKCanvas canvas)
    {
        const float Size = 640, Margin = 48;
        var outline = Plaque(Size, Size, Margin, 10);
        canvas.Draw(Plaque(Size, Size + 10, Margin, 10), Flat(0xB0000000).Blurred(15));
        canvas.Draw(outline, Gradient(Margin, Size - Margin, 0xFF3D2E20, 0xFF33271B, 0xFF2E2319));
        canvas.Draw(outline, Grain(70, 0.005f, 0.16f));
        canvas.ShadeInside(outline, 130, 44);
        canvas.Draw(outline, Flat(Soot).Stroked(9));
        canvas.Draw(outline, Metal(0, Size).Stroked(4));
        canvas.Draw(Plaque(Size, Size, Margin + 12, 4), Flat(Brass.WithAlpha(80)).Stroked(2));
        for (var corner = 0; corner < 4; corner++)
        {
            const string Bracket = "M58 48H100L92 56H78Q74 74 56 78V92L48 100V58Z";
            canvas.Draw(Bracket, Flat(0xA0000000).Stroked(4).Blurred(1.5f));
            canvas.Draw(Bracket, Metal(44, 104));
            canvas.DrawCircle(62, 62, 4.5f, Flat(0xFF4F3A18));
            canvas.DrawCircle(61.5f, 61.5f, 2.5f, Flat(0xFFF0D89A));
            canvas.RotateDegrees(90, Size / 2, Size / 2);
        }
    }

    static void PaintHollow(SKCanvas canvas, float size, SKColor floor, SKColor edge, float corner = 5)
    {
        var outline = Plaque(size, size, 1.5f, corner);
        canvas.Draw(outline, Flat(floor));
        canvas.ShadeInside(outline, 120, size / 9);
        canvas.Draw(outline, Flat(edge).Stroked(2));
    }

    static ControlLook Raised(SKColor wood) => new(
        Board(Shade(wood, 0.06f), Shade(wood, -0.3f), Brass),
        Board(Shade(wood, 0.17f), Shade(wood, -0.08f), Shade(Brass, 0.35f)),
        Board(Shade(wood, -0.45f), Shade(wood, -0.2f), Brass));

    static NineSlice Board(SKColor top, SKColor bottom, SKColor edge) => Slice(320, 112, 28, 8, canvas =>
    {
        var outline = Plaque(320, 112, 10, 10);
        canvas.Draw(Plaque(320, 116, 10, 10), Flat(0xA0000000).Blurred(3));
        canvas.Draw(outline, Gradient(10, 102, top, bottom));
        canvas.Draw(outline, Grain(45, 0.008f, 0.2f));
        canvas.Draw(Plaque(320, 112, 14, 8), Gradient(10, 102, 0x40FFF0D0, 0x00000000, 0x50000000).Stroked(3));
        canvas.Draw(outline, Gradient(10, 102, Shade(edge, 0.15f), Shade(edge, -0.35f)).Stroked(2.6f));
    });

    static NineSlice Round(SKColor wood) => Slice(192, 192, 0, 0, canvas =>
    {
        canvas.DrawCircle(96, 97, 88, Flat(0x50000000).Blurred(2));
        canvas.DrawCircle(96, 96, 87, Gradient(0, 192, wood.WithAlpha(200), Shade(wood, -0.45f).WithAlpha(200)));
        canvas.DrawCircle(96, 96, 87, Metal(0, 192).Stroked(5));
        canvas.DrawCircle(96, 96, 78, Flat(Brass.WithAlpha(70)).Stroked(2));
    });

    static NineSlice Tile(SKColor colour) => Slice(32, 32, 10, 0, canvas => canvas.Draw(Plaque(32, 32, 2, 4), Flat(colour)));

    static NineSlice Socket(SKColor floor, byte edge) => Slice(128, 128, 24, 0, canvas =>
    {
        var outline = Plaque(128, 128, 4, 5);
        canvas.Draw(outline, Flat(floor));
        canvas.ShadeInside(outline, 150, 22);
        canvas.Draw(outline, Flat(Brass.WithAlpha(edge)).Stroked(2));
    });

    static NineSlice Grip(SKColor metal) => Slice(32, 48, 9, 0, canvas =>
    {
        var outline = Plaque(32, 48, 1.5f, 5);
        canvas.Draw(outline, Gradient(0, 48, Shade(metal, 0.3f), metal, Shade(metal, -0.3f)));
        canvas.Draw(outline, Flat(Soot).Stroked(2));
    });

    static NineSlice Gauge(SKColor colour) => Slice(32, 32, 6, 0, canvas =>
        canvas.Draw(Plaque(32, 32, 2, 2), Gradient(0, 32, Shade(colour, 0.25f), colour, Shade(colour, -0.35f))));

    static SKPaint Metal(float top, float bottom) => Gradient(top, bottom, Shade(Brass, 0.35f), Brass, Shade(Brass, -0.2f));

    static SKPaint Across(float width, params SKColor[] colours) =>
        new() { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new(0, 0), new(width, 0), colours, SKShaderTileMode.Clamp) };

    static NineSlice Slice(int width, int height, float border, float outset, Action<SKCanvas> paint) =>
        new(Paint(width, height, paint), border, Fineness, outset);
}
