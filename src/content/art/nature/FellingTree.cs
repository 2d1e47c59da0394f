using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.Nature;

/// <summary>A tree that stands loose on its stump, so that it can be pushed over.</summary>
public static class FellingTree
{
    const float StumpHeight = 0.3f, TrunkWidth = 0.7f, TrunkHeight = 6;

    static readonly Lazy<Mesh> Stump = new(() => Undergrowth.Stump().Scale(1.15f, StumpHeight / 0.5f, 1.15f).ToMesh());

    /// <summary>Puts the stump on a spot, and gives the tree, which is its child.</summary>
    public static SceneObject AddTo(SceneObject spot)
    {
        spot.Add(new MeshView { Mesh = Stump.Value });
        spot.Add(new BoxCollider { Size = new Vector3(TrunkWidth, 2 * StumpHeight, TrunkWidth) });
        spot.Add(new BlobShadow { Radius = 1.6f });

        var tree = spot.AddChild("tree", Vector3.UnitY * StumpHeight);
        tree.Tag = Tags.Tree;
        tree.Add(Flora.Timber.NewView(Climate.Meadow.Trees[1].Leaves));

        // Square, so that it does not roll away once it lies.
        tree.Add(new BoxCollider { Size = new Vector3(TrunkWidth, TrunkHeight, TrunkWidth), Centre = Vector3.UnitY * (TrunkHeight / 2) });
        return tree;
    }
}
