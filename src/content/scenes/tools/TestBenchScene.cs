/*
 * Sets up a shooting range where a bench fires bolts down the Z axis and a panel shows how they
 * fly. Build adds the tables, light, lawn and camera, then has AddBench make the bench, its strip
 * and the template of its shot. A landing bolt reports its place through a callback, which
 * rewrites the text that the panel reads. The panel also sets the distance, and compares the
 * bench's pitch with the one that CalcArrow gives for the same distance.
 */
using Crownmarch.Content.Art.Items;
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Nature;
using Crownmarch.Content.Art.Sky;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Frontend.Tools;
using Crownmarch.Game.Scene.People;
using Crownmarch.Game.State;
using static Crownmarch.Content.Scenes.Tools.ToolPanels;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Tools;

/// <summary>A shooting range for the aiming bench, with the rotation recorder on the bench and the item preloader beside it.</summary>
public static class TestBenchScene
{
    const float Nearest = 20, Furthest = 100, DistanceStep = 10;
    /// <summary>
    /// Used twice: as the bench's force, and in Shot to work out a mass that suits it. Changing it
    /// alters both, and the speed stays the same.
    /// </summary>
    const float Force = 5000;

    /// <summary>
    /// For a furthest shot of 100 m this gives a size of 70 about a centre 50 m down the range, so
    /// the lawn follows Furthest.
    /// </summary>
    static readonly Lazy<Scenery> Range = new(() => Scenery.Lawn(Furthest / 2 + 20, new Vector2(0, Furthest / 2)));
    /// <summary>
    /// One metre long, with its near edge at its own origin, so that a scale along Z is its length
    /// in metres and leaves the near edge in place.
    /// </summary>
    static readonly Lazy<Mesh> Strip = new(() => Shape.Box(new Vector3(-0.3f, 0, 0), new Vector3(0.3f, 0.05f, 1)).Paint(Palette.Linen).ToMesh());

    /// <summary>
    /// One beam leans from the ground, 0.7 m out, to the middle at chest height; repeated three
    /// times around, it makes a tripod whose top is where the bench stands.
    /// </summary>
    static readonly Lazy<Mesh> Trestle = new(() =>
        Shape.Beam(new Vector3(0, 0, 0.7f), Vector3.UnitY * Archery.ChestHeight, 0.1f).Around(3).Paint(Palette.DarkWood).ToMesh());

    static readonly Lazy<Mesh> Stock = new(() => Shape.Box(0.14f, 0.14f, 1.6f)
        .Add(Shape.Beam(new Vector3(0, 0, 0.7f), new Vector3(0.8f, 0, 0.35f), 0.07f).Mirror()).Paint(Palette.PaleWood).ToMesh());

    public static SceneDefinition Definition { get; } = new("TestBench", "The aiming bench, the rotation recorder and the item preloader", Build);

    static void Build(Engine engine)
    {
        var scene = engine.Scene;
        var (info, _) = CampaignTables.AddTo(scene);
        Daylight.AddTo(scene).Sun.CastsShadows = true;
        Range.Value.AddTo(scene);
        FreeCamera.AddTo(scene, new Vector3(6, 3.2f, -7), lookAt: new Vector3(0, 1, 12));
        DeveloperKeys.AddToTool(engine);

        // A local that two lambdas share: the shot's callback writes it and the readout below
        // reads it.
        string lastShot = "Click to shoot";
        var bench = AddBench(scene, point => lastShot = $"Landed at {point.Z:0.0} m");
        var recorder = bench.Owner.Add<sc_test2>();
        var preloader = scene.Add("Comander").Add<Comander>();
        // Steps that overrun stop at the limit: from 95 m, Further gives 100, and from 25 m,
        // Nearer gives 20.
        void Lengthen(float metres) => bench.distance = Math.Clamp(bench.distance + metres, Nearest, Furthest);

        // The second text of a readout is the longest it is expected to show, and fixes the line's
        // width so that the panel keeps its size as numbers change. An item counts as loaded once
        // the first entry of its objects is there; an empty or missing list does not count.
        Hud(
            At(Corner.TopLeft, Section("Aiming bench",
                Readout(() => $"Distance {bench.distance:0} m", "Distance 100 m"),
                Readout(() => $"Pitch {bench.Pitch:0.00}, an archer's {ArchersPitch(bench):0.00}", "Pitch -0.00, an archer's -0.00"),
                Readout(() => lastShot, "Landed at -100.0 m"),
                Command("Further", Key.X, () => Lengthen(DistanceStep)),
                Command("Nearer", Key.Z, () => Lengthen(-DistanceStep)))),
            At(Corner.TopRight, Column(
                Section("Rotation recorder", Readout(() => $"x {recorder.angle.X:0.00}    y {recorder.angle.Y:0.00}    z {recorder.angle.Z:0.00}", "x -000.00    y -000.00    z -000.00")),
                Section("Item preloader",
                    Readout(() => $"{info.objects.Count(item => item.objects is [not null, ..])} models loaded", "1000 models loaded"),
                    Command("Load all", Key.L, preloader.Button)))),
            Hints(FlyingHints)).AddTo(scene, "Controls");
    }

    static sc_test AddBench(Stage scene, Action<Vector3> landed)
    {
        scene.Add("Trestle").Add(new MeshView { Mesh = Trestle.Value });

        // The factors are fitted to a fall from this height at an arrow's speed.
        return scene.Add("Bench", Vector3.UnitY * Archery.ChestHeight).Add(new MeshView { Mesh = Stock.Value }).Owner.Add(new sc_test
        {
            target = Shot(landed),
            cube = scene.Add("Strip").Add(new MeshView { Mesh = Strip.Value, CastsShadow = false }).Owner,
            force = Force,
            force_index = 0.1203f,
            sqr_index = -3770,
            delta = 1,
            delta2 = 14.4f,
        });
    }

    /// <summary>
    /// The recipe for one bolt, run for each that is built. The model goes in first, because the
    /// landing callback looks up its flying and stuck children by name and relies on finding them.
    /// </summary>
    static Template Shot(Action<Vector3> landed) => new("shot", root =>
    {
        root.Engine.Resources.Require<Template>($"arrow/{ArrowKind.Bolt}").Build(root);
        root.Layer = Layers.Debris;
        root.Add(new SphereCollider { Radius = 0.03f });
        // Force over one physics step, divided by this mass, is a change of speed of exactly
        // ArrowSpeed, so a single step's push launches the bolt as fast as an archer's arrow.
        root.Add(new RigidBody { Mass = Force * Clock.PhysicsStep / Archery.ArrowSpeed, FixedRotation = true });
        root.Add(new BenchShot(point =>
        {
            (root.Child(ArrowArt.Flying)!.Active, root.Child(ArrowArt.Stuck)!.Active) = (false, true);
            landed(point);
        }));
    });

    /// <summary>
    /// Aims from the bench at a point on the ground at the chosen distance. SignedAngle brings the
    /// angle into a signed range, and the minus turns it to the sign that the bench's Pitch is
    /// shown in.
    /// </summary>
    static float ArchersPitch(sc_test bench) => -Maths.SignedAngle(bench.CalcArrow(bench.Owner.Position, Vector3.UnitZ * bench.distance, angle: true).X);
}
