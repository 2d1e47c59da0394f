/*
 * Builds each named helmet by grouping shared parts: a dome or hood for the skull, then rims,
 * guards, visors and ornaments. Nearly all are placed from Brow, Width, Depth and Front, through
 * Round, so those constants keep the parts fitted to one another. Parts are made to overlap and do
 * not check each other, so a caller must pass matching heights, such as one top for both Dome and
 * Ribs. Dome's top must lie above 0.24, where its second ring is fixed.
 */
using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.Kit;
using static Crownmarch.Content.Art.Carving.Fabric;

namespace Crownmarch.Content.Art.People;

/// <summary>Carves headgear about the head's bone. The brow is at 0.185, and a closed helm brings its own neck.</summary>
sealed class HelmetCarver(Detail detail) : Carver(detail)
{
    /// <summary>
    /// Width and Depth are half measures of the ring at the brow, wide enough to clear the skull's
    /// 0.083 and 0.098. Front is 0.125, just beyond the 0.124 that this ring reaches with its
    /// offset of 0.004.
    /// </summary>
    const float Brow = 0.182f, Width = 0.104f, Depth = 0.12f, Front = Depth + 0.005f;

    protected override float Tolerance => base.Tolerance * 0.7f;

    public Model Helmet(string name) => name switch
    {
        "linen_coif" => Group(Hood(Linen, down: 0.06f), Crown(Linen)),
        "fur_cap" => Group(Dome(Dye, top: 0.33f, point: 0.5f), Rim(Fur, 0.062f, 0.02f)),
        "turban" => Group(Dome(Dye, top: 0.31f), Turban(Linen), Lesser(Tube(Linen, 4, (At(0.05f, 0.2f, -0.12f), 0.03f), (At(0.07f, 0.02f, -0.14f), 0.035f)))),
        "leather_cap" => Group(Dome(Leather.Lit(1.2f), top: 0.295f), Rim(DarkLeather), Ribs(DarkLeather, 0.295f), Lesser(Nape(Leather, 0.09f))),
        "mail_coif" =>
            Group(Hood(Mail, down: -0.05f), Crown(Mail), Fine(Band(Dye, Boxy, new(0.19f, 0.101f, 0.116f, 0.004f), new(0.212f, 0.096f, 0.11f, 0.003f)))),
        "nasal_helm" => Group(Dome(Steel, top: 0.345f, point: 0.8f), Rim(Iron), Nasal(Iron), Nape(Mail, 0.02f)),
        "spired_helm" => Group(Dome(Steel, top: 0.36f, point: 1), Rim(Brass), Nape(Leather.Woven(Weave.Lames), 0.01f), Spire(0.34f), Tassel(At(0, 0.43f, 0))),
        "kettle_hat" => Group(Dome(Steel, top: 0.305f), Brim(), Ribs(Iron, 0.305f), Lesser(Hood(Linen.Lit(0.8f), 0.06f))),
        "spectacle_helm" =>
            Group(Dome(Iron.Lit(1.3f), top: 0.315f, point: 0.3f), Rim(Brass), Ribs(Brass, 0.315f), Nasal(Brass), Spectacles(), Nape(Mail, -0.02f)),
        "turban_helm" => Group(Dome(Steel, top: 0.385f, point: 0.9f), Turban(Dye), Spire(0.37f), Nasal(Gold), Nape(Mail, -0.02f)),
        "bascinet" => Group(Group(Bascinet(), Lesser(Nape(Steel, 0.09f, 0.003f))).Scale(1.09f, 1, 1.07f), Hood(Mail, down: -0.06f)),
        "great_helm" => GreatHelm(),
        "visored_bascinet" => Group(Bascinet(), Gorget(Mail), Barrel(Steel), Snout(), Slits(0.165f, Front + 0.006f)),
        "plumed_armet" => Group(Dome(Steel, top: 0.305f), Gorget(Steel), Barrel(Steel), Beak(), Slits(0.168f, Front + 0.006f), Ribs(Gold, 0.305f), Plume()),
        _ => throw new KeyNotFoundException($"There is no helmet \"{name}\"."),
    };

    static Section Round(float y, float share, float z = 0.004f) => new(y, Width * share, Depth * share, z);

    /// <param name="point">From 0 for a round skull to 1 for a cone.</param>
    Model Dome(Fabric fabric, float top, float point = 0) => Loft(fabric, 10,
        Round(Brow, 1), Round(0.24f, 0.93f - 0.04f * point), Round(PlainMaths.Mix(0.24f, top, 0.68f - 0.15f * point), 0.6f - 0.12f * point),
        Round(top, 0.16f * (1 - point) + 0.02f));

