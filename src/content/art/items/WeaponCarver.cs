/*
 * Builds each hand weapon from a handle that runs down past the origin and a head or blade that is
 * measured from the reach. Weapon picks the recipe and joins the parts; swords go through Hilt and
 * Blade, most other weapons through Haft and a head. Outlines are drawn with x toward the edge and
 * Flat turns them to +z, so beaks and curved blades run toward -z. The detail level thickens thin
 * parts through Stout and swaps some heads for simpler ones.
 */
using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.Kit;
using static Crownmarch.Content.Art.Carving.Fabric;

namespace Crownmarch.Content.Art.Items;

/// <summary>Carves a hand weapon upright, with its grip on the origin, its tip at its reach and its edge toward +z.</summary>
sealed class WeaponCarver(Detail detail, float reach) : Carver(detail)
{
    /// <summary>
    /// How far the handle goes below the hand on the origin, in metres, before Haft or Hilt adds
    /// its end.
    /// </summary>
    const float OneHand = 0.06f, TwoHands = 0.2f, SpearButt = 0.75f;

    // The player sees his own blade edge on. A true one, thin and mirroring the ground, would vanish.
    const float BladeWidening = 1.2f, BladeRidge = 0.017f;

    static readonly Fabric Rust = new(Colour.Hex(0x8E7462), 0.3f), Edge = Steel.Lit(1.4f);

    protected override float Tolerance => base.Tolerance / 2;

    /// <summary>Thin things are thickened with distance, or they would flicker away.</summary>
    float Stout => IsNear ? 1 : IsFar ? 1.6f : 1.2f;

