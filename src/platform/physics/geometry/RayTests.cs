using System.Runtime.CompilerServices;

namespace Crownmarch.Platform.Physics;

/// <summary>Where rays enter shapes. Each test shortens the distance given and sets the normal, or leaves both alone.</summary>
static class RayTests
{
    /// <summary>A ray that starts this little behind a triangle, as one from a point on the ground may, still meets it.</summary>
    public const float Forgiveness = 0.01f;

    const float SeamOverlap = 1e-4f;

    public static bool Hit(in Ray ray, in Convex shape, ref float distance, ref Vector3 normal) =>
        shape.IsBox ? HitBox(ray, shape, ref distance, ref normal) : HitCapsule(ray, shape, ref distance, ref normal);

    public static bool Hit(in Ray ray, in Triangle triangle, bool fromBehind, ref float distance, ref Vector3 normal)
    {
        Vector3 first = triangle.B - triangle.A, second = triangle.C - triangle.A, area = Vector3.Cross(first, second);
        float facing = -Vector3.Dot(ray.Direction, area);
        if (facing == 0 || facing < 0 && !fromBehind) return false;

        var offset = ray.Origin - triangle.A;
        float reached = Vector3.Dot(offset, area) / facing;
        if (reached < -Forgiveness || reached > distance) return false;

        var onPlane = offset + ray.Direction * reached;
        float size = area.LengthSquared();
        float u = Vector3.Dot(Vector3.Cross(onPlane, second), area) / size, v = Vector3.Dot(Vector3.Cross(first, onPlane), area) / size;
        if (!(u >= -SeamOverlap && v >= -SeamOverlap && u + v <= 1 + SeamOverlap)) return false;

        distance = Math.Max(0, reached);
        normal = Vector3.Normalize(facing > 0 ? area : -area);
        return true;
    }

    /// <summary>Narrows the stretch from <paramref name="enter"/> to <paramref name="leave"/> to its part inside a box.</summary>
    /// <remarks>Made inline: every cast tries it on each collider that it passes, and the sweeps of the solver cast a great deal.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Clip(in Ray ray, in Bounds box, ref float enter, ref float leave)
    {
        const float NearlyParallel = 1e-20f;
        var direction = Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(ray.Direction), new Vector3(NearlyParallel)), ray.Direction);
        Vector3 toMin = (box.Min - ray.Origin) / direction, toMax = (box.Max - ray.Origin) / direction;
        Vector3 near = Vector3.MinNative(toMin, toMax), far = Vector3.MaxNative(toMin, toMax);
        enter = float.MaxNative(float.MaxNative(enter, near.X), float.MaxNative(near.Y, near.Z));
        leave = float.MinNative(float.MinNative(leave, far.X), float.MinNative(far.Y, far.Z));
        return enter <= leave;
    }

    /// <summary>The same for a turned box, made a hair larger so that a ray along one of its faces counts.</summary>
    public static bool Clip(in Ray ray, in Convex box, ref float enter, ref float leave) => Clip(
        new Ray(box.ToLocal(ray.Origin), box.Rotation.TurnBack(ray.Direction)),
        new Bounds(-box.HalfSize, box.HalfSize).Grown(SeamOverlap), ref enter, ref leave);

    public static bool Crosses(in Ray ray, in Bounds box, float length)
    {
        float enter = -Forgiveness;
        return Clip(ray, box.Grown(SeamOverlap), ref enter, ref length);
    }

    static bool HitBox(in Ray ray, in Convex box, ref float distance, ref Vector3 normal)
    {
        float enter = float.MinValue, leave = distance;
        if (!Clip(ray, box, ref enter, ref leave) || enter < -10 * SeamOverlap) return false;

        distance = Math.Max(0, enter);
        Vector3 point = box.ToLocal(ray.At(enter)), outside = Vector3.Abs(point) - box.HalfSize;
        var axis = outside.X >= outside.Y && outside.X >= outside.Z ? Vector3.UnitX : outside.Y >= outside.Z ? Vector3.UnitY : Vector3.UnitZ;
        normal = box.Rotation.Turn(Vector3.CopySign(axis, point));
        return true;
    }

    static bool HitCapsule(in Ray ray, in Convex capsule, ref float distance, ref Vector3 normal)
    {
        Vector3 start = capsule.Start, end = capsule.End;
        if (ray.Origin.DistanceTo(Segments.NearestTo(ray.Origin, start, end)) < capsule.Radius) return false;

        float reached = Math.Min(
            EnterRound(ray.Origin - start, ray.Direction, capsule.Radius), EnterRound(ray.Origin - end, ray.Direction, capsule.Radius));
        if (!capsule.IsBall)
        {
            Vector3 axis = capsule.HalfAxis.Unit(), offset = ray.Origin - capsule.Centre;
            float side = EnterRound(
                offset - axis * Vector3.Dot(offset, axis), ray.Direction - axis * Vector3.Dot(ray.Direction, axis), capsule.Radius);
            if (side < reached && Math.Abs(Vector3.Dot(offset + ray.Direction * side, axis)) <= capsule.HalfAxis.Length()) reached = side;
        }

        if (float.IsInfinity(reached) || reached > distance) return false;
        distance = reached;
        normal = (ray.At(reached) - Segments.NearestTo(ray.At(reached), start, end)).Unit();
        return true;
    }

    /// <summary>When a point that moves at a steady pace first comes within a radius of the origin; infinity for never.</summary>
    static float EnterRound(Vector3 point, Vector3 pace, float radius)
    {
        float speed = pace.LengthSquared();
        if (speed < 1e-12f) return float.PositiveInfinity;
        float nearest = -Vector3.Dot(point, pace) / speed, spare = radius * radius - (point + pace * nearest).LengthSquared();
        return spare >= 0 && nearest - MathF.Sqrt(spare / speed) is >= 0 and var time ? time : float.PositiveInfinity;
    }
}