    /// <summary>
    /// Above 0.01 the rim is a solid roll, as on the fur cap; otherwise it is a thin band that
    /// starts 0.003 below the brow to cover the dome's lower edge.
    /// </summary>
    Model Rim(Fabric fabric, float height = 0.026f, float thickness = 0.005f) =>
        thickness > 0.01f
            ? Loft(fabric, 10, Grown(Round(Brow, 1), thickness), Grown(Round(Brow + height, 1), thickness))
            : Lesser(Band(fabric, 10, Grown(Round(Brow - 0.003f, 1), thickness), Grown(Round(Brow + height, 0.97f), thickness)));

    /// <summary>
    /// The depths are fixed to follow a round dome, so this suits a point of 0 or little more; the
    /// callers use at most 0.3. The front half is mirrored to the back.
    /// </summary>
    Model Ribs(Fabric fabric, float top) => Fine(Tube(fabric, 3,
        (At(0, Brow + 0.02f, Front - 0.002f), 0.009f), (At(0, 0.243f, 0.117f), 0.009f), (At(0, PlainMaths.Mix(0.24f, top, 0.7f), 0.074f), 0.009f),
        (At(0, top + 0.004f, 0), 0.011f)).MirrorZ());

    /// <summary>Cloth or mail round the head, open at the face.</summary>
    Model Hood(Fabric fabric, float down)
    {
        // A hood that goes below 0 is made in two: the sides stop at 0.02, and an uncut throat
        // widens from there to the shoulders. The cut takes off the front of the sides, for the
        // face, and their flat ends. At 0.06 there is no throat, and the sides start at 0.06.
        Section[] throat = down < 0 ? [new(down, 0.135f, 0.125f), new(0.02f, 0.086f, 0.096f, 0.012f)] : [];
        var sides =
            Loft(fabric, Boxy, new(down < 0 ? 0.02f : down, 0.088f, 0.098f, 0.012f), new(0.11f, 0.099f, 0.11f, 0.006f), new(0.195f, 0.096f, 0.11f, 0.004f));
        return Group(sides.Cut((_, normal) => normal.Z > 0.9f || MathF.Abs(normal.Y) > 0.9f), down < 0 ? Loft(fabric, Boxy, throat) : new Model());
    }

    /// <summary>
    /// Closes the top that Hood cuts away. It starts at 0.19, below the hood's edge at 0.195, and
    /// is slightly wider, so the joint is covered.
    /// </summary>
    Model Crown(Fabric fabric) =>
        Loft(fabric.Woven(Weave.Plain), Boxy, new(0.19f, 0.097f, 0.112f, 0.004f), new(0.25f, 0.08f, 0.092f), new(0.278f, 0.04f, 0.05f));

    /// <summary>A guard for the back and sides of the neck.</summary>
    Model Nape(Fabric fabric, float down, float bulk = 0) =>
        Loft(fabric, 10, Grown([Round(down, 1.1f, -0.004f), Round(Brow + 0.004f, 0.99f)], bulk))
            .Cut((_, normal) => normal.Z > 0.45f || MathF.Abs(normal.Y) > 0.9f).TwoSided();

    Model Nasal(Fabric fabric) => Lesser(Box(fabric, 0.02f, 0.085f, 0.008f).Turn(pitch: -8).Move(0, 0.155f, Front + 0.008f));

    /// <summary>
    /// Each loop ends at the brow, where the helmet's rim closes it.
    /// </summary>
    Model Spectacles() => Fine(Tube(Brass, 3,
        (At(0.006f, 0.13f, Front + 0.008f), 0.007f), (At(0.036f, 0.122f, Front), 0.007f), (At(0.064f, 0.142f, 0.112f), 0.007f),
        (At(0.066f, Brow, 0.102f), 0.007f)).Mirror());

    /// <summary>
    /// The narrower ring at 0.228 parts two thicker coils. The warp then tilts the folds: a point
    /// 0.1 to the right rises by 0.012, and its opposite sinks as much, while the lowest ring stays
    /// level.
    /// </summary>
    Model Turban(Fabric fabric) =>
        Loft(fabric.Woven(Weave.Plain), 10, Round(Brow - 0.004f, 1.02f), Round(0.21f, 1.24f), Round(0.228f, 1.14f), Round(0.25f, 1.2f), Round(0.285f, 0.82f))
            .Warp(point => point + Vector3.UnitY * (point.Y > 0.2f ? 0.12f * point.X : 0));

