/*
 * Tests casts and contacts against the ground itself, while Measure gives a deep box around it.
 * Touch breaks a moving shape into box corners or balls. A ball with its centre above the ground
 * meets the triangles of nearby cells; a buried one, like a box corner, meets the sloping plane at
 * its spot, whose normal leads back out.
 */
namespace Crownmarch.Platform.Physics;

/// <summary>Ground, solid all the way down. It moves with its object but neither turns nor scales.</summary>
public sealed class HeightFieldCollider(HeightField ground) : Collider
{
    public HeightField Ground => ground;

    /// <summary>Gives the ground different tags in different places of the world, in place of its object's one.</summary>
    public Func<Vector3, string>? Tags { get; init; }

    public override string TagAt(Vector3 point) => Tags?.Invoke(point) ?? Owner.Tag;

    /// <summary>
    /// Only the origin is shifted, so the distance and normal found hold in the world as they are.
    /// </summary>
    internal override bool Cast(in Ray ray, bool fromBehind, ref float distance, ref Vector3 normal) =>
        ground.Cast(ray with { Origin = ray.Origin - Owner.Position }, ref distance, ref normal);

    internal override void Touch(in Convex mover, List<ContactPoint> points)
    {
        if (mover.IsBox)
        {
            for (int corner = 0; corner < 8; corner++) TouchPlaneUnder(mover.Corner(corner), 0, points);
            return;
        }

        TouchBall(mover.Start, mover.Radius, points);
        if (mover.IsBall) return;
        TouchBall(mover.End, mover.Radius, points);
        // A capsule lying this flat can straddle a ridge that both end balls miss.
        if (Math.Abs(mover.HalfAxis.Y) < mover.Radius) TouchBall(mover.Centre, mover.Radius, points);
    }

    private protected override Convex Measure()
    {
        const float Depth = 1000; // whatever is put under the ground is brought back up
        // Ground from 0 to 20 gives a box from -1000 to 20.
        var solid = ground.Bounds.Including(ground.Bounds.Min - Vector3.UnitY * Depth);
        return Convex.Box(Owner.Position + solid.Centre, Quaternion.Identity, solid.Size / 2);
    }

    void TouchBall(Vector3 centre, float radius, List<ContactPoint> points)
    {
        Vector3 offset = Owner.Position, local = centre - offset;
        if (local.Y < ground.HeightAt(local.X, local.Z))
        {
            TouchPlaneUnder(centre, radius, points);
            return;
        }

        float reach = radius + ContactTests.Margin;
        var (firstColumn, firstRow) = ground.CellAt(local.X - reach, local.Z - reach);
        var (lastColumn, lastRow) = ground.CellAt(local.X + reach, local.Z + reach);
        for (int row = firstRow; row <= lastRow; row++)
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                // A cell whose top is below the ball's reach cannot touch it.
                if (ground.TopOf(column, row) < local.Y - reach) continue;
                var (first, second) = ground.TrianglesOf(column, row);
                ContactTests.AddNear(centre, radius, first.NearestTo(local) + offset, points);
                ContactTests.AddNear(centre, radius, second.NearestTo(local) + offset, points);
            }
    }

    void TouchPlaneUnder(Vector3 centre, float radius, List<ContactPoint> points)
    {
        var local = centre - Owner.Position;
        if (!ground.Covers(local.X, local.Z)) return;
        var (surface, slope) = ground.SurfaceAt(local.X, local.Z);
        var normal = HeightField.NormalOf(slope);
        // The drop to the surface is measured straight down, and normal.Y makes it the distance to
        // the plane: 1 above a slope of 60 degrees is 0.5.
        float height = (local.Y - surface) * normal.Y;
        if (height - radius < ContactTests.Margin) points.Add(new(centre - normal * height, normal, height - radius));
    }
}
