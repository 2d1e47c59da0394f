namespace Crownmarch.Bench.Paths;

/// <summary>
/// The colliders that stand in a walker's way in a scene as it is now, seen from above, so that a path can be measured against
/// them: how near it comes to the nearest, at the heights where a walker on it would meet it.
/// </summary>
sealed class Obstacles
{
    const double Bucket = 4;

    /// <summary>An outline from above: a point or a segment grown by a radius, or a convex polygon; and the heights it spans.</summary>
    readonly record struct Shape(Spot[] Outline, double Radius, float Low, float High, string Name);

    readonly List<Shape> shapes = [];
    readonly Dictionary<(int, int), List<int>> buckets = [];
    readonly float stepHeight, headroom;

    /// <param name="steepest">In degrees: a face of a walkable collider that is less steep is stood on, not walked into.</param>
    public Obstacles(Engine engine, float stepHeight = 0.25f, float headroom = 1.8f, float steepest = 42)
    {
        (this.stepHeight, this.headroom) = (stepHeight, headroom);
        float flat = MathF.Cos(steepest * MathF.PI / 180);
        foreach (var collider in engine.Scene.All<Collider>())
        {
            if (!collider.IsRunning || collider.IsTrigger || collider.Body is not null || collider is HeightFieldCollider) continue;
            var owner = collider.Owner;
            name = owner.Parent is { } parent ? $"{parent.Parent?.Name}/{parent.Name}/{owner.Name}" : owner.Name;
            float scale = Math.Max(Math.Abs(owner.WorldScale.X), Math.Max(Math.Abs(owner.WorldScale.Y), Math.Abs(owner.WorldScale.Z)));
            switch (collider)
            {
                case SphereCollider sphere:
                    var centre = owner.ToWorld(sphere.Centre);
                    Add([Flat(centre)], sphere.Radius * scale, centre.Y - sphere.Radius * scale, centre.Y + sphere.Radius * scale);
                    break;
                case CapsuleCollider capsule:
                    float radius = capsule.Radius * scale, half = Math.Max(0, capsule.Height * scale / 2 - radius);
                    var middle = owner.ToWorld(capsule.Centre);
                    var along = owner.Rotation.Turn(capsule.Along) * half;
                    var (a, b) = (middle - along, middle + along);
                    Add([Flat(a), Flat(b)], radius, Math.Min(a.Y, b.Y) - radius, Math.Max(a.Y, b.Y) + radius);
                    break;
                case BoxCollider box:
                    var corners = new Vector3[8];
                    for (int i = 0; i < 8; i++)
                        corners[i] = owner.ToWorld(box.Centre + box.Size / 2 * new Vector3((i & 1) * 2 - 1, (i >> 1 & 1) * 2 - 1, (i >> 2) * 2 - 1));

                    // Its six faces as two triangles each, as a mesh's would be, so that a tilted box is not its whole shadow.
                    foreach (var (a0, b0, c0, d0) in new[] { (0, 1, 3, 2), (4, 6, 7, 5), (0, 4, 5, 1), (2, 3, 7, 6), (0, 2, 6, 4), (1, 5, 7, 3) })
                    {
                        AddFace(collider, flat, corners[a0], corners[b0], corners[c0]);
                        AddFace(collider, flat, corners[a0], corners[c0], corners[d0]);
                    }

                    break;
                case MeshCollider { Mesh: var mesh }:
                    var world = owner.WorldMatrix;
                    for (int i = 0; i + 2 < mesh.Indices.Length; i += 3)
                    {
                        Vector3 p = Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, world), q = Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]].Position, world);
                        AddFace(collider, flat, p, q, Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]].Position, world));
                    }

                    break;
            }
        }
    }

    public int Count => shapes.Count;

    /// <summary>A face that a walker would meet: any of a collider that cannot be stood on, else only one too steep to stand on.</summary>
    void AddFace(Collider collider, float flat, Vector3 p, Vector3 q, Vector3 r)
    {
        var normal = Vector3.Cross(q - p, r - p);
        if (normal.LengthSquared() <= 0 || collider.Walkable && Math.Abs(normal.Y) >= flat * normal.Length()) return;
        Add(Hull([Flat(p), Flat(q), Flat(r)]), 0, Math.Min(p.Y, Math.Min(q.Y, r.Y)), Math.Max(p.Y, Math.Max(q.Y, r.Y)));
    }

    static Spot Flat(Vector3 point) => new(point.X, point.Z);

    static (int, int) KeyOf(double x, double y) => ((int)Math.Floor(x / Bucket), (int)Math.Floor(y / Bucket));

    string name = "";

    /// <summary>The name of the object whose collider the last path measured came nearest to.</summary>
    public string NearestName { get; private set; } = "";

    void Add(Spot[] outline, double radius, float low, float high)
    {
        int index = shapes.Count;
        shapes.Add(new Shape(outline, radius, low, high, name));
        double minX = outline.Min(p => p.X) - radius, minY = outline.Min(p => p.Y) - radius, maxX = outline.Max(p => p.X) + radius, maxY = outline.Max(p => p.Y) + radius;
        var (low0, high0) = (KeyOf(minX, minY), KeyOf(maxX, maxY));
        for (int y = low0.Item2; y <= high0.Item2; y++)
            for (int x = low0.Item1; x <= high0.Item1; x++)
            {
                if (!buckets.TryGetValue((x, y), out var list)) buckets[(x, y)] = list = [];
                list.Add(index);
            }
    }

    /// <summary>
    /// The least distance, seen from above, from a path to the colliders that a walker on it would meet, up to a reach. The path
    /// is looked at in short pieces, each at the height of the walkable ground under it, so that one that crosses a low top that
    /// the ground leads over is not counted as in it.
    /// </summary>
    /// <param name="ground">The height of the walkable ground under a point of the path, nearest to the point's own.</param>
    public double Nearest(IReadOnlyList<Vector3> corners, double reach, Func<Vector3, float> ground)
    {
        const double Piece = 0.5;
        double nearest = double.PositiveInfinity;
        var tried = new HashSet<int>();
        for (int i = 1; i < corners.Count; i++)
        {
            Vector3 from = corners[i - 1], to = corners[i];
            int pieces = Math.Max(1, (int)Math.Ceiling((Flat(to) - Flat(from)).Length / Piece));
            for (int k = 0; k < pieces; k++)
            {
                Vector3 start = Vector3.Lerp(from, to, (float)k / pieces), end = Vector3.Lerp(from, to, (float)(k + 1) / pieces);
                Spot a = Flat(start), b = Flat(end), middle = (a + b) * 0.5;
                float height = ground((start + end) / 2), low = height + stepHeight, high = height + headroom;
                var (first, last) = (KeyOf(middle.X - reach - Piece, middle.Y - reach - Piece), KeyOf(middle.X + reach + Piece, middle.Y + reach + Piece));
                tried.Clear();
                for (int y = first.Item2; y <= last.Item2; y++)
                    for (int x = first.Item1; x <= last.Item1; x++)
                    {
                        if (!buckets.TryGetValue((x, y), out var list)) continue;
                        foreach (int index in list)
                        {
                            if (!tried.Add(index)) continue;
                            var shape = shapes[index];
                            if (shape.High < low || shape.Low > high) continue;
                            double distance = Math.Max(0, Distance(a, b, shape.Outline) - shape.Radius);
                            if (distance < nearest) (nearest, NearestName) = (distance, $"{shape.Name} of radius {shape.Radius:F2} from {shape.Low:F1} to {shape.High:F1} m high at {string.Join(" ", shape.Outline.Select(p => $"({p.X:F1},{p.Y:F1})"))}");
                        }
                    }
            }
        }

        return nearest;
    }

    /// <summary>From a segment to a point, a segment, or a convex polygon counter-clockwise, which it may cross.</summary>
    static double Distance(Spot a, Spot b, Spot[] outline)
    {
        if (outline.Length == 1) return ToSegment(outline[0], a, b);
        if (outline.Length >= 3 && (Inside(a, outline) || Inside(b, outline))) return 0;
        double nearest = double.PositiveInfinity;
        for (int i = 0; i < outline.Length; i++)
        {
            Spot p = outline[i], q = outline[(i + 1) % outline.Length];
            if (Crosses(a, b, p, q)) return 0;
            nearest = Math.Min(nearest, Math.Min(Math.Min(ToSegment(a, p, q), ToSegment(b, p, q)), Math.Min(ToSegment(p, a, b), ToSegment(q, a, b))));
            if (outline.Length == 2) break;
        }

        return nearest;
    }

    static bool Inside(Spot point, Spot[] polygon)
    {
        for (int i = 0; i < polygon.Length; i++)
            if (Spot.Cross(polygon[(i + 1) % polygon.Length] - polygon[i], point - polygon[i]) < 0) return false;
        return true;
    }

    static bool Crosses(Spot a, Spot b, Spot p, Spot q)
    {
        double d1 = Spot.Cross(b - a, p - a), d2 = Spot.Cross(b - a, q - a), d3 = Spot.Cross(q - p, a - p), d4 = Spot.Cross(q - p, b - p);
        return (d1 > 0) != (d2 > 0) && (d3 > 0) != (d4 > 0) && d1 != 0 && d2 != 0 && d3 != 0 && d4 != 0;
    }

    static double ToSegment(Spot point, Spot a, Spot b)
    {
        var way = b - a;
        double lengthSquared = Spot.Dot(way, way), share = lengthSquared > 0 ? Math.Clamp(Spot.Dot(point - a, way) / lengthSquared, 0, 1) : 0;
        return (point - (a + way * share)).Length;
    }

    /// <summary>The convex hull, counter-clockwise; fewer than three points where they lie on a line.</summary>
    static Spot[] Hull(IEnumerable<Spot> points)
    {
        var sorted = points.Distinct().OrderBy(p => p.X).ThenBy(p => p.Y).ToArray();
        if (sorted.Length <= 2) return sorted;
        var hull = new List<Spot>();
        foreach (var pass in new[] { sorted, sorted.Reverse().ToArray() })
        {
            int start = hull.Count;
            foreach (var p in pass)
            {
                while (hull.Count >= start + 2 && Spot.Cross(hull[^1] - hull[^2], p - hull[^2]) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(p);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return hull.Count >= 3 ? [.. hull] : [sorted[0], sorted[^1]];
    }
}
