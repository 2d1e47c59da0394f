/*
 * Builds the small models that dress the map out of simple shapes. MapScenery turns the plants,
 * rocks, buildings, ship, bridges and shadow into meshes, and repeats most of them with a
 * position, yaw, scale and tint of their own. Models that end in Tinted are painted in whites and
 * greys, so that the tint of the copy gives the hue; the others bring their own colours. Trunk and
 * Boughs hold the parts that the trees are built from.
 */
using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Map;

/// <summary>The miniatures that are strewn over the map. There are thousands of some, so each has few facets.</summary>
public static class MapProps
{
    /// <summary>Its crown takes the tint of each copy.</summary>
    public static Model Broadleaf() => Trunk(1.3f).Add(
        Shape.Blob(1.55f, roughness: 0.2f, seed: 3).Scale(1, 0.9f, 1).Move(0, 2.2f, 0).Gradient(Colour.White * 0.62f, Colour.White).Tinted());

    public static Model Conifer() => Boughs().Gradient(Colour.White * 0.6f, Colour.White).Tinted();

    /// <summary>
    /// The snow heights belong to the sizes in Boughs: the lower cone ends at 2.7 and the upper at
    /// 1.7 + 2.5 = 4.2. Change them together, or the snow leaves the tips.
    /// </summary>
    public static Model SnowyConifer() =>
        Boughs().Recolour((point, _) => point.Y is > 2.6f and < 2.8f or > 4 ? Palette.Snow : Palette.Needle * (0.8f + 0.12f * point.Y));

    public static Model Cypress() => Shape.Lathe(5, (0.3f, 0), (0.7f, 1.2f), (0, 4.2f)).Bottomless().Gradient(Palette.Needle * 0.8f, Palette.Leaf * 0.9f);

    public static Model Palm()
    {
        // Two triangles share the midrib, and their outer corners are raised, which folds the
        // leaf. The six fronds then sit just above the trunk's leaning top.
        var frond = new Model().Face(Vector3.Zero, new(-0.5f, 0.25f, 1), new(0, -0.45f, 2.1f)).Face(Vector3.Zero, new(0, -0.45f, 2.1f), new(0.5f, 0.25f, 1));
        return Shape.Rod(Vector3.Zero, new(0.4f, 3.2f, 0), 0.2f, sides: 3).Paint(Palette.Wood).Put(frond.Around(6).Paint(Palette.Leaf, 0.12f), 0.4f, 3.25f, 0);
    }

    public static Model Bush() => Shape.Blob(0.8f, detail: 0, roughness: 0.3f).Move(0, 0.2f, 0).Paint(Colour.White, 0.08f).Tinted();

    public static Model Boulder() => Shape.Blob(1, roughness: 0.3f, seed: 5).Scale(1.2f, 0.8f, 1).Paint(Colour.White, 0.08f).Tinted();

    /// <summary>
    /// The sails are laid out flat, copied round the upright axis and only then pitched upright, so
    /// Around must come before the pitch. At z = 1.1 they clear the roof, whose radius is 1.05.
    /// </summary>
    public static Model Windmill() => Shape.Group(
        Shape.Lathe(6, (1.2f, 0), (0.8f, 3.2f)).Paint(Palette.Plaster),
        Shape.Cone(1.05f, 1.1f, 6).Move(0, 3.2f, 0).Paint(Palette.Thatch),
        Shape.Box(new(-0.08f, 0, 0.2f), new(0.55f, 0.06f, 2.4f)).Around(4).Turn(yaw: 30).Turn(pitch: 90).Move(0, 3.2f, 1.1f).Paint(Palette.Linen)).ShadeBase();

    public static Model Ship() => Shape.Group(
        Shape.Extrude(1.1f, (-1, -2.4f), (1, -2.4f), (1.1f, 1), (0, 3.2f), (-1.1f, 1)).Turn(pitch: 90).Taper(1.2f).Move(0, 0.3f, 0).Paint(Palette.Wood, 0.08f),
        Shape.Rod(Vector3.Zero, new(0, 5.2f, 0), 0.1f, sides: 3).Paint(Palette.DarkWood),
        Shape.Sheet(3, 2, (u, v) => new(3.6f * (u - 0.5f), 1.6f + 3.1f * v, 0.2f + 0.8f * float.SinPi(v))).TwoSided()
            .Paint((centre, _) => MathF.Abs(centre.X) < 0.5f ? Palette.Madder : Palette.Linen));

    /// <summary>A stone bridge along z, with its deck at height 0.</summary>
    public static Model Bridge(float length)
    {
        const float halfWidth = 1.9f, depth = 3;
        // Rounds down and adds one, which keeps every gap below 7: a length of 20 gives 3 piers, 5
        // apart.
        int piers = 1 + (int)(length / 7);
        var parapet = Shape.Box(new(halfWidth - 0.4f, 0, -length / 2), new(halfWidth, 0.6f, length / 2))
            .Add(Shape.Block(0.8f, 1, 0.8f).Move(halfWidth - 0.2f, 0, length / 2).MirrorZ()).Mirror();
        // Places the first pier one gap in from the end: for a length of 20 at z = -5, with the
        // others at 0 and 5.
        var pier = Shape.Block(2 * halfWidth + 0.9f, depth, 1.3f).Move(0, -depth - 0.1f, length * (1f / (piers + 1) - 0.5f));
        return Shape.Group(
            Shape.Box(new(-halfWidth, -0.7f, -length / 2), new(halfWidth, 0, length / 2)).Paint(Palette.Stone * 1.1f),
            parapet.Paint(Palette.Limestone, 0.05f),
            pier.Repeat(piers, Vector3.UnitZ * (length / (piers + 1))).Paint(Palette.Stone * 0.85f));
    }

    /// <summary>A soft round shadow of radius 1.</summary>
    public static Model Shadow()
    {
        var rim = new Section(0, 1, 1).Ring(6);
        var fan = new Model();
        for (int i = 0; i < rim.Length; i++) fan.Face(Vector3.Zero, rim[i], rim[(i + 1) % rim.Length]);
        // The exact comparison holds because the centre is passed in as Vector3.Zero. Recolour
        // before any move, or no corner would match and the shadow would vanish.
        return fan.Recolour((point, _) => new Colour(0.04f, 0.08f, 0.12f, point == Vector3.Zero ? 0.6f : 0));
    }

    /// <summary>The ring that marks where the player's army is going. The map sizes it to the goal, and holds it a little above the ground.</summary>
    public static Model Marker() => Shape.Skin(new Section(0, 0.8f, 0.8f).Ring(40), new Section(0, 0.71f, 0.71f).Ring(40))
        .Add(new Model().Face(new Vector3(0, 0, 0.8f), new(-0.13f, 0, 1.05f), new(0.13f, 0, 1.05f)).Around(4).Turn(yaw: 45))
        .Move(0, -0.11f, 0).Paint(Colour.Hex(0xFFF4C8).WithAlpha(0.8f));

    static Model Trunk(float height) =>
        Shape.Skin(new Section(0, 0.28f, 0.28f).Ring(3), new Section(height, 0.2f, 0.2f).Ring(3)).Paint(Palette.Bark);

    /// <summary>
    /// A turn of 36 degrees is half the step between five sides, so the upper corners fall between
    /// the lower ones.
    /// </summary>
    static Model Boughs() => Shape.Cone(1.45f, 2.7f, 5).Add(Shape.Cone(1.05f, 2.5f, 5).Turn(yaw: 36).Move(0, 1.7f, 0)).Bottomless();
}