    /// <summary>
    /// Heads hang down from the reach, so a longer reach lengthens the shaft and leaves the head as
    /// it is. Fists give an empty model, while an unknown name throws.
    /// </summary>
    public Model Weapon(string name) => name switch
    {
        "fists" => new Model(),
        "rusty_sword" => Group(Hilt(Iron, 0.07f), Straight(Rust, 0.026f).Vary(0.2f)),
        "short_sword" => Group(Hilt(Brass, 0.05f), Blade(Steel, (0.06f, 0.027f, 0), (reach * 0.4f, 0.025f, 0), (reach * 0.75f, 0.034f, 0))),
        "falchion" => Group(Hilt(Iron, 0.08f), Blade(Steel, (0.06f, 0.022f, 0), (reach * 0.8f, 0.05f, 0.02f), (reach, 0, -0.02f))),
        "sabre" => Group(Hilt(Brass, 0.06f), Curved(0.02f, 0.022f, sweep: 0.11f)),
        "arming_sword" => Group(Hilt(Steel, 0.1f), Straight(Steel, 0.028f)),
        "scimitar" => Group(Hilt(Gold, 0.08f, grip: Ivory), Curved(0.022f, 0.044f, sweep: 0.18f)),
        "knightly_sword" => Group(Hilt(Gold, 0.125f, grip: Of(0x7A2420)), Straight(Edge, 0.032f)),
        "longsword" => Group(Hilt(Steel, 0.135f, TwoHands), Straight(Steel, 0.03f)),
        "greatsword" => Group(Hilt(Gold, 0.18f, TwoHands + 0.04f), Straight(Edge, 0.04f), Lesser(Box(Steel, 0.014f, 0.024f, 0.15f).Move(0, 0.25f, 0))),
        "wooden_sword" => Group(Hilt(Wood, 0.08f, grip: Linen), Blade(PaleWood, (0.06f, 0.028f, 0), (reach - 0.04f, 0.028f, 0))),
        "training_cudgel" => Group(Haft(PaleWood, OneHand), Head(Linen, 0.045f, 0.26f)),
        "training_big_cudgel" => Group(Haft(PaleWood, TwoHands + 0.08f), Head(Linen, 0.062f, 0.36f)),
        "training_spear" => Group(Haft(PaleWood, SpearButt), Head(Linen, 0.045f, 0.14f)),
        "hatchet" => Group(Haft(Wood, OneHand), AxeHead(Iron, 0.13f, up: 0.03f, down: 0.07f)),
        "bearded_axe" => Group(Haft(Wood, OneHand), AxeHead(Steel.Lit(0.85f), 0.16f, up: 0.025f, down: 0.17f)),
        "battle_axe" => Group(Haft(DarkWood, OneHand), AxeHead(Steel, 0.18f, up: 0.11f, down: 0.12f), Beak(0.12f), Ferrule(Brass, 0.09f)),
        "long_axe" => Group(Haft(Wood, TwoHands + 0.1f), AxeHead(Steel, 0.23f, up: 0.15f, down: 0.15f), Ferrule(Leather, 0.09f)),
        "double_axe" => Group(Haft(DarkWood, TwoHands + 0.1f), AxeHead(Steel, 0.21f, up: 0.16f, down: 0.17f).MirrorZ(), Ferrule(Gold, reach - 0.3f)),
        "woodcutter_axe" => Group(Haft(PaleWood, TwoHands + 0.03f), AxeHead(Iron, 0.18f, up: 0.045f, down: 0.07f).Scale(1.5f, 1, 1)),
        "pitchfork" => Group(Haft(PaleWood, SpearButt * 0.6f, 0.3f), Tines()),
        "hunting_spear" => Group(Haft(Wood, SpearButt * 0.7f, 0.18f), SpearHead(Iron, 0.22f, 0.032f), Ferrule(Hide, reach - 0.28f)),
        "war_spear" => Group(Haft(Wood, SpearButt, 0.28f), SpearHead(Steel, 0.34f, 0.034f)),
        "winged_spear" => Group(Haft(DarkWood, SpearButt, 0.32f), SpearHead(Steel, 0.38f, 0.042f),
            Lesser(Flat(Steel, 0.012f, (-0.09f, 0.03f), (0.09f, 0.03f), (0, -0.03f)).Move(0, reach - 0.42f, 0))),
        "lance" => Group(Haft(PaleWood, SpearButt, 0.18f), SpearHead(Steel, 0.22f, 0.024f), Pennon(0.3f)),
        "knightly_lance" => Group(Tilting(), SpearHead(Edge, 0.2f, 0.022f), Pennon(0.46f)),
        "club" => Lathe(Wood, 6, (0.018f, -OneHand - 0.02f), (0.022f, reach * 0.35f), (0.05f, reach - 0.08f), (0.025f, reach)),
        "spiked_club" => Group(Haft(DarkWood, OneHand), Head(DarkWood, 0.044f, 0.3f), Spikes(0.09f, reach - 0.08f, reach - 0.19f)),
        "flanged_mace" => Group(Haft(Iron, OneHand), Flanges(Steel, 0.07f, 0.17f), Ferrule(Leather, 0)),
        "morning_star" => Group(Haft(Wood, OneHand), Ball(Iron, 0.062f).Move(0, reach - 0.09f, 0), Spikes(0.115f, reach - 0.09f),
            Fine(Lathe(Steel, 4, (0.014f, reach - 0.04f), (0, reach + 0.03f)))),
        "war_hammer" => Group(Haft(DarkWood, OneHand), Hammer(Steel, 0.055f, 0.1f), Beak(0.15f), Ferrule(Gold, reach - 0.16f)),
        "great_club" => Lathe(Wood.Lit(0.85f).Woven(Weave.Fur), 7, (0.022f, -TwoHands - 0.04f), (0.028f, reach * 0.3f),
            (0.06f, reach * 0.65f), (0.078f, reach - 0.1f), (0.04f, reach)),
        "maul" => Group(Haft(Wood, TwoHands + 0.08f), Hammer(Iron, 0.13f, 0.13f).MirrorZ()),
        "great_mace" => Group(Haft(DarkWood, TwoHands + 0.08f), Flanges(Iron.Lit(1.3f), 0.1f, 0.3f), Ferrule(Brass, reach - 0.34f)),
        "pole_hammer" =>
            Group(Haft(DarkWood, TwoHands + 0.25f, 0.15f), Group(Hammer(Steel, 0.075f, 0.13f), Beak(0.2f)).Move(0, -0.2f, 0), SpearHead(Steel, 0.24f, 0.018f)),
        _ => throw new KeyNotFoundException($"There is no weapon \"{name}\"."),
    };

    /// <summary>An outline, drawn with x toward the edge, given a thickness.</summary>
    static Model Flat(Fabric fabric, float thickness, params (float X, float Y)[] outline) => Shape.Extrude(thickness, outline).Turn(yaw: -90).In(fabric);

