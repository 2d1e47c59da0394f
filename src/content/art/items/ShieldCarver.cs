/*
 * Builds shields as flat boards with a bevelled rim and lays their ornament just in front of the
 * face. Shield picks the recipe; Half and Round give the outline, Board makes face, back, rim and
 * grip from it, and Rivets follows the same corners. Outlines grow with the size, while the
 * thickness and the bosses are in fixed measures. The detail level decides how many sides a round
 * shield has and how its rim is built.
 */
using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.Kit;
using static Crownmarch.Content.Art.Carving.Fabric;

namespace Crownmarch.Content.Art.Items;

/// <summary>Carves a shield upright and facing +z, with the flat of its face at z = 0.</summary>
sealed class ShieldCarver(Detail detail, float size) : Carver(detail)
{
    /// <summary>Where the rim begins, as a share of the outline.</summary>
    const float Field = 0.88f;

    /// <summary>
    /// The widest edge lies halfway through the thickness, so the rim slopes away from it to both
    /// front and back.
    /// </summary>
    const float RimSetBack = 0.018f, Thickness = 0.036f;

    /// <summary>The share of a shield's size that its emblem takes; 0 when a boss stands in the way.</summary>
    public static float EmblemShare(string name) => name switch
    {
        "steel_buckler" or "round_shield" or "training_shield" => 0,
        "kite_shield" or "tower_shield" => 0.36f,
        _ => 0.5f,
    };

    /// <summary>
    /// An unknown name throws here, though EmblemShare gives it 0.5. A recipe with a Boss must also
    /// be listed there as 0, or an emblem would be given room under it.
    /// </summary>
    public Model Shield(string name) => name switch
    {
        "plank_shield" => Group(
            Board(Dye, Wood, Half((0.36f, 0.5f), (0.44f, 0.4f), (0.44f, -0.42f), (0.34f, -0.5f))),
            Fine(Mark(DeepDye.Lit(0.7f), 0.008f, size * Field).Repeat(3, At(size * 0.2f, 0, 0)).Move(-size * 0.2f, 0, 0.002f))),
        "hide_shield" => Group(Board(Dye, Fur.Lit(1.2f), Round(0.86f, 1.12f)), Rivets(Ivory, Round(0.86f, 1.12f))),
        "round_shield" => Group(Board(Dye, Leather, Round()), Quarters(Linen), Boss(Steel, 0.085f), Rivets(Iron, Round())),
        "steel_buckler" => Group(Board(Dye, Steel, Round()), Boss(Steel, 0.115f), Rivets(Brass, Round())),
        "kite_shield" => Board(Dye, Hide, Half((0.12f, 0.35f), (0.24f, 0.25f), (0.27f, 0.08f), (0.2f, -0.25f), (0.03f, -0.65f))),
        "brass_round_shield" => Group(Board(Dye, Brass, Round(), field: 0.72f), Rivets(Gold, Round(0.85f, 0.85f))),
        "tower_shield" => Group(Board(Dye, Iron, Tower), Rivets(Steel, Tower),
            Lesser(Mark(Linen, size * 0.44f, 0.05f).Move(0, size * 0.26f, 0.002f).Repeat(2, At(0, -size * 0.54f, 0)))),
        "knightly_shield" => Group(Board(Dye, Gold, Heater), Rivets(Steel, Heater)),
        "heater_shield" => Board(Dye, Iron.Lit(1.3f), Heater),
        "training_shield" => Group(Board(PaleWood, Wood, Round()), Quarters(Dye), Boss(Wood, 0.07f)),
        _ => throw new KeyNotFoundException($"There is no shield \"{name}\"."),
    };

    /// <summary>
    /// The lowest point stops short of x = 0 because Half mirrors each point, and one on the axis
    /// would yield two corners in the same place.
    /// </summary>
    Vector2[] Heater => Half((0.39f, 0.42f), (0.39f, 0), (0.26f, -0.36f), (0.02f, -0.58f));

    Vector2[] Tower => Half((0.17f, 0.46f), (0.26f, 0.4f), (0.26f, -0.5f), (0.2f, -0.54f));

    /// <summary>A whole outline, running anticlockwise in x and y, from its right half listed from the top.</summary>
    Vector2[] Half(params (float X, float Y)[] right) =>
        [.. Enumerable.Reverse(right).Concat(right.Select(point => (X: -point.X, point.Y))).Select(point => new Vector2(point.X, point.Y) * size)];

    Vector2[] Round(float width = 1, float height = 1)
    {
        // Width and height are shares of the full size, hence the half: at size 1, a width of 0.86
        // reaches x = 0.43.
        int sides = IsNear ? 12 : IsFar ? 6 : 8;
        return [.. Enumerable.Range(0, sides).Select(k => new Vector2(width * Maths.Cos(360f * k / sides), height * Maths.Sin(360f * k / sides)) * (size / 2))];
    }

    static Vector3[] Ring(Vector2[] outline, float scale, float z) => Array.ConvertAll(outline, point => new Vector3(point * scale, z));

    Model Board(Fabric face, Fabric rim, Vector2[] outline, float field = Field)
    {
        // Far off, front and back both lie at z = 0 and the front takes the whole outline, so the
        // board is flat and shows no rim. Otherwise the front shrinks to the field and the rim
        // fills what is left.
        Vector3[] front = Ring(outline, IsFar ? 1 : field, 0), edge = Ring(outline, 1, -RimSetBack), back = Ring(outline, 0.97f, IsFar ? 0 : -Thickness);
        return Group(
            new Model().Face(front).In(face).Recolour((point, colour) => colour.Lit(0.92f + 0.16f * point.Y / size)),
            new Model().Face([.. Enumerable.Reverse(back)]).In(Wood.Lit(0.8f)),
            Lesser(IsNear ? Shape.Skin(back, edge, front).In(rim) : Shape.Skin(back, front).In(rim)),
            Fine(Box(DarkLeather, 0.035f, 0.13f, 0.11f).Move(-0.06f, 0, -0.075f), Battens(outline)));
    }

    /// <summary>The back is what its bearer sees all day.</summary>
    Model Battens(Vector2[] outline) =>
        Mark(PaleWood.Lit(0.8f), 1.35f * outline.Max(point => point.X), 0.04f).Turn(yaw: 180).Move(0, 0.2f * size, -Thickness - 0.003f)
            .Repeat(2, At(0, -0.36f * size, 0));

    Model Quarters(Fabric fabric)
    {
        var ring = Ring(Round(), Field, 0.002f);
        // The centre, then the arc from 0 to 90 degrees: four ring points of twelve, or three of
        // eight. It lies 0.002 in front of the face so that the two do not flicker.
        var quarter = new Model().Face([Vector3.UnitZ * 0.002f, .. ring[..(ring.Length / 4 + 1)]]).In(fabric);
        return Lesser(quarter, quarter.Copy().Turn(roll: 180));
    }

    Model Boss(Fabric fabric, float radius) =>
        Lesser(Lathe(fabric, 8, (radius, 0), (radius * 0.72f, radius * 0.45f), (radius * 0.2f, radius * 0.68f)).Turn(pitch: 90));

    /// <summary>
    /// One rivet per corner, at 0.8 of the outline and so within the field of 0.88. The brass
    /// shield's field is 0.72, so it passes a smaller outline: 0.85 * 0.8 = 0.68.
    /// </summary>
    Model Rivets(Fabric fabric, Vector2[] outline) =>
        Fine([.. Ring(outline, 0.8f, 0.003f).Select(place => Mark(fabric, 0.018f, 0.018f).Turn(roll: 45).Move(place))]);
}
