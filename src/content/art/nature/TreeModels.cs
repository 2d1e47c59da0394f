/*
 * Assembles trees from simple shapes, with fewer sides, boughs and joints as the level rises. A
 * typical tree starts from Trunk, gains Branch rods towards points found by Outward, and gathers
 * its leaves in a separate crown that goes through Foliage in one go. The seed varies the shape
 * and often turns it, so the levels of one tree must be built with the same seed to look alike.
 * Bark keeps its own colour, since the tint is switched on for the leaves alone.
 */
using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Nature;

/// <summary>
/// Trees at three levels of detail, 0 being the finest. Leaves are grey and take the tint of each tree planted,
/// so one model serves for summer and autumn.
/// </summary>
static class TreeModels
{
    public static Model Oak(int level, int seed)
    {
        var tree = Trunk(level, 0.42f, 4.2f, Palette.Bark, seed);
        if (level == 2) return tree.Add(Foliage(Shape.Blob(3.5f, 1, 0.16f, seed).Scale(1, 0.78f, 1).Move(0, 5.5f, 0), seed));

        // The blobs are merged before Foliage shades them, so the light runs from the bottom of
        // the whole crown to its top and doesn't start afresh on each blob.
        var crown = Shape.Blob(2.5f, level == 0 ? 2 : 1, 0.14f, seed).Scale(1, 0.8f, 1).Move(0, 6.4f, 0);
        int boughs = level == 0 ? 5 : 3;
        for (int i = 0; i < boughs; i++)
        {
            // Level 1 has three boughs for level 0's five, but closer in and with bigger blobs,
            // which keeps the outline full.
            var tip = Outward(360f * i / boughs + seed * 50, level == 0 ? 2.3f : 1.7f, 4.4f + Noise.Hash(i, seed) * 1.2f);
            crown.Add(Shape.Blob((level == 0 ? 1.5f : 1.9f) + Noise.Hash(seed, i) * 0.55f, 1, 0.18f, seed + i).Scale(1, 0.78f, 1).Move(tip));
            if (level == 0) tree.Add(Branch(new Vector3(0, 2.3f + i * 0.2f, 0), tip, 0.19f, Palette.Bark));
        }
        return tree.Add(Foliage(crown, seed));
    }

    /// <summary>A tall oak that ends in a cut face where its roots would be, with a band that marks it for felling.</summary>
    public static Model Timber(int level)
    {
        const float Butt = 0.41f;
        // Points below the ground are pulled up into a ring of radius Butt, which the pale disc
        // then closes. The band's edges, 0.3 and 0.28, lie inside the bark, about 0.35 there at
        // level 0, so no gap shows.
        return Oak(level, 4).Scale(0.8f, 1.15f, 0.8f).Warp(point => point.Y < 0 ? point.Flat().Unit() * Butt : point).Add(
            Shape.Cylinder(Butt, 0.02f, 7).Paint(Palette.PaleWood),
            Shape.Lathe(7, (0.3f, 1), (0.41f, 1.02f), (0.4f, 1.2f), (0.28f, 1.22f)).Paint(Palette.Madder));
    }

    public static Model Birch(int level, int seed)
    {
        var tree = Trunk(level, 0.19f, 5.5f, Palette.Bone.Lit(0.92f), seed);
        if (level == 2) return tree.Add(Foliage(Shape.Blob(2.1f, 0, 0.1f, seed).Scale(1, 1.6f, 1).Move(0, 5.8f, 0), seed));

        var crown = Shape.Blob(1.5f, level == 0 ? 2 : 1, 0.16f, seed).Scale(1, 1.5f, 1).Move(0, 6.6f, 0);
        for (int i = 0; i < 3 - level; i++)
        {
            var tip = Outward(130 * i + seed * 70, 1, 4.3f + i * 0.55f);
            crown.Add(Shape.Blob(1.15f, 1, 0.2f, seed + i).Scale(1, 1.25f, 1).Move(tip));
            if (level == 0) tree.Add(Branch(new Vector3(0, 2.4f + i * 0.4f, 0), tip, 0.07f, Palette.Bone.Lit(0.8f)));
        }
        return tree.Add(Foliage(crown, seed));
    }

