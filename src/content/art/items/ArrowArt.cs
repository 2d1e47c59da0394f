/*
 * Builds the three arrow templates from one recipe that varies size, trail and fire. The meshes
 * are made once per template and shared by the objects it builds. Each object gets two children,
 * one in flight with a streak and one stuck without, and the stuck one starts inactive.
 */
using Crownmarch.Content.Art.Carving;
using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Content.Art.Items;

/// <summary>The looks of arrows in flight: a plain one, a tower's heavy bolt and a burning one. The origin is at the point.</summary>
public static class ArrowArt
{
    public const string Flying = "flying", Stuck = "stuck";

    /// <summary>
    /// A stuck arrow is pushed 0.12 along +z, so its point sinks past the origin. Only the streak's
    /// tail, at z = -3, lies beyond the -1 where colours turn clear, so the streak fades out behind
    /// its widest part.
    /// </summary>
    const float Buried = 0.12f, StreakLength = 3;

    static readonly Material Streak = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, TwoSided = true };

    public static void Register(ResourceLibrary library)
    {
        library.Add("arrow/0", () => Arrow("arrow", size: 1, Colour.White.WithAlpha(0.4f), burns: false));
        library.Add("arrow/1", () => Arrow("bolt", size: 1.6f, Colour.White.WithAlpha(0.45f), burns: false));
        library.Add("arrow/2", () => Arrow("fire arrow", size: 1.1f, Palette.Flame.WithAlpha(0.9f), burns: true));
    }

    static Template Arrow(string name, float size, Colour trail, bool burns)
    {
        // The carver puts the nock on the origin, so the arrow is moved back by its length before
        // it is scaled, which keeps the point on the origin at any size. The bolt comes out 0.8 *
        // 1.6 = 1.28 long.
        var shaft = new Piece(detail => new BowCarver(detail).Arrow(Fabric.Linen).Move(0, 0, -BowCarver.ArrowLength).Scale(1.4f * size, 1.4f * size, size));

        // At a hundred metres a second the eye sees an arrow only by its streak.
        var streak = Shape.Plate((0, 0), (0.025f * size, -0.5f), (0, -StreakLength), (-0.025f * size, -0.5f)).Around(3).Turn(pitch: 90)
            .Recolour((point, _) => point.Z < -1 ? trail.WithAlpha(0) : trail).ToMesh();
        var flame = burns ? Shape.Lathe(5, (0, -0.3f), (0.05f, -0.14f), (0, -0.04f)).Turn(pitch: 90).Paint(Palette.Flame.WithAlpha(0.85f)).ToMesh() : null;

        return new Template(name, root =>
        {
            SceneObject flying = root.AddChild(Flying), stuck = root.AddChild(Stuck, Vector3.UnitZ * Buried);
            foreach (var look in (ReadOnlySpan<SceneObject>)[flying, stuck])
            {
                shaft.ShowOn(look);
                if (flame is not null) look.Add(new MeshView { Mesh = flame, Material = Streak, CastsShadow = false });
            }
            flying.Add(new MeshView { Mesh = streak, Material = Streak, CastsShadow = false });
            stuck.Active = false;
        });
    }
}
