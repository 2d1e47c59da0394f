namespace Crownmarch.Platform.Physics;

// A body's part in one step: from forces to a motion for the solver, and from the solved motion to a new pose.
public sealed partial class RigidBody
{
    const float Step = Clock.PhysicsStep;

    /// <summary>
    /// Metres a second at its farthest point; any faster and a corner would cut into the ground between steps. A cap on the
    /// spin itself held a small stone rolling down a hill to a crawl.
    /// </summary>
    const float FastestRim = 30;

    float swing, swingRate, fastestSpin;

    /// <summary>Its place among the solver's motions in this step.</summary>
    internal int Slot { get; set; }

    internal Motion BeginStep()
    {
        var motion = IsFree ? FreeMotion() : default;
        (lastPosition, lastRotation) = (position, rotation);
        if (Hinge is not null && !Kinematic) Rock(Hinge);
        force = torque = Vector3.Zero;
        return motion;
    }

    /// <param name="travel">How far its centre moves.</param>
    /// <param name="share">How much of its turn it makes.</param>
    internal void EndStep(in Motion motion, Vector3 travel, float share)
    {
        (Velocity, Spin) = (motion.Velocity, motion.Spin.Limited(fastestSpin));
        position += travel;
        var angle = (Spin * Step + motion.Swivel) * share;
        if (angle.LengthSquared() < 1e-12f) return;

        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(angle), angle.Length());
        var arm = lastPosition - motion.Centre;
        position += turn.Turn(arm) - arm;
        rotation = Quaternion.Normalize(turn * rotation);
    }

    Motion FreeMotion()
    {
        var pull = force / Mass - Vector3.UnitY * PhysicsWorld.Gravity;
        var motion = new Motion { Centre = position, InverseMass = 1 / Mass, Velocity = (Velocity + pull * Step) / (1 + Drag * Step) };
        motion.Gained = motion.Velocity - Velocity;
        if (FixedRotation) return motion;

        var (centre, inertia, reach) = Weigh();
        motion.Centre += rotation.Turn(centre);
        (motion.Tumbles, motion.Rotation, motion.InverseInertia) = (true, rotation, Vector3.One / inertia);
        fastestSpin = FastestRim / reach;
        motion.Spin = ((Spin + motion.SpinFrom(torque * Step)) / (1 + SpinDrag * Step)).Limited(fastestSpin);
        return motion;
    }

    void Rock(Hinge hinge)
    {
        swingRate += Vector3.Dot(rotation.TurnBack(torque) / Weigh().Inertia, hinge.Axis) * Step;
        float before = swing;
        (swing, swingRate) = hinge.Swing(swing, swingRate);
        if (Math.Abs(swing - before) > 1e-6f) rotation = Quaternion.Normalize(rotation * Quaternion.CreateFromAxisAngle(hinge.Axis, swing - before));
    }

    /// <summary>
    /// What it turns about and how hard it is to turn, in its own frame: those of a solid box around its colliders; and how
    /// far the corners of that box are from its centre.
    /// </summary>
    (Vector3 Centre, Vector3 Inertia, float Reach) Weigh()
    {
        // Splinters would spin wildly, so a thin side counts as half the longest, up to this. A small stone is no splinter:
        // made as thick as this it rolled at two thirds of its speed.
        const float Thinnest = 0.15f;
        Bounds? whole = null;
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger) continue;
            var part = collider.Shape.SeenFrom(Owner.Position, Owner.Rotation).Bounds;
            whole = whole?.Including(part) ?? part;
        }

        var box = whole ?? Bounds.Around(Vector3.Zero, Vector3.One);
        float longest = Math.Max(box.Size.X, Math.Max(box.Size.Y, box.Size.Z)), reach = box.Size.Length() / 2;
        Vector3 size = Vector3.Max(box.Size, new Vector3(Math.Min(Thinnest, longest / 2))), inertia = Spread(size) / 12;
        return Hinge is null ? (box.Centre, inertia * Mass, reach) : (Vector3.Zero, (inertia + Spread(box.Centre)) * Mass, reach);

        static Vector3 Spread(Vector3 extent) => new Vector3(extent.LengthSquared()) - extent * extent;
    }
}