    /// <summary>
    /// Start it a little under the dome's top, so that its foot is buried: 0.34 goes with a top of
    /// 0.36.
    /// </summary>
    Model Spire(float from) => Lesser(Lathe(Brass, 4, (0.012f, from), (0.004f, from + 0.1f)));

    Model Tassel(Vector3 top) => Lesser(Tube(Dye, 4, (top, 0.008f), (top + At(0, 0.01f, -0.06f), 0.024f), (top + At(0, -0.13f, -0.13f), 0.006f)));

    Model Brim() => Shape.Loft(Sides(12), new(0.168f, 0.19f, 0.205f), new(0.21f, 0.108f, 0.124f, 0.004f)).In(Steel.Lit(0.92f));

    /// <summary>
    /// Points above 0.24 lean back by 0.35 of their extra height, which puts the peak, at 0.365,
    /// about 0.044 behind the middle.
    /// </summary>
    Model Bascinet() =>
        Group(Dome(Steel, top: 0.365f, point: 0.7f).Warp(point => point - Vector3.UnitZ * (0.35f * MathF.Max(0, point.Y - 0.24f))), Rim(Brass, 0.012f, 0.003f));

    Model Gorget(Fabric fabric) => Loft(fabric, 8, new(-0.055f, 0.135f, 0.122f), new(0.01f, 0.082f, 0.088f), new(0.06f, 0.08f, 0.088f));

    Model Barrel(Fabric fabric) => Loft(fabric, 10, Round(0.025f, 0.82f, 0.012f), Round(0.1f, 1.02f), Round(Brow + 0.004f, 1.02f));

    /// <summary>
    /// A turn of 90 would point the cone straight ahead; the further 8 tips it down, so its end
    /// comes to about 0.084 high.
    /// </summary>
    Model Snout() => Group(
        Lathe(Steel.Lit(1.08f), 6, (0.066f, 0), (0.004f, 0.115f)).Turn(pitch: 98).Move(0, 0.1f, 0.1f),
        Fine(Ball(Brass, 0.014f, 4).Move(0.108f, 0.17f, 0.02f).Mirror()));

    /// <summary>
    /// Squeezing the points beyond 0.1 to 15% of their width draws the front into a ridge: 0.08
    /// becomes 0.012.
    /// </summary>
    Model Beak() => Group(
        Loft(Steel.Lit(1.08f), 6, new(0.045f, 0.06f, 0.05f, 0.06f), new(0.125f, 0.08f, 0.078f, 0.075f), new(0.155f, 0.082f, 0.06f, 0.068f)).Warp(
            point => point.Z > 0.1f ? point with { X = point.X * 0.15f } : point),
        Fine(Ball(Gold, 0.018f, 4).Move(0.108f, 0.16f, 0.02f).Mirror()));

    /// <summary>
    /// Pass the depth of the visor's face as z; the dark boxes are set 0.012 behind it, and the
    /// turn carries their outer ends back round the curve.
    /// </summary>
    Model Slits(float y, float z) => Lesser(Box(Shadow, 0.075f, 0.013f, 0.012f).Turn(yaw: 22).Move(0.042f, y, z - 0.012f).Mirror());

    Model Plume() =>
        Tube(Dye, 5, (At(0, 0.29f, -0.03f), 0.012f), (At(0, 0.39f, -0.06f), 0.042f), (At(0, 0.41f, -0.16f), 0.05f),
            (At(0, 0.32f, -0.25f), 0.034f), (At(0, 0.2f, -0.27f), 0.006f)).Scale(0.7f, 1, 1);

    Model GreatHelm() => Group(
        Gorget(Mail),
        Loft(Steel, 10, Round(0.01f, 1.02f, 0.008f), Round(0.19f, 1.06f), Round(0.285f, 0.86f), Round(0.298f, 0.3f)),
        Slits(0.165f, Front + 0.012f),
        Lesser(Box(Brass, 0.022f, 0.2f, 0.008f).Move(0, 0.11f, Front + 0.01f), Band(Brass, 10, Round(0.178f, 1.09f), Round(0.2f, 1.08f)),
            Band(Dye, 10, Round(0.25f, 1.02f), Round(0.283f, 0.92f))),
        Fine(Mark(Shadow, 0.008f, 0.008f).Repeat(3, At(0, 0.022f, 0)).Move(0.024f, 0.06f, Front + 0.009f).Mirror()));
}
