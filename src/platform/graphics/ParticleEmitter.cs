using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Graphics;

/// <summary>Sends out specks that face the camera: fire, smoke, dust, rain. Once out, they no longer follow the object.</summary>
public sealed class ParticleEmitter : Drawable
{
    /// <summary>The share of its life in which a particle fades in.</summary>
    const float FadeIn = 0.1f;

    /// <summary>Soft specks that hide what is behind them.</summary>
    public static readonly Material Smoke = new() { Shading = Shading.Vapour, Blend = Blend.Alpha, Texture = Sprites.SoftDot };

    /// <summary>Soft specks of light.</summary>
    public static readonly Material Flame = new() { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = Sprites.SoftDot, DepthBias = 0.3f };

    readonly List<Particle> particles = [];

    // Not the engine's source: what is merely seen must not change the course of the game.
    RandomSource? random;
    float due;
    Vector3? lastPosition;

    public Material Material { get; set; } = Smoke;

    /// <summary>Particles a second; 0 for an emitter that only bursts.</summary>
    public float Rate { get; set; } = 10;

    public int Limit { get; set; } = 200;

    /// <summary>In seconds; each particle lives from three quarters of it to all of it.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>Half the size of the box around the object in which particles are born, along the world's axes.</summary>
    public Vector3 Area { get; set; }

    /// <summary>At birth, along the world's axes.</summary>
    public Vector3 Velocity { get; set; } = Vector3.UnitY;

    /// <summary>The most that chance adds to or takes from the velocity on each axis.</summary>
    public float Spread { get; set; } = 0.3f;

    public Vector3 Acceleration { get; set; }

    /// <summary>Width in metres at birth.</summary>
    public float StartSize { get; set; } = 0.3f;

    public float EndSize { get; set; } = 0.3f;

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = new(1, 1, 1, 0);

    /// <summary>Draws each particle as a streak as long as its path over this many seconds: for rain and sparks.</summary>
    public float Streak { get; set; }

    /// <summary>Particles are born all along the object's way, so that a fast one draws an unbroken line at any frame rate.</summary>
    public bool LeavesTrail { get; set; }

    public int Count => particles.Count;

    public void Burst(int count) => Emit(count, Owner.Position);

    /// <summary>Strings the particles out from a point to where the object is now.</summary>
    void Emit(int count, Vector3 from)
    {
        random ??= new RandomSource((int)Owner.Position.LengthSquared());
        for (int i = 0; i < count && particles.Count < Limit; i++)
        {
            particles.Add(new Particle
            {
                Position = PlainMaths.Mix(from, Owner.Position, (i + 1f) / count) + Area * Jitter(random),
                Velocity = Velocity + Spread * Jitter(random),
                Life = Lifetime * random.Real(0.75f, 1f),
            });
        }
    }

    internal void Advance(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        int alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity += Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Life) all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);

        due += Rate * seconds;
        Emit((int)due, LeavesTrail ? lastPosition ?? Owner.Position : Owner.Position);
        (due, lastPosition) = (due % 1, Owner.Position);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Engine.Graphics.Emitters.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Engine.Graphics.Emitters.Remove(this);
        particles.Clear();
    }

    internal override void Submit(CameraPass pass)
    {
        var cameraRight = pass.Camera.Owner.Right;
        var cameraUp = pass.Camera.Owner.Up;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = particle.Age / particle.Life;
            float radius = PlainMaths.Mix(StartSize, EndSize, age) / 2;
            var trail = particle.Velocity * (Streak / 2);
            var ball = new Ball(particle.Position, radius + trail.Length());
            var sight = particle.Position - pass.Eye;
            if (sight.Length() > pass.DrawDistance || pass.Sight(ball, castsShadow: false) == Seen.Not) continue;

            var colour = Colour.Blend(StartColour, EndColour, age);
            colour = colour with { A = colour.A * MathF.Min(1, age / FadeIn) };
            var across = Vector3.Cross(trail, sight);
            var sprite = across.LengthSquared() > 1e-8f
                ? Sprites.Place(particle.Position, Vector3.Normalize(across) * radius, Vector3.Normalize(trail) * ball.Radius, colour)
                : Sprites.Place(particle.Position, cameraRight * radius, cameraUp * radius, colour);
            pass.Add(Sprites.Square, Material, sprite, ball, Seen.ByCamera);
        }
    }

    static Vector3 Jitter(RandomSource random) => new(random.Spread(1), random.Spread(1), random.Spread(1));

    struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life;
    }
}
