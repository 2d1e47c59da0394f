/*
 * Tests that resources are made on demand and then kept. One test requests every name in the
 * shared catalogue and inspects the meshes or pixels it gets; the other sets many threads on a
 * fresh library to count how often a maker runs.
 */
using Crownmarch.Content;
using Crownmarch.Content.Art.Items;
using Crownmarch.Content.Tables;
using Crownmarch.Game.State;

namespace Crownmarch.Tests.Content.Art;

public sealed class ResourceCatalogTests
{
    readonly Engine engine = GameSetup.NewEngine();

    [Fact]
    public void EveryNamedResourceIsMadeWholeAndKept()
    {
        var library = ResourceCatalog.Library;
        // The model for bare hands is the one template allowed to have no mesh.
        string bareHands = ItemArt.ModelName(ItemTable.Rows.Single(row => row.Id == ItemId.Fists), 0);
        foreach (string name in library.Names)
        {
            object resource = library.Require<object>(name);
            Assert.Same(resource, library.Require<object>(name));

            // A template's meshes hang on the drawables below its root, so it is spawned to reach
            // them; resources of other kinds give an empty list and skip the mesh checks.
            var meshes = resource switch
            {
                Template template => engine.Scene.Spawn(template).AllBelow<MeshDrawable>()
                    .SelectMany(view => view.Details.Select(level => level.Mesh).Append(view.Mesh)).OfType<Mesh>().ToList(),
                Mesh mesh => [mesh],
                _ => [],
            };
            if (resource is Template && name != bareHands) Assert.True(meshes.Count > 0, $"{name} shows nothing");
            foreach (var mesh in meshes)
            {
                Assert.True(mesh.TriangleCount > 0 && mesh.Indices.All(index => index < mesh.Vertices.Length), $"{name} has a broken mesh");
                Assert.DoesNotContain(mesh.Vertices, vertex =>
                    !float.IsFinite(vertex.Position.Length() + vertex.Colour.Brightness) || MathF.Abs(vertex.Normal.Length() - 1) > 0.01f);
            }
            // Four bytes a pixel: a 64 by 64 picture needs 16384.
            if (resource is Texture picture) Assert.Equal(picture.Width * picture.Height * 4, picture.Pixels.Length);
        }
    }

    [Fact]
    public void AResourceIsMadeOnlyWhenFirstAskedForAndThenOnce()
    {
        var library = new ResourceLibrary();
        int made = 0;
        // Each run of the maker returns a new array, so a second run would show both in the count
        // and as a different object. Interlocked keeps the count right if threads run it together.
        library.Add("thing", () => new object[] { Interlocked.Increment(ref made) });
        Assert.Equal(0, made);

        var seen = new object[16];
        Parallel.For(0, seen.Length, i => seen[i] = library.Require<object[]>("thing"));
        Assert.Equal(1, made);
        Assert.All(seen, each => Assert.Same(seen[0], each));
    }
}
