using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.People.Motion;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes;

/// <summary>The stage on which windows show a figure. It fills the screen behind them, with the figure in its left part.</summary>
public static class FigurePreview
{
    /// <summary>The share of the screen's width that the figure has; a window's panel may cover the rest.</summary>
    public const float Width = 0.42f;

    const int CameraOrder = 10, ButtonDepth = -250;

    /// <summary>A horse stands further back, so that the same camera takes in all of it.</summary>
    const float HorseSetBack = 3.3f;

    static readonly Vector3 OutOfTheWay = new(0, -600, 0);
    static readonly Colour Backdrop = Colour.Hex(0x1E1813);

    /// <summary>A round pool of warm light, one metre in radius, that faces up.</summary>
    static readonly Lazy<Mesh> Pool = new(() => Shape.Lathe(28, (1, 0), (0.75f, 0), (0.5f, 0), (0.25f, 0), (0, 0)).Cut((_, normal) => normal.Y < 0)
        .Recolour((point, _) => Colour.Hex(0x8A7358).WithAlpha(0.55f * Maths.Ease(1, 0, point.Length()))).ToMesh());

    static readonly Material PoolLight = new() { Shading = Shading.Unlit, Blend = Blend.Alpha };

    /// <summary>Where weapons are slung: at the left hip, point up on the back, a bow across it, and hilt up over the shoulder.</summary>
    public static Template[] CarryPoints =>
    [
        CarryPoint(new(-0.205f, 0.04f, 0.1f), new(-0.12f, -0.82f, -0.55f), edge: new(0, 0.5f, -1)),
        CarryPoint(new(0.1f, -0.32f, -0.175f), new(-0.24f, 1, -0.04f), edge: -Vector3.UnitX),
        CarryPoint(new(-0.06f, 0.06f, -0.26f), new(-0.5f, 1, 0), edge: -Vector3.UnitX),
        CarryPoint(new(0.2f, 0.36f, -0.18f), new(-0.36f, -1, -0.03f), edge: Vector3.UnitX),
    ];

    /// <summary>Adds the stage, hidden until a window activates it.</summary>
    /// <param name="indent">How much further to the right the figure stands, as a share of the screen's width.</param>
    public static sc_body_screen AddTo(Stage scene, sc_info info, float indent = 0)
    {
        var stage = scene.Add("BodyScreen", OutOfTheWay);
        (stage.Layer, stage.Active) = (Layers.Preview, false);
        AddPool(stage.AddChild("floor", new Vector3(0, -0.01f, 1.7f)), new Vector3(1.5f, 1, 4));
        AddPool(stage.AddChild("glow", new Vector3(0, 1.3f, 6), new Vector3(-90, 0, 0)), new Vector3(2.3f, 1, 3));
        stage.AddChild("backdrop").Add(new Camera { Order = CameraOrder, LayerMask = 0, Background = Backdrop, StudioLight = true });

        var cameras = stage.AddChild("cameras");
        SceneObject Point(string name, float height, float distance, float pitch) =>
            cameras.AddChild(name, new Vector3(0, height, -distance), Vector3.UnitX * pitch);
        SceneObject[] points =
            [Point("whole", 1.35f, 4.7f, 5), Point("head", 1.66f, 1.7f, 2), Point("legs", 0.85f, 2.6f, 7), Point("portrait", 1.55f, 2.5f, 3)];

        var eye = stage.AddChild("camera", points[0].LocalPosition, points[0].LocalEuler);
        eye.Add(new Camera
        {
            Order = CameraOrder + 1,
            FieldOfView = 30,
            Far = 30,
            Viewport = new Rect(0, 0, Width + 2 * indent, 1),
            LayerMask = Layers.Mask(Layers.Preview),
            Background = Backdrop,
            StudioLight = true,
        });

        var buttons = Hud(At(Corner.BottomLeft, Row(
            IconButton(out var back, Icons.Left).Named("turn left"),
            IconButton(out var whole, Icons.Player), IconButton(out var head, Icons.Helmet).Named("look at head"), IconButton(out var legs, Icons.Boots),
            IconButton(out var next, Icons.Right).Named("turn right")).Width(5 * ControlHeight + 4 * Gap), x: 105 + indent * Element.Canvas.X));

        return stage.Add(new sc_body_screen
        {
            script_info = info,
            controller = FighterRepertoire.Shared,
            create_point = stage.AddChild("figure"),
            create_point_horse = stage.AddChild("horse", Vector3.UnitZ * HorseSetBack),
            weapon_point = stage.AddChild("weapon", Vector3.UnitY),
            point_weapon = CarryPoints,
            cameras = cameras,
            camera_tr = eye,
            camera_point = points,
            gui = buttons.AtDepth(ButtonDepth).AddTo(stage, "gui"),
            button_back = back,
            button_next = next,
            button_camera = [whole, head, legs],
        });
    }

    static void AddPool(SceneObject place, Vector3 radii)
    {
        place.LocalScale = radii;
        place.Add(new MeshView { Mesh = Pool.Value, Material = PoolLight, CastsShadow = false });
    }

    static Template CarryPoint(Vector3 grip, Vector3 tip, Vector3 edge) =>
        new("carry point", root => root.AddChild("point", grip).LocalRotation = Rotations.Along(tip, -edge));
}
