/*
 * Picks something to do at random every few seconds and carries it out through flags that the
 * frame loop reads. Go raises run, so that OnFrame calls Move to steer for target_pos each frame,
 * while Stand lowers it and halts the body at once. Flight and pursuit share Run and target_pos
 * with the roaming.
 */
namespace Crownmarch.Game.Venues.Woods;

// What it does when left alone.
public sealed partial class sc_animal
{
    const int RoamingRange = 50;
    const float ArrivalDistance = 5;

    /// <summary>Metres a second at a walk.</summary>
    public float speed = 3;

    /// <summary>1 at a walk, 2 at a run.</summary>
    public float speed_index;

    public float rotate_speed = 10;

    /// <summary>It is making for <see cref="target_pos"/>.</summary>
    public bool run;

    public Vector3 target_pos;
    public float target_distance;

    public void Idle() => Stand(anim_idle, sound_idle);

    public void DoingOther() => Stand(anim_doing, sound_doing);

    public void Walk() => Go(anim_walk, 1);

    public void Run() => Go(anim_run, 2);

    public void RotateTo(Vector3 point) => Owner.Yaw = Maths.BlendAngle(Owner.Yaw, Rotations.YawOf(point - Owner.Position), rotate_speed * FrameTime);

    void Doing()
    {
        // Booked before the early return, so that roaming resumes once an attack is over.
        After(Random.Real(5, 10), Doing);
        if (attack) return;

        switch (Random.Below(4))
        {
            case 0: Idle(); break;
            case 1: Run(); break;
            case 2: Walk(); break;
            default: DoingOther(); break;
        }

        target_pos = Owner.Position + new Vector3(Random.Exclusive(-RoamingRange, RoamingRange), 0, Random.Exclusive(-RoamingRange, RoamingRange));
    }

    void Go(Clip[] clips, float pace)
    {
        (run, speed_index) = (true, pace);
        Perform(clips);
    }

    void Stand(Clip[] clips, Sound? sound)
    {
        run = false;
        SetPace(0);
        Perform(clips, sound);
    }

    void Move()
    {
        RotateTo(target_pos);
        SetPace(speed * speed_index);
        // An attacker runs on inside these 5 m, since by default its bite reaches only 2 m times
        // its scale.
        if (target_distance < ArrivalDistance && !attack) Idle();
    }

    /// <summary>
    /// The vertical speed is kept, so that it still falls while it walks or stands.
    /// </summary>
    void SetPace(float metresASecond) => body.Velocity = (Owner.Forward * metresASecond) with { Y = body.Velocity.Y };
}