    /// <summary>A blade of diamond section, which ends in a point at the weapon's reach.</summary>
    Model Blade(Fabric fabric, params (float Y, float HalfWidth, float Z)[] steps)
    {
        // A last step with some width gets a point at the reach, on the same z. The wooden sword
        // ends its last step at reach - 0.04 and so comes out blunt. A last step of zero width is
        // kept as the tip.
        if (steps[^1].HalfWidth > 0) steps = [.. steps, (reach, 0, steps[^1].Z)];
        // Far off, two steps are enough: the greatest width, brought down to the blade's foot, and
        // the tip. This must follow the line above, or a blade without a tip of its own would be
        // cut off at its last step.
        if (IsFar) steps = [steps.MaxBy(step => step.HalfWidth) with { Y = steps[0].Y, Z = 0 }, steps[^1]];
        return Shape.Skin([.. steps.Select(step =>
        {
            // The ridge is held to the width so that a narrow part is no thicker than it is wide,
            // and at the tip both are 0 and the four corners meet. Near by, a half width of 0.028
            // becomes 0.0336 with a ridge of 0.017; a spear's neck of 0.012 gives 0.0144 for both.
            float width = step.HalfWidth * Stout * BladeWidening, ridge = MathF.Min(width, BladeRidge * Stout);
            return new Vector3[] { new(0, step.Y, step.Z + width), new(ridge, step.Y, step.Z), new(0, step.Y, step.Z - width), new(-ridge, step.Y, step.Z) };
        })]).In(fabric.Shine > 0 ? fabric.Lit(1.3f) with { Shine = 0.6f * fabric.Shine } : fabric);
    }

    /// <summary>
    /// Starts at 0.06, within the guard that Hilt centres on 0.066, so the foot of the blade is
    /// hidden.
    /// </summary>
    Model Straight(Fabric fabric, float halfWidth) => Blade(fabric, (0.06f, halfWidth, 0), (reach - 0.1f, halfWidth * 0.72f, 0));

    /// <summary>
    /// The sweep gathers toward the tip: 0.11 gives z = -0.011, -0.053 and -0.11 at 45, 78 and 100
    /// percent of the reach.
    /// </summary>
    Model Curved(float root, float belly, float sweep) =>
        Blade(Steel, (0.06f, root, 0), (reach * 0.45f, root, -sweep * 0.1f), (reach * 0.78f, belly, -sweep * 0.48f), (reach, 0, -sweep));

    /// <summary>
    /// The guard is given as half its length, and lies along z in line with the edge.
    /// </summary>
    Model Hilt(Fabric metal, float guard, float length = OneHand, Fabric? grip = null) => Group(
        Lesser(Box(metal, 0.022f, 0.022f, 2 * guard).Move(0, 0.066f, 0)),
        Fine(Lathe(grip ?? DarkLeather, 4, (0.015f, -length), (0.015f, 0.06f)), Ball(metal, 0.027f, 5).Move(0, -length - 0.015f, 0)));

    /// <summary>
    /// A spear's haft stops short of the tip by less than its head is long, so wood and metal
    /// overlap: for the war spear, 0.28 against 0.34.
    /// </summary>
    Model Haft(Fabric wood, float below, float shortOfTip = 0.01f) => Lathe(wood, 5, (0.018f * Stout, -below - 0.03f), (0.016f * Stout, reach - shortOfTip));

    Model Ferrule(Fabric fabric, float y) => Fine(Lathe(fabric, 5, (0.022f, y - 0.04f), (0.022f, y + 0.04f)));

    /// <summary>
    /// The length must be over 0.04, or the second step would rise above the third, which is fixed
    /// at 0.03 below the tip.
    /// </summary>
    Model Head(Fabric fabric, float radius, float length) =>
        Lathe(fabric, 6, (radius * 0.6f, reach - length), (radius, reach - length * 0.75f), (radius, reach - 0.03f), (radius * 0.55f, reach));

    Model AxeHead(Fabric metal, float width, float up, float down)
    {
        var head = IsFar
            ? Shape.Plate((0, 0), (width, up), (width, -down)).Turn(yaw: -90).TwoSided().In(metal)
            : Flat(metal, 0.044f, (-0.028f, -0.032f), (-0.028f, 0.032f), (width * 0.4f, 0.028f), (width * 0.9f, up),
                (width, (up - down) / 2), (width * 0.82f, -down), (width * 0.42f, -0.036f));
        // These rules read z as the way to the edge, so they come after the turn. The head thins
        // to 6 percent of its thickness at 0.86 of its width, and takes the bright edge colour
        // beyond 0.6.
        return head.Warp(point => point with { X = point.X * (1 - Maths.Progress(0, width * 0.86f, point.Z) * 0.94f) })
            .Recolour((point, colour) => point.Z > width * 0.6f ? Edge.Colour : colour.Lit(0.8f)).Move(0, reach - 0.055f, 0);
    }

