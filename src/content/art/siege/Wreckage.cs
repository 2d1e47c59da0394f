using Crownmarch.Content.Art.Kit;
using Crownmarch.Content.Art.Props;
using Crownmarch.Game.State;

namespace Crownmarch.Content.Art.Siege;

/// <summary>Stones, dust and debris. A debris template has one child with a view and a body for each piece.</summary>
public static class Wreckage
{
    public const float StoneRadius = 0.32f;

    /// <summary>The pushes that destruction gives then send a piece off at two to ten metres a second.</summary>
    const float PieceMass = 60;

    /// <summary>Flames that keep their colour against a bright sky, where the usual ones would burn white.</summary>
    static readonly Material Pitch = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = ParticleEmitter.Flame.Texture, DepthBias = 0.6f };

    static readonly Mesh Plank = Shape.Extrude(0.2f, (-0.14f, -0.8f), (0.14f, -0.7f), (0.14f, 0.6f), (0.03f, 0.48f), (-0.14f, 0.85f))
        .Paint((_, normal) => MathF.Abs(normal.Y) > 0.3f ? Palette.PaleWood : Palette.Wood).Vary(0.1f).ToMesh();

    static readonly Mesh Block = Shape.Bevel(1.2f, 0.8f, 0.9f, 0.14f).Jitter(0.07f).Paint(Masonry.Face, 0.1f).ToMesh();

    /// <summary>The stone that catapults and towers throw.</summary>
    public static Mesh ThrownStone { get; } = Stone().ToMesh();

    /// <summary>The cloud and flying grit where a stone lands. It is over in three seconds.</summary>
    public static Template Dust { get; } = new("dust", root =>
    {
        AddDust(root, 1.3f);
        AddGrit(root, Palette.Earth);
        root.Add(new Puff(22));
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
        Material = Pitch,
        Rate = rate,
        Lifetime = seconds,
        Spread = 1,
        StartSize = size,
        EndSize = size * 0.3f,
        StartColour = Colour.Hex(0xFFB030),
        EndColour = Colour.Hex(0xE03008).WithAlpha(0),
    };

    internal static Model Stone() => Shape.Blob(StoneRadius, 2, 0.1f).Paint(Palette.Stone, 0.1f);

    /// <summary>The planks of a gate, which fly inward from where its leaves stood, and a sound source.</summary>
    internal static Template BurstGate { get; } = Debris("burst gate", 3.2f, Plank, 48, GatePlank, Ruins.Gateway(Castle.GateWidth, Castle.GateHeight), root =>
    {
        root.Add<SoundSource>();
        foreach (var (i, plank) in root.Children.Index())
        {
            // One in three rebounds, for the besiegers to see.
            var body = plank.Require<RigidBody>();
            body.Velocity = root.Rotation.Turn(new Vector3(0, 2, i % 3 == 0 ? 7 : -9) + Noise.Nudge(Vector3.UnitX, i) * 3);
            body.Spin = Noise.Nudge(Vector3.UnitY, i) * 8;
        }
    });

    internal static Template Timbers(float size) => Debris("timbers", size * 1.4f, Plank, 14, i =>
        (new Vector3((i % 2 - 0.5f) * 1.5f, 0.5f + i % 3 * 0.6f, (i / 2 - 3) * 0.55f) * size, Noise.Nudge(Vector3.One, i) * 90));

    internal static Template Rubble(float radius, float height) => Debris("rubble", radius, Block, 49, i =>
        (Rotations.FromYaw(i * 53).Turn(new Vector3(0, 1 + height * (i / 7) / 5, radius - 0.5f)), Vector3.UnitY * (i * 53)), Ruins.Stump(radius));

    /// <summary>The dust and the chips that a blow shakes out of a gate.</summary>
    internal static ParticleEmitter[] AddSplinters(SceneObject gate)
    {
        ParticleEmitter[] emitters = [AddDust(gate, 0.6f), AddGrit(gate, Palette.PaleWood)];
        foreach (var emitter in emitters) emitter.Area = new Vector3(0.4f, 1.6f, 2.6f);
        return emitters;
    }

    static (Vector3, Vector3) GatePlank(int i) =>
        (new Vector3((i % 12 - 5.5f) / 13 * Castle.GateWidth, 1 + i / 12 * 1.15f, i % 3 == 0 ? 0.7f : -0.5f * (i % 3)), Noise.Nudge(Vector3.One, i) * 20);

    /// <param name="ruin">What stays in its place.</param>
    static Template Debris(
        string name, float dust, Mesh mesh, int pieces, Func<int, (Vector3 Position, Vector3 Euler)> place,
        Template? ruin = null, Action<SceneObject>? finish = null) => new(name, root =>
    {
        root.Layer = Layers.Debris;
        AddDust(root, dust);
        root.Add(new Puff(20));
        if (ruin is not null) root.Add(new Remains(ruin));
        for (int i = 0; i < pieces; i++)
        {
            var (position, euler) = place(i);
            var piece = root.AddChild("piece", position, euler);
            piece.Add(new MeshView { Mesh = mesh });
            piece.Add(BoxCollider.Around(mesh));
            piece.Add(new RigidBody { Mass = PieceMass });
        }

        finish?.Invoke(root);
    });

    static ParticleEmitter AddGrit(SceneObject root, Colour colour) => root.Add(new ParticleEmitter
    {
        Rate = 0,
        Velocity = Vector3.UnitY * 5,
        Spread = 3.5f,
        Acceleration = Vector3.UnitY * -10,
        Lifetime = 1.2f,
        StartSize = 0.3f,
        EndSize = 0.2f,
        StartColour = colour,
        EndColour = colour,
    });

    static ParticleEmitter AddDust(SceneObject root, float size) => root.Add(new ParticleEmitter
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

    /// <summary>Leaves a ruin where its debris appears, of the same stuff as the pieces.</summary>
    sealed class Remains(Template ruin) : Behaviour
    {
        protected override void OnStart() =>
            Scene.Spawn(ruin, Owner.Position, Owner.Rotation).Require<MeshView>().Material = Owner.Children[0].Require<MeshView>().Material;
    }
}
