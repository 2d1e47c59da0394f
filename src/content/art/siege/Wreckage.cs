using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Props;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.Siege;

/// <summary>Stones, dust and debris. A debris template has a sound source, and one child with a view and a body for each piece.</summary>
public static class Wreckage
{
    public const float StoneRadius = 0.32f;

    /// <summary>The pushes that destruction gives then send a piece off at two to ten metres a second.</summary>
    const float PieceMass = 60;

    static readonly Mesh Plank = Shape.Extrude(0.2f, (-0.14f, -0.8f), (0.14f, -0.7f), (0.14f, 0.6f), (0.03f, 0.48f), (-0.14f, 0.85f))
        .Paint((_, normal) => MathF.Abs(normal.Y) > 0.3f ? Palette.PaleWood : Palette.Wood).Vary(0.1f).ToMesh();

    static readonly Mesh Block = Shape.Bevel(1.2f, 0.8f, 0.9f, 0.14f).Jitter(0.07f).Paint(Masonry.Face, 0.1f).ToMesh();

    /// <summary>The stone that catapults and towers throw.</summary>
    public static Mesh ThrownStone { get; } = Stone().ToMesh();

    /// <summary>The cloud and flying grit where a stone lands, with a sound source. It is over in three seconds.</summary>
    public static Template Dust { get; } = new("dust", root =>
    {
        root.Add<SoundSource>();
        AddDust(root, 1);
        root.Add(new Puff(22));
        root.Add(new ParticleEmitter
        {
            Rate = 0,
            Velocity = Vector3.UnitY * 5,
            Spread = 3.5f,
            Acceleration = Vector3.UnitY * -10,
            Lifetime = 1.2f,
            StartSize = 0.3f,
            EndSize = 0.2f,
            StartColour = Palette.Earth,
            EndColour = Palette.Earth,
        });
    });

    /// <summary>The same with a splash of burning pitch.</summary>
    public static Template Blaze { get; } = new("blaze", root =>
    {
        Dust.Build(root);
        var splash = root.Add(Fire(size: 3, seconds: 0.8f, rate: 0));
        (splash.Velocity, splash.Spread, splash.Acceleration) = (Vector3.UnitY * 3, 4, Vector3.UnitY * -3);
    });

    internal static ParticleEmitter Fire(float size, float seconds, float rate) => new()
    {
        Material = ParticleEmitter.Flame,
        Rate = rate,
        Lifetime = seconds,
        Spread = 1,
        StartSize = size,
        EndSize = size * 0.3f,
        StartColour = Colour.Hex(0xFF9A30),
        EndColour = Colour.Hex(0xC02808).WithAlpha(0),
    };

    internal static Model Stone() => Shape.Blob(StoneRadius, 2, 0.1f).Paint(Palette.Stone, 0.1f);

    internal static Template Timbers(float size) => Debris("timbers", size * 1.4f, Plank, 14, i =>
        (new Vector3((i % 2 - 0.5f) * 1.5f, 0.5f + i % 3 * 0.6f, (i / 2 - 3) * 0.55f) * size, Noise.Nudge(Vector3.One, i) * 90));

    internal static Template Rubble(float radius, float height) => Debris("rubble", radius, Block, 28, i =>
        (Rotations.FromYaw(i * 53).Turn(new Vector3(0, 0.6f + height * (i / 7) / 3.5f, radius - 0.5f)), Vector3.UnitY * (i * 53)));

    internal static Template Debris(
        string name, float dust, Mesh mesh, int pieces, Func<int, (Vector3 Position, Vector3 Euler)> place) => new(name, root =>
    {
        root.Layer = Layers.Debris;
        root.Add<SoundSource>();
        AddDust(root, dust);
        root.Add(new Puff(20));
        for (int i = 0; i < pieces; i++)
        {
            var (position, euler) = place(i);
            var piece = root.AddChild("piece", position, euler);
            piece.Add(new MeshView { Mesh = mesh });
            piece.Add(BoxCollider.Around(mesh));
            piece.Add(new RigidBody { Mass = PieceMass });
        }
    });

    /// <summary>The planks of a burst gate, standing where the leaves stood.</summary>
    internal static Template Splinters(float width, float height) => Debris("splinters", 2.6f, Plank, 24, i =>
        (new Vector3((i % 8 - 3.5f) / 8 * width, 1 + i / 8 * (height - 2.4f) / 2, Noise.Hash(i, 0) - 0.5f), Noise.Nudge(Vector3.One, i) * 28));

    static void AddDust(SceneObject root, float size) => root.Add(new ParticleEmitter
    {
        Rate = 0,
        Area = new Vector3(0.6f, 0.3f, 0.6f) * size,
        Velocity = Vector3.UnitY * size * 0.9f,
        Spread = 0.7f + size * 0.5f,
        Lifetime = 2.4f,
        StartSize = size * 1.2f,
        EndSize = size * 3.2f,
        StartColour = Palette.Sand.Mix(Palette.Stone, 0.5f).WithAlpha(0.7f),
        EndColour = Palette.Limestone.WithAlpha(0),
    });

    /// <summary>Sets off its object's emitters once, after its maker has put it in place.</summary>
    sealed class Puff(int particles) : Behaviour
    {
        protected override void OnStart()
        {
            foreach (var emitter in Owner.Components.OfType<ParticleEmitter>()) emitter.Burst(particles);
        }
    }
}
