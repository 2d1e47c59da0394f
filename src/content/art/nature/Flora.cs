using Crownmarch.Content.Art.Kit;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.Nature;

/// <summary>A kind of thing that is strewn over the ground in numbers: a tree, a bush, a rock, a tuft.</summary>
public sealed class Flora
{
    const float TrunkHeight = 5;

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

    /// <param name="model">Makes the model for a level of detail.</param>
    /// <param name="distances">Where each level after the first takes over.</param>
    Flora(string name, Func<int, Model> model, params float[] distances)
    {
        Name = name;
        meshes = new(() => (model(0).ToMesh(), [.. distances.Select((from, i) => new DetailLevel(from, model(i + 1).ToMesh()))]));
    }

    public static IReadOnlyList<Flora> All { get; } =
        [Oak, Beech, Birch, Poplar, Spruce, SnowySpruce, Palm, Acacia, BareTree, Bush, Boulder, Pebbles, Tuft, Flowers, Fern];

    public string Name { get; }

    /// <summary>The radius of its collider; 0 for what is walked through.</summary>
    public float Girth { get; private init; }

    /// <summary>The radius of the shade under it.</summary>
    public float Spread { get; private init; }

    float Height { get; init; } = TrunkHeight;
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
        new(name, model, 42, 85) { Material = Leafy, Girth = girth, Spread = spread };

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
    }
}
