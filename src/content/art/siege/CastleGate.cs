using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Props;

namespace Crownmarch.Content.Art.Siege;

/// <summary>
/// The parts of a gate, built under an object that stands in the gateway and faces out. It closes the way for paths while it lasts.
/// </summary>
/// <param name="Standing">The parent of the leaves.</param>
/// <param name="Leaves">Each has its origin on its hinge, a view and a collider.</param>
/// <param name="Stop">A fixed collider that shuts the gateway however the leaves swing.</param>
/// <param name="Broken">Inactive; planks that tumble when it is switched on, and a sound source.</param>
/// <param name="Splinters">To be set off at each blow.</param>
public sealed record CastleGate(SceneObject Standing, SceneObject[] Leaves, SceneObject Stop, SceneObject Broken, ParticleEmitter[] Splinters)
{
    const float Half = Castle.GateWidth / 2;

    static readonly Lazy<Mesh[]> LeafMeshes = new(
        () => [Leaf(Half, Castle.GateHeight).ToMesh(), Leaf(Half, Castle.GateHeight).Scale(-1, 1, 1).ToMesh()]);

    public static CastleGate AddTo(SceneObject root)
    {
        root.Add<NavigationBarrier>();
        var standing = root.AddChild("gate");
        var leaves = LeafMeshes.Value.Select((mesh, i) =>
        {
            var leaf = standing.AddChild($"gate_{i}", Vector3.UnitX * (i == 0 ? -Half : Half));
            leaf.Add(new MeshView { Mesh = mesh, AlwaysInRange = true });
            // Smaller than the leaf, so that it rubs on neither the ground, the jamb nor the other leaf.
            leaf.Add(new BoxCollider { Centre = mesh.Bounds.Centre with { Y = 2.7f }, Size = new Vector3(Half - 0.4f, 5, 0.3f) });
            return leaf;
        }).ToArray();

        var stop = root.AddChild("stop_ob", new Vector3(0, Castle.GateHeight / 2, -1.1f));
        stop.Add(new BoxCollider { Size = new Vector3(Castle.GateWidth, Castle.GateHeight, 0.8f), Walkable = false });

        var broken = root.AddChild("gate_destoy");
        broken.Active = false;
        Wreckage.BurstGate.Build(broken);
        return new(standing, leaves, stop, broken, Wreckage.AddSplinters(standing.AddChild("splinters", new Vector3(0, 3.4f, 0))));
    }

    /// <summary>A planked leaf with iron bands, reaching from its hinge at x = 0 along +x.</summary>
    internal static Model Leaf(float width, float height)
    {
        var face = Flats.Boards(width, height, 7, Palette.Wood.Lit(0.85f), 0.16f).ShadeBase(0.35f).Add(
            Flats.Panel(0, 0, width, 0.26f, Palette.Iron.Lit(0.8f), 0.19f)
                .Add(
                    Wares.Row(
                        5, width / 5,
                        _ => Shape.Cone(0.08f, 0.08f, 4).Bottomless().Turn(90).Move(0, 0.13f, 0.19f).Paint(Palette.Steel.Lit(0.7f))))
                .Shiny(0.4f).Move(0, height * 0.12f, 0).Repeat(3, Vector3.UnitY * (height * 0.27f)),
            Flats.Panel(width / 2 - 0.06f, 0, 0.12f, height, Palette.DarkWood.Lit(0.6f), 0.2f));
        return Shape.Block(width, height, 0.3f).Paint(Palette.DarkWood).Add(face.MirrorZ()).Move(width / 2, 0, 0);
    }
}