    public static Model Poplar(int level, int seed)
    {
        var crown = level == 2
            ? Shape.Lathe(4, (0, 1), (1.5f, 4), (0, 11))
            : Shape.Lathe(7 - level * 2, (0, 1.1f), (1.05f, 2.1f), (1.4f, 4.2f), (1.1f, 7), (0.6f, 9.3f), (0, 11))
                .Jitter(0.22f, seed).Triangulate();
        // Even the finest poplar takes the plain trunk, since the leaves begin at a height of
        // about 1 and hide most of it.
        return Trunk(Math.Max(level, 1), 0.24f, 2.2f, Palette.Bark, seed).Add(Foliage(crown, seed));
    }

    public static Model Spruce(int level, int seed, bool snowy)
    {
        const float Top = 10, Lowest = 1.7f;
        // The sides come to 8, 6 and 5 for levels 0, 1 and 2; the whole-number level / 2 adds one
        // back at level 2.
        int tiers = level switch { 0 => 5, 1 => 4, _ => 2 }, sides = 8 - level * 2 + level / 2;
        var needles = new Model();
        var snow = new Model();
        for (int i = 0; i < tiers; i++)
        {
            // The height is capped so that the last tier ends at Top on every level. At level 0
            // its foot is 1.7 + 7.4 * 0.8 = 7.62 and its height 2.38, which makes 10.
            float share = (float)i / tiers, foot = PlainMaths.Mix(Lowest, Top - 0.9f, share);
            float radius = 2.6f * (1 - share * 0.85f), height = MathF.Min(Top - foot, 15f / tiers);
            // At level 0 the first point closes the underside as a shallow hollow. On coarser
            // levels it repeats the rim, so the tier has no underside.
            var tier = Shape.Lathe(sides, (level == 0 ? 0 : radius, level == 0 ? 0.5f : 0), (radius, 0), (0, height))
                .Turn(yaw: i * 37).Move(0, foot, 0).Jitter(0.2f, seed);
            // Lower tiers darken towards their tips, where the tier above shades them; the topmost
            // stays bright.
            needles.Add(tier.Copy().Gradient(Colour.White.Lit(0.98f), Colour.White.Lit(i == tiers - 1 ? 1 : 0.55f)));
            // The snow cone starts 0.29 of the way up, where the needles have narrowed to 0.71 of
            // the radius. At 0.8 it stands clear of them, and its tip ends at 1.07 of their
            // height.
            if (snowy)
                snow.Add(
                    Shape.Cone(radius * 0.8f, height * 0.78f, sides).Bottomless().Turn(yaw: i * 37)
                        .Move(0, foot + height * 0.29f, 0).Jitter(0.12f, seed));
        }
        // Snow is added after Tinted, so it stays white whatever tint the needles take.
        return Trunk(Math.Max(level, 1), 0.3f, 2.6f, Palette.Bark, seed)
            .Add(needles.ShadeBase(0.25f).Vary(0.07f, seed).Tinted(), snow.Paint(Palette.Snow, 0.03f));
    }

    public static Model Palm(int level, int seed)
    {
        int joints = level == 0 ? 6 : 2, fronds = 10 - level * 2;
        // The stem runs from 0.4 under the ground to 6.6, leaning 0.8 at the top for an even seed
        // and 1.8 for an odd one. The crown is moved to its end, t = 1.
        Vector3 Spine(float t) => new(t * t * (0.8f + seed % 2), t * 7 - 0.4f, 0);
        var tree = Shape.Tube(
            level == 0 ? 6 : 4,
            [.. Enumerable.Range(0, joints + 1).Select(i => (Spine((float)i / joints), 0.3f - 0.14f * i / joints))])
            .Paint((centre, _) => Palette.Wood.Lit((int)(centre.Y / 1.16f) % 2 == 0 ? 1 : 0.85f));
        var crown = new Model();
        for (int i = 0; i < fronds; i++)
        {
            // Runs outward along v, rising at first and ending 0.6 below its root. The fold along
            // the middle needs two strips, so it shows at level 0 alone.
            var frond = Shape.Sheet(level == 0 ? 2 : 1, 4 - level, (u, v) => new Vector3(
                (u - 0.5f) * (0.12f + float.SinPi(v * 0.9f + 0.1f)), v * 1.7f - v * v * 2.3f - MathF.Abs(u - 0.5f) * 0.4f, v * 3));
            crown.Add(frond.Turn(i % 2 * -32 + 8, 360f * i / fronds + seed * 20));
        }
        return tree.Add(Foliage(crown.TwoSided().Move(Spine(1)), seed));
    }

