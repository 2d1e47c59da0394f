/*
 * Checks the desktop renderer's bookkeeping without drawing anything. The first test runs a cache
 * of disposable copies through several frames. The others split a mesh into patches and examine
 * the runs of triangles chosen for a view, or the two stored orders of a small mesh. A run counts
 * triangles, so the tests multiply by three to reach the indices.
 */
using Crownmarch.Content.Art.Kit;
using Crownmarch.Desktop.Rendering;

namespace Crownmarch.Tests.Desktop;

public class DeviceTests
{
    [Fact]
    public void A_copy_is_kept_while_it_is_used_and_released_when_it_is_not()
    {
        // Streams serve as copies because CanRead turns false once one is disposed. "busy" is
        // asked for before each of the five frame ends and "idle" just once before them, which
        // outlasts the three idle frames.
        var cache = new DeviceCache<string, MemoryStream>(_ => new MemoryStream(), idleFrames: 3);
        var (busy, idle) = (cache["busy"], cache["idle"]);
        for (int frame = 0; frame < 5; frame++)
        {
            Assert.Same(busy, cache["busy"]);
            cache.EndFrame();
        }

        Assert.Equal((true, false), (busy.CanRead, idle.CanRead));
        // Asking again for a released key has to make a new copy, not hand back the disposed one.
        Assert.True(cache["idle"].CanRead);
    }

    [Fact]
    public void Of_a_landscape_only_the_patches_in_view_are_drawn_and_they_leave_no_hole()
    {
        var land = Relief.Facets(new Vector2(-200), 80, 80, 5, (x, z) => MathF.Sin(x + z)).ToMesh();
        // The scale comes first and the shift second, so the land from -200 to 200 lies between
        // -350 and 450 in x and between -400 and 400 in z.
        var pose = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(50, 0, 0);
        var camera = new Engine().Scene.Add("Camera", new Vector3(0, 30, 0), new Vector3(50, 20, 0)).Add<Camera>();
        var view = new Frustum(camera.ViewProjection);
        var patches = new MeshPatches(land);
        List<(int First, int Count)> runs = [];

        patches.Select(view, pose, camera.Owner.Position, runs);

        var drawn = runs.SelectMany(run => patches.Indices.Skip(run.First * 3).Take(run.Count * 3)).ToHashSet();
        // A ball of radius zero tests the bare vertex. These vertices must all be among the drawn
        // ones, while the drawn patches may reach beyond the view.
        var inView = land.Indices.Where(i => view.Touches(new Ball(Vector3.Transform(land.Vertices[i].Position, pose), 0))).ToHashSet();
        Assert.NotEmpty(inView);
        Assert.Subset(drawn, inView);
        // The upper bound proves that patches are left out; drawing the whole land would pass the
        // subset check too.
        Assert.InRange(runs.Sum(run => run.Count), 1, land.TriangleCount / 4);

        // The nearest are drawn first, so that the depth test spares the pixels of those behind them.
        float Away((int First, int Count) run) => Vector3.Distance(
            camera.Owner.Position, Vector3.Transform(land.Vertices[patches.Indices[run.First * 3]].Position, pose));
        Assert.True(Away(runs[0]) < Away(runs[^1]) / 2, $"{Away(runs[0])} m, then {Away(runs[^1])} m");
    }

    [Fact]
    public void A_small_mesh_is_kept_outside_first_for_near_views_and_as_it_lists_them_for_the_rest()
    {
        // A wall with two shutters in one plane in front of it, listed wall first as a house is.
        static Model Shutter(float x) => new Model().Face(
            Colour.White, new Vector3(x - 0.4f, 1, 2.03f), new(x + 0.4f, 1, 2.03f), new(x + 0.4f, 2, 2.03f), new(x - 0.4f, 2, 2.03f));
        // The block's front lies at z = 2 and the shutters at 2.03, so from outside the shutters
        // must be drawn before the wall that is listed ahead of them.
        var front = Shape.Block(4, 3, 4).Add(Shutter(-1), Shutter(1)).ToMesh();
        var patches = new MeshPatches(front);

        int[] Listed((int First, int Count) run) => patches.Indices[(run.First * 3)..((run.First + run.Count) * 3)];
        Assert.Equal(front.Indices, Listed(patches.AsListed));

        var outsideIn = Listed(patches.OutsideIn).Chunk(3).Select(corners => corners.Select(i => front.Vertices[i]).ToArray()).ToList();
        int Position(Func<Vertex[], bool> taken) => outsideIn.FindIndex(corners => taken(corners));
        // The limit of 2.02 falls between wall and shutters, and the sign of x tells the left
        // shutter from the right.
        bool IsShutter(Vertex[] corners, float x) => corners.All(vertex => vertex.Position.Z > 2.02f && MathF.Sign(vertex.Position.X) == x);
        int wall = Position(corners => corners.All(vertex => MathF.Abs(vertex.Position.Z - 2) < 0.001f));
        Assert.True(Position(corners => IsShutter(corners, 1)) < wall, "the shutters come before the wall behind them");
        Assert.True(Position(corners => IsShutter(corners, -1)) < Position(corners => IsShutter(corners, 1)), "in one plane, as listed");
    }
}
