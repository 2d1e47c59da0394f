using Crownmarch.Content.Art.Places;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.Nature;

/// <summary>A stretch of country, built: ground with its collider and bounds, woods, far hills, and the layers for the grass option.</summary>
public sealed class Scenery
{
    /// <summary>The steps of the grass option.</summary>
    const int OptionSteps = 5;
    const int BoundsSides = 24;

    readonly Mesh ground, hills;

    public Scenery(Countryside plan)
    {
        Plan = plan;
        Terrain = new Terrain(plan);
        var standing = new Piece();
        standing.Sprouts.AddRange(plan.Standing(Terrain));
        foreach (var (building, point) in plan.Landmarks)
            standing.Put(
                building.Finish("landmark", 60),
                SpotAt(point.X, point.Y, Rotations.YawOf(new Vector3(plan.Centre.X - point.X, 0, plan.Centre.Y - point.Y)) + 20));

        ground = plan.PaintGround(Terrain, standing.Sprouts).ToMesh(GroundGrain.Tile);
        hills = plan.PaintHills(Terrain.Reach).ToMesh();
        Ground = new Template("ground", BuildGround);
        Trees = standing.Finish("trees").Template;
    }

    public Countryside Plan { get; }
    public Terrain Terrain { get; }

    /// <summary>The ground's view and collider, with the unseen bounds as children.</summary>
    public Template Ground { get; }

    /// <summary>The trees, bushes, boulders and landmarks, with their colliders.</summary>
    public Template Trees { get; }

    /// <summary>A bare, level meadow at height 0.</summary>
    public static Scenery Lawn(float radius, Vector2 centre = default) => new(new Countryside(Climate.Meadow, Lie.Flat, Seed: 2)
    {
        Centre = centre,
        Radius = radius,
        Levelled = point => Maths.Ease(radius + 20, radius, Vector2.Distance(point, centre)),
        Built = point => Vector2.Distance(point, centre) < radius,
    });

    /// <summary>A material for ground and hills. Each scene has its own, since rain wets it.</summary>
    public static Material NewMaterial() => new() { Texture = GroundGrain.Texture };

    /// <summary>Shows all of it at once. The layers for the grass option start inactive.</summary>
    public SceneryObjects AddTo(Stage scene)
    {
        scene.Spawn(Trees);
        return AddSurroundings(scene) with { Ground = scene.Spawn(Ground).Require<MeshView>() };
    }

    /// <summary>Shows the far hills and adds the inactive layers, leaving <see cref="Ground"/> and <see cref="Trees"/> to the caller.</summary>
    public SceneryObjects AddSurroundings(Stage scene) => new(
        scene.Add("fon").Add(new MeshView { Mesh = hills, Material = NewMaterial(), AlwaysInRange = true, CastsShadow = false }),
        AddLayers(scene, "grass", Plan.GrassLayer),
        AddLayers(scene, "more trees", Plan.TreeLayer));

    /// <summary>A spot on the ground.</summary>
    public Spot SpotAt(float x, float z, float yaw = 0) => new(Terrain.At(new Vector2(x, z)), yaw);

    SceneObject[] AddLayers(
        Stage scene, string name, Func<Terrain, int,
        IEnumerable<Sprout>> sow) => [.. Enumerable.Range(0, OptionSteps).Select(step =>
    {
        var layer = scene.Add($"{name} {step}");
        layer.Active = false;
        layer.Add(new Seedbed(sow(Terrain, step)));
        return layer;
    })];

    void BuildGround(SceneObject root)
    {
        root.Add(new MeshView { Mesh = ground, Material = NewMaterial(), AlwaysInRange = true, CastsShadow = false });
        root.Add(new HeightFieldCollider(Terrain.Heights));

        const float Thickness = 6, Height = 160;
        var side = new Obstacle(
            Vector3.UnitZ * (Plan.Radius + Thickness / 2),
            new Vector3(Plan.Radius * 8 / BoundsSides, Height, Thickness),
            Quaternion.Identity);
        for (int i = 0; i < BoundsSides; i++)
            side.CarriedBy(new Spot(Plan.Centre.X, 0, Plan.Centre.Y, 360f * i / BoundsSides)).AddTo(root).Layer = Layers.Bounds;
    }

    /// <summary>Grows its sprouts when its object is first switched on, so that a layer nobody sees costs nothing.</summary>
    sealed class Seedbed(IEnumerable<Sprout> sprouts) : Component
    {
        protected override void OnCreate() => Flora.Grow(Owner, sprouts);
    }
}
