/*
 * Builds the small solids that ItemIcons turns into meshes and paints for items without a model of
 * their own. Provision picks a recipe by name; the other methods shape a part, such as a loaf or a
 * joint, or set out copies of a finished part in bunches, heaps and pairs. Model steps change the
 * model they are called on and return it, so a part needed twice is copied before it is moved.
 * Turns and scales work about the origin, which makes their order part of the shape.
 */
using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.Kit;
using static Crownmarch.Content.Art.Carving.Fabric;

namespace Crownmarch.Content.Art.Items;

/// <summary>Carves food, medicine and goods. They are seen only as icons, so they have one level of detail and any size.</summary>
sealed class ProvisionCarver() : Carver(Detail.Near)
{
    static readonly Fabric Leaf = Of(0x5E9A45), Stalk = Of(0x5A5230), Lard = Of(0xF1E4CC);

    /// <summary>
    /// The name must match an arm exactly, or the last arm throws. Repeat counts the piece it
    /// starts from, so the three strips on the bread, begun at x = -0.24 with a step of 0.24, land
    /// at -0.24, 0 and 0.24.
    /// </summary>
    public Model Provision(string name) => name switch
    {
        "bandages" => Group(Roll().Move(-0.2f, 0, -0.1f), Roll().Turn(roll: 90, yaw: 35).Move(0.42f, 0.08f, 0.25f),
            Box(Linen, 0.22f, 0.02f, 0.6f).Move(0, -0.17f, 0.3f).Turn(yaw: 35).Move(0.42f, 0, 0.25f)),
        "carnation" => Bunch(Group(Rod(Leaf, default, At(0, 0.9f, 0), 0.022f), Blade(0.35f).Move(0, 0.3f, 0),
            Shape.Blob(0.19f, 3, 0.3f).In(Of(0xD8425E)).Vary(0.2f).Scale(1, 0.7f, 1).Move(0, 0.95f, 0))),
        "spearmint" => Bunch(Group(Rod(Leaf, default, At(0, 1, 0), 0.02f), Blade(0.3f).Mirror().Move(0, 0.4f, 0).Repeat(3, At(0, 0.25f, 0)))),
        "myrrh" => Group(Lathe(Wood, 10, (0.25f, 0), (0.55f, 0.25f), (0.48f, 0.25f), (0.2f, 0.12f)),
            Heap(Shape.Blob(0.19f, 1, 0.25f).In(Of(0xD9902E) with { Shine = 0.8f }).Move(0, 0.28f, 0), 0.19f)),
        "opium" => Group(Lathe(Of(0x6B4A8C) with { Shine = 1 }, 8, (0.2f, 0), (0.36f, 0.2f), (0.33f, 0.5f), (0.11f, 0.7f), (0.11f, 0.9f), (0.15f, 0.92f)),
            Lathe(Hide, 6, (0.08f, 0.9f), (0.1f, 1.05f))),
        "apples" => Heap(Group(Fruit(0xA9BE45, 0.95f), Rod(Stalk, At(0, 0.2f, 0), At(0.04f, 0.4f, 0), 0.02f), Blade(0.18f).Move(0, 0.3f, 0)), 0.33f),
        "cucumbers" => Pair(Sausage(Of(0x3F7A36), 0.13f, bend: 0.12f).Vary(0.15f)),
        "courgettes" => Pair(Group(Sausage(Of(0x8FAE4A), 0.19f, bend: 0.03f).Repaint((centre, _, colour) => colour.Lit(1 + 0.2f * MathF.Sin(centre.Z * 40))),
            Rod(Stalk, At(0.6f, 0, 0), At(0.78f, 0.03f, 0), 0.05f))),
        "tomatoes" => Heap(Group(Fruit(0xE5482B, 0.75f), Blade(0.14f).Turn(roll: -30).Around(5).Move(0, 0.23f, 0)), 0.33f),
        "cabbage" => Group(Ball(Of(0xB5D184), 0.42f, 8), Ball(Of(0x6FA356), 0.36f, 7).Scale(1, 1, 0.4f).Turn(pitch: 28).Move(0, -0.08f, 0.36f).Around(5)),
        "pumpkin" => Group(Ball(Of(0xE08226), 0.36f, 7).Scale(0.6f, 1, 0.9f).Move(0, 0, 0.22f).Around(8),
            Rod(Stalk, At(0, 0.25f, 0), At(0.06f, 0.52f, 0), 0.07f, 0.04f)),
        "bread" => Group(Loaf(0xC48840, 1.7f), Box(Lard, 0.05f, 0.06f, 0.34f).Turn(yaw: 25).Move(-0.24f, 0.205f, 0).Repeat(3, At(0.24f, 0, 0))),
        "corn_bread" => Group(Box(Of(0xEAC352), 0.9f, 0.4f, 0.5f).Taper(1.08f), Ball(Of(0xCF9532), 0.3f, 8).Scale(1.75f, 0.45f, 1).Move(0, 0.2f, 0)),
        "oat_bread" => Group(Loaf(0x8A6238, 1.05f), Ball(Lard, 0.022f, 4).Move(0, 0.2f, 0.12f).Around(7)),
        "dried_fish" => Pair(Fish(0xB9B39C).Scale(1, 0.7f, 0.6f)),
        "smoked_fish" => Fish(0xC08A3A),
        "cheese" => Shape.Extrude(0.36f, (-0.55f, 0), (0.42f, -0.38f), (0.52f, 0), (0.42f, 0.38f)).Turn(pitch: 90)
            .In(Of(0xF0C850)).Patch(Of(0xC98A2C), (_, normal) => normal.X > 0.8f)
            .Add(Lathe(Of(0xC79A34), 6, (0.06f, 0.17f), (0.06f, 0.185f)).Move(0.2f, 0, 0.12f).Repeat(2, At(-0.26f, 0, -0.16f))),
        "fat" => Group(Box(Lard, 0.9f, 0.34f, 0.55f), Box(Of(0xD99A90), 0.905f, 0.05f, 0.555f), Box(Of(0xB98A55), 0.92f, 0.05f, 0.57f).Move(0, 0.19f, 0)),
        "sausage" => Tied(0xB0533E, bend: 0.25f),
        "smoked_sausage" => Coil().In(Of(0x74342A) with { Shine = 0.5f }),
        "chicken_sausage" => Pair(Tied(0xE3B78C, bend: 0.1f)),
        "pork_sausage" => Tied(0xD07E70, bend: 0.14f).Scale(0.6f, 1, 1).Move(0, 0, -0.36f).Repeat(3, At(0, 0, 0.36f)),
        "dried_meat" => Box(Of(0x6E3426), 1.1f, 0.05f, 0.2f).Jitter(0.05f).Triangulate().Vary(0.2f).Turn(yaw: 20).Repeat(3, At(0.05f, 0.06f, 0.24f)),
        "fresh_meat" => Steak(0xC9463E),
        "smoked_meat" => Group(Loaf(0x7A3A28, 1.6f),
            Lathe(Linen, 8, (0.3f, -0.015f), (0.3f, 0.015f)).Turn(roll: 90).Scale(1, 0.8f, 1).Move(-0.18f, 0, 0).Repeat(3, At(0.18f, 0, 0))),
        "fried_chicken" =>
            Group(Ball(Of(0xC47F32), 0.36f, 8).Scale(1.3f, 0.85f, 1), Joint(0xB26E28).Scale(0.55f).Turn(roll: 25).Move(0.2f, 0.05f, 0.3f).MirrorZ()),
        "pork_ham" => Joint(0xB85E44).Turn(roll: 20),
        "game_meat" => Group(Steak(0x962F30), Rod(Ivory, At(0.2f, 0, 0), At(0.85f, 0.05f, 0.1f), 0.05f, 0.07f)),
        "skin" => Shape.Extrude(0.03f, (0, 0.6f), (0.14f, 0.44f), (0.5f, 0.52f), (0.33f, 0.2f), (0.32f, -0.15f), (0.52f, -0.52f), (0.14f, -0.4f), (0, -0.66f))
            .Mirror().In(Fur)
            .Recolour((point, colour) => colour.Lit(0.75f + MathF.Abs(point.X))).Turn(pitch: -30),
        _ => throw new KeyNotFoundException($"There is no provision \"{name}\"."),
    };

