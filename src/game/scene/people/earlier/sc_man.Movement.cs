using Crownmarch.Game.Scene.Figures;

namespace Crownmarch.Game.Scene.People;

// Walking and turning. He sets his own velocity, where the current design pushes.
public sealed partial class sc_man
{
    /// <summary>Metres a second at a <see cref="speed"/> of 1.</summary>
    public const float RunSpeed = 3;

    const float OrderRate = 10;
    const float Standstill = 0.1f;
    const float StepSeconds = 0.6f, StepVolume = 0.5f;
    const float GroundRayLength = 1.5f;

    public bool grounded;

    /// <summary>He has touched something, and from then on always counts as grounded.</summary>
    public bool collision;

    /// <summary>He is carrying out a move order, or still slowing down from one.</summary>
    public bool run;

    /// <summary>He wants to sprint.</summary>
    public bool runing;

    public float speed = 1;
    public int rotation_speed = 10;

    /// <summary>The heading that he has been ordered to take.</summary>
    public float rotation;

    /// <summary>Where he is going in his own frame, and this frame's order.</summary>
    public Vector3 direction, direction_temp;

    public float step_timer;
    public SoundSource? audio_source;

    string groundSurface = "";

    /// <summary>The forward axis of the world, as seen by something turned by these Euler angles.</summary>
    public static Vector3 Direction(Vector3 rot) => Rotations.FromEuler(rot).TurnBack(Vector3.UnitZ);

    public static Vector3 LocalVelocity(Vector3 vel, Vector3 rot) => Direction(Rotations.Between(Vector3.UnitZ, vel.Unit()).ToEuler() - rot);

    /// <summary>The move order for this frame.</summary>
    public void Run(Vector3 inOwnFrame, float heading) => (direction_temp, rotation, run) = (inOwnFrame, heading, true);

    public void MoveFalse()
    {
        (run, direction) = (false, Vector3.Zero);
        ShowStride();
    }

    public void RotateTo(float heading) => Owner.Yaw = Maths.BlendAngle(Owner.Yaw, heading, rotation_speed * FrameTime);

    /// <summary>Only the player's own steps are heard.</summary>
    public void PlaySoundStep()
    {
        if (!player) return;
        var bank = groundSurface switch
        {
            "Metal" => script_game.sound_step_metal,
            "Wood" => script_game.sound_step_wood,
            "Water" => script_game.sound_step_water,
            _ => script_game.sound_step_default,
        };
        audio_source ??= Owner.Add(new SoundSource { Volume = StepVolume });
        if (bank.Count > 0) audio_source.Play(Random.Pick(bank));
    }

    protected override void OnContact(Contact contact) => collision = true;

    void FeelGround()
    {
        bool found = Physics.CastRay(Owner.Position + Vector3.UnitY, -Vector3.UnitY, GroundRayLength, out var hit);
        (grounded, groundSurface) = (found || collision, found ? hit.Collider.Surface.Name : "");
    }

    void Move()
    {
        if (!run || !grounded) return;
        if (Timers.Laps(ref step_timer, FrameTime, StepSeconds / speed)) PlaySoundStep();

        rigidBody.Velocity = (Owner.Rotation.Turn(direction) * speed * RunSpeed) with { Y = rigidBody.Velocity.Y };
        RotateTo(rotation);
        direction = Maths.Blend(direction, direction_temp, OrderRate * FrameTime);
        speed = Maths.Blend(speed, runing && direction_temp.Z >= 0 ? level / 15f + 1.5f : 1, OrderRate * FrameTime);
        ShowStride();

        // While an order stands he is still gathering pace, however little of it one short frame has given him.
        if (direction.Length() < Standstill && direction_temp == Vector3.Zero) MoveFalse();
        direction_temp = Vector3.Zero;
    }

    void ShowStride()
    {
        animator.Set(FighterParameters.DirectionX, direction.X);
        animator.Set(FighterParameters.DirectionZ, direction.Z);
        animator.Set(FighterParameters.Speed, speed);
    }
}
