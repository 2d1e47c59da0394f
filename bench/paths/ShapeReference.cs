namespace Crownmarch.Bench.Paths;

/// <summary>A collider's outline on the ground: a rectangle with two half-sides, or a disc.</summary>
readonly record struct Footprint(Spot Centre, Spot HalfSide, Spot OtherHalfSide, double Radius)
{
    public static Footprint Box(Spot centre, Spot halfSide, Spot otherHalfSide) => new(centre, halfSide, otherHalfSide, 0);

    public static Footprint Disc(Spot centre, double radius) => new(centre, default, default, radius);

    public bool IsDisc => Radius > 0;

    public double DistanceTo(Spot point)
    {
        var off = point - Centre;
        if (IsDisc) return Math.Max(0, off.Length - Radius);
        double u = HalfSide.Length, v = OtherHalfSide.Length;
        double along = Math.Max(0, Math.Abs(Spot.Dot(off, HalfSide) / u) - u), across = Math.Max(0, Math.Abs(Spot.Dot(off, OtherHalfSide) / v) - v);
        return Math.Sqrt(along * along + across * across);
    }

    /// <summary>
    /// The outline grown by a distance, as a convex polygon counter-clockwise, its round parts cut finely and from outside the
    /// true arc, so that a way round it is never shorter than the way round the grown shape, and longer by less than a thousandth
    /// of the arc.
    /// </summary>
    public Spot[] Grown(double by)
    {
        const int StepsInQuarter = 16;
        double step = Math.PI / 2 / StepsInQuarter, outward = 1 / Math.Cos(step / 2);
        if (IsDisc)
        {
            var disc = new Spot[StepsInQuarter * 4];
            for (int i = 0; i < disc.Length; i++)
                disc[i] = Centre + new Spot(Math.Cos((i + 0.5) * step), Math.Sin((i + 0.5) * step)) * ((Radius + by) * outward);
            return disc;
        }

        var (u, v) = Spot.Cross(HalfSide, OtherHalfSide) > 0 ? (HalfSide, OtherHalfSide) : (OtherHalfSide, HalfSide);
        if (by <= 0) return [Centre + u + v, Centre - u + v, Centre - u - v, Centre + u - v];

        // Each corner's quarter of a circle, its sides touching the arc at both ends and every step between.
        Spot[] sides = [u, v, u * -1, v * -1];
        var outline = new List<Spot>();
        for (int k = 0; k < 4; k++)
        {
            Spot first = sides[k], second = sides[(k + 1) % 4], corner = Centre + first + second;
            Spot firstNormal = first * (1 / first.Length), secondNormal = second * (1 / second.Length);
            outline.Add(corner + firstNormal * by);
            for (int i = 0; i < StepsInQuarter; i++)
            {
                double angle = (i + 0.5) * step;
                outline.Add(corner + (firstNormal * Math.Cos(angle) + secondNormal * Math.Sin(angle)) * (by * outward));
            }

            outline.Add(corner + secondNormal * by);
        }

        return [.. outline];
    }
}

/// <summary>The exact shortest ways around the colliders grown by a clearance, inside a square field whose rim is also kept clear.</summary>
sealed class ShapeReference
{
    const double Tolerance = 1e-7;

    readonly List<Spot[]> polygons = [];
    readonly List<(Spot Min, Spot Max)> boxes = [];
    readonly double limit;

    public ShapeReference(IReadOnlyList<Footprint> footprints, double halfField, double clearance)
    {
        limit = halfField - clearance;
        foreach (var footprint in footprints)
        {
            var polygon = footprint.Grown(clearance);
            polygons.Add(polygon);
            boxes.Add((new Spot(polygon.Min(p => p.X), polygon.Min(p => p.Y)), new Spot(polygon.Max(p => p.X), polygon.Max(p => p.Y))));
        }

        var rim = new List<Bend>();
        for (int i = 0; i < polygons.Count; i++)
        {
            var polygon = polygons[i];
            for (int k = 0; k < polygon.Length; k++)
            {
                var corner = polygon[k];
                if (Math.Abs(corner.X) > limit || Math.Abs(corner.Y) > limit || IsInside(corner, i)) continue;
                rim.Add(new Bend(corner, (polygon[(k + polygon.Length - 1) % polygon.Length] - corner, polygon[(k + 1) % polygon.Length] - corner)));
            }
        }

        Graph = new VisibilityGraph(rim, Sees);
    }

    public VisibilityGraph Graph { get; }

    public bool IsFree(Spot point) => Math.Abs(point.X) <= limit && Math.Abs(point.Y) <= limit && !IsInside(point, -1);

    bool IsInside(Spot point, int except)
    {
        for (int i = 0; i < polygons.Count; i++)
        {
            if (i == except || point.X < boxes[i].Min.X || point.Y < boxes[i].Min.Y || point.X > boxes[i].Max.X || point.Y > boxes[i].Max.Y) continue;
            var polygon = polygons[i];
            bool inside = true;
            for (int k = 0; k < polygon.Length && inside; k++) inside = Spot.Cross(polygon[(k + 1) % polygon.Length] - polygon[k], point - polygon[k]) > Tolerance;
            if (inside) return true;
        }

        return false;
    }

    /// <summary>The segment cuts into no polygon; touching one along a side or at a corner is allowed.</summary>
    bool Sees(Spot from, Spot to)
    {
        Spot min = new(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y)), max = new(Math.Max(from.X, to.X), Math.Max(from.Y, to.Y));
        var way = to - from;
        for (int i = 0; i < polygons.Count; i++)
        {
            if (max.X < boxes[i].Min.X || max.Y < boxes[i].Min.Y || min.X > boxes[i].Max.X || min.Y > boxes[i].Max.Y) continue;
            var polygon = polygons[i];
            double enter = 0, leave = 1;
            for (int k = 0; k < polygon.Length && enter < leave; k++)
            {
                // Inside is to the left of each side; clip the segment to the side's half-plane, shrunk a little.
                var side = polygon[(k + 1) % polygon.Length] - polygon[k];
                double start = Spot.Cross(side, from - polygon[k]) - Tolerance * side.Length, rate = Spot.Cross(side, way);
                if (Math.Abs(rate) < 1e-15)
                {
                    if (start <= 0) leave = -1;
                    continue;
                }

                double at = -start / rate;
                if (rate > 0) enter = Math.Max(enter, at);
                else leave = Math.Min(leave, at);
            }

            if (leave - enter > 1e-9) return false;
        }

        return true;
    }
}