    /// <summary>
    /// The leaf grows from the origin to the right and up, so Mirror gives an opposite pair that
    /// meets at the stem, and a move in y then sets its height.
    /// </summary>
    static Model Blade(float length) =>
        Shape.Plate((0, 0), (length * 0.55f, length * 0.05f), (length, length * 0.6f), (length * 0.3f, length * 0.48f)).TwoSided().In(Leaf).Vary(0.15f);

    /// <summary>
    /// Three copies are taken and the sprig itself stays as it was. The outer two lean 24 degrees
    /// either way from a shared foot.
    /// </summary>
    static Model Bunch(Model sprig) => Group(sprig.Copy().Turn(roll: 24).Scale(0.9f), sprig.Copy().Move(0, 0, 0.1f), sprig.Copy().Turn(roll: -24).Scale(0.9f));

    /// <summary>
    /// Moved out first, then spread at 120 degrees, so the centres end up 1.73 times the spread
    /// apart: 0.57 for apples at 0.33.
    /// </summary>
    static Model Heap(Model one, float spread) => one.Move(0, 0, spread).Around(3);

    /// <summary>
    /// The copy must be taken first, because the second half turns and moves the model that was
    /// passed in.
    /// </summary>
    static Model Pair(Model one) => Group(one.Copy().Turn(yaw: -10).Move(0.05f, 0.14f, -0.25f), one.Turn(yaw: 8).Move(0, -0.08f, 0.15f));

