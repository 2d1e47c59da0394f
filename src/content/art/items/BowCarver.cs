/*
 * Carves bows, quivers and arrows at one level of detail, with Style giving the materials and
 * proportions for a bow's name. ItemArt asks for the same bow at several draws, and BowFlex swaps
 * the results to animate it. ArrowArt reuses the arrow for shots in flight.
 */
using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.Kit;
using static Crownmarch.Content.Art.Carving.Fabric;

namespace Crownmarch.Content.Art.Items;

/// <summary>Carves a bow upright with its grip on the origin and its back toward +z; and quivers and arrows.</summary>
sealed class BowCarver(Detail detail) : Carver(detail)
{
    public const float ArrowLength = 0.8f;

    const float Brace = 0.15f, FullDraw = 0.66f;

    protected override float Tolerance => base.Tolerance * 0.8f;

    /// <summary>
    /// Thickens thin parts as detail drops, so that they still show: a grip of radius 0.02 becomes
    /// 0.036 in the far level.
    /// </summary>
    float Stout => IsNear ? 1 : IsFar ? 1.8f : 1.3f;

    /// <param name="draw">From 0 at rest to 1 at full draw.</param>
    public Model Bow(string name, float draw)
    {
        var (wood, limb, recurve, tips) = Style(name);
        // The span works out as limb - 0.07 * draw, so each half of any bow loses 0.07 at full
        // draw while its tips go back from 0.15 to 0.28.
        float bend = Brace + 0.13f * draw, span = limb * (1 - 0.07f * draw / limb);
        // Recurve sets the knee further back than the tip, which then curls forward: at 0.6 the
        // knee lies at 1.22 times the bend, at 0 only at 0.62.
        Vector3 tip = At(0, span, -bend), knee = At(0, span * 0.8f, -bend * (0.62f + recurve));
        // At rest the nock is level with the tips, both at -0.15, so the string is straight; at
        // full draw it is at -0.66 against their -0.28.
        var nock = At(0, 0, -PlainMaths.Mix(Brace, FullDraw, draw));
        var half = Group(
            Tube(wood, 4, (default, 0.02f * Stout), (At(0, span * 0.42f, -bend * (0.18f - recurve * 0.4f)), 0.019f * Stout),
                (knee, 0.014f * Stout), (tip, 0.008f * Stout)),
            Fine(Rod(tips, PlainMaths.Mix(knee, tip, 0.6f), PlainMaths.Mix(knee, tip, 1.1f), 0.014f, 0.008f, 4)),
            Lesser(Rod(Linen, nock, tip, 0.003f * Stout, sides: 3)));
        return Group(half, half.Copy().Scale(1, -1, 1), Fine(Lathe(tips, 5, (0.022f, -0.075f), (0.022f, 0.075f))));
    }

    /// <summary>Slung on the back, about the chest's bone, with its mouth behind the right shoulder.</summary>
    public Model Quiver(string name)
    {
        var (wood, _, _, trim) = Style(name);
        Model Fletching(int k) =>
            Lathe(k % 2 == 0 ? Linen : Dye, 3, (0.006f, 0.2f), (IsNear ? 0.017f : 0.04f, 0.3f + 0.012f * k), (0.006f, 0.39f + 0.012f * k))
                .Move(0, 0, IsNear ? 0.024f : 0).Turn(yaw: 90 * k);
        // Near, four feathers stand round the axis, every other one dyed. The middle level has a
        // single wider one in linen, and the far level has none.
        var feathers = Group([.. Enumerable.Range(0, IsNear ? 4 : 1).Select(Fletching)]);
        return Group(Loft(Leather with { Colour = Leather.Colour.Mix(wood.Colour, 0.4f) }, 6, new(-0.27f, 0.04f, 0.034f), new(0.24f, 0.052f, 0.044f)),
            Fine(Band(trim, 6, new(0.19f, 0.056f, 0.048f), new(0.245f, 0.057f, 0.049f))), Lesser(feathers)).Turn(roll: -24).Move(0.05f, 0.1f, -0.195f);
    }

    /// <summary>Lying along +z, from its nock on the origin.</summary>
    public Model Arrow(Fabric feathers) => Group(
        Lathe(PaleWood, 3, (0.005f * Stout, 0), (0.005f * Stout, ArrowLength - 0.05f)),
        Lesser(Lathe(Steel, 3, (0.012f, ArrowLength - 0.07f), (0, ArrowLength))),
        Shape.Plate((0, 0.02f), (0.028f, 0.01f), (0.024f, 0.1f), (0, 0.15f)).TwoSided().Around(IsNear ? 3 : 2).In(feathers)).Turn(pitch: 90);

    /// <summary>
    /// Limb is the length from grip to tip, so half the bow. A bow whose name is not listed here
    /// throws.
    /// </summary>
    static (Fabric Wood, float Limb, float Recurve, Fabric Tips) Style(string name) => name switch
    {
        "short_bow" => (PaleWood, 0.55f, 0, Leather),
        "hunting_bow" => (Wood, 0.66f, 0, Hide),
        "recurve_bow" => (Of(0x9A5530), 0.62f, 0.4f, DarkLeather),
        "longbow" => (Of(0xC08A4A), 0.88f, 0, Ivory),
        "horn_bow" => (Of(0x3C332E), 0.6f, 0.6f, Ivory),
        "war_bow" => (Of(0x5E2A22), 0.84f, 0.2f, Gold),
        _ => throw new KeyNotFoundException($"There is no bow \"{name}\"."),
    };
}
