using Crownmarch.Content.Art.Kit;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.Nature;

/// <summary>A tree that stands loose on its stump, blazed to tell it from those that are to be left.</summary>
public static class FellingTree
{
    const float StumpHeight = 0.3f, TrunkWidth = 0.6f, TrunkHeight = 6;

    static readonly Lazy<Mesh> Stump = new(() => Undergrowth.Stump().Scale(1, 0.6f, 1).ToMesh());

    // The band, and the cut face that shows once it has fallen.
    static readonly Lazy<Mesh> Blaze = new(() => Shape.Lathe(8, (0.3f, 1), (0.41f, 1.02f), (0.4f, 1.2f), (0.28f, 1.22f)).Paint(Palette.Madder)
        .Add(Shape.Cylinder(0.56f, 0.03f, 7).Move(0, -0.34f, 0).Paint(Palette.PaleWood)).ToMesh());

    /// <summary>Puts the stump on a spot, and gives the tree, which is its child.</summary>
    public static SceneObject AddTo(SceneObject spot)
    {
        spot.Add(new MeshView { Mesh = Stump.Value });
        spot.Add(new BoxCollider { Size = new Vector3(TrunkWidth, 2 * StumpHeight, TrunkWidth) });
        spot.Add(new BlobShadow { Radius = 1.6f });

        var tree = spot.AddChild("tree", Vector3.UnitY * StumpHeight);
        tree.Tag = Tags.Tree;
        tree.Add(Flora.Beech.NewView(Climate.Meadow.Trees[1].Leaves));
        tree.AddChild("blaze").Add(new MeshView { Mesh = Blaze.Value });

        // Square, so that it does not roll away once it lies.
        tree.Add(new BoxCollider { Size = new Vector3(TrunkWidth, TrunkHeight, TrunkWidth), Centre = Vector3.UnitY * (TrunkHeight / 2) });
        return tree;
    }
}
