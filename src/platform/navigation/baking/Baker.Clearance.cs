namespace Crownmarch.Platform.Navigation;

// Floors too near a collider, or too near a drop, are left out, so that a walker's middle keeps the clearance from both.
sealed partial class Baker
{
    /// <summary>Side by side, how the cells round a floor lie from it, in the order of <see cref="Side"/>.</summary>
    static readonly (int X, int Y)[] Offsets = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>
    /// A floor stays where its centre is at least the clearance from every collider that stands in a walker's way on it, measured
    /// round, so that a gap of twice the clearance and one cell is open at any angle. Where the ground ends or drops away without
    /// a collider to say where, the rim of the last cell counts.
    /// </summary>
    void KeepClear(Survey survey)
    {
        if (plan.Clearance <= 0) return;
        var reached = new ushort[count]; // a bit for each of the nine cells round a floor, itself included, that a collider reaches into
        var dropped = new bool[count];
        distances = new float[count];
        Array.Fill(distances, float.MaxValue);
        foreach (var solid in survey.Solids)
        {
            if (solid is HeightFieldCollider) continue;
            if (solid is MeshCollider mesh) foreach (var triangle in SlabField.TrianglesOf(mesh)) Measure(triangle, solid.Walkable, reached, dropped);
            else if (solid.Shape.IsBox) foreach (var triangle in SlabField.TrianglesOf(solid.Shape)) Measure(triangle, solid.Walkable, reached, dropped);
            else Measure(solid.Shape, reached, dropped);
        }

        var nearRim = new bool[count];
        DropNearRims(reached, nearRim);
        Bridge(dropped, nearRim);
        for (int i = 0; i < count; i++) dropped[i] |= nearRim[i];
        for (int i = 0; i < count; i++)
        {
            if (!dropped[i]) continue;
            ref var floor = ref floors[i];
            floor.Dropped = true;
            for (int side = 0; side < Side.Count; side++)
                if (floor.Neighbours[side] != Floor.None) floors[floor.Neighbours[side]].Neighbours[Side.Opposite(side)] = Floor.None;
        }
    }

    /// <summary>Only the faces that one cannot stand on are in the way; a walkable top is a floor, or a ceiling.</summary>
    void Measure(in Triangle triangle, bool walkable, ushort[] reached, bool[] dropped)
    {
        if (walkable && Math.Abs(triangle.Normal.Y) >= Maths.Cos(plan.SteepestSlope)) return;
        Span<Vector3> whole = [triangle.A, triangle.B, triangle.C], spare = stackalloc Vector3[8], room = stackalloc Vector3[8];
        var bounds = triangle.Bounds;
        foreach (var (floor, cell) in FloorsNear(bounds))
        {
            var (low, high) = BandOf(floor);
            if (bounds.Max.Y < low || bounds.Min.Y > high) continue;
            var piece = SlabField.Beyond(SlabField.Beyond(whole, Vector3.UnitY, low, spare), -Vector3.UnitY, -high, room);
            if (piece.IsEmpty) continue;

            var centre = CentreOf(cell);
            float distance = DistanceTo(piece, centre);
            Vector2 min = new(piece[0].X, piece[0].Z), max = min;
            foreach (var corner in piece) (min, max) = (Vector2.Min(min, new Vector2(corner.X, corner.Z)), Vector2.Max(max, new Vector2(corner.X, corner.Z)));
            Record(floor, cell, distance, min, max, reached, dropped);
        }
    }

    void Measure(in Convex capsule, ushort[] reached, bool[] dropped)
    {
        var bounds = capsule.Bounds;
        Vector2 start = new(capsule.Start.X, capsule.Start.Z), end = new(capsule.End.X, capsule.End.Z), radius = new(capsule.Radius);
        foreach (var (floor, cell) in FloorsNear(bounds))
        {
            var (low, high) = BandOf(floor);
            if (bounds.Max.Y < low || bounds.Min.Y > high) continue;
            var centre = CentreOf(cell);
            float distance = Math.Max(0, DistanceToSegment(centre, start, end) - capsule.Radius);
            Record(floor, cell, distance, Vector2.Min(start, end) - radius, Vector2.Max(start, end) + radius, reached, dropped);
        }
    }

    /// <summary>The floors whose centres lie within the clearance of a box, seen from above, with their cells.</summary>
    IEnumerable<(int Floor, int Cell)> FloorsNear(Bounds bounds)
    {
        var grown = new Vector3(plan.Clearance, 0, plan.Clearance);
        foreach (int cell in lattice.CellsUnder(new Bounds(bounds.Min - grown, bounds.Max + grown)))
            for (int i = firstFloor[cell]; i < firstFloor[cell + 1]; i++) yield return (i, cell);
    }

    /// <summary>The heights over a floor where something stands in a walker's way: above a step, below his head.</summary>
    (float Low, float High) BandOf(int floor) => (floors[floor].Height + plan.StepHeight, floors[floor].Height + plan.Headroom);

    Vector2 CentreOf(int cell) => lattice.Corner + new Vector2(cell % lattice.Columns + 0.5f, cell / lattice.Columns + 0.5f) * lattice.CellSize;

