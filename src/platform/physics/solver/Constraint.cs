namespace Crownmarch.Platform.Physics;

/// <summary>One contact point as the solver works on it: it keeps a mover out of an obstacle, and rubs.</summary>
struct Constraint
{
    /// <summary>This much overlap is left alone, so that resting bodies lie still.</summary>
    const float Slack = 0.004f;

    const float SlowestBounce = 1.5f;

    // The fields lie in the order written (a tuple among them let the runtime lay them out, with room to spare), and what
    // every round of the speeds reads comes first.
    public readonly int Mover, Obstacle;
    readonly Vector3 point, normal;
    readonly float friction, mass, slowestParting;
    float pressure;
    Vector3 rubbing;

    /// <summary>For a wheel: the way it rolls, and the impulses between which it drives and brakes along that way.</summary>
    public Roll Rolling;

    readonly float gap;
    float displacement;

    /// <summary>The obstacle's collider, by which the next step knows this contact again.</summary>
    public readonly int ObstacleId;

    /// <summary>A contact of the next step has taken over its impulses; two that took them both would push twice.</summary>
    bool handedOn;

    /// <param name="gained">How much more the mover's velocity than the obstacle's this step's forces and gravity have made.</param>
    public Constraint(Span<Motion> motions, int mover, int obstacle, int obstacleId, in ContactPoint touch, float friction, float bounce, Vector3 gained)
    {
        (Mover, Obstacle, ObstacleId, point, normal, gap, this.friction) = (mover, obstacle, obstacleId, touch.Point, touch.Normal, touch.Gap, friction);
        ref Motion a = ref motions[mover], b = ref motions[obstacle];
        mass = 1 / (a.Give(point, normal) + b.Give(point, normal));
        slowestParting = -Math.Max(gap, 0) / Clock.PhysicsStep;
        if (bounce > 0) slowestParting = Math.Max(slowestParting, Bounce(a, b, bounce, Vector3.Dot(gained, normal)));
    }

    public readonly bool Touches => pressure > 0 || gap < Slack;

    /// <summary>The same contact in the last step: the same obstacle, met at nearly the same place.</summary>
    public readonly bool Continues(in Constraint last)
    {
        const float SamePlace = 0.03f;
        return !last.handedOn && last.ObstacleId == ObstacleId && Vector3.DistanceSquared(last.point, point) < SamePlace * SamePlace && Vector3.Dot(last.normal, normal) > 0.95f;
    }

    /// <summary>
    /// Starts from the impulses that held the contact in the last step. Started from nothing, a few rounds never agreed on
    /// how a heap holds itself up, and it crept apart.
    /// </summary>
    public void Resume(ref Constraint last, ref Motion a, ref Motion b)
    {
        last.handedOn = true;
        if (Rolling.Way != Vector3.Zero || slowestParting > 0) return;
        pressure = last.pressure;
        rubbing = (last.rubbing - normal * Vector3.Dot(last.rubbing, normal)).Limited(friction * pressure);
        Strike(ref a, ref b, normal * pressure + rubbing);
    }

    /// <param name="agreed">
    /// Whether the contacts so far in this round have each changed the speed at them by less than <see cref="Solver.Agreed"/>;
    /// cleared if this one changes it more. Once it is cleared, no later contact of the round works its change out: most rounds
    /// are settled by their first few contacts.
    /// </param>
    public void SolveSpeed<TObstacle>(ref Motion a, ref Motion b, ref bool agreed) where TObstacle : IObstacle
    {
        float before = pressure;
        pressure = float.MaxNative(0, pressure + (slowestParting - Parting<TObstacle>(a, b)) * mass);
        if (pressure == 0 && before == 0) return;
        Strike<TObstacle>(ref a, ref b, normal * (pressure - before));

        var sliding = Relative<TObstacle>(a, b);
        sliding -= normal * Vector3.Dot(sliding, normal);
        var wanted = Rolling.Way == Vector3.Zero ? rubbing + Stopping<TObstacle>(a, b, sliding) : WheelGrip<TObstacle>(a, b, sliding);
        wanted = wanted.Limited(friction * pressure);
        var change = wanted - rubbing;
        Strike<TObstacle>(ref a, ref b, change);
        rubbing = wanted;
        if (agreed) agreed = (Math.Abs(pressure - before) + change.Length()) / mass < Solver.Agreed;
    }

