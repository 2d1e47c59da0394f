/*
 * Shapes the small things of the forest floor, standing on y = 0 and reaching a little below it
 * where they must sit in uneven ground. Faces that would be buried or turned down are cut away in
 * several of them. Leafy shapes borrow Foliage and Outward from the trees, while stones, blades
 * and petals set up their own shading and tint.
 */
using Crownmarch.Content.Art.Kit;
using static Crownmarch.Content.Art.Nature.TreeModels;

namespace Crownmarch.Content.Art.Nature;

/// <summary>What lies and grows between the trees. Leaves, blades, petals and stone are grey, and take the tint of each one planted.</summary>
static class Undergrowth
{
    public static Model Bush(int level, int seed)
    {
        var bush = Shape.Blob(level == 0 ? 0.75f : 0.95f, level == 2 ? 0 : 1, 0.2f, seed).Scale(1, 0.8f, 1).Move(0, 0.45f, 0);
        // The side blobs belong to level 0; coarser levels make do with one larger blob.
        for (int i = 0; i < 3 && level == 0; i++)
            bush.Add(Shape.Blob(0.42f + i * 0.06f, 1, 0.2f, seed + i).Move(Outward(i * 125 + seed * 40, 0.68f, 0.24f)));
        return Foliage(bush.Cut((centre, _) => centre.Y < 0), seed);
    }

    public static Model Boulder(int level, int seed)
    {
        // The warp slices the top off along a slant: at x = 1 it is capped at 0.77 and at x = -1
        // at 0.47, before the lift of 0.25.
        var rock = Shape.Blob(1, level == 0 ? 2 : 1, 0.2f, seed).Scale(1.15f, 0.85f, 0.95f)
            .Warp(p => p with { Y = MathF.Min(p.Y, 0.62f + p.X * 0.15f) + 0.25f });
        if (level == 0)
            rock.Add(
                Shape.Blob(0.42f, 1, 0.25f, seed + 1).Move(1.05f, 0.08f, 0.5f),
                Shape.Blob(0.25f, 0, 0.25f, seed + 2).Move(-0.6f, 0.05f, 1.05f));
        return rock.Cut((centre, _) => centre.Y < -0.3f).Gradient(Colour.White.Lit(0.62f), Colour.White).Vary(0.08f, seed).Tinted();
    }

    public static Model Pebbles(int seed)
    {
        var pebbles = new Model();
        for (int i = 0; i < 3; i++)
            pebbles.Add(Shape.Blob(0.17f - i * 0.04f, 1, 0.25f, seed + i).Scale(1.2f, 0.7f, 1).Move(Outward(i * 130, 0.15f + i * 0.2f, 0)));
        return pebbles.Cut((_, normal) => normal.Y < -0.1f).Vary(0.1f, seed).Tinted();
    }

    /// <summary>Blades that start as dark as the ground and end in the light.</summary>
    public static Model Tuft(int blades, int seed)
    {
        var tuft = new Model();
        for (int i = 0; i < blades; i++)
        {
            float height = 0.26f + Noise.Hash(i, seed) * 0.26f;
            // The order matters: a blade leans first, then moves out from the middle, and then
            // turns about it, so each leans along its own direction.
            tuft.Add(Shape.Plate((-0.055f, -0.03f), (0.055f, -0.03f), (0.03f, height))
                .Turn(14 + Noise.Hash(seed, i) * 22).Move(0, 0, 0.04f + i % 3 * 0.07f).Turn(yaw: i * 137));
        }
        return tuft.Gradient(Colour.White.Lit(0.62f), Colour.White).Tinted().LitAsGround();
    }

    public static Model Flowers(int seed)
    {
        var flowers = new Model();
        for (int i = 0; i < 3; i++)
        {
            var head = Outward(i * 117, 0.1f + i * 0.09f, 0.18f + Noise.Hash(i, seed) * 0.14f);
            // The stem is a single thin triangle in leaf green. It isn't tinted, so the planted
            // colour reaches just the petals.
            flowers.Face(Palette.Leaf, head, head with { Y = 0, X = head.X - 0.018f }, head with { Y = 0, X = head.X + 0.018f });
            flowers.Add(Shape.Cone(0.04f, 0.035f, 5).Bottomless().Turn(150).Move(head + Vector3.UnitY * 0.03f).Tinted());
        }
        return flowers.LitAsGround();
    }

    /// <summary>
    /// Two steps along v give 0, 0.5 and 1 exactly, so a frond is 0.26 wide in the middle and
    /// pointed at both ends. Another number of steps could miss 0.5 and leave it without width.
    /// </summary>
    public static Model Fern(int seed) => Foliage(
        Shape.Sheet(1, 2, (u, v) => new Vector3((u - 0.5f) * (v == 0.5f ? 0.26f : 0), v * 1.25f - v * v * 0.9f, v * 0.8f))
            .Around(7).Jitter(0.06f, seed),
        seed);

    /// <summary>A trunk lying along x, with pale cut ends.</summary>
    public static Model Log(float length, float radius) => Shape.Cylinder(radius, length, 7)
        .Move(0, -length / 2, 0).Turn(roll: 90).Move(0, radius * 0.85f, 0)
        .Paint((_, normal) => MathF.Abs(normal.X) > 0.9f ? Palette.PaleWood : Palette.Bark).Vary(0.1f);

    public static Model Stump() => Shape.Lathe(7, (0.6f, -0.2f), (0.38f, 0.2f), (0.35f, 0.5f)).Jitter(0.03f)
        .Paint((_, normal) => normal.Y > 0.9f ? Palette.PaleWood : Palette.Bark).Vary(0.1f).ShadeBase();
}
