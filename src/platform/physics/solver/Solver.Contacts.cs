using System.Runtime.InteropServices;

namespace Crownmarch.Platform.Physics;

// From colliders and wheels to constraints, and from solved constraints to the news of who touched whom.
sealed partial class Solver
{
    /// <summary>For each body: the ground, and its half of the contacts with six neighbours.</summary>
    const int ContactsInCrush = 4;

    readonly List<Collider> near = new(64);
    readonly List<ContactPoint> points = new(64);
    readonly List<(Collider Obstacle, ContactPoint Touch)> supports = new(64);
    readonly List<Meeting> meetings = [];

    void FindContacts()
    {
        (constraints, lastConstraints, walls, lastWalls) = (lastConstraints, constraints, lastWalls, walls);
        constraints.Clear();
        walls.Clear();
        meetings.Clear();
        MakeRoom(world.Bodies.Count * ContactsInCrush);
        foreach (var body in world.Bodies)
        {
            if (!body.IsFree) continue;
            foreach (var collider in body.Colliders)
                if (!collider.IsTrigger) FindContactsOf(collider, body);
        }

        foreach (var wheel in world.Wheels)
            if (RigidBody.Above(wheel.Owner) is { IsFree: true } body) Roll(wheel, body);
    }

    /// <summary>Grows the lists as the bodies arrive, not in the thick of the fight.</summary>
    void MakeRoom(int contacts)
    {
        constraints.EnsureCapacity(contacts);
        walls.EnsureCapacity(contacts);
        lastConstraints.EnsureCapacity(contacts);
        lastWalls.EnsureCapacity(contacts);
        meetings.EnsureCapacity(contacts);
        tumblingBetween.EnsureCapacity(contacts);
        tumblingAgainst.EnsureCapacity(contacts);
        encounters.MakeRoom(contacts);
    }

    void FindContactsOf(Collider mover, RigidBody body)
    {
        int layers = world.LayersMetBy(mover.Owner.Layer);
        if (layers == 0) return;

        supports.Clear();
        var last = mover.Contacts.Step == steps - 1 ? mover.Contacts : default;
        int between = constraints.Count, against = walls.Count;
        grid.FindNear(mover.Bounds.Grown(ContactTests.Margin), near);
        foreach (var obstacle in near)
        {
            bool free = obstacle.IsFree;
            if (free && obstacle.Id <= mover.Id || obstacle.Body == body || obstacle.IsTrigger || (layers & 1 << obstacle.Owner.Layer) == 0) continue;

            FindPoints(mover, obstacle);
            bool shoulders = free && body.FixedRotation && obstacle.Body!.FixedRotation;
            foreach (var touch in points)
            {
                if (free) Add(constraints, mover, obstacle, shoulders ? Levelled(touch, mover.Id + obstacle.Id) : touch, Lasting(lastConstraints, last.Between, last.BetweenCount));
                else supports.Add((obstacle, touch));
            }
        }

        bool glides = mover.Shape.IsBall || !mover.Shape.IsBox && body.FixedRotation;
        for (int i = 0; i < supports.Count; i++)
            if (!glides || !IsHidden(i)) Add(walls, mover, supports[i].Obstacle, supports[i].Touch, Lasting(lastWalls, last.Against, last.AgainstCount));
        mover.Contacts = (steps, between, constraints.Count - between, against, walls.Count - against);
    }

    static Span<Constraint> Lasting(List<Constraint> list, int start, int count) => CollectionsMarshal.AsSpan(list).Slice(start, count);

    void FindPoints(Collider mover, Collider obstacle)
    {
        ref readonly var shape = ref mover.Shape;
        points.Clear();
        obstacle.Touch(shape, points);
        if (points.Count == 0 || shape.IsBox || shape.IsBall || mover.Body!.FixedRotation) return;

        // A log needs both ends held to lie still.
        obstacle.Touch(Convex.Ball(shape.Start, shape.Radius), points);
        obstacle.Touch(Convex.Ball(shape.End, shape.Radius), points);
    }