    /// <param name="share">How much of an overlap to undo in this step.</param>
    public void SolveOverlap<TObstacle>(ref Motion a, ref Motion b, float share) where TObstacle : IObstacle
    {
        float left = gap + Parting<TObstacle>(a, b) * Clock.PhysicsStep + Slack;
        float needed = left < 0 ? -left * share : -left;
        float before = displacement;
        var shifted = TObstacle.Moves ? a.ShiftAt(point) - b.ShiftAt(point) : a.ShiftAt(point);
        displacement = float.MaxNative(0, displacement + (needed - Vector3.Dot(shifted, normal)) * mass);
        var push = normal * (displacement - before);
        a.Displace(point, push);
        if (TObstacle.Moves) b.Displace(point, -push);
    }

    /// <summary>How fast the body leaves after a bounce; nothing while it is not yet falling onto the surface in this step.</summary>
    /// <param name="pull">What this step's forces and gravity have added to the speed at which the two part.</param>
    readonly float Bounce(in Motion a, in Motion b, float bounce, float pull)
    {
        // The speed of the fall is taken from before this step's forces: with this step's gravity on top, every bounce went higher.
        float approach = pull - Parting(a, b);
        if (approach < SlowestBounce || Math.Max(gap, 0) > approach * Clock.PhysicsStep) return 0;

        // The contact is found a little above the surface, where the body turns back; it leaves a little slower, so that it
        // rises as high as from a bounce off the surface itself.
        float towards = Math.Max(-pull, 0) / Clock.PhysicsStep, rise = bounce * bounce * approach * approach - 2 * towards * Math.Max(gap, 0) * (1 - bounce * bounce);
        return MathF.Sqrt(Math.Max(rise, 0));
    }

    readonly float Parting(in Motion a, in Motion b) => Parting<MovingObstacle>(a, b);

    readonly float Parting<TObstacle>(in Motion a, in Motion b) where TObstacle : IObstacle => Vector3.Dot(Relative<TObstacle>(a, b), normal);

    /// <summary>The velocity of the mover at the contact, less the obstacle's.</summary>
    readonly Vector3 Relative<TObstacle>(in Motion a, in Motion b) where TObstacle : IObstacle =>
        TObstacle.Moves ? a.VelocityAt(point) - b.VelocityAt(point) : a.VelocityAt(point);

    /// <summary>The impulse that would end a slide.</summary>
    readonly Vector3 Stopping<TObstacle>(in Motion a, in Motion b, Vector3 sliding) where TObstacle : IObstacle
    {
        bool obstacleTumbles = TObstacle.Moves && b.Tumbles;
        if (!a.Tumbles && !obstacleTumbles) return sliding * -mass;
        var way = sliding.Unit();
        return -sliding / (a.Give(point, way) + b.Give(point, way));
    }

    readonly Vector3 WheelGrip<TObstacle>(in Motion a, in Motion b, Vector3 sliding) where TObstacle : IObstacle
    {
        var rolling = Rolling.Way * Vector3.Dot(sliding, Rolling.Way);
        var wanted = rubbing + Stopping<TObstacle>(a, b, rolling) + Stopping<TObstacle>(a, b, sliding - rolling);
        float along = Vector3.Dot(wanted, Rolling.Way);
        return wanted + Rolling.Way * (Math.Clamp(along, Rolling.Least, Rolling.Most) - along);
    }

    readonly void Strike(ref Motion a, ref Motion b, Vector3 impulse) => Strike<MovingObstacle>(ref a, ref b, impulse);

    readonly void Strike<TObstacle>(ref Motion a, ref Motion b, Vector3 impulse) where TObstacle : IObstacle
    {
        a.Strike(point, impulse);
        if (TObstacle.Moves) b.Strike(point, -impulse);
    }
}

/// <param name="Way">Nothing for a contact that is not a wheel's.</param>
readonly record struct Roll(Vector3 Way, float Least, float Most);

/// <summary>
/// What a list of constraints is against, known when their rounds are compiled. The fixed world's motion is nothing and
/// stays nothing (it is struck by impulses times an inverse mass of 0), so against it the solver neither reads nor strikes
/// it; what it would have added or taken away is a zero, and the sums come out the same to the bit.
/// </summary>
interface IObstacle
{
    static abstract bool Moves { get; }
}

/// <summary>Another body, which moves.</summary>
readonly struct MovingObstacle : IObstacle
{
    public static bool Moves => true;
}

/// <summary>The fixed world.</summary>
readonly struct FixedObstacle : IObstacle
{
    public static bool Moves => false;
}
