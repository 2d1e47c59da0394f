/*
 * Paints the icons from SVG path data held in code. Each property hands its outlines to Draw,
 * which returns a texture at once and paints it only when it is first drawn. The outlines are used
 * in a fixed order: solids are filled, lines are stroked over them, and cuts are then rubbed out
 * of both. Dot and Bust return path text that starts with its own move, so outlines can be joined
 * by adding strings.
 */
using SkiaSharp;

namespace Crownmarch.Content.Theme;

/// <summary>The drawn icons. Each is outlines on a grid of 100 by 100: solid shapes, thick lines, and thin cuts through both.</summary>
public static class Icons
{
    const int Pixels = 96;
    /// <summary>
    /// Alpha is the leading byte, and the shading keeps it, so a colour written without the FF
    /// would come out see-through.
    /// </summary>
    const uint Red = 0xFFD0503C, Gold = 0xFFE3B03E, Green = 0xFF8DB356;

    const string ShieldShape = "M50 8Q66 18 85 18Q88 70 50 93Q12 70 15 18Q34 18 50 8Z";
    const string Blade = "M90 10L86 28L44 68L32 56L72 14Z";
    const string Hilt = "M24 52L48 76M35 65L17 83";

    public static Texture Menu { get; } = Draw(lines: "M18 26H82M18 50H82M18 74H82", weight: 12);
    public static Texture Map { get; } =
        Draw("M8 24L36 14L64 24L92 14V76L64 86L36 76L8 86Z", cuts: "M36 12V78M64 22V88M72 40L84 52M84 40L72 52M15 62Q22 44 29 52");
    /// <summary>
    /// The cut follows the shoulders of the middle figure, which reach from x = 50 - 29 * 0.9 =
    /// 23.9 to 76.1. Without it the three figures, filled in one colour, would run together.
    /// </summary>
    public static Texture Squad { get; } = Draw(Bust(22, 36, 0.62f) + Bust(78, 36, 0.62f) + Bust(50, 32, 0.9f), cuts: "M24 90Q24 54 50 54Q76 54 76 90");
    public static Texture Player { get; } = Draw(Bust(50, 29, 1.05f) + "M12 90Q14 58 50 56Q86 58 88 90Z");
    public static Texture Banner { get; } = Draw("M26 18H80V84L53 68L26 84Z", "M16 15H88M18 8V92", "M53 28V56M41 39H65", weight: 7);
    public static Texture Scroll { get; } =
        Draw("M24 12H82Q92 12 92 28H78V76Q78 90 64 90H18Q8 90 8 72H24Z", cuts: "M34 30H68M34 43H68M34 56H58M22 72H56Q56 88 64 88");
    public static Texture Bag { get; } = Draw("M32 10Q50 18 68 10L60 32Q90 52 86 76Q84 92 50 92Q16 92 14 76Q10 52 40 32Z", cuts: "M34 33H66M56 34Q64 42 62 54");
    public static Texture Chest { get; } = Draw("M10 44Q10 18 32 18H68Q90 18 90 44V84H10Z", cuts: "M8 48H42M58 48H92M42 40H58V62H42ZM25 18V86M75 18V86");
    public static Texture Crown { get; } =
        Draw("M16 84L8 30L32 52L50 20L68 52L92 30L84 84Z" + Dot(50, 17, 7) + Dot(10, 28, 6) + Dot(90, 28, 6), cuts: "M12 72H88", colour: Gold);
    public static Texture Coin { get; } = Draw(Dot(50, 50, 40), cuts: Dot(50, 50, 30) + "M50 34V66M34 50H66", colour: Gold);
    public static Texture Heart { get; } = Draw("M50 88Q8 60 8 35Q9 14 30 14Q44 14 50 28Q56 14 70 14Q91 14 92 35Q92 60 50 88Z", colour: Red);
    public static Texture Star { get; } = Draw("M50 6L62 36L94 38L69 59L77 91L50 73L23 91L31 59L6 38L38 36Z", colour: Gold);
    public static Texture Bolt { get; } = Draw("M62 6L20 56H45L36 94L80 40H54Z", colour: Green);
    public static Texture Sword { get; } = Draw(Blade + Dot(14, 86, 7), Hilt, weight: 8);
    public static Texture Swords { get; } =
        Draw("M90 10L87 26L38 72L28 62L74 13ZM10 10L26 13L72 62L62 72L13 26Z", "M20 58L42 80M31 69L13 87M80 58L58 80M69 69L87 87", weight: 8);
    public static Texture Axe { get; } = Draw("M48 22L58 16Q70 24 84 18Q96 42 72 62Q70 46 54 42Z", "M60 12L24 90", weight: 9);
    public static Texture Spear { get; } = Draw("M93 7Q90 32 70 38L62 30Q68 10 93 7Z", "M68 32L10 90M56 32L68 44", weight: 7);
    public static Texture Mace { get; } = Draw(Dot(66, 34, 19), "M60 40L12 88M66 8V60M40 34H92M48 16L84 52M84 16L70 30", weight: 8);
    public static Texture Maul { get; } = Draw("M54 6L94 46L72 68L32 28Z", "M56 44L12 88", "M64 14L40 38M86 36L62 60", weight: 9);
    public static Texture Shield { get; } = Draw(ShieldShape, cuts: "M50 20V80M24 42H76");
    public static Texture Bow { get; } = Draw("M92 8L86 32L68 14Z", "M16 14Q98 2 86 84M80 20L20 80M20 80H10M20 80V90M16 14L86 84", weight: 6);
    public static Texture Helmet { get; } = Draw("M50 6Q82 20 82 50V82L58 92V60L72 54V44H55V66H45V44H28V54L42 60V92L18 82V50Q18 20 50 6Z");
    public static Texture Armour { get; } = Draw("M36 12Q50 26 64 12L92 26L84 48L73 44L70 66L77 90H23L30 66L27 44L16 48L8 26Z", cuts: "M26 68H74M50 26V66");
    public static Texture Boots { get; } = Draw("M22 10H62L58 54Q66 66 86 70Q92 76 90 88H46L40 83V88H20Q18 70 26 56Z", cuts: "M20 26H64");
    /// <summary>
    /// The first cut is only 1 long, but its round ends, 5 across, turn it into a dot for the eye.
    /// </summary>
    public static Texture Horse { get; } =
        Draw("M24 92Q22 70 46 50Q38 50 24 60L11 50Q22 30 38 20L40 6L52 16Q90 26 84 92Z", cuts: "M38 32L39 32M58 26Q76 42 73 80");
    public static Texture Catapult { get; } =
        Draw("M66 14H94Q92 32 76 30Z" + Dot(24, 80, 11) + Dot(74, 80, 11), "M8 70H92M24 68L74 26M42 68L48 38L62 68", "M24 80H25M74 80H75", weight: 8);
    public static Texture Tower { get; } = Draw("M20 10H33V21H43V10H57V21H67V10H80V36L71 44L76 92H59V74Q50 58 41 74V92H24L29 44L20 36Z", cuts: "M50 38V50");
    public static Texture Gate { get; } =
        Draw("M8 14H24V24H42V14H58V24H76V14H92V90H72V58Q50 20 28 58V90H8Z", "M42 42V86M58 42V86M28 60H72M28 74H72", weight: 5);
    public static Texture Door { get; } = Draw("M20 92V40Q22 8 50 8Q78 8 80 40V92Z", cuts: "M40 8V94M60 8V46M60 68V94" + Dot(66, 57, 5));
    public static Texture Food { get; } =
        Draw("M36 64Q30 36 54 16Q74 2 87 16Q99 32 82 48Q62 68 36 64Z" + Dot(13, 77, 7) + Dot(23, 87, 7), "M42 58L19 81", "M66 20Q76 16 80 24", weight: 9);
    public static Texture Potion { get; } = Draw("M36 8H64V18H59V36Q84 46 82 68Q78 93 50 93Q22 93 18 68Q16 46 41 36V18H36Z", cuts: "M50 53V79M37 66H63");
    public static Texture Moon { get; } = Draw("M48 8Q28 36 46 56Q64 74 91 60Q80 92 48 92Q10 88 8 50Q10 14 48 8Z");
    public static Texture Hourglass { get; } =
        Draw("M27 14H73Q73 38 55 50Q73 62 73 86H27Q27 62 45 50Q27 38 27 14Z", "M20 11H80M20 89H80", "M26 28H74M34 76Q50 60 66 76", weight: 8);
    public static Texture Skull { get; } = Draw("M50 8Q86 10 86 46Q86 62 72 68V90H28V68Q14 62 14 46Q14 10 50 8Z",
        cuts: Dot(34, 46, 3) + Dot(34, 46, 7) + Dot(66, 46, 3) + Dot(66, 46, 7) + "M50 60V64M42 78V92M58 78V92");
    public static Texture Letter { get; } = Draw("M8 22H92V80H8Z", cuts: "M8 24L50 58L92 24");
    public static Texture Talk { get; } = Draw("M24 14H76Q92 14 92 30V54Q92 70 76 70H48L24 91L28 70Q8 70 8 54V30Q8 14 24 14Z", cuts: "M26 34H74M26 50H60");
    /// <summary>
    /// Cuts are strokes 5 wide, so radius 18 clears 15.5 to 20.5 and radius 14 clears 11.5 to 16.5.
    /// The two overlap into one ring, which leaves a pupil of radius 11.5 standing.
    /// </summary>
    public static Texture Eye { get; } = Draw("M4 50Q50 -4 96 50Q50 104 4 50Z", cuts: Dot(50, 50, 18) + Dot(50, 50, 14));
    public static Texture Aim { get; } = Draw(Dot(50, 50, 5), Dot(50, 50, 29) + "M50 8V30M50 70V92M8 50H30M70 50H92", weight: 7);
    public static Texture Here { get; } = Draw(Dot(50, 50, 19), Dot(50, 50, 38), weight: 11, colour: 0xFF6FD6CC);
    public static Texture Run { get; } = Draw(Dot(66, 16, 10), "M58 32L44 58L62 70L56 90M44 58L34 74L14 76M58 32L38 30L26 44M58 34L70 48L86 46", weight: 10);
    public static Texture Swap { get; } = Draw("M66 10L92 32L66 54ZM34 46L8 68L34 90Z", "M22 32H68M78 68H32", weight: 11);
    /// <summary>
    /// The arc flags 1 0 send the stroke the long way round, anticlockwise from under the
    /// arrowhead, and leave the gap on the right.
    /// </summary>
    public static Texture Restart { get; } = Draw("M90 12V46H56Z", "M76 32A33 33 0 1 0 80 64", weight: 11);
    public static Texture ZoomIn { get; } = Draw(lines: Dot(42, 42, 29) + "M64 64L88 88M29 42H55M42 29V55", weight: 8);
    public static Texture ZoomOut { get; } = Draw(lines: Dot(42, 42, 29) + "M64 64L88 88M29 42H55", weight: 8);
    public static Texture Globe { get; } = Draw(lines: Dot(50, 50, 39) + "M50 11Q14 50 50 89Q86 50 50 11M14 37H86M14 63H86", weight: 6);
    /// <summary>
    /// Four strokes through the centre make eight teeth. Each ends about 35 from the middle (25 *
    /// 1.41 on the diagonals) and its round end adds 7.5, which takes it past the disc's 30. The
    /// cuts at 2, 6 and 10 overlap and clear a hole of radius 12.5.
    /// </summary>
    public static Texture Gear { get; } =
        Draw(Dot(50, 50, 30), "M50 15V85M15 50H85M25 25L75 75M75 25L25 75", Dot(50, 50, 2) + Dot(50, 50, 6) + Dot(50, 50, 10), weight: 15);
    public static Texture Lock { get; } = Draw("M18 44H82V90H18Z", "M32 44V30Q34 12 50 12Q66 12 68 30V44", Dot(50, 62, 3) + "M50 64V77", colour: Red);
    public static Texture Check { get; } = Draw(lines: "M18 52L41 75L83 24", weight: 14, colour: Gold);
    public static Texture Close { get; } = Draw(lines: "M22 22L78 78M78 22L22 78", weight: 13);
    public static Texture Plus { get; } = Draw(lines: "M18 50H82M50 18V82", weight: 15);
    public static Texture Minus { get; } = Draw(lines: "M18 50H82", weight: 15);
    public static Texture Left { get; } = Draw("M12 50L52 14V36H88V64H52V86Z");
    public static Texture Right { get; } = Draw("M88 50L48 14V36H12V64H48V86Z");
    public static Texture Up { get; } = Draw("M50 12L86 52H64V88H36V52H14Z");
    public static Texture Down { get; } = Draw("M50 88L86 48H64V12H36V48H14Z");

