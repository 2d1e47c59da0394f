namespace Crownmarch.Platform.Physics;

/// <summary>Nearest points on straight segments.</summary>
static class Segments
{
    const float Tiny = 1e-10f;

    public static Vector3 NearestTo(Vector3 point, Vector3 start, Vector3 end)
    {
        var along = end - start;
        float length = along.LengthSquared();
        return length < Tiny ? start : start + along * Maths.Clamp01(Vector3.Dot(point - start, along) / length);
    }

    /// <summary>The two points, one on each segment, that are nearest to each other.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) Nearest(Vector3 firstStart, Vector3 firstEnd, Vector3 secondStart, Vector3 secondEnd)
    {
        Vector3 first = firstEnd - firstStart, second = secondEnd - secondStart, across = Vector3.Cross(first, second);
        float skew = across.LengthSquared();
        float share = skew < Tiny ? 0.5f : Maths.Clamp01(Vector3.Dot(Vector3.Cross(secondStart - firstStart, second), across) / skew);
        var onSecond = NearestTo(firstStart + first * share, secondStart, secondEnd);
        return (NearestTo(onSecond, firstStart, firstEnd), onSecond);
    }

    /// <summary>The point of a segment that is nearest to a box around the origin.</summary>
    public static Vector3 NearestToBox(Vector3 start, Vector3 end, Vector3 halfSize)
    {
        const int Halvings = 14;
        var along = end - start;
        if (Receding(start) >= 0) return start;
        if (Receding(end) <= 0) return end;

        // The distance falls and then rises along the segment, so halving closes in on its lowest point.
        for (int i = 0; i < Halvings; i++)
        {
            var middle = (start + end) / 2;
            if (Receding(middle) >= 0) end = middle;
            else start = middle;
        }

        return end;

        float Receding(Vector3 point) => Vector3.Dot(point - Vector3.Clamp(point, -halfSize, halfSize), along);
    }
}
