using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Battle;
using Crownmarch.Game.State;
using SkiaSharp;

namespace Crownmarch.Content.Scenes.Local;

/// <summary>The signs that help the player aim and find his enemy.</summary>
public static class Marks
{
    const int Side = 64;

    static readonly Material Bright = new() { Shading = Shading.Unlit, TwoSided = true };

    /// <summary>The background and the fill of a health bar in the world. It leaves most of its place clear, or a melee would be all bars.</summary>
    public static Texture[] HealthBar { get; } = Bar(height: 26, trim: 5.5f);

    /// <summary>The same for the gate, whose place is thin already.</summary>
    public static Texture[] GateBar { get; } = Bar(height: 14, trim: 0);

    public static Texture Crosshair { get; } = Outlined("M32 32h0.1M32 12v8M32 44v8M12 32h8M44 32h8", new SKColor(240, 232, 210), 3.5f);
    public static Texture HitFlash { get; } = Outlined("M10 10l10 10M54 10l-10 10M10 54l10-10M54 54l-10-10", new SKColor(255, 96, 64), 8);
    public static Texture LancePoint { get; } = Outlined("M32 8L56 32L32 56L8 32ZM32 32h0.1", new SKColor(242, 206, 98), 4);

    /// <summary>A soldier on the map, to be tinted.</summary>
    public static Texture Dot { get; } = Outlined("M32 32h0.1", SKColors.White, 48);

    /// <summary>A broken ring that turns slowly about the feet of the locked enemy.</summary>
    public static Template EnemyRing { get; } = Shown("enemy ring", () => Shape
        .Sheet(5, 1, (along, across) => Rotations.FromYaw(along * 62).Turn(Vector3.UnitZ) * (0.6f + 0.07f * across))
        .Around(4).Move(0, -0.1f, 0).Paint(Ink.Bad), root => root.Add(new sc_place_rotate { speed = 40 }));

    /// <summary>A chevron that circles the player like a compass needle.</summary>
    public static Template Pointer { get; } = Shown(ObjectNames.TargetArrow, () => Shape
        .Extrude(0.03f, (0, 0.05f), (0.2f, -0.15f), (0.2f, 0.05f), (0, 0.3f)).Mirror()
        .Turn(pitch: 78).Move(0, 0, 2.6f).Paint(Ink.Gold), root => root.Add(new sc_exit_arrow { mesh = root.Get<MeshView>() }));

    static Template Shown(string name, Func<Model> model, Action<SceneObject> finish)
    {
        var mesh = new Lazy<Mesh>(() => model().ToMesh());
        return new Template(name, root =>
        {
            root.Add(new MeshView { Mesh = mesh.Value, Material = Bright, CastsShadow = false });
            finish(root);
        });
    }

    static Texture[] Bar(int height, float trim)
    {
        const int Length = 2 * Side, Edge = 3;
        Texture Strip(float inset, SKPaint paint) => Brush.Paint(Length, height, canvas =>
            canvas.DrawRoundRect(new SKRect(inset, trim + inset, Length - inset, height - trim - inset), 4, 4, paint));

        return [Strip(0, Brush.Flat(0xB0140E0A)), Strip(Edge, Brush.Gradient(trim, height - trim, 0xFFFFFFFF, 0xFFB8B8B8))];
    }

    static Texture Outlined(string strokes, SKColor colour, float width) => Brush.Paint(Side, Side, canvas =>
    {
        canvas.Draw(strokes, Brush.Flat(SKColors.Black.WithAlpha(190)).Stroked(width + 4.5f));
        canvas.Draw(strokes, Brush.Flat(colour).Stroked(width));
    });
}
