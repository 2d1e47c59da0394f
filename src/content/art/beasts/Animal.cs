using Crownmarch.Content.Art.Carving;
using Crownmarch.Game.State;
using static Crownmarch.Content.Art.Carving.Fabric;

namespace Crownmarch.Content.Art.Beasts;

/// <summary>The looks and movements of one kind of hunted animal, without its behaviour. It faces +z.</summary>
public sealed class Animal
{
    /// <summary>The child at its eyes, just inside its own collider, so that it is never inside anyone else's.</summary>
    public const string SeePoint = "see_point";

    static readonly Lazy<Animal> deer = new(() => new Animal("deer", speed: 3, grazes: true, new Breed(Of(0xA87444), Of(0xEFE6D2))
    {
        Height = 1.08f,
        Length = 0.72f,
        Girth = (0.17f, 0.22f),
        Shin = 0.021f,
        Neck = (0.52f, 58, 0.03f),
        Head = (0.32f, 0.066f, 22, 0.48f),
        Ears = 0.16f,
        Tail = (0.15f, 0.045f, 80),
        Crest = 0,
        Belly = Of(0xE4D6BC),
        Muzzle = Of(0x3A302A),
        Antlers = true,
    }));

    static readonly Lazy<Animal> boar = new(() => new Animal("boar", speed: 2.2f, grazes: true, new Breed(Of(0x54463C).Woven(Weave.Fur), Of(0x2C2622))
    {
        Height = 0.86f,
        Length = 0.62f,
        Girth = (0.22f, 0.28f),
        Shin = 0.03f,
        Neck = (0.2f, 0, 0),
        Head = (0.46f, 0.135f, 24, 0.45f),
        Ears = 0.15f,
        Tail = (0.26f, 0.022f, 70),
        Crest = 0.08f,
        Muzzle = Of(0xA67F74),
        Tusks = true,
    }));

    static readonly Lazy<Animal> wolf = new(() => new Animal("wolf", speed: 2.8f, grazes: false, new Breed(Of(0x85858A).Woven(Weave.Fur), Of(0x5A5A60))
    {
        Height = 0.8f,
        Length = 0.62f,
        Girth = (0.14f, 0.185f),
        Shin = 0.025f,
        Neck = (0.27f, 30, 0),
        Head = (0.34f, 0.095f, 10, 0.36f),
        Ears = 0.17f,
        Tail = (0.5f, 0.07f, 48),
        Crest = 0,
        Belly = Of(0xD6D2C8),
        Socks = Of(0xB9B5AC),
        Muzzle = Of(0x2A2828),
        Hooves = false,
    }));

    readonly Beast beast;
    readonly Repertoire repertoire;

    Animal(string name, float speed, bool grazes, Breed breed)
    {
        (Name, Speed, beast) = (name, speed, new Beast(breed));
        var moves = new BeastMoves(beast);
        (Idle, Walk, Run) = (moves.Idle(), moves.Going(BeastGait.Trot, speed), moves.Going(BeastGait.Gallop, 2 * speed));
        Doing = grazes
            ? moves.Reaching("graze", neck: 22 + 1.45f * breed.Neck.Rise, skull: -0.9f * breed.Neck.Rise)
            : moves.Reaching("howl", neck: -36, skull: -32);
        (Attack, Death) = (moves.Attack(), moves.Fall("fall", slide: 0));

        // The first act always holds, so it idles until it is told to play a clip.
        repertoire = new Repertoire(beast.Skeleton).AddLayer(Array.ConvertAll(Clips, clip => new Act(clip)));
    }

    public static Animal Deer => deer.Value;
    public static Animal Boar => boar.Value;
    public static Animal Wolf => wolf.Value;
    public static Animal[] All => [Deer, Boar, Wolf];

    public string Name { get; }

    /// <summary>Metres a second at which its feet keep pace with the ground in <see cref="Walk"/>; <see cref="Run"/> is twice as fast.</summary>
    public float Speed { get; }

    public Clip Idle { get; }
    public Clip Walk { get; }
    public Clip Run { get; }

    /// <summary>Grazing or howling.</summary>
    public Clip Doing { get; }

    public Clip Attack { get; }
    public Clip Death { get; }
    public Clip[] Clips => [Idle, Walk, Run, Doing, Attack, Death];

    /// <summary>Builds it under an object, which gets the puppet, a rigid body and a collider tall enough for a standing man's blow to meet.</summary>
    public Puppet AddTo(SceneObject root)
    {
        const float Radius = 0.45f, Height = 1.7f;

        root.Layer = Layers.Animals;
        var bones = beast.AddTo(root);
        root.AddChild(SeePoint, new Vector3(0, beast.Breed.Height, Radius - 0.05f));
        root.Add(beast.NewShadow(bones));
        root.Add(new RigidBody { Mass = 90, FixedRotation = true });
        root.Add(new CapsuleCollider { Radius = Radius, Height = Height, Centre = Vector3.UnitY * (Height / 2), Friction = 0.3f });
        return root.Add(new Puppet(repertoire));
    }
}