    /// <summary>A point behind the surface of a nearer one cannot be reached: it is a seam, and would only trip the body.</summary>
    bool IsHidden(int index)
    {
        const float Flush = 0.002f;
        var all = CollectionsMarshal.AsSpan(supports);
        var touch = all[index].Touch;
        for (int i = 0; i < all.Length; i++)
        {
            ref readonly var other = ref all[i].Touch;
            bool nearer = other.Gap < touch.Gap || other.Gap == touch.Gap && i < index;
            if (nearer && Vector3.Dot(touch.Point - other.Point, other.Normal) <= Flush) return true;
        }

        return false;
    }

    /// <summary>Upright bodies only ever push each other sideways, so that nobody ends up standing on another's head.</summary>
    static ContactPoint Levelled(in ContactPoint touch, int pair)
    {
        const float Scatter = 137.5f; // degrees; bodies in one spot leave it in all directions
        var normal = touch.Normal.Flat().Unit();
        return touch with { Normal = normal != Vector3.Zero ? normal : Rotations.FromYaw(pair * Scatter).Turn(Vector3.UnitZ) };
    }

    /// <param name="last">The mover's contacts of the last step in the same list, of which this may be one again.</param>
    void Add(List<Constraint> list, Collider mover, Collider obstacle, in ContactPoint touch, Span<Constraint> last)
    {
        int a = mover.Body!.Slot, b = obstacle.Body?.Slot ?? FixedWorld, index = list.Count;
        var all = Motions;
        meetings.Add(new Meeting(mover, obstacle, touch, all[a].Velocity - all[b].Velocity, index, list == constraints));
        float bounce = Math.Max(mover.Surface.Bounce, obstacle.Surface.Bounce);

        // Made in its place at the end of the list: a constraint is large, and its copies on the way there cost as much
        // as the look for it among the last step's.
        CollectionsMarshal.SetCount(list, index + 1);
        ref var contact = ref CollectionsMarshal.AsSpan(list)[index];
        contact = new Constraint(all, a, b, obstacle.Id, touch, Math.Min(mover.Friction, obstacle.Friction), bounce, bounce > 0 ? gains[a] - gains[b] : default);
        foreach (ref var before in last)
        {
            if (!contact.Continues(before)) continue;
            contact.Resume(ref before, ref all[a], ref all[b]);
            break;
        }
    }

    void Roll(WheelCollider wheel, RigidBody body)
    {
        var ray = new Ray(wheel.Owner.Position, -wheel.Owner.Up);
        var query = new RayQuery(ray, wheel.Radius + ContactTests.Margin, world.LayersMetBy(wheel.Owner.Layer), body);
        grid.Cast(ref query);
        if (!query.Found(out var hit) || hit.Collider.IsFree) return;

        float perTorque = Clock.PhysicsStep / wheel.Radius, drive = wheel.DriveTorque * perTorque, brake = Math.Abs(wheel.BrakeTorque) * perTorque;
        var way = (wheel.Heading - hit.Normal * Vector3.Dot(wheel.Heading, hit.Normal)).Unit();
        var touch = new ContactPoint(hit.Point, hit.Normal, hit.Distance - wheel.Radius);
        walls.Add(new Constraint(Motions, body.Slot, FixedWorld, hit.Collider.Id, touch, wheel.Friction, bounce: 0, gained: default) { Rolling = new(way, drive - brake, drive + brake) });
    }

    void ReportContacts()
    {
        Span<Constraint> between = CollectionsMarshal.AsSpan(constraints), against = CollectionsMarshal.AsSpan(walls);
        foreach (ref readonly var meeting in CollectionsMarshal.AsSpan(meetings))
        {
            // Only a pair that has just met is told how fast it met, so only then is that speed worked out.
            if ((meeting.Between ? between : against)[meeting.Index].Touches && encounters.NoteTouch(meeting.Mover, meeting.Obstacle))
                encounters.NoteContact(meeting.Mover, new Contact(meeting.Obstacle, meeting.Touch.Point, meeting.Touch.Normal, meeting.Closing.Length()));
        }
    }

    /// <summary>Who a constraint is between, and its place in its list.</summary>
    /// <param name="Closing">The mover's velocity less the obstacle's, as the contact was made.</param>
    /// <param name="Between">The constraint is in the list of those between bodies, not in that against the fixed world.</param>
    readonly record struct Meeting(Collider Mover, Collider Obstacle, ContactPoint Touch, Vector3 Closing, int Index, bool Between);
}
