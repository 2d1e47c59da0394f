using Crownmarch.Game.Scene.Figures;
using Crownmarch.Game.State;

namespace Crownmarch.Game.Scene.People;

/// <summary>A mount. Its rider gives it a throttle every frame; without him it bolts, and goes once it is out of sight.</summary>
public sealed class sc_horse : Behaviour
{
    const float HearingDistance = 20, VanishingDistance = 50, CameraCheckSeconds = 3;
    const float BoltDelay = 5;
    const float MostReverse = 0.3f;
    const float DownforcePerSpeed = 6;
    const float GaitDamping = 0.15f, LeanRate = 10;

    public int health = 500, health_max = 500;
    public int team;

    /// <summary>Ten times its top speed.</summary>
    public float speed = 50;

    /// <summary>How quickly it answers the throttle, and turns.</summary>
    public float quckly = 10;

    /// <summary>The model, which leans into curves. It is mounted facing backward.</summary>
    public SceneObject body = null!;

    /// <summary>Where the rider's feet go.</summary>
    public SceneObject bone = null!;

    /// <summary>Where a couched lance strikes from.</summary>
    public SceneObject spear_pont = null!;

    public SceneObject? collider_;
    public IReadOnlyList<Sound> sound_idle = [];

    /// <summary>Hoof beats at a walk, a trot and a gallop.</summary>
    public ClassAudioClip[] sound_walk = [];

    public sc_game script_game = null!;
    public sc_man_new? script_man;
    public Puppet animator = null!;

    /// <summary>x steers and z drives.</summary>
    public Vector3 throttle, throttle_temp;

    public bool in_camera, death;
    public float velocity;
    public float sound_timer, idle_timer, idle_timer_max;
    public int sound_num;

    RigidBody? rigidBody;
    SoundSource voice = null!;
    Vector3 lastPosition;

    /// <summary>How it really moves. Its body's velocity is only what it wants, and stays at a gallop against a tree.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The radius of its tightest circle at full speed.</summary>
    public float TurningRadius => TopSpeed / (TurnRate * Maths.RadiansPerDegree);

    float TopSpeed => speed * 0.1f;

    /// <summary>Degrees a second.</summary>
    float TurnRate => quckly * 5;

    /// <summary>The horse that an object is part of, if any.</summary>
    public static sc_horse? Of(SceneObject part) => part.Root is { Tag: Tags.Horse } root ? root.Get<sc_horse>() : null;

    public void SetThrottle(Vector3 order) =>
        throttle_temp = order.Z < 0 ? new Vector3(order.X * -0.5f, 0, Math.Max(order.Z, -MostReverse)) : order;

    public void Damage(float power, int material)
    {
        health -= (int)power;
        script_game.Play(script_game.sound_damage, material, Owner.Position);
        if (health <= 0) Death();
    }

    public void ManDeath()
    {
        (script_man, team) = (null, Team.Third);
        After(CameraCheckSeconds, InCamera50);
        After(BoltDelay, ResetThrottle);
    }

    public void Death()
    {
        if (death) return;
        (death, Enabled) = (true, false);
        Voice(script_game.sound_horse_death);
        script_man?.HorseDeath();
        script_man = null;

        animator.Set(HorseParameters.Death, velocity < 1 ? 1 : 2);
        rigidBody?.Destroy();
        Owner.Get<Collider>()?.Destroy();
        collider_?.Destroy();
        After(CameraCheckSeconds, InCamera50);
    }

    protected override void OnCreate()
    {
        body ??= Part("body");
        bone ??= Part("bone");
        spear_pont ??= Part("spear_pont");
        collider_ ??= Owner.Child("collider");
        animator = body.Require<Puppet>();
        rigidBody = Owner.Get<RigidBody>();
        voice = Owner.Get<SoundSource>() ?? Owner.Add<SoundSource>();
    }

    protected override void OnStart()
    {
        script_game ??= Scene.Require<sc_game>(ObjectNames.Game);
        idle_timer_max = Random.Real(1, 3);
        (health, lastPosition) = (health_max, Owner.Position);
        InCamera();
    }

    protected override void OnFrame()
    {
        if (script_game.pause || rigidBody is null || FrameTime == 0) return;
        (Velocity, lastPosition) = (((Owner.Position - lastPosition) / FrameTime).Limited(2 * TopSpeed), Owner.Position);
        velocity = Velocity.Length();
        throttle = Maths.Blend(throttle, throttle_temp, quckly * 0.1f * FrameTime);

        // The faster it goes the harder it is pressed down, so that it neither leaps off crests nor climbs onto a crowd.
        float pace = throttle.Z * TopSpeed;
        rigidBody.Velocity = (Owner.Forward * pace) with { Y = Math.Min(rigidBody.Velocity.Y, 0) - Math.Abs(pace) * DownforcePerSpeed * FrameTime };
        Owner.Rotation = Rotations.FromYaw(Owner.Yaw + throttle.X * TurnRate * FrameTime);
        body.LocalRotation = Maths.Blend(body.LocalRotation, Rotations.FromEuler(0, 180, throttle.X * velocity * 2), LeanRate * FrameTime);

        MakeSounds();
        animator.Ease(HorseParameters.Steering, throttle.X, GaitDamping, FrameTime);
        animator.Ease(HorseParameters.Throttle, Math.Min(velocity * 0.2f, 1), GaitDamping, FrameTime);
        animator.Ease(HorseParameters.Speed, Vector3.Dot(Velocity, Owner.Forward), GaitDamping, FrameTime);
    }

    SceneObject Part(string name) =>
        Owner.Descendant(name) ?? throw new InvalidOperationException($"The mount \"{Owner.Name}\" has no part \"{name}\".");

    void ResetThrottle() => SetThrottle(Vector3.UnitZ);

    void MakeSounds()
    {
        if (throttle.Length() > 0.1f)
        {
            if (Timers.Laps(ref sound_timer, FrameTime, Math.Clamp(1 / (velocity * 0.15f + 1), 0.4f, 1))) FootSteps();
        }
        else if ((idle_timer += FrameTime) > idle_timer_max && in_camera)
        {
            Voice(sound_idle);
            (idle_timer, idle_timer_max) = (0, Random.Real(3, 10));
        }
    }

    void FootSteps()
    {
        if (!in_camera || sound_walk.Length == 0) return;
        sound_num = Math.Min((int)(velocity * 0.3f), sound_walk.Length - 1);
        Voice(sound_walk[sound_num].sound);
    }

    void Voice(IReadOnlyList<Sound> bank)
    {
        if (bank.Count > 0) voice.PlayOnTop(Random.Pick(bank));
    }

    void InCamera()
    {
        After(CameraCheckSeconds, InCamera);
        in_camera = Owner.DistanceTo(script_game._camera) < HearingDistance;
    }

    void InCamera50()
    {
        After(CameraCheckSeconds, InCamera50);
        if (Owner.DistanceTo(script_game._camera) > VanishingDistance) Owner.Destroy();
    }
}
