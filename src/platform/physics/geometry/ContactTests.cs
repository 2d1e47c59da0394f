/*
 * Turns pairs of shapes into contact points on the obstacle, with normals toward the mover.
 * Between picks a test by shape: two boxes or a box on a triangle go to the box tests, and the
 * rest is reduced to the nearest places of a capsule's middle segment and the other shape, less
 * the radii. Points are appended to the caller's list if their gap is under Margin, while Overlap
 * needs only the sign of the gap.
 */
namespace Crownmarch.Platform.Physics;

/// <summary>Finds where shapes touch. The first shape is the one that moves, the second the obstacle.</summary>
static partial class ContactTests
{
    /// <summary>Shapes this near are reported too, so that the solver stops them as they meet and not after.</summary>
    public const float Margin = 0.08f;

    const float Tiny = 1e-5f;

    public static void Between(in Convex mover, in Convex obstacle, List<ContactPoint> points)
    {
        if (mover.IsBox && obstacle.IsBox) BoxOnBox(mover, obstacle, points);
        else Keep(WithCapsule(mover, obstacle), points);
    }

    public static bool Overlap(in Convex a, in Convex b) => (a.IsBox && b.IsBox ? WidestGap(a, b).Gap : WithCapsule(a, b).Gap) < 0;

    public static void Between(in Convex mover, in Triangle obstacle, List<ContactPoint> points)
    {
        var normal = obstacle.Normal;
        // The normal is turned to the side of the mover's centre, so both sides of a triangle stop
        // it, and the tests below can count on a centre height of zero or more.
        if (Vector3.Dot(mover.Centre - obstacle.A, normal) < 0) normal = -normal;
        if (mover.IsBox) BoxOnTriangle(mover, obstacle, normal, points);
        else CapsuleOnTriangle(mover, obstacle, normal, points);
    }

    /// <summary>A ball against the point of an obstacle that is nearest to its centre.</summary>
    public static void AddNear(Vector3 centre, float radius, Vector3 nearest, List<ContactPoint> points)
    {
        float distance = centre.DistanceTo(nearest);
        // A centre on the obstacle's surface gives no direction to push in, so no point is added.
        if (distance > Tiny) Keep(new(nearest, (centre - nearest) / distance, distance - radius), points);
    }

    static void Keep(in ContactPoint point, List<ContactPoint> points)
    {
        if (point.Gap < Margin) points.Add(point);
    }

    /// <summary>Two shapes of which at least one is a capsule have a single nearest place.</summary>
    static ContactPoint WithCapsule(in Convex mover, in Convex obstacle) =>
        mover.IsBox ? CapsuleOnBox(obstacle, mover).Reversed : obstacle.IsBox ? CapsuleOnBox(mover, obstacle) : CapsuleOnCapsule(mover, obstacle);

    static ContactPoint CapsuleOnCapsule(in Convex mover, in Convex obstacle)
    {
        var (onMover, onObstacle) = Segments.Nearest(mover.Start, mover.End, obstacle.Start, obstacle.End);
        float distance = onMover.DistanceTo(onObstacle);
        // Crossing segments have no direction between them, so up is taken rather than dividing by
        // nearly zero.
        var normal = distance > Tiny ? (onMover - onObstacle) / distance : Vector3.UnitY;
        return new(onObstacle + normal * obstacle.Radius, normal, distance - mover.Radius - obstacle.Radius);
    }

    static ContactPoint CapsuleOnBox(in Convex capsule, in Convex box)
    {
        // In the box's own space it is centred on zero and square to the axes, so clamping finds
        // its nearest point.
        Vector3 start = box.ToLocal(capsule.Start), end = box.ToLocal(capsule.End), half = box.HalfSize;
        Vector3 core = Segments.NearestToBox(start, end, half), surface = Vector3.Clamp(core, -half, half);
        float distance = core.DistanceTo(surface);
        if (distance > 10 * Tiny) return new(box.ToWorld(surface), box.Rotation.Turn((core - surface) / distance), distance - capsule.Radius);

        // The segment itself is in the box: it leaves through the face that takes the shortest way.
        Vector3 upward = half - Vector3.Min(start, end), downward = half + Vector3.Max(start, end), ways = Vector3.Min(upward, downward);
        // Each way is how far the whole segment must move to clear a face. With half 0.5 and ends
        // at 0.3 and 0.9 on an axis, that is 0.2 upward and 1.4 downward; radius 0.1 then makes
        // the gap -0.3.
        int axis = ways.X <= ways.Y && ways.X <= ways.Z ? 0 : ways.Y <= ways.Z ? 1 : 2;
        var normal = Vector3.Zero;
        normal[axis] = upward[axis] <= downward[axis] ? 1 : -1;
        surface[axis] = half[axis] * normal[axis];
        return new(box.ToWorld(surface), box.Rotation.Turn(normal), -ways[axis] - capsule.Radius);
    }

    static void CapsuleOnTriangle(in Convex capsule, in Triangle triangle, Vector3 normal, List<ContactPoint> points)
    {
        var (low, high) = Vector3.Dot(capsule.HalfAxis, normal) >= 0 ? (capsule.Start, capsule.End) : (capsule.End, capsule.Start);
        float lowHeight = Vector3.Dot(low - triangle.A, normal), highHeight = Vector3.Dot(high - triangle.A, normal);
        if (lowHeight > capsule.Radius + Margin) return;

        // A low end under the plane is replaced by the point where the segment pierces it: heights
        // -0.2 and 0.6 give a quarter of the way up. The gap below still counts from the low end,
        // for the full depth.
        var foot = lowHeight >= 0 ? low - normal * lowHeight : PlainMaths.Mix(low, high, lowHeight / (lowHeight - highHeight));
        if (triangle.Faces(foot))
        {
            points.Add(new(foot, normal, lowHeight - capsule.Radius));
            return;
        }

        // Off the face only an edge can be touched; the nearest of the three is kept, and
        // triangle[3] must be the first corner again.
        var nearest = Segments.Nearest(low, high, triangle.A, triangle.B);
        for (int edge = 1; edge < 3; edge++)
        {
            var other = Segments.Nearest(low, high, triangle[edge], triangle[edge + 1]);
            if (Vector3.DistanceSquared(other.OnFirst, other.OnSecond) < Vector3.DistanceSquared(nearest.OnFirst, nearest.OnSecond)) nearest = other;
        }

        AddNear(nearest.OnFirst, capsule.Radius, nearest.OnSecond, points);
    }
}
