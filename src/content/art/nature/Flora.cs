using Crownmarch.Content.Art.Kit;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.Nature;

/// <summary>A kind of thing that is strewn over the ground in numbers: a tree, a bush, a rock, a tuft.</summary>
public sealed class Flora
{
    const float TrunkHeight = 5;

    /// <summary>
    /// A crown is kept out of as so many capsules, one over the other, each as wide as this share of its slice: a rider who brushes
    /// the tips of the lowest branches still has his head outside it, and the camera is held back at the thick of the needles.
    /// </summary>
    const int CrownSlices = 3;
    const float CrownShare = 0.7f;

    static readonly Material Leafy = new() { Shading = Shading.Foliage };
    static readonly Material Blades = new() { Shading = Shading.Foliage, TwoSided = true };

    public static readonly Flora Oak = Tree("oak", level => TreeModels.Oak(level, 1), girth: 0.48f, spread: 4);
    public static readonly Flora Beech = Tree("beech", level => TreeModels.Oak(level, 4).Scale(0.8f, 1.15f, 0.8f), girth: 0.4f, spread: 3.3f);
    public static readonly Flora Timber = Tree("timber", TreeModels.Timber, girth: 0.4f, spread: 3.3f);
    public static readonly Flora Birch = Tree("birch", level => TreeModels.Birch(level, 2), girth: 0.24f, spread: 2.2f);
    public static readonly Flora Poplar = Tree("poplar", level => TreeModels.Poplar(level, 3), girth: 0.3f, spread: 1.8f);
    public static readonly Flora Spruce = Tree("spruce", level => TreeModels.Spruce(level, 1, snowy: false), girth: 0.36f, spread: 2.8f);
    public static readonly Flora SnowySpruce = Tree(
        "snowy spruce",
        level => TreeModels.Spruce(level, 2, snowy: true),
        girth: 0.36f, spread: 2.8f);
    public static readonly Flora Palm = Tree("palm", level => TreeModels.Palm(level, 1), girth: 0.32f, spread: 2.2f);
    public static readonly Flora Acacia = Tree("acacia", level => TreeModels.Acacia(level, 1), girth: 0.3f, spread: 3.2f);
    public static readonly Flora BareTree = new("bare tree", level => TreeModels.Bare(level, 1), 30, 70) { Girth = 0.36f, Spread = 1 };
    public static readonly Flora Bush = new("bush", level => Undergrowth.Bush(level, 1), 22, 50) { Material = Leafy, Range = 110 };
    public static readonly Flora Boulder = new(
        "boulder",
        level => Undergrowth.Boulder(level, 3),
        45)
    { Girth = 0.95f, Height = 0, Spread = 1.4f };
    public static readonly Flora Pebbles = new("pebbles", _ => Undergrowth.Pebbles(1)) { Range = 36 };
    public static readonly Flora Tuft = new("tuft", level => Undergrowth.Tuft(level == 0 ? 8 : 4, 1), 14) { Material = Blades, Range = 36 };
    public static readonly Flora Flowers = new("flowers", _ => Undergrowth.Flowers(1)) { Material = Blades, Range = 26 };
    public static readonly Flora Fern = new("fern", _ => Undergrowth.Fern(1)) { Material = Blades, Range = 32 };

    readonly Lazy<(Mesh Near, DetailLevel[] Further)> meshes;
    readonly Lazy<CrownSlice[]> crown;

    /// <param name="model">Makes the model for a level of detail.</param>
    /// <param name="distances">Where each level after the first takes over.</param>
    Flora(string name, Func<int, Model> model, params float[] distances)
    {
        Name = name;
        meshes = new(() => (model(0).ToMesh(), [.. distances.Select((from, i) => new DetailLevel(from, model(i + 1).ToMesh()))]));
        crown = new(() => HasCrown ? Slices(meshes.Value.Near) : []);
    }

    public static IReadOnlyList<Flora> All { get; } =
        [Oak, Beech, Birch, Poplar, Spruce, SnowySpruce, Palm, Acacia, BareTree, Bush, Boulder, Pebbles, Tuft, Flowers, Fern];

    public string Name { get; }

    /// <summary>The radius of its collider; 0 for what is walked through.</summary>
    public float Girth { get; private init; }

