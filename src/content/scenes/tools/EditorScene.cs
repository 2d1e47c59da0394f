/*
 * Builds the developers' level editor over the town's own ground and buildings. Build lays down
 * the language table, daylight, scenery and graph, then the camera and the developers' keys, and
 * last a LevelEditor that holds three tools: a PathCreator, a PlaneEditor and a MeshCombiner.
 * Panels puts buttons and switches over that editor, and these read and change the tools directly,
 * so the panel has no state of its own to keep in step.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Sky;
using Crownmarch.Content.Art.Town;
using Crownmarch.Content.Scenes.Town;
using Crownmarch.Content.Tables;
using Crownmarch.Content.Theme;
using Crownmarch.Game.Frontend.Tools;
using static Crownmarch.Content.Scenes.Tools.ToolPanels;
using static Crownmarch.Content.Theme.Layout;

namespace Crownmarch.Content.Scenes.Tools;

/// <summary>The town without its people, under a free camera, with its gizmos drawn and the level-editing tools at hand.</summary>
public static class EditorScene
{
    /// <summary>
    /// Eight cells of 1.5 m make a square 12 m wide. The mesh and the PlaneEditor both take their
    /// sizes from these constants, so a change here reaches the two together.
    /// </summary>
    const int PlaneCells = 8;
    const float PlaneCell = 1.5f, PlaneSide = PlaneCells * PlaneCell;

    static readonly Material Draped = new() { DepthBias = 0.4f };

    /// <summary>
    /// The grid starts at minus half its side, so the patch runs from -6 to 6 about its own origin;
    /// AddPlane gives the same corner as pos.
    /// </summary>
    static readonly Lazy<Mesh> Patch = new(() =>
        Relief.Facets(new Vector2(-PlaneSide / 2), PlaneCells, PlaneCells, PlaneCell, (_, _) => 0).Paint(Palette.Sand, 0.08f).ToMesh());

    public static SceneDefinition Definition { get; } = new("Editor", "The level editor: waypoints, ground meshes and the mesh combiner, in the town", Build);

    static void Build(Engine engine)
    {
        var scene = engine.Scene;
        var town = Venues.Of(Entrance.Town);
        CampaignTables.AddLanguage(scene);
        Daylight.AddTo(scene);
        town.Scenery?.AddTo(scene);
        Townsfolk.AddGraph(scene);
        FreeCamera.AddTo(scene, new Vector3(0, 46, -42), lookAt: new Vector3(0, 0, -4));
        DeveloperKeys.AddToTool(engine);

        // The combiner sits on this parent with the buildings as a child beneath it, apart from
        // the scenery, which is added to the scene by itself.
        var buildings = scene.Add("Buildings");
        buildings.AddChild(town.Place.Template);
        // The three tools are made before the editor joins its object, and Panels runs after that,
        // so both find Paths, Plane and Combiner filled in.
        Panels(scene.Add("Editor").Add(new LevelEditor
        {
            Paths = scene.Add("PathCreator").Add(new PathCreator { create = true, point_radius = 1 }),
            Plane = AddPlane(scene),

            // The town has its own colliders.
            Combiner = buildings.Add(new MeshCombiner { create_collider = false }),
        })).AddTo(scene, "Controls");
    }

    /// <summary>It waits out of sight until it is brought to the pointer.</summary>
    static PlaneEditor AddPlane(Stage scene) =>
        scene.Add("Plane", new Vector3(0, -100, 0)).Add(new MeshView { Mesh = Patch.Value, Material = Draped }).Owner.Add(new PlaneEditor
        {
            width = PlaneSide,
            height = PlaneSide,
            width_count = PlaneCells,
            height_count = PlaneCells,
            pos = new Vector3(-PlaneSide / 2, 0, -PlaneSide / 2),
            point_radius = 0.3f,
            mesh_vertices = [.. Patch.Value.Vertices.Select(vertex => vertex.Position)],
        });

    /// <summary>
    /// The switches ask for the state through lambdas, so they also follow changes made elsewhere.
    /// While there is no end_point, "The last is a stop" reads as off and pressing it sets nothing.
    /// </summary>
    static Page Panels(LevelEditor editor)
    {
        var paths = editor.Paths;
        return Hud(
            At(Corner.TopLeft, Section("Waypoints",
                Switch("Start a new chain", Key.N, () => paths.create_new, on => paths.create_new = on),
                Switch("Use the nearest node", Key.J, () => paths.find_near_point, on => paths.find_near_point = on),
                Switch("Walkers appear here", Key.K, () => paths.create_point, on => paths.create_point = on),
                Switch("The last is a stop", Key.T, () => paths.end_point.IfExists()?.stop == true, on => paths.end_point?.stop = on),
                Command("Remove the last", Key.Z, paths.ClearEnd),
                Command("Remove all", Key.Delete, paths.Clear),
                Command("Write the graph", Key.Enter, editor.WriteGraph))),
            At(Corner.TopRight, Column(
                Section("Ground mesh", Command("Bring to the pointer", Key.P, editor.BringPlane), Command("Pull onto the ground", Key.G, editor.PullPlane)),
                Section("Buildings", Switch("Combine the meshes", Key.M, () => editor.IsCombined, editor.ShowCombined)))),
            At(Corner.Bottom, Plate(Readout(() => editor.Report).Aligned(TextAlign.Centre).Inked(Ink.Gold)).Width(HintsWidth), y: 42),
            Hints(FlyingHints));
    }
}
