using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Physics;

/// <summary>One step of all bodies: finds their contacts, settles them by rounds of small impulses, and moves the bodies.</summary>
sealed partial class Solver(PhysicsWorld world, ColliderGrid grid, Encounters encounters)
{
    const int FixedWorld = 0;
    const int SpeedRounds = 8, OverlapRounds = 3;

    /// <summary>Extra rounds for bodies that can turn, whose several contacts take longer to agree; without them a heap creeps.</summary>
    const int TumblingRounds = 20;

    /// <summary>Metres a second. Rounds end early once no contact changes any speed by this much.</summary>
    internal const float Agreed = 1e-4f;

    // Bodies ease out of each other, but leave a wall almost at once.
    const float BodyOverlapShare = 0.4f, WallOverlapShare = 0.9f;

    /// <summary>Metres a step; well under a man's radius, so that no crush can squeeze him through a wall.</summary>
    const float LongestShift = 0.12f;

    readonly List<Motion> motions = [];

    /// <summary>For each motion, what this step's forces and gravity have added to its velocity.</summary>
    readonly List<Vector3> gains = [];
    List<Constraint> constraints = [], lastConstraints = [];

    /// <summary>The constraints against the fixed world. They are solved last in each round and so have the last word.</summary>
    List<Constraint> walls = [], lastWalls = [];

    /// <summary>The places in the two lists of the contacts that a turning body has a part in.</summary>
    readonly List<int> tumblingBetween = [], tumblingAgainst = [];

    /// <summary>Steps taken, by which a collider's contacts are known to be of the last step.</summary>
    int steps;

    Span<Motion> Motions => CollectionsMarshal.AsSpan(motions);

    public void Step()
    {
        steps++;
        motions.Clear();
        gains.Clear();
        motions.Add(default);
        gains.Add(default);
        foreach (var body in world.Bodies)
        {
            var motion = body.BeginStep();
            body.Slot = body.IsFree ? motions.Count : FixedWorld;
            if (!body.IsFree) continue;
            motions.Add(motion);
            gains.Add(motion.Velocity - body.Velocity);
        }

        FindContacts();
        Solve();
        ReportContacts();
        foreach (var body in world.Bodies)
            if (body.IsFree) Move(body, Motions[body.Slot]);
    }

    void Solve()
    {
        var all = Motions;
        Span<Constraint> between = CollectionsMarshal.AsSpan(constraints), against = CollectionsMarshal.AsSpan(walls);

        // The extra rounds visit only the contacts of bodies that turn, in the order of the lists, and those are few: a
        // siege's men would otherwise be looked over twenty more times a step for the sake of its stones and shards.
        Tumbling(between, all, tumblingBetween);
        Tumbling(against, all, tumblingAgainst);
        for (int round = tumblingBetween.Count + tumblingAgainst.Count > 0 ? -TumblingRounds : 0; round < SpeedRounds; round++)
        {
            bool agreed = true;
            if (round < 0)
            {
                SolveSpeeds<MovingObstacle>(between, all, CollectionsMarshal.AsSpan(tumblingBetween), ref agreed);
                SolveSpeeds<FixedObstacle>(against, all, CollectionsMarshal.AsSpan(tumblingAgainst), ref agreed);
            }
            else
            {
                SolveSpeeds<MovingObstacle>(between, all, ref agreed);
                SolveSpeeds<FixedObstacle>(against, all, ref agreed);
            }

            if (agreed) round = round < 0 ? -1 : SpeedRounds;
        }

        for (int round = 0; round < OverlapRounds; round++)
        {
            foreach (ref var contact in between) contact.SolveOverlap<MovingObstacle>(ref all[contact.Mover], ref all[contact.Obstacle], BodyOverlapShare);
            foreach (ref var contact in against) contact.SolveOverlap<FixedObstacle>(ref all[contact.Mover], ref all[FixedWorld], WallOverlapShare);
        }
    }

    /// <param name="agreed">Whether no contact of the round so far has changed a speed by <see cref="Agreed"/> or more; kept up to date.</param>
    static void SolveSpeeds<TObstacle>(Span<Constraint> contacts, Span<Motion> all, ref bool agreed) where TObstacle : IObstacle
    {
        foreach (ref var contact in contacts) contact.SolveSpeed<TObstacle>(ref all[contact.Mover], ref all[contact.Obstacle], ref agreed);
    }

