/*
 * Shapes roofs as pale grey models whose colour is multiplied in later, as Masonry.Dyed does.
 * Spire and Hipped finish through Shingled, while Dome has a smoother, shinier finish of its own.
 * Pitched makes the bare slab of a gabled roof and Courses the tiles over it, so both must be
 * given the same width, depth, height and thickness.
 */
using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Props;

/// <summary>Roofs in shades of light grey, to be dyed, with their eaves at y = 0.</summary>
static class Roofs
{
    /// <summary>
    /// The radius shrinks faster than the height grows at first, 0.74 of it being left at 0.16 of
    /// the height, which flares the foot.
    /// </summary>
    public static Model Spire(float radius, float height, int sides = 12) => Shingled(Shape.Lathe(sides,
        (radius, 0), (radius * 0.74f, height * 0.16f), (radius * 0.54f, height * 0.36f),
        (radius * 0.35f, height * 0.57f), (radius * 0.17f, height * 0.79f), (0, height)));

    public static Model Dome(float radius, int sides = 12) => Shape.Lathe(sides,
        (radius * 0.92f, 0), (radius, radius * 0.4f), (radius * 0.88f, radius * 0.82f),
        (radius * 0.55f, radius * 1.18f), (radius * 0.16f, radius * 1.42f), (0, radius * 1.8f))
        .Bottomless().Gradient(Colour.White.Lit(0.8f), Colour.White).Vary(0.04f).Shiny(0.35f);

    /// <summary>A roof that slopes on all four sides up to a ridge along x, or to a point over a square.</summary>
    public static Model Hipped(float width, float depth, float height)
    {
        // Needs width no less than depth, or the corners cross.
        const int Rows = 5;
        Vector3[] Ring(int row)
        {
            // For 8 by 6 and height 4, row 3 has share 0.6, so x = 2.2, z = 1.2 and y = 2.21. The
            // last row has z = 0 and x = 1, a ridge 2 long. The factor on y makes the slope
            // steepen toward the top.
            float share = (float)row / Rows, x = (width - depth * share) / 2,
                z = depth * (1 - share) / 2, y = height * share * (0.8f + 0.2f * share);
            return [new(x, y, z), new(x, y, -z), new(-x, y, -z), new(-x, y, z)];
        }
        return Shingled(Shape.Loft([.. Enumerable.Range(0, Rows + 1).Select(Ring)]));
    }

    /// <summary>Two thick slopes that meet in a ridge along x.</summary>
    public static Model Pitched(float width, float depth, float height, float thickness) => Shape.Extrude(width,
            (-depth / 2, 0), (0, height), (depth / 2, 0), (depth / 2, thickness * 0.7f), (0, height + thickness), (-depth / 2, thickness * 0.7f))
        .Turn(yaw: 90).Paint((_, normal) => Colour.White.Lit(normal.Y > 0.1f ? 0.88f : 0.6f));

    /// <summary>Overlapping courses to lay over a pitched roof of the same measures.</summary>
    public static Model Courses(float width, float depth, float height, float thickness, Vector2 tile, int seed)
    {
        // These are the outer corners of Pitched's outline, raised 0.02 to lie clear of it.
        Vector3 eave = new(0, thickness * 0.7f + 0.02f, depth / 2), ridge = new(0, height + thickness + 0.02f, 0);
        // With depth 6, height 4, thickness 0.18 and tiles 0.62 high, the slope is 5.04 long and
        // takes 8 rows.
        int rows = (int)MathF.Round(eave.DistanceTo(ridge) / tile.Y), columns = (int)MathF.Round(width / tile.X);
        var slope = new Model();
        for (int row = 0; row < rows; row++)
        {
            // Lifting only the lower edge makes each course lap over the top of the one below.
            Vector3 low = PlainMaths.Mix(eave, ridge, (float)row / rows) + Vector3.UnitY * 0.07f;
            var high = PlainMaths.Mix(eave, ridge, (row + 1f) / rows);
            // Odd rows get one more column across the same width, which staggers the joints.
            slope.Add(Shape.Sheet(columns + row % 2, 1, (u, v) => PlainMaths.Mix(low, high, v) + Vector3.UnitX * ((0.5f - u) * width))
                .Gradient(Colour.White.Lit(0.96f), Colour.White.Lit(0.8f)));
        }
        // Only the +z slope was built; the ridge beam joins after mirroring, so it is not doubled.
        return slope.MirrorZ().Vary(0.07f, seed)
            .Add(
                Shape.Beam(
                    ridge - Vector3.UnitX * (width / 2 + 0.03f),
                    ridge + Vector3.UnitX * (width / 2 + 0.03f),
                    0.2f + thickness * 0.6f,
                    0.22f).Paint(Colour.White.Lit(0.74f)));
    }

    static Model Shingled(Model roof) =>
        roof.Paint((_, normal) => Colour.White.Lit(normal.Y < -0.5f ? 0.45f : 0.92f)).Vary(0.08f).ShadeBase(0.15f);
}
