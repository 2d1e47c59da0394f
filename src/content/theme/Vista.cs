/*
 * Paints a landscape from back to front: sky, two mountain ranges, the castle's hill, the downs,
 * then the road with its army and the nearest trees. Each layer covers the foot of what was
 * painted before it, so the order of calls in Paint matters. Local functions give the height of
 * the ground at any x, and the same function both draws a ridge and places what stands on it. Far
 * sets how much haze each layer's colour takes.
 */
using SkiaSharp;
using static Crownmarch.Content.Theme.Brush;

namespace Crownmarch.Content.Theme;

/// <summary>A painting in flat layers that pale with distance: mountains, a castle on its hill, woods, and an army on the march.</summary>
sealed record Vista(int Seed, SKColor Zenith, SKColor Horizon, SKColor Land, SKColor Haze, SKPoint Sun, float CastleX)
{
    const int Width = 1600, Height = 900;

    static readonly SKColor Pennant = 0xFFB23A2B, Lamplight = 0xFFFFD27A;

    /// <summary>
    /// Adds stars, thins the clouds and lights the castle's windows. The stars draw random numbers,
    /// so one seed gives day and night different clouds, mountains and trees.
    /// </summary>
    public bool Night { get; init; }

    public Texture Paint() => Brush.Paint(Width, Height, canvas =>
    {
        // All the painters draw from this one source in turn, so one more or one fewer draw
        // changes everything random that comes after it.
        var random = new RandomSource(Seed);
        PaintSky(canvas, random);
        PaintRange(canvas, random, foot: 520, height: 220, distance: 1);
        PaintRange(canvas, random, foot: 570, height: 140, distance: 0.78f);

        // Smaller y is higher. The cube keeps the hilltop broad: leaving out the ripple of 8, y is
        // 460 at the castle, about 477 at 150 away and 542 at 290.
        float Hill(float x) => 590 - 130 * MathF.Exp(-MathF.Pow(Math.Abs(x - CastleX) / 290, 3)) + 8 * MathF.Sin(x / 90);
        PaintCastle(canvas, CastleX, Hill(CastleX) + 14, Far(0.42f));
        PaintGround(canvas, Hill, 0.48f);
        PaintWood(canvas, random, Hill, count: 170, size: 34, Far(0.44f), x => Math.Abs(x - CastleX) > 240);

        float Downs(float x) => 628 + 16 * MathF.Sin(x / 210 + Seed);
        PaintGround(canvas, Downs, 0.33f);

        float Road(float x) => 676 + 14 * MathF.Sin(x / 330 + Seed * 2);
        // The figures stand 3 below the road's line, and the ground painted next covers their
        // feet.
        PaintArmy(canvas, random, Road);
        PaintGround(canvas, Road, 0);
        PaintWood(canvas, random, Road, count: 70, size: 230, Land, x => Math.Abs(x - Width / 2f) > 540);
    });

    /// <summary>The land's colour at a distance, from 0 (here) to 1 (the furthest range).</summary>
    SKColor Far(float distance) => Mix(Land, Haze, distance);