    /// <summary>The same for only some of the contacts, given by their places in the list.</summary>
    static void SolveSpeeds<TObstacle>(Span<Constraint> contacts, Span<Motion> all, ReadOnlySpan<int> chosen, ref bool agreed) where TObstacle : IObstacle
    {
        foreach (int index in chosen)
        {
            ref var contact = ref contacts[index];
            contact.SolveSpeed<TObstacle>(ref all[contact.Mover], ref all[contact.Obstacle], ref agreed);
        }
    }

    /// <summary>Fills a list with the places of the contacts that a turning body has a part in.</summary>
    static void Tumbling(Span<Constraint> contacts, Span<Motion> all, List<int> found)
    {
        found.Clear();
        for (int i = 0; i < contacts.Length; i++)
            if (all[contacts[i].Mover].Tumbles || all[contacts[i].Obstacle].Tumbles) found.Add(i);
    }

    void Move(RigidBody body, Motion motion)
    {
        const float WidestSwivel = 0.1f;

        // What was put deep in the ground comes straight up; there is no wall to be squeezed through that way.
        var shift = motion.Shift.Flat().Limited(LongestShift) with { Y = motion.Shift.Y };
        var travel = motion.Velocity * Clock.PhysicsStep + shift;
        motion.Swivel = motion.Swivel.Limited(WidestSwivel);

        // The sweep must see the turn that the body will make.
        motion.Spin = motion.Spin.Limited(body.FastestSpin);
        var turn = motion.Tumbles ? motion.Spin * Clock.PhysicsStep + motion.Swivel : Vector3.Zero;
        float share = 1;

        // A collider that meets no layer, as a shield does, has nothing to be stopped by, and its nine casts would find nothing.
        foreach (var collider in body.Colliders)
            if (!collider.IsTrigger && !world.MeetsNone(collider.Owner.Layer)) share = Math.Min(share, Share(collider, travel, turn, motion.Centre));
        body.EndStep(motion, travel * share, share);
    }

    /// <summary>How much of a long move to make, so that it ends just inside whatever lies in its way, where the next step will find the contact.</summary>
    /// <param name="turn">The turn of the body in this step, about <paramref name="pivot"/>.</param>
    float Share(Collider collider, Vector3 travel, Vector3 turn, Vector3 pivot)
    {
        const float Reach = 0.9f;
        ref readonly var shape = ref collider.Shape;
        float length = travel.Length(), reach = shape.Thickness * Reach, share = 1;

        // Any move longer than half its thickness counts as long: a pebble that keeps a little of its speed after a blow
        // would otherwise creep through the middle of a thin board a step at a time.
        if (length > reach / 2)
        {
            var from = Vector3.Dot(shape.HalfAxis, travel) > 0 ? shape.End : shape.Start;
            if (Cast(collider, from, travel / length, length + reach) is { } hit && !(hit.Distance <= reach && hit.Collider.IsFree))
                share = Math.Max(0, hit.Distance - reach) / length;
        }

        // A box that does not turn moves each corner as far as its centre, so no corner leads by more than half its
        // thickness if the centre does not; the same lengths are worked out below, so this ends the same.
        if (!shape.IsBox || turn == Vector3.Zero && length <= reach / 2) return share;

        // The far end of a long box, or the corner of one that spins, can go much farther than its centre and poke through a
        // thin wall: each corner that leads may go only a little way into the fixed world. Its cast starts a little behind it,
        // so that a corner already that little way in still finds the wall.
        const float Behind = 0.05f;
        float deepest = Math.Min(reach, 0.01f);
        for (int i = 0; i < 8; i++)
        {
            var corner = shape.Corner(i);
            var move = travel + Vector3.Cross(turn, corner - pivot);
            float moved = move.Length();
            // A corner that trails goes where the box already is.
            var arm = corner - shape.Centre;
            if (moved <= reach / 2 || Vector3.Dot(move, arm) < -0.7f * moved * arm.Length()) continue;

            var way = move / moved;
            if (Cast(collider, corner - way * Behind, way, moved + Behind) is not { Collider.IsFree: false } hit) continue;
            float open = hit.Distance - Behind, depth = (moved - open) * Math.Abs(Vector3.Dot(way, hit.Normal));
            if (depth > deepest) share = Math.Min(share, Math.Max(0, open + deepest / Math.Max(Math.Abs(Vector3.Dot(way, hit.Normal)), 0.1f)) / moved);
        }

        return share;
    }

    RayHit? Cast(Collider collider, Vector3 from, Vector3 way, float length)
    {
        var query = new RayQuery(new Ray(from, way), length, world.LayersMetBy(collider.Owner.Layer), collider.Body);
        grid.Cast(ref query);
        return query.Found(out var hit) ? hit : null;
    }
}