    Model Beak(float length) =>
        Lesser(Tube(Steel, 4, (At(0, reach - 0.055f, 0), 0.024f), (At(0, reach - 0.06f, -length * 0.55f), 0.016f), (At(0, reach - 0.09f, -length), 0)));

    /// <summary>
    /// The box begins 0.02 behind the axis, so it encloses the haft, and mirroring it leaves no
    /// gap. A tall face is lowered by half its height to keep its top at the reach: 0.065 for the
    /// maul's 0.13.
    /// </summary>
    Model Hammer(Fabric metal, float face, float length) => Box(metal, face, face, length).Move(0, reach - MathF.Max(0.055f, face / 2), length / 2 - 0.02f);

    /// <summary>
    /// Widest at 32 percent of its length from the neck; Blade adds the point. The ferrule covers
    /// the joint with the haft.
    /// </summary>
    Model SpearHead(Fabric metal, float length, float halfWidth) =>
        Group(Blade(metal, (reach - length, 0.012f, 0), (reach - length * 0.68f, halfWidth, 0)), Ferrule(metal, reach - length - 0.02f));

    /// <summary>
    /// The tines start 0.02 below the top of the pitchfork's haft, which ends 0.3 short of the tip.
    /// The middle one is added apart from the mirrored pair, so it is not doubled.
    /// </summary>
    Model Tines() => Group(
        Tube(Iron, 3, (At(0, reach - 0.32f, 0), 0.012f), (At(0, reach - 0.26f, 0.075f), 0.011f * Stout), (At(0, reach, 0.085f), 0.003f)).MirrorZ(),
        Lesser(Rod(Iron, At(0, reach - 0.32f, 0), At(0, reach, 0), 0.012f, 0.003f, 3)));

    /// <summary>
    /// ToMesh cuts a facet into a fan from its first corner, so the corners must keep turning one
    /// way as seen from there. At length 0.3 they lie at about 4, 27, 30 and 90 degrees; a deeper
    /// notch could fold the fan over.
    /// </summary>
    Model Pennon(float length) =>
        Shape.Plate((0, 0), (-length, -0.02f), (-length * 0.6f, -0.09f), (-length, -0.17f), (0, -0.19f)).Turn(yaw: -125)
            .TwoSided().In(Dye).Move(0, reach - 0.3f, 0);

    Model Tilting() => Group(
        Lathe(Linen, 6, (0.024f, -SpearButt * 0.7f), (0.02f, 0.08f)),
        Lesser(Lathe(Steel, 8, (0.1f, 0.08f), (0.04f, 0.2f))),
        Group([.. Enumerable.Range(0, IsNear ? 6 : 2).Select(k =>
        {
            // A float, so that k / bands is a true fraction, and equal to the count above, so that
            // the last stripe ends at a share of 1. Each stripe starts where the one before it
            // ended.
            float bands = IsNear ? 6 : 2;
            (float, float) Step(float share) => (PlainMaths.Mix(0.042f, 0.016f, share), PlainMaths.Mix(0.1f, reach - 0.18f, share));
            return Lathe(k % 2 == 0 ? Dye : Linen, 6, Step(k / bands), Step((k + 1) / bands));
        })]));

    /// <summary>
    /// Away from near detail, six thin plates give way to one solid head at 0.7 of their radius.
    /// </summary>
    Model Flanges(Fabric metal, float radius, float length) => IsNear
        ? Flat(metal, 0.01f, (0, 0), (radius * 0.7f, -length * 0.12f), (radius, -length * 0.4f), (radius * 0.45f, -length * 0.85f), (0, -length))
            .Around(6).Move(0, reach, 0)
        : Head(metal, radius * 0.7f, length);

    /// <summary>
    /// Six spikes to a height, 60 degrees apart. The second row is turned by 30 and so sits between
    /// those of the first. They start 0.03 from the axis, inside the head, so their roots stay
    /// hidden.
    /// </summary>
    Model Spikes(float radius, params float[] heights) =>
        Fine([.. heights.Select((y, row) => Rod(Steel, At(0, y, 0.03f), At(0, y, radius), 0.018f, 0, 3).Around(6).Turn(yaw: 30 * row))]);
}
