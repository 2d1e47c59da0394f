/*
 * Builds an engine whose scene holds wavy ground, scattered obstacles and walkers that a Wanderer
 * pushes about. Of samples the ground first, because its local function Place reads the height
 * there for each tree, wall and walker. One Repertoire from Walking serves the whole crowd, so the
 * skeleton and clip are built once.
 */
namespace Crownmarch.Bench;

/// <summary>Animated capsules that walk through each other on rolling ground among trees and walls, equally dense at any size.</summary>
static class Crowd
{
    const float SquareMetresEach = 4;
    const int Limbs = 4, BonesInLimb = 4, BonesInSpine = 4;

    public static Engine Of(int walkers)
    {
        var engine = new Engine();
        // Half the side of the square, so that the area grows with the count: 200 walkers get 800
        // square metres, which makes this about 14.1.
        float reach = MathF.Sqrt(walkers * SquareMetresEach) / 2;
        var ground = HeightField.Sample(new Vector2(-100), new Vector2(200), 2, static (x, z) => MathF.Sin(x / 9) + MathF.Cos(z / 7));
        engine.Scene.Add("ground").Add(new HeightFieldCollider(ground));

        // The division drops the remainder: 200 walkers get 10 trees and 2 walls, and fewer than
        // 20 get neither.
        for (int i = 0; i < walkers / 20; i++) Place("tree").Add(new CapsuleCollider { Radius = 0.3f, Height = 10 });
        for (int i = 0; i < walkers / 100; i++) Place("wall").Add(new BoxCollider { Size = new Vector3(5, 6, 0.5f) });

        var walking = Walking();
        for (int i = 0; i < walkers; i++)
        {
            var walker = Place("walker");
            walking.Skeleton.AddTo(walker);
            walker.Add(new Puppet(walking));
            walker.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = Vector3.UnitY * 0.9f, Friction = 0.01f });
            walker.Add(new Wanderer(walker.Add(new RigidBody { Mass = 80, FixedRotation = true }), reach));
        }

        return engine;

        SceneObject Place(string name)
        {
            float x = engine.Random.Spread(reach), z = engine.Random.Spread(reach);
            return engine.Scene.Add(name, new Vector3(x, ground.HeightAt(x, z), z), Vector3.UnitY * engine.Random.Real(0, 360));
        }
    }

    /// <summary>Twenty bones, all of which swing.</summary>
    static Repertoire Walking()
    {
        // Limb n hangs from spine n, so Limbs must not exceed BonesInSpine: limb2.0 has spine2 as
        // its parent, and limb2.1 has limb2.0.
        var bones = Chain("spine", null, BonesInSpine)
            .Concat(Enumerable.Range(0, Limbs).SelectMany(limb => Chain($"limb{limb}.", $"spine{limb}", BonesInLimb))).ToArray();
        var skeleton = new Skeleton(bones);
        var stride = new ClipBuilder(skeleton, "walk", 1, loops: true);
        // The first and last keys agree, so the loop closes without a jump.
        foreach (var bone in bones) stride.Pitch(bone.Name, (0, -20), (0.5f, 20), (1, -20));
        return new Repertoire(skeleton).AddLayer(new Act(stride.Build()));

        static IEnumerable<(string Name, string? Parent, Vector3 Position)> Chain(string name, string? parent, int length) =>
            Enumerable.Range(0, length).Select(i => ($"{name}{i}", i == 0 ? parent : $"{name}{i - 1}", Vector3.UnitY * 0.2f));
    }
}
