namespace Crownmarch.Bench.Paths;

/// <summary>A square field of flat ground with things standing on it, and a navigation mesh over it with the default plan.</summary>
sealed class Course
{
    public const float WallHeight = 4;

    readonly List<Footprint> footprints = [];

    public Course(string kind, float size, int seed)
    {
        (Kind, Size) = (kind, size);
        Random = new RandomSource(seed);
        Engine = new Engine(new LaunchSettings { Seed = seed });
        var ground = HeightField.Sample(new Vector2(-size / 2), new Vector2(size), Math.Max(2, size / 100), static (_, _) => 0);
        Engine.Scene.Add("ground").Add(new HeightFieldCollider(ground));
        Plan = new NavigationPlan(Bounds.Around(Vector3.Zero, new Vector3(size, 40, size)));
    }

    public string Kind { get; }
    public float Size { get; }
    public Engine Engine { get; }
    public RandomSource Random { get; }
    public NavigationPlan Plan { get; }
    public IReadOnlyList<Footprint> Footprints => footprints;

    /// <summary>Lays the navigation area down; the mesh is baked at the first question.</summary>
    public void Open() => Engine.Scene.Add("navigation").Add(new NavigationArea { Plan = Plan });

    /// <summary>An upright box, turned by a yaw in degrees about its centre.</summary>
    public void Box(Vector2 centre, Vector2 size, float yaw, float height = WallHeight)
    {
        var box = Engine.Scene.Add("box", new Vector3(centre.X, height / 2, centre.Y), new Vector3(0, yaw, 0));
        box.Add(new BoxCollider { Size = new Vector3(size.X, height, size.Y) });
        var world = box.WorldMatrix;
        var along = Vector3.TransformNormal(Vector3.UnitX * size.X / 2, world);
        var across = Vector3.TransformNormal(Vector3.UnitZ * size.Y / 2, world);
        footprints.Add(Footprint.Box(new Spot(centre.X, centre.Y), new Spot(along.X, along.Z), new Spot(across.X, across.Z)));
    }

    /// <summary>A thin wall from one point to another.</summary>
    public void Wall(Vector2 from, Vector2 to, float thickness)
    {
        var way = to - from;
        Box((from + to) / 2, new Vector2(way.Length(), thickness), -MathF.Atan2(way.Y, way.X) * 180 / MathF.PI);
    }

    public void Tree(Vector2 foot, float radius = 0.4f)
    {
        Engine.Scene.Add("tree", new Vector3(foot.X, 0, foot.Y)).Add(new CapsuleCollider { Radius = radius, Height = 8, Centre = Vector3.UnitY * 4 });
        footprints.Add(Footprint.Disc(new Spot(foot.X, foot.Y), radius));
    }

    public Vector2 Anywhere(float margin = 0) => new(Random.Spread(Size / 2 - margin), Random.Spread(Size / 2 - margin));
}
