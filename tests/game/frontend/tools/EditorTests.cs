/*
 * Checks the tools that build levels: the path editor, the plane that settles onto the ground, and
 * the combiner that merges meshes. The path test works through the real editor scene with clicks
 * and keys. The others set up a bare engine, call the tool directly and compare its meshes with
 * figures that follow from the placing of the objects. Flat supplies level meshes for the plane
 * and its slope.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Game.Frontend.Tools;
using Crownmarch.Game.Scene;
using Crownmarch.Game.Scene.Streets;
using Crownmarch.Tests.Support;

namespace Crownmarch.Tests.Game.Frontend.Tools;

public sealed class EditorTests
{
    [Fact]
    public void ChainsAreDrawnJoinedBranchedTrimmedAndWritten()
    {
        var game = new GameDriver("Editor");
        Vector3[] corners = [new(-4, 0, -9), new(4, 0, -9), new(4, 0, 10), new(-4, 0, 10)];
        void ClickGround(Vector3 point)
        {
            // The camera measures pixels up from the bottom and the click down from the top, so
            // the height is turned round.
            var pixel = game.Engine.Graphics.MainCamera!.ToScreen(point);
            game.ClickAt(new Vector2(pixel.X, game.Engine.Screen.Height - pixel.Y));
        }

        // Three clicks make nodes 0, 1 and 2 in a chain, and the key then marks the last as a
        // stop.
        foreach (var corner in corners[..3]) ClickGround(corner);
        game.Press(Key.T);

        // The chain is closed into a ring, and a branch is led off its second node.
        game.Click("Use the nearest node");
        // The click lands one unit beside the first corner and must join node 0, not add a node
        // there.
        ClickGround(corners[0] + Vector3.UnitX);
        game.Press(Key.J);
        ClickGround(corners[1]);
        game.Press(Key.J);
        ClickGround(corners[3]);

        // With its end removed, the next node is linked to nothing.
        game.Click("Remove the last");
        ClickGround(corners[3]);
        var town = game.Find<sc_path>().Owner.AllBelow<PathNode>().ToArray();
        Assert.NotEmpty(town);
        game.Click("Write the graph");
        game.Step();
        // Writing the graph does away with the nodes that stood in the scene before.
        Assert.DoesNotContain(town, node => node.Exists());

        var graph = game.Find<sc_path>().path;
        // Nodes 0, 1 and 2 form the ring. Node 1 has no link to 3, because its branch went with
        // the removed node, and the new node 3 stands alone.
        Assert.Equal([[1, 2], [0, 2], [1, 0], []], graph.Select(point => point.near_point));
        Assert.Equal([false, false, true, false], graph.Select(point => point.stop));
        // Clicks go through the screen and back, so the positions are allowed 0.1 of error.
        Assert.All(graph, point => Assert.Equal(0, point._position.DistanceTo(corners[point.index]), 0.1f));
        game.Shows("waypoints.json was not written");

        game.Click("Remove all");
        Assert.Empty(game.Find<PathCreator>().Nodes);
        // Clearing the editor's nodes must not empty the graph that was already written.
        Assert.Equal(4, graph.Count);
    }

    [Fact]
    public void APlaneIsPulledOntoTheGroundWhereThereIsAny_AndLevelledAgain()
    {
        var scene = new Engine().Scene;
        // Tilted by 45 degrees about x and moved to z = 1, the slope has the height z - 1. It
        // reaches from x = -1 to 1.5.
        scene.Add("slope", new Vector3(0, 0, 1), new Vector3(-45, 0, 0)).Add(new MeshCollider(Flat(new Vector2(-1, -3), columns: 5, rows: 12, cell: 0.5f)));
        var view = scene.Add("plane", Vector3.UnitY * 5).Add(new MeshView { Mesh = Flat(Vector2.Zero, columns: 2, rows: 2, cell: 1) });
        var editor = view.Owner.Add(new PlaneEditor { mesh_vertices = [Vector3.Zero] });

        editor.RecPoints();
        // The plane has nine vertices at x = 0, 1 and 2. The six at 0 and 1 lie over the slope and
        // are pulled down by this call; the three at 2 have no ground beneath them.
        Assert.Equal((9, 6), (editor.points.Count, editor.DeformMesh()));
        // Vertices are stored relative to the plane at height 5, so 5 is added to compare them in
        // the world.
        Assert.All(view.Mesh!.Vertices, vertex => Assert.Equal(vertex.Position.X < 1.5f ? vertex.Position.Z - 1 : 5, 5 + vertex.Position.Y, 1e-3f));
        // A slope that rises one for one along z has its normal halfway between up and -z.
        Assert.Equal(0, view.Mesh.Vertices.First(vertex => vertex.Position.X == 0).Normal.DistanceTo(new Vector3(0, 1, -1).Unit()), 1e-3f);

        editor.Reset();
        Assert.All(view.Mesh.Vertices, vertex => Assert.Equal((0, Vector3.UnitY), (vertex.Position.Y, vertex.Normal)));
    }

    [Fact]
    public void TheCombinerMakesOneSolidMeshToAMaterial_WhereTheOriginalsStand()
    {
        var engine = new Engine();
        var (crate, other) = (Shape.Box(1, 1, 1).ToMesh(), new Material());
        var root = engine.Scene.Add("stores", new Vector3(10, 0, 0), new Vector3(0, 90, 0));
        root.LocalScale = new Vector3(2);
        root.Add(new MeshView { Mesh = crate });

        // A column of crates, each the child of the one below: the fifth lies too deep.
        var below = root;
        // With the root scaled by 2 the crates stand at heights 2, 4, 6, 8 and 10, and the first
        // four are to be merged.
        for (int level = 1; level <= 5; level++) (below = below.AddChild("crate", Vector3.UnitY)).Add(new MeshView { Mesh = crate, Tint = Colour.Red });
        root.AddChild("hidden").Add(new MeshView { Mesh = crate, Enabled = false });
        root.AddChild("mirrored", new Vector3(0, 0, 3)).Add(new MeshView { Mesh = crate, Material = other }).Owner.LocalScale = new Vector3(1, -1, 1);

        var parts = root.Add<MeshCombiner>().Combine().AllBelow<MeshView>().ToArray();
        // Four default crates means that the root's own, the fifth and the disabled one are left
        // out; the vertices are all red because the root's untinted crate is not among them.
        Assert.Equal([(Material.Default, 4 * crate.TriangleCount), (other, crate.TriangleCount)],
            parts.Select(part => (part.Material, part.Mesh!.TriangleCount)));
        Assert.All(parts[0].Mesh!.Vertices, vertex => Assert.Equal(Colour.Red, vertex.Colour));

        float TopAt(float x) => engine.Physics.CastRay(new Vector3(x, 50, 0.1f), -Vector3.UnitY, 100, out var hit) ? hit.Point.Y : float.NaN;
        // The fourth crate is centred at 8 and is 2 high, so the top is at 9; the fifth would have
        // made it 11.
        Assert.Equal(9, TopAt(10), 1e-3f);
        // The quarter turn and the scale carry the child's z = 3 to x = 16. Its mirroring reverses
        // the winding of the triangles, and still a ray from above must meet the top at 1.
        Assert.Equal(1, TopAt(16), 1e-3f);
    }

    [Fact]
    public void Three_materials_on_two_sub_meshes_give_the_second_sub_mesh_to_the_last_two()
    {
        var engine = new Engine();
        var crate = Shape.Box(1, 1, 1).ToMesh();
        // The second sub-mesh starts after the crate's own indices and repeats its first six,
        // which are two triangles.
        var twoParts = new Mesh(crate.Vertices, [.. crate.Indices, .. crate.Indices[..6]], [0, crate.Indices.Length]);
        Material[] materials = [new(), new(), new()];
        var root = engine.Scene.Add("stores");
        root.AddChild("crate").Add(new MeshView { Mesh = twoParts, Materials = materials });

        var parts = root.Add<MeshCombiner>().Combine().AllBelow<MeshView>();
        // The first material gets the whole crate, and the second and third both draw the two
        // triangles. Sorting by material keeps the order of the parts out of the test.
        Assert.Equal([(materials[0], crate.TriangleCount), (materials[1], 2), (materials[2], 2)],
            parts.Select(part => (part.Material, part.Mesh!.TriangleCount)).OrderBy(part => Array.IndexOf(materials, part.Material)));
    }

    static Mesh Flat(Vector2 corner, int columns, int rows, float cell) => Relief.Facets(corner, columns, rows, cell, (_, _) => 0).ToMesh();
}
