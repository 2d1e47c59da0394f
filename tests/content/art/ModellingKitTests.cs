/*
 * Checks the modelling kit by measuring what it builds. A table of solids with known volumes is
 * turned into meshes and compared by signed volume, while separate tests look at the colours of
 * shaded creases and the normals of generated ground.
 */
using Crownmarch.Content.Art.Kit;

namespace Crownmarch.Tests.Content.Art;

public class ModellingKitTests
{
    /// <summary>
    /// Volumes follow from the dimensions: the beam to (3, 0, 4) is 5 long with a 1 by 2 section,
    /// so 10; the concave outline covers 4 - 1 = 3, times depth 2, so 6.
    /// </summary>
    static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(1, 2, 3), 6),
        ["bevel"] = (Shape.Bevel(2, 2, 2, 0.1f), 7.89f),
        ["cylinder"] = (Shape.Cylinder(1, 2, 64), 2 * MathF.PI),
        ["ball"] = (Shape.Ball(1, 48, 24), 4.19f),
        ["beam"] = (Shape.Beam(Vector3.Zero, new Vector3(3, 0, 4), 1, 2), 10),
        ["upright beam"] = (Shape.Beam(Vector3.UnitY, Vector3.Zero, 2), 4),
        ["rod"] = (Shape.Rod(Vector3.Zero, new Vector3(0, 3, -4), 1, 64), 5 * MathF.PI),
        ["concave outline"] = (Shape.Extrude(2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
        ["eight-sided blob"] = (Shape.Blob(1, 0, 0), 1.333f),
        ["twenty-sided blob"] = (Shape.Blob(1, 1, 0), 2.536f),
        ["mirrored and turned"] = (Shape.Box(1, 1, 1).Move(2, 0, 0).Mirror().Turn(20, 30, 40), 2),
        ["jittered"] = (Shape.Box(4, 4, 4).Move(9, 9, 9).Jitter(0.01f).Triangulate(), 64),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume is only right when the surface is closed and every triangle looks outward.
    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var (model, expected) = Solids[name];
        // The sum for an open surface depends on where it stands, so moving off the origin exposes
        // a missing face whose plane would otherwise pass through it and add nothing.
        var mesh = model.Copy().Move(1, 2, 3).ToMesh();
        float volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;
        Assert.InRange(volume, expected * 0.98f, expected * 1.02f);
    }

    [Fact]
    public void CreaseShadingDarkensOnlyWherePartsMeet()
    {
        var mesh = Shape.Group(Shape.Block(4, 0.2f, 4), Shape.Block(1, 2, 1).Move(0, 0.2f, 0)).ShadeCreases().ToMesh();
        // The post's side is at x = 0.5; the limit of 1 leaves out the slab's rim at x = 2.
        var postSides = mesh.Vertices.Where(v => v.Normal.X > 0.9f && v.Position.X < 1).ToList();
        Assert.All(postSides, v => Assert.Equal(v.Position.Y < 1, v.Colour.R < 0.95f));
    }

    [Fact]
    public void GroundFacesUpEvenWhenItsGridWanders()
    {
        var ground = Relief.Facets(Vector2.Zero, 8, 8, 2, (x, z) => Noise.Layered(x / 9, z / 9), wander: 0.24f);
        Assert.All(ground.ToMesh().Vertices, v => Assert.True(v.Normal.Y > 0.5f));
    }
}
