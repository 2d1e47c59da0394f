namespace Crownmarch.Tests.Platform.Physics;

/// <summary>An empty engine, and the things that the physics and navigation tests put in it.</summary>
sealed class Yard(int seed = 0)
{
    public const float ManRadius = 0.3f;

    public Engine Engine { get; } = new(new LaunchSettings { Seed = seed });
    public RandomSource Random => Engine.Random;

    /// <summary>A box as twelve triangles that face outward.</summary>
    public static Mesh BoxMesh(Vector3 size) => new(
        [.. Enumerable.Range(0, 8).Select(i => new Vertex(size * new Vector3((i & 1) - 0.5f, (i >> 1 & 1) - 0.5f, (i >> 2) - 0.5f), default, Colour.White))],
        [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5]);

    public HeightField Ground(Func<float, float, float>? height = null, float size = 120, float cell = 2)
    {
        var ground = HeightField.Sample(new Vector2(-size / 2), new Vector2(size), cell, height ?? ((_, _) => 0));
        Engine.Scene.Add("ground").Add(new HeightFieldCollider(ground));
        return ground;
    }

    public Collider Block(Vector3 centre, Vector3 size, Vector3 euler = default, bool mesh = false) =>
        Engine.Scene.Add("block", centre, euler).Add<Collider>(mesh ? new MeshCollider(BoxMesh(size)) : new BoxCollider { Size = size });

    /// <summary>A slab whose top runs from one point to another.</summary>
    public Collider Ramp(Vector3 foot, Vector3 head, float width, bool mesh = false)
    {
        var below = Rotations.Along(head - foot).Turn(-Vector3.UnitY / 2);
        return Block((foot + head) / 2 + below, new Vector3(width, 1, foot.DistanceTo(head)), Rotations.EulerAlong(head - foot), mesh);
    }

    /// <summary>A plane through the origin that rises along z, made of "field", "box" or "mesh".</summary>
    public void Slope(string kind, float degrees)
    {
        float rise = Maths.Sin(degrees) / Maths.Cos(degrees);
        if (kind == "field") Ground((_, z) => z * rise);
        else Ramp(new Vector3(0, -50 * rise, -50), new Vector3(0, 50 * rise, 50), 100, kind == "mesh");
    }

    public Collider Tree(Vector3 foot) => Engine.Scene.Add("tree", foot).Add(new CapsuleCollider { Radius = 0.4f, Height = 12 });

    /// <summary>Built at a tenth and scaled up, as the game's people are.</summary>
    public Walker Man(Vector3 feet)
    {
        var man = Engine.Scene.Add("man", feet);
        man.LocalScale = new Vector3(10);
        var capsule = man.Add(new CapsuleCollider { Radius = ManRadius / 10, Height = 0.18f, Centre = Vector3.UnitY * 0.09f });
        return man.Add(new Walker(man.Add(new RigidBody { Mass = 80, FixedRotation = true }), capsule));
    }

    public RigidBody Loose(Collider shape, Vector3 position, Vector3 euler = default, float mass = 10)
    {
        var thing = Engine.Scene.Add("loose", position, euler);
        thing.Add(shape);
        return thing.Add(new RigidBody { Mass = mass });
    }
}
