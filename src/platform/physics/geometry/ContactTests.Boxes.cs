/*
 * Gathers the contacts of a moving box with a triangle or another box. On a triangle, the box's
 * corners are tested against the plane, then the triangle's edges against the box. Between boxes,
 * the direction of least overlap sets the normal for all points; then the edges of each are
 * clipped against the other, and points close together are merged within each pass.
 */
namespace Crownmarch.Platform.Physics;

// A moving box needs several points to lie still on.
static partial class ContactTests
{
    /// <summary>Edges count only when they are this deep, or a box would catch on the seams of a level floor.</summary>
    const float EdgeDepth = 0.012f;

    static void BoxOnTriangle(in Convex box, in Triangle triangle, Vector3 normal, List<ContactPoint> points)
    {
        float centreHeight = Vector3.Dot(box.Centre - triangle.A, normal);
        if (centreHeight - box.Reach(normal) > Margin) return;

        for (int i = 0; i < 8; i++)
        {
            var corner = box.Corner(i);
            float height = Vector3.Dot(corner - triangle.A, normal);
            // A corner under the plane is judged by where its line to the box's centre pierces the
            // triangle: at height -0.1 with the centre at 0.4, a fifth of the way along.
            var through = height >= 0 ? corner : PlainMaths.Mix(corner, box.Centre, height / (height - centreHeight));
            if (height < Margin && triangle.Faces(through)) points.Add(new(corner - normal * height, normal, height));
        }

        for (int i = 0; i < 3; i++)
        {
            Vector3 from = triangle[i], to = triangle[i + 1];
            // The edge acts as a capsule of no radius with the box as obstacle, so the contact
            // must be reversed to lie on the triangle.
            var touch = CapsuleOnBox(Convex.Capsule((from + to) / 2, (to - from) / 2, 0), box);
            if (touch.Gap < -EdgeDepth) points.Add(touch.Reversed);
        }
    }

    static void BoxOnBox(in Convex mover, in Convex obstacle, List<ContactPoint> points)
    {
        var (normal, gap) = WidestGap(mover, obstacle);
        if (gap > Margin) return;

        // Pressed slightly into each other, the boxes touch wherever an edge of one runs through the other.
        float press = Math.Max(gap, 0) + EdgeDepth;
        AddEdges(mover, obstacle, normal, press, points);
        int first = points.Count;
        // Here the mover plays the obstacle, so the points added from first on are reversed
        // afterwards.
        AddEdges(obstacle, mover, -normal, press, points);
        for (int i = first; i < points.Count; i++) points[i] = points[i].Reversed;
    }

    /// <summary>Of the directions that can part two boxes, the one along which they overlap least.</summary>
    static (Vector3 Normal, float Gap) WidestGap(in Convex mover, in Convex obstacle)
    {
        const float FacePreference = 0.005f;
        Matrix4x4 moverAxes = Matrix4x4.CreateFromQuaternion(mover.Rotation), obstacleAxes = Matrix4x4.CreateFromQuaternion(obstacle.Rotation);
        (Vector3 Normal, float Gap) best = (Vector3.UnitY, float.MinValue);
        // Three obstacle faces, three mover faces, then nine crossings of their edges: 10 crosses
        // axis 1 of both.
        for (int i = 0; i < 15; i++)
        {
            var axis = i switch
            {
                < 3 => obstacleAxes[i].AsVector3(),
                < 6 => moverAxes[i - 3].AsVector3(),
                _ => Vector3.Cross(moverAxes[i / 3 - 2].AsVector3(), obstacleAxes[i % 3].AsVector3()),
            };
            // Nearly parallel edges give no usable direction.
            if (axis.LengthSquared() < 1e-4f) continue;
            axis = Vector3.Normalize(axis);
            float apart = Vector3.Dot(mover.Centre - obstacle.Centre, axis), gap = Math.Abs(apart) - mover.Reach(axis) - obstacle.Reach(axis);
            // Other directions must beat an obstacle's face clearly, so near ties do not flip the
            // normal: after -0.020, -0.016 loses.
            if (gap > best.Gap + (i < 3 ? 0 : FacePreference)) best = (apart < 0 ? -axis : axis, gap);
        }

        return best;
    }

    static void AddEdges(in Convex box, in Convex obstacle, Vector3 normal, float press, List<ContactPoint> points)
    {
        int first = points.Count;
        for (int corner = 0; corner < 8; corner++)
            for (int side = 1; side < 8; side *= 2)
            {
                // Starting only from the corner without the side's bit takes each of the 12 edges
                // once.
                if ((corner & side) != 0) continue;
                var from = box.Corner(corner);
                var edge = new Ray(from - normal * press, box.Corner(corner | side) - from);
                float enter = 0, leave = 1;
                if (!RayTests.Clip(edge, obstacle, ref enter, ref leave)) continue;
                AddOver(from + edge.Direction * enter, obstacle, normal, points, first);
                AddOver(from + edge.Direction * leave, obstacle, normal, points, first);
            }
    }

    static void AddOver(Vector3 point, in Convex obstacle, Vector3 normal, List<ContactPoint> points, int first)
    {
        const float SamePlace = 0.03f, Slack = 0.001f;
        float gap = float.MinValue, leave = float.MaxValue;
        if (!RayTests.Clip(new Ray(point, -normal), obstacle with { HalfSize = obstacle.HalfSize + new Vector3(Slack) }, ref gap, ref leave)) return;

        // The grown box is entered Slack too early, which is added back: 0.02 above a face, the
        // ray enters at 0.019. Inside, the entry lies behind the start and the gap is negative.
        var found = new ContactPoint(point - normal * gap, normal, gap + Slack);
        for (int i = first; i < points.Count; i++)
        {
            if (points[i].Point.DistanceTo(found.Point) > SamePlace) continue;
            if (found.Gap < points[i].Gap) points[i] = found;
            return;
        }

        points.Add(found);
    }
}
