using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Props;

/// <summary>Stonework in shades of light grey, to be dyed by a material or by <see cref="Dyed"/>. Everything stands on the origin.</summary>
static class Masonry
{
    public static readonly Colour Face = Colour.White.Lit(0.9f);
    public static readonly Colour Dressed = Colour.White;
    public static readonly Colour Opening = Colour.White.Lit(0.13f);

    public static Model Dyed(this Model stonework, Colour stone) => stonework.Recolour((_, grey) => grey * stone);

    /// <summary>A block of walling, weathered at its foot, with a share of its stones picked out.</summary>
    public static Model Wall(float width, float height, float depth, float course = 0.6f)
    {
        float damp = MathF.Min(2, height / 2);
        var wall = Shape.Block(width, damp, depth).Cut((_, normal) => normal.Y != 0)
            .Add(Shape.Block(width, height - damp, depth).Bottomless().Move(0, damp, 0)).Paint(Face);
        return wall.Add(Flats.OnEachWall(width, depth, (length, side) => Stones(length, height, course, side))).ShadeBase(0.28f, damp);
    }

    /// <summary>Some of the stones of a wall that faces +z, lighter or darker than the rest.</summary>
    public static Model Stones(float width, float height, float course, int seed, float share = 0.26f)
    {
        var stones = new Model();
        for (int row = 0; row < (int)(height / course); row++)
        {
            for (float x = course * (1 + row % 2) - width / 2; x < width / 2 - course; x += course * 2)
            {
                int column = (int)(x / course * 2);
                if (Noise.Hash(column, row, seed + (int)width) > share) continue;
                float chance = Noise.Hash(row, column, seed);
                stones.Add(
                    Flats.Panel(
                        x, row * course,
                        course * (1.3f + Noise.Hash(row, column) * 0.6f),
                        course * 0.88f,
                        Face.Lit(chance < 0.65f ? 0.8f + chance * 0.2f : 1.07f),
                        0.02f));
            }
        }
        return stones;
    }

    /// <summary>A round tower with a battered foot, laid in courses.</summary>
    public static Model Drum(float radius, float height, int sides = 12)
    {
        int courses = Math.Max(2, (int)(height / 1.15f));
        return Shape.Lathe(
            sides,
            [.. Enumerable.Range(0, courses + 1).Select(i => (radius * (i == 0 ? 1.13f : i == 1 ? 1.03f : 1), height * i / courses))])
            .Bottomless().Paint(Face.Lit(0.97f), 0.06f).ShadeBase(0.28f, 2.3f);
    }

    /// <summary>A drum with some stones picked out above its foot, for a tower that is seen from close by.</summary>
    public static Model StonyDrum(float radius, float height, int sides = 12)
    {
        const float Foot = 2.4f, Course = 0.45f;
        var drum = Drum(radius, height, sides);
        float width = 2 * radius * Maths.Sin(180f / sides), apothem = radius * Maths.Cos(180f / sides);
        for (int side = 0; side < sides; side++)
            drum.Add(Stones(width, height - Foot, Course, side).Move(0, Foot, apothem).Turn(yaw: 360f * side / sides));
        return drum;
    }

    /// <summary>The corbelled top of a round tower, with its floor at y = 0 and a ring of merlons.</summary>
    public static Model Crown(float radius, int sides = 12)
    {
        float outer = radius + 0.4f, inner = radius - 0.1f, side = 2 * outer * Maths.Sin(180f / sides);
        var corbels = Shape.Lathe(sides, (radius, -1), (outer, -0.45f)).Cut((_, normal) => MathF.Abs(normal.Y) > 0.99f).Paint(Face.Lit(0.7f));
        var parapet = Shape.Lathe(sides, (outer, -0.45f), (outer, 0.6f), (inner, 0.6f), (inner, 0.01f))
            .Bottomless().Paint(Dressed.Lit(0.95f), 0.04f);
        var merlons = Merlon(side * 0.58f, 0.45f).Move(0, 0.6f, outer * Maths.Cos(180f / sides) - 0.23f).Around(sides).Vary(0.05f);
        return Shape.Group(corbels, parapet, merlons);
    }