    /// <summary>A sausage bent nearly into a ring, and pinched at both ends.</summary>
    static Model Coil()
    {
        const int Steps = 10;
        static (Vector3, float) Step(int k)
        {
            // Degrees from the top: ten steps run from 25 to 334.6, which leaves a gap of about 50
            // degrees centred on the top.
            float angle = 25 + 34.4f * k;
            return (At(0.42f * Maths.Sin(angle), 0.42f * Maths.Cos(angle), 0), k is 0 or Steps - 1 ? 0.04f : 0.13f);
        }

        return Shape.Tube(7, [.. Enumerable.Range(0, Steps).Select(Step)]);
    }

    /// <summary>
    /// Each inner layer is narrower but ends 0.01 further out, so the layers show as rings at the
    /// ends and do not share a plane.
    /// </summary>
    Model Roll() =>
        Group(Lathe(Linen, 10, (0.27f, -0.13f), (0.27f, 0.13f)), Lathe(Linen.Lit(0.85f), 10, (0.17f, -0.14f), (0.17f, 0.14f)),
            Lathe(Linen, 8, (0.08f, -0.15f), (0.08f, 0.15f)));

    Model Fruit(int rgb, float height) => Ball(Of(rgb) with { Shine = 0.5f }, 0.3f, 8).Scale(1, height, 1);

    /// <summary>
    /// The warp comes after the scaling, so the flat underside lies at y = -0.12 whatever the
    /// length.
    /// </summary>
    Model Loaf(int rgb, float length) => Ball(Of(rgb), 0.3f, 10).Scale(length, 0.75f, 1).Warp(point => point with { Y = MathF.Max(point.Y, -0.12f) });

    /// <summary>
    /// Lies along x, with its ends raised by the bend. Tied and the courgette's stalk start at x =
    /// 0.6, just inside the end at 0.62, so changing the length here parts them from it.
    /// </summary>
    Model Sausage(Fabric fabric, float radius, float bend) => Tube(fabric, 7,
        (At(-0.62f, bend, 0), radius * 0.35f), (At(-0.52f, bend * 0.6f, 0), radius * 0.9f), (At(-0.2f, 0, 0), radius),
        (At(0.2f, 0, 0), radius), (At(0.52f, bend * 0.6f, 0), radius * 0.9f), (At(0.62f, bend, 0), radius * 0.35f));

    /// <summary>
    /// The knot carries on the upward curve: with a bend of 0.25 it runs from y = 0.25 to 0.35.
    /// Mirror applies to the knot alone, as the sausage has both ends already.
    /// </summary>
    Model Tied(int rgb, float bend) =>
        Group(Sausage(Of(rgb) with { Shine = 0.4f }, 0.15f, bend), Rod(Linen, At(0.6f, bend, 0), At(0.7f, bend * 1.4f, 0), 0.025f, 0.06f).Mirror());

    /// <summary>
    /// Lofted upright, then rolled so that the top end, the head, points to -x. The shading reads
    /// the final y and must follow the turn: the back at 0.2 is lit by 0.72, the belly at -0.2 by
    /// 1.28.
    /// </summary>
    Model Fish(int rgb) => Group(
        Loft(Of(rgb) with { Shine = 0.6f }, 8, new(-0.62f, 0.2f, 0.005f), new(-0.42f, 0.045f, 0.025f), new(0, 0.2f, 0.08f),
            new(0.35f, 0.17f, 0.075f), new(0.62f, 0.02f, 0.02f)).Turn(roll: 90).Recolour((point, colour) => colour.Lit(1 - 1.4f * point.Y)),
        Mark(Shadow, 0.04f, 0.04f).Move(-0.42f, 0.02f, 0.068f));

    /// <summary>
    /// The meat is narrower than the fat and stands 0.02 above it, so a pale rim shows; the bone
    /// ends 0.01 higher still.
    /// </summary>
    Model Steak(int rgb) => Group(
        Loft(Lard, 9, new(-0.08f, 0.55f, 0.38f), new(0.08f, 0.55f, 0.38f)), Loft(Of(rgb), 9, new(0, 0.48f, 0.32f), new(0.1f, 0.47f, 0.31f)),
        Lathe(Ivory, 6, (0.08f, 0), (0.08f, 0.11f)).Move(-0.18f, 0, 0)).Jitter(0.015f).Turn(pitch: 15);

    /// <summary>
    /// The bone starts at 0.3, inside the meat that ends at 0.35, so no gap shows. The roll then
    /// lays it toward +x.
    /// </summary>
    Model Joint(int rgb) => Group(
        Lathe(Of(rgb) with { Shine = 0.4f }, 8, (0.18f, -0.5f), (0.34f, -0.32f), (0.3f, 0), (0.09f, 0.35f)),
        Lathe(Ivory, 6, (0.05f, 0.3f), (0.05f, 0.55f), (0.1f, 0.62f), (0.05f, 0.68f))).Turn(roll: -90);
}
