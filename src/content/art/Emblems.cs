/*
 * Builds each emblem from flat plates and offers it to the resource library as a mesh under
 * "emblem/" and its name. Register hands over only a recipe for each name, and the shape is drawn
 * when that recipe runs. Draw composes the plates with the small helpers at the end; several
 * emblems give only the half at x of zero or more and let Mirror supply the other. AddBadge draws
 * nothing itself, but prepares an object whose mesh view is left for an EmblemBadge to fill.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Game.Scene.Figures;

namespace Crownmarch.Content.Art;

/// <summary>The clans' emblems, as flat white shapes that face +z and fill a square one metre across.</summary>
public static class Emblems
{
    /// <summary>
    /// Holds for a badge of size 0.2; AddBadge scales it for other sizes.
    /// </summary>
    const float BadgeSeenUpTo = 30;

    /// <summary>
    /// Each name needs its own arm in Draw, or its recipe throws KeyNotFoundException when it runs,
    /// not at registration.
    /// </summary>
    public static readonly IReadOnlyList<string> Names = ["crown", "cross", "axe", "tree", "sun", "moon", "star", "tower", "wave", "swords", "skull"];

    public static void Register(ResourceLibrary library)
    {
        foreach (string name in Names) library.Add("emblem/" + name, () => Draw(name).ToMesh());
    }

    /// <summary>Marks the place where a wearer's emblem will be shown.</summary>
    public static void AddBadge(SceneObject parent, Vector3 position, float yaw, float size)
    {
        var badge = parent.AddChild("emblem", position, Vector3.UnitY * yaw);
        // Emblems are drawn one metre across, so the scale is also the badge's width in metres,
        // before any scale of the parent.
        badge.LocalScale = new Vector3(size);
        // The distance grows with the root of the size: 0.2 gives 30, and 0.8, four times as
        // large, gives 60.
        badge.Add(new EmblemBadge(badge.Add(new MeshView { CastsShadow = false, Details = [new(BadgeSeenUpTo * MathF.Sqrt(size / 0.2f), null)] })));
    }

    /// <summary>An empty name is a plain field.</summary>
    public static Model Draw(string name) => name switch
    {
        "" => new Model(),
        "crown" => Group(Shape.Plate((0, -0.2f), (0.38f, -0.2f), (0.5f, 0.3f), (0.22f, 0.06f), (0, 0.44f)), Oblong(0, -0.4f, 0.38f, -0.26f)).Mirror(),
        "cross" => Turns(4, Shape.Plate((-0.05f, -0.05f), (0.05f, -0.05f), (0.08f, 0.24f), (0.2f, 0.5f), (-0.2f, 0.5f), (-0.08f, 0.24f))),
        "axe" => Group(Oblong(-0.2f, -0.52f, -0.1f, 0.5f),
            Shape.Plate((-0.1f, 0.36f), (0.1f, 0.34f), (0.34f, 0.5f), (0.43f, 0.2f), (0.3f, -0.14f), (0.12f, 0.12f), (-0.1f, 0.16f))).Turn(roll: 12),
        "tree" => Shape.Plate((0, -0.5f), (0.08f, -0.5f), (0.06f, -0.3f), (0.42f, -0.3f), (0.16f, -0.02f), (0.32f, -0.02f),
            (0.1f, 0.22f), (0.2f, 0.22f), (0, 0.52f)).Mirror(),
        "sun" => Group(Shape.Plate(Arc(0.23f, 0, 324, 10)), Turns(10, Shape.Plate((-0.07f, 0.28f), (0.07f, 0.28f), (0, 0.52f)))),
        "moon" => Shape.Plate([.. Arc(0.48f, 45, 315, 9), .. Arc(0.36f, 275, 85, 6).Select(point => (point.X + 0.17f, point.Y * 0.92f))]),
        "star" => Turns(5, Shape.Plate((0, 0), (0.125f, 0.172f), (0, 0.54f), (-0.125f, 0.172f))),
        "tower" => Shape.Plate((0, -0.18f), (0.1f, -0.26f), (0.1f, -0.48f), (0.32f, -0.48f), (0.24f, 0.14f), (0.36f, 0.24f),
            (0.36f, 0.48f), (0.2f, 0.48f), (0.2f, 0.34f), (0.08f, 0.34f), (0.08f, 0.48f), (0, 0.48f)).Mirror(),
        "wave" => Shape.Plate((0, 0.2f), (0.25f, 0.04f), (0.48f, 0.18f), (0.48f, 0.02f), (0.25f, -0.12f), (0, 0.04f))
            .Mirror().Move(0, -0.32f, 0).Repeat(3, Vector3.UnitY * 0.29f),
        "swords" => Group(Shape.Plate((-0.05f, -0.58f), (0.05f, -0.58f), (0.06f, 0.5f), (0, 0.66f), (-0.06f, 0.5f)), Oblong(-0.17f, -0.38f, 0.17f, -0.3f))
            .Turn(roll: 42).Mirror(),
        "skull" => Group(
            Shape.Plate((0, 0.12f), (0.4f, 0.12f), (0.36f, 0.34f), (0.2f, 0.48f), (0, 0.5f)),
            Shape.Plate((0.29f, 0.12f), (0.4f, 0.12f), (0.38f, -0.12f), (0.27f, -0.1f)),
            Oblong(0, -0.1f, 0.06f, 0.12f), Shape.Plate((0, -0.1f), (0.38f, -0.1f), (0.22f, -0.3f), (0, -0.3f), (0.07f, -0.23f)),
            Oblong(0.02f, -0.46f, 0.1f, -0.3f), Oblong(0.14f, -0.44f, 0.22f, -0.3f)).Mirror(),
        _ => throw new KeyNotFoundException($"There is no emblem \"{name}\"."),
    };

    static Model Group(params ReadOnlySpan<Model> parts) => Shape.Group(parts);

    /// <summary>
    /// A bar that starts at x = 0 joins its mirror image without a gap: the crown's, 0.38 wide,
    /// becomes 0.76.
    /// </summary>
    static Model Oblong(float left, float bottom, float right, float top) => Shape.Plate((left, bottom), (right, bottom), (right, top), (left, top));

    /// <summary>
    /// Each arm is turned as its own copy, the first staying as drawn; a count of 5 puts them 72
    /// degrees apart.
    /// </summary>
    static Model Turns(int count, Model arm) => Group([.. Enumerable.Range(0, count).Select(k => arm.Copy().Turn(roll: 360f * k / count))]);

    /// <summary>
    /// Both ends are included, so 0 to 324 in 10 points steps by 36 degrees and a closed ring
    /// doesn't repeat its first corner. A from above to runs backwards, as the moon's inner edge
    /// does. Fewer than two points won't do: one divides zero by zero.
    /// </summary>
    static (float X, float Y)[] Arc(float radius, float from, float to, int points) =>
        [.. Enumerable.Range(0, points).Select(k => PlainMaths.Mix(from, to, k / (points - 1f)))
            .Select(angle => (radius * Maths.Cos(angle), radius * Maths.Sin(angle)))];
}