    void PaintSky(SKCanvas canvas, RandomSource random)
    {
        canvas.DrawPaint(Gradient(40, 500, Zenith, Mix(Zenith, Horizon, 0.4f), Horizon));
        for (var star = 0; Night && star < 220; star++)
            canvas.DrawCircle(random.Real(0, Width), random.Real(0, 380), random.Real(0.5f, 1.5f),
                Flat(SKColors.White.WithAlpha((byte)random.Inclusive(60, 220))));

        var light = Shade(Horizon, 0.75f);
        var glow =
            SKShader.CreateRadialGradient(Sun, 420, [light.WithAlpha(170), light.WithAlpha(45), light.WithAlpha(0)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(Sun, 420, new SKPaint { Shader = glow });
        canvas.DrawCircle(Sun with { Y = Sun.Y - 40 }, 46, Flat(light));
        for (var cloud = 0; cloud < 14; cloud++)
        {
            var (x, y, length) = (random.Real(0, Width), random.Real(110, 340), random.Real(120, 300));
            canvas.Draw($"M{x - length} {y}l{length * 0.6f} -10l{length * 0.25f} -14l{length * 0.4f} 7L{x + length} {y}l{-length} 6Z",
                Flat(light.WithAlpha(Night ? (byte)22 : (byte)55)));
        }
    }

    void PaintRange(SKCanvas canvas, RandomSource random, float foot, float height, float distance)
    {
        var mist = Mix(Far(distance), Horizon, 0.45f * distance);
        for (var x = -100f; x < Width + 100; x += random.Real(110, 230))
        {
            // Peaks within 150 of the sun are cut to 0.6 of their height: in the far range, 66 to
            // 132 instead of 110 to 220.
            var tall = height * random.Real(0.5f, 1) * (Math.Abs(x - Sun.X) < 150 ? 0.6f : 1);
            var (top, reach, lit) = (foot - tall, tall * random.Real(1.5f, 2), Math.Sign(Sun.X - x));
            // The sunward edge is built once, because it holds a random draw and both shapes below
            // must share it: the whole mountain, then its lit face over it.
            var shoulder = $"L{x + lit * reach * 0.35f} {top + tall * random.Real(0.3f, 0.5f)}L{x + lit * reach} {foot}V{Height}";
            canvas.Draw($"M{x} {top}{shoulder}H{x - lit * reach}V{foot}L{x - lit * reach * 0.45f} {top + tall * 0.5f}Z",
                Gradient(top, foot, Far(distance * 0.9f), mist));
            canvas.Draw($"M{x} {top}{shoulder}H{x}V{foot}L{x + lit * reach * 0.12f} {top + tall * 0.55f}L{x - lit * reach * 0.04f} {top + tall * 0.25f}Z",
                Gradient(top, foot, Mix(Far(distance), Horizon, 0.25f), mist));
        }
    }

    void PaintGround(SKCanvas canvas, Func<float, float> ground, float distance)
    {
        // 41 points, from x 0 to 1600, so that the ridge reaches both edges.
        var ridge = string.Concat(Enumerable.Range(0, Width / 40 + 1).Select(i => $"L{i * 40} {ground(i * 40)}"));
        canvas.Draw($"M0 {Height}{ridge}V{Height}Z", Gradient(470, 690, Far(distance * 0.88f), Far(distance * 1.3f)));
    }

    static void PaintWood(SKCanvas canvas, RandomSource random, Func<float, float> ground, int count, float size, SKColor colour, Func<float, bool> grows)
    {
        for (var i = 0; i < count; i++)
        {
            // Drawn before the test of where trees grow, so a refused spot uses up a try and the
            // same random numbers.
            var (x, tall) = (random.Real(0, Width), size * random.Real(0.55f, 1.1f));
            for (var tier = 0; grows(x) && tier < 4; tier++)
            {
                // Tiers widen downwards and overlap. For a tree 100 tall their tops are 100, 81,
                // 62 and 43 above its base, and the first reaches down to 70, below the second's
                // top.
                var (top, half) = (ground(x) + size * 0.1f - tall * (1 - 0.19f * tier), tall * (0.11f + 0.05f * tier));
                canvas.Draw($"M{x} {top}l{half} {tall * (0.3f + 0.04f * tier)}h{-2 * half}Z", Flat(colour));
            }
        }
    }

    void PaintCastle(SKCanvas canvas, float x, float foot, SKColor stone)
    {
        void Block(float middle, float half, float tall)
        {
            // Goes 30 below the foot, so that no gap shows where the hill falls away; the ground
            // painted later hides the rest.
            canvas.DrawRect(x + middle - half, foot - tall, 2 * half, tall + 30, Flat(stone));
            // A half width of 15.5 puts merlons at -15.5, -3.5 and 8.5, and the last, 7 wide, ends
            // flush with the wall.
            for (var merlon = -half; merlon < half; merlon += 12) canvas.DrawRect(x + middle + merlon, foot - tall - 7, 7, 8, Flat(stone));
        }

        Block(0, 150, 58);
        Block(-10, 57.5f, 128);
        foreach (var (middle, tall) in new[] { (-150f, 92f), (-78f, 142f), (22f, 196f), (84f, 118f), (150f, 96f) })
        {
            var (centre, eaves) = (x + middle, foot - tall);
            Block(middle, 15.5f, tall);
            canvas.Draw($"M{centre - 23} {eaves}l22 -54v-26h2v26l22 54Z", Flat(stone));
            canvas.Draw($"M{centre + 1} {eaves - 80}l30 7l-30 7Z", Flat(Mix(Pennant, stone, 0.3f)));
            canvas.DrawRoundRect(centre - 3, eaves + 16, 6, 14, 3, 3, Flat(Night ? Lamplight : Mix(stone, Land, 0.5f)));
        }
    }

    void PaintArmy(SKCanvas canvas, RandomSource random, Func<float, float> road)
    {
        const string Footman =
            "M-9 0L-3 -22L-7 -26L-6 -44L-2 -47Q-7 -54 1 -62Q8 -54 4 -47L8 -43L15 -36V-100L16 -110L17 -100V-14H15V-32L7 -35L7 -22L12 0H6L2 -16L-3 0Z";
        const string Rider = "M-34 0L-30 -20L-34 -36Q-44 -30 -46 -16Q-50 -46 -30 -52L-8 -51L-7 -74L-2 -78Q-7 -86 1 -94Q9 -86 4 -78L8 -73L15 -66V-160H17V-54"
            + "L30 -72L32 -80L37 -73L51 -56L47 -51L36 -58L28 -38L38 -24L33 -8L29 -10L32 -23L21 -29L20 0H15"
            + "L13 -28L-14 -29L-15 -18L-10 0H-15L-22 -22L-25 -18L-29 0Z";

        var heading = Math.Sign(CastleX - Width / 2f);
        // The column is laid from its head backwards. With the castle to the right the first rider
        // is at 970, and the rest follow leftwards until 620 from the middle. CastleX must be off
        // the middle, 800, since heading gives each step its direction.
        for (var (place, x) = (0, Width / 2f + heading * 170); Math.Abs(x - Width / 2f) < 620; place++)
        {
            var mounted = place is 0 or 1 or 9;
            canvas.Save();
            canvas.Translate(x, road(x) + 3);
            // The figures are drawn facing right with their feet at y 0, so a negative heading
            // mirrors them, and the scale and skew leave the feet on the road.
            canvas.Scale(heading * 0.9f, 0.9f * random.Real(0.95f, 1.05f));
            canvas.Skew(random.Spread(0.05f), 0);
            if (mounted) canvas.Draw("M15 -158Q-10 -164 -52 -152L-34 -143L-54 -130Q-12 -136 15 -128Z", Flat(Pennant));
            canvas.Draw(mounted ? Rider : Footman, Flat(Land));
            canvas.Restore();
            // Riders need more room than footmen, and place 8 leaves a wider gap for the rider at
            // 9 behind it.
            x -= heading * (mounted ? 88 : place == 8 ? 74 : random.Real(24, 34));
        }
    }
}