    /// <summary>
    /// Two half circles, there and back, because an SVG arc that ends where it starts draws
    /// nothing. Among the solids this gives a full disc; among the lines and cuts only its rim is
    /// stroked.
    /// </summary>
    static string Dot(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0Z";

    /// <summary>A head at the given point, and shoulders under it.</summary>
    static string Bust(float x, float y, float size) =>
        Dot(x, y, 19 * size) + $"M{x - 29 * size} {y + 60 * size}q0 {-36 * size} {29 * size} {-36 * size}t{29 * size} {36 * size}Z";

    /// <summary>
    /// The weight is the width of the lines in grid units: 9 comes out as 9 * 0.9 = 8.1 pixels. The
    /// colour is the middle tone of a gradient that is lighter at the top and darker at the foot.
    /// </summary>
    static Texture Draw(string solids = "", string lines = "", string cuts = "", float weight = 9, uint colour = 0xFFD9BF85) =>
        Brush.Paint(Pixels, Pixels, canvas =>
        {
            // The grid's 100 units become 90 pixels, which leaves 3 at each side, 2 above and 4
            // below, where the shadow falls.
            canvas.Translate(3, 2);
            canvas.Scale((Pixels - 6) / 100f);
            using var shadowed = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 2, 1.5f, 1.5f, SKColors.Black) };
            // Everything up to Restore goes to a layer of its own, so the shadow is cast once, by
            // the finished icon with its cuts.
            canvas.SaveLayer(shadowed);

            using var paint = Brush.Gradient(0, 100, Brush.Shade(colour, 0.6f), colour, Brush.Shade(colour, -0.15f));
            Trace(canvas, solids, paint);
            // Stroked changes the paint it is given and returns the same one, so the solids have
            // to be traced before this; afterwards the paint draws outlines, not areas.
            Trace(canvas, lines, paint.Stroked(weight));
            // Clear makes transparent whatever the stroke covers, regardless of colour. It has to
            // come last, or later shapes would fill the gaps again.
            paint.BlendMode = SKBlendMode.Clear;
            Trace(canvas, cuts, paint.Stroked(5));
            canvas.Restore();
        });

    static void Trace(SKCanvas canvas, string outline, SKPaint paint)
    {
        // An icon may leave out any of the three outlines; Menu, for one, has only lines, and its
        // empty ones are skipped here.
        if (outline.Length > 0) canvas.Draw(outline, paint);
    }
}