    void Record(int floor, int cell, float distance, Vector2 min, Vector2 max, ushort[] reached, bool[] dropped)
    {
        if (distance < plan.Clearance) dropped[floor] = true;
        distances[floor] = Math.Min(distances[floor], distance);

        // Which of the cells round it the piece reaches into, with a little to spare on the lines between them.
        const float Spare = 1e-3f;
        var corner = lattice.Corner + new Vector2(cell % lattice.Columns - 1, cell / lattice.Columns - 1) * lattice.CellSize;
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
            {
                var low = corner + new Vector2(x, y) * lattice.CellSize;
                var high = low + new Vector2(lattice.CellSize);
                if (min.X < high.X - Spare && max.X > low.X + Spare && min.Y < high.Y - Spare && max.Y > low.Y + Spare) reached[floor] |= (ushort)(1 << (y * 3 + x));
            }
    }

    /// <summary>How far the middle of each floor is from the nearest collider in the way, while the clearance is kept.</summary>
    float[] distances = [];

    /// <summary>
    /// Two kept floors that touch only at a corner, as the middles of a slanting gap of just twice the clearance and one cell
    /// may, are joined by the nearer to open of the two floors beside both, if it was dropped only for being a little too near a
    /// collider: the way between the two middles passes no nearer than that.
    /// </summary>
    void Bridge(bool[] dropped, bool[] nearRim)
    {
        float nearest = plan.Clearance - lattice.CellSize / 4;
        for (int i = 0; i < count; i++)
        {
            if (!dropped[i] || nearRim[i] || distances[i] < nearest) continue;
            for (int side = 0; side < Side.Count; side++)
            {
                int first = floors[i].Neighbours[side], second = floors[i].Neighbours[(side + 1) % Side.Count];
                if (first == Floor.None || second == Floor.None || IsGone(first) || IsGone(second)) continue;
                int other = floors[first].Neighbours[(side + 1) % Side.Count];
                if (other != Floor.None && floors[second].Neighbours[side] == other && (!IsGone(other) || Opens(other) && distances[other] > distances[i]))
                    continue;
                dropped[i] = false;
                break;
            }
        }

        bool IsGone(int floor) => dropped[floor] || nearRim[floor];
        bool Opens(int floor) => !nearRim[floor] && distances[floor] >= nearest;
    }

    static bool Reaches(ushort reached, int x, int y) => (reached & 1 << ((y + 1) * 3 + x + 1)) != 0;

    /// <summary>Drops the floors that lie within the clearance of a side or a corner of the rim that no collider accounts for.</summary>
    void DropNearRims(ushort[] reached, bool[] dropped)
    {
        float clearance = plan.Clearance / lattice.CellSize;
        var seen = new int[count];
        var waiting = new Queue<int>();
        int round = 0;
        for (int i = 0; i < count; i++)
        {
            ref readonly var floor = ref floors[i];
            var centre = new Vector2(floor.Cell % lattice.Columns + 0.5f, floor.Cell / lattice.Columns + 0.5f);
            for (int side = 0; side < Side.Count; side++)
            {
                var (x, y) = Offsets[side];
                var (nextX, nextY) = Offsets[(side + 1) % Side.Count];
                Vector2 out1 = new(x, y), out2 = new(nextX, nextY);
                if (floor.Neighbours[side] == Floor.None)
                {
                    if (!Reaches(reached[i], x, y)) Erode(i, centre + (out1 + out2) / 2, centre + (out1 - out2) / 2);
                }
                else if (floors[floor.Neighbours[side]].Neighbours[(side + 1) % Side.Count] == Floor.None && !Reaches(reached[i], x + nextX, y + nextY))
                {
                    var point = centre + (out1 + out2) / 2;
                    Erode(i, point, point);
                }
            }
        }

        // Walks out from the floor on the rim to all those that lie within the clearance of the stretch.
        void Erode(int from, Vector2 start, Vector2 end)
        {
            round++;
            waiting.Enqueue(from);
            seen[from] = round;
            while (waiting.TryDequeue(out int at))
            {
                var cell = floors[at].Cell;
                var centre = new Vector2(cell % lattice.Columns + 0.5f, cell / lattice.Columns + 0.5f);
                if (DistanceToSegment(centre, start, end) >= clearance) continue;
                dropped[at] = true;
                for (int side = 0; side < Side.Count; side++)
                {
                    int next = floors[at].Neighbours[side];
                    if (next == Floor.None || seen[next] == round) continue;
                    seen[next] = round;
                    waiting.Enqueue(next);
                }
            }
        }
    }

    /// <summary>Seen from above: 0 inside the polygon, else the distance to its nearest side.</summary>
    static float DistanceTo(ReadOnlySpan<Vector3> polygon, Vector2 point)
    {
        float nearest = float.MaxValue;
        int turns = 0;
        for (int i = 0, before = polygon.Length - 1; i < polygon.Length; before = i++)
        {
            Vector2 a = new(polygon[before].X, polygon[before].Z), b = new(polygon[i].X, polygon[i].Z);
            nearest = Math.Min(nearest, DistanceToSegment(point, a, b));
            float cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            turns += cross > 0 ? 1 : cross < 0 ? -1 : 0;
        }

        return polygon.Length >= 3 && Math.Abs(turns) == polygon.Length ? 0 : nearest;
    }

    static float DistanceToSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        Vector2 way = end - start, off = point - start;
        float length = way.X * way.X + way.Y * way.Y, share = length > 0 ? Math.Clamp((off.X * way.X + off.Y * way.Y) / length, 0, 1) : 0;
        float x = off.X - way.X * share, y = off.Y - way.Y * share;
        return MathF.Sqrt(x * x + y * y);
    }
}