    /// <summary>A breastwork along x with merlons on it.</summary>
    public static Model Battlement(float length, float thickness = 0.55f)
    {
        const float Breast = 0.85f;
        int count = Math.Max(1, (int)MathF.Round(length / 2.1f));
        float pitch = length / count;
        return Shape.Block(length, Breast + 0.35f, thickness).Move(0, -0.35f, 0).Gradient(Dressed.Lit(0.76f), Dressed.Lit(0.95f))
            .Add(Merlon(pitch * 0.52f, thickness).Move((pitch - length) / 2, Breast, 0).Repeat(count, Vector3.UnitX * pitch).Vary(0.05f));
    }

    /// <summary>Battlements round the top of a square building, overhanging a little.</summary>
    public static Model Battlements(float width, float depth) =>
        Flats.OnEachWall(width, depth, (length, side) => Battlement(length + (side % 2 == 0 ? 0.55f : -0.55f)));

    /// <summary>A stone block with a round-headed passage through it along z.</summary>
    public static Model Gateway(float width, float height, float depth, float passage, float headroom)
    {
        var arch = Flats.ArchOutline(passage, headroom, 8);
        var block = Shape.Extrude(depth, [(width / 2, 0), .. arch, (-width / 2, 0), (-width / 2, height), (width / 2, height)])
            .Paint(
                (centre, normal) => MathF.Abs(normal.Z) < 0.5f && MathF.Abs(centre.X) < passage / 2 + 0.1f && centre.Y < height - 0.1f
                    ? Face.Lit(0.68f)
                    : Face);
        var face = Stones(width, height - headroom - 0.8f, 0.6f, 1).Move(0, headroom + 0.8f, 0);
        (float X, float Y)[] ring = [arch[0], (passage / 2, arch[1].Y / 2), .. arch[1..^1], (-passage / 2, arch[1].Y / 2), arch[^1]];
        for (int i = 1; i < ring.Length; i++)
        {
            Vector3 Edge(int k, float grow) => new(ring[k].X * (1 + grow / passage * 2), ring[k].Y * (1 + grow / headroom), 0.04f);
            face.Face(Dressed.Lit(i % 2 == 0 ? 1 : 0.76f), Edge(i - 1, 0), Edge(i - 1, 0.7f), Edge(i, 0.7f), Edge(i, 0));
        }
        return block.Add(face.Move(0, 0, depth / 2).MirrorZ()).ShadeBase(0.2f, headroom);
    }

    /// <summary>Solid steps that climb along +z.</summary>
    public static Model Stair(float width, float height, float length)
    {
        int steps = (int)MathF.Round(height / 0.3f);
        var stair = new Model();
        for (int i = 0; i < steps; i++)
            stair.Put(
                Shape.Block(width, height * (i + 0.7f) / steps, length / steps).Cut((_, normal) => normal.Y < -0.5f || normal.Z > 0.5f),
                0, 0, length * (i + 0.5f) / steps);
        return stair.Paint((_, normal) => normal.Y > 0.5f ? Dressed : Face.Lit(0.88f)).Vary(0.03f).ShadeBase(0.2f);
    }

    /// <summary>A dark window with a dressed surround, on a wall that faces +z.</summary>
    public static Model Window(float x, float y, float width, float height) =>
        Flats.Arch(x, y - 0.15f, width + 0.4f, height + 0.35f, Dressed, 0.04f).Add(Flats.Arch(x, y, width, height, Opening, 0.06f));

    static Model Merlon(float width, float thickness) => Shape.Block(width, 0.7f, thickness).Bottomless().Gradient(Dressed.Lit(0.84f), Dressed);
}