    /// <summary>The radius of the shade under it.</summary>
    public float Spread { get; private init; }

    float Height { get; init; } = TrunkHeight;

    /// <summary>
    /// Its leaves or needles keep the camera out. In a field battle, a rider's camera swung round among firs stood inside one and
    /// showed nothing but its needles; the trunk alone held it back from the wood and not from the green.
    /// </summary>
    bool HasCrown { get; init; }

    float Range { get; init; } = float.PositiveInfinity;
    Material Material { get; init; } = Material.Default;

    /// <summary>A view of a single one, for an object that moves: a tree to be felled.</summary>
    public MeshView NewView(Colour tint) => new() { Mesh = meshes.Value.Near, Details = meshes.Value.Further, Material = Material, Tint = tint };

    /// <summary>Shows sprouts under an object, and gives the solid ones their colliders.</summary>
    internal static void Grow(SceneObject parent, IEnumerable<Sprout> sprouts)
    {
        foreach (var kin in sprouts.GroupBy(sprout => sprout.Kind))
        {
            var scatter = parent.AddChild(kin.Key.Name).Add(kin.Key.NewScatter());
            foreach (var sprout in kin)
            {
                scatter.Add(sprout.Position, sprout.Yaw, sprout.Scale, sprout.Tint);
                if (kin.Key.Girth > 0) kin.Key.AddCollider(scatter.Owner, sprout);
            }
        }
    }

    static Flora Tree(string name, Func<int, Model> model, float girth, float spread) =>
        new(name, model, 42, 85) { Material = Leafy, Girth = girth, Spread = spread, HasCrown = true };

    // Woods that vanished at the draw distance would leave bare ground in front of the wooded hills, so trees are always drawn.
    Scatter NewScatter() => new()
    {
        Mesh = meshes.Value.Near,
        Details = meshes.Value.Further,
        Material = Material,
        DrawDistance = Range,
        AlwaysInRange = Girth > 0,
        CastsShadow = Range > 50,
    };

    void AddCollider(SceneObject parent, Sprout sprout)
    {
        var trunk = parent.AddChild(Name, sprout.Position);
        trunk.Tag = Tags.Tree;
        // It reaches as far under the ground as above, so that its rounded foot trips nobody.
        trunk.Add(new CapsuleCollider { Radius = Girth * sprout.Scale, Height = 2 * MathF.Max(Height, Girth) * sprout.Scale });
        if (crown.Value.Length == 0) return;

        var leaves = trunk.AddChild("crown");
        leaves.Layer = Layers.Foliage;
        var turn = Rotations.FromYaw(sprout.Yaw);
        foreach (var slice in crown.Value)
        {
            leaves.Add(new CapsuleCollider
            {
                IsTrigger = true,
                Centre = turn.Turn(slice.Centre * sprout.Scale),
                Radius = slice.Radius * sprout.Scale,
                Height = slice.Height * sprout.Scale,
            });
        }
    }

    /// <summary>The crown of a model, as upright capsules that overlap: what stands out further than the trunk, in slices.</summary>
    CrownSlice[] Slices(Mesh model)
    {
        Vector3[] leaves = [.. model.Vertices.Select(vertex => vertex.Position).Where(point => point.Flat().Length() > 2 * Girth)];
        if (leaves.Length == 0) return [];

        float foot = leaves.Min(point => point.Y), slice = (leaves.Max(point => point.Y) - foot) / CrownSlices;
        var slices = new List<CrownSlice>();
        for (int i = 0; i < CrownSlices; i++)
        {
            float low = foot + i * slice;
            Vector3[] within = [.. leaves.Where(point => point.Y >= low && point.Y <= low + slice)];
            if (within.Length == 0) continue;

            var middle = new Vector3(within.Average(point => point.X), low + slice / 2, within.Average(point => point.Z));
            float radius = CrownShare * within.Max(point => (point - middle).Flat().Length());
            slices.Add(new CrownSlice(middle, radius, slice + radius));
        }
        return [.. slices];
    }

    /// <summary>One capsule of a crown, at a scale of 1: its middle, its radius, and its height from tip to tip.</summary>
    readonly record struct CrownSlice(Vector3 Centre, float Radius, float Height);
}