    public static Model Acacia(int level, int seed)
    {
        var tree = Trunk(level, 0.26f, 2.2f, Palette.Bark, seed);
        var crown = new Model();
        for (int i = 0; i < 3; i++)
        {
            var tip = Outward(120 * i + seed * 40, 1.7f, 4.1f + i * 0.45f);
            tree.Add(Branch(new Vector3(0, 1.7f, 0), tip, 0.17f, Palette.Bark));
            crown.Add(Shape.Blob(2.1f, 2 - level, 0.15f, seed + i).Scale(1, 0.3f, 1).Move(tip));
        }
        return tree.Add(Foliage(crown, seed));
    }

    public static Model Bare(int level, int seed)
    {
        var bark = Palette.Bark.Mix(Palette.Stone, 0.3f);
        var tree = Trunk(level, 0.3f, 4.4f, bark, seed).Add(Branch(new Vector3(0, 4.2f, 0), new Vector3(0.3f, 6.6f, 0), 0.16f, bark));
        for (int i = 0; i < 5 - level; i++)
        {
            // Roots climb by 0.5 from 1.9 and reach 3.9 at most, which keeps them within the
            // trunk's 4.4.
            Vector3 root = new(0, 1.9f + i * 0.5f, 0), elbow = Outward(140 * i + seed * 30, 1.3f, root.Y + 0.9f);
            tree.Add(Shape.Tube(3, (root, 0.15f), (elbow, 0.09f), (Outward(140 * i + seed * 30 + 15, 1.9f, root.Y + 2.5f), 0)).Paint(bark));
            if (level == 0) tree.Add(Branch(elbow, Outward(140 * i + seed * 30 - 20, 2.6f, root.Y + 1.4f), 0.07f, bark));
        }
        return tree;
    }

    /// <summary>A flared trunk that starts under the ground, so that it stands on a slope too.</summary>
    static Model Trunk(int level, float radius, float height, Colour bark, int seed)
    {
        var trunk = level == 0
            ? Shape.Lathe(7, (radius * 2, -0.4f), (radius * 1.1f, 0.5f), (radius * 0.85f, height * 0.55f), (radius * 0.6f, height))
                .Jitter(radius * 0.18f, seed)
            : Shape.Lathe(6 - level, (radius * 1.35f, -0.4f), (radius * 0.65f, height));
        // Drops the flat ends, which lie in the ground and at the top of the trunk.
        return trunk.Cut((_, normal) => MathF.Abs(normal.Y) > 0.9f).Paint(bark, 0.1f, seed).ShadeBase(0.25f, 1.2f);
    }

    static Model Branch(Vector3 from, Vector3 to, float radius, Colour bark) => Shape.Rod(from, to, radius, 4, 0).Paint(bark, 0.08f);

    /// <summary>Leaves: bright on top, deep underneath.</summary>
    internal static Model Foliage(Model crown, int seed) => crown
        .Gradient(Colour.White.Lit(0.68f), Colour.White)
        .Repaint((_, normal, colour) => colour.Lit(0.92f + normal.Y * 0.08f))
        .Vary(0.07f, seed).Tinted();

    /// <summary>
    /// Yaw is in degrees, with 0 along z and 90 along x: a yaw of 90 and a distance of 2 give (2,
    /// height, 0).
    /// </summary>
    internal static Vector3 Outward(float yaw, float distance, float height)
    {
        var (sin, cos) = float.SinCosPi(yaw / 180);
        return new Vector3(sin * distance, height, cos * distance);
    }
}
