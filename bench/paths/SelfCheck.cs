namespace Crownmarch.Bench.Paths;

/// <summary>
/// The references measured against ways known by hand, on small grounds where a reference that is not exact goes wrong: a
/// corridor one cell wide that turns, two rooms that meet only at one middle, a drop that a way must go round the end of, two
/// cells that touch only at a corner, and a way round a post. The bench stops with a message where any is wrong.
/// </summary>
static class SelfCheck
{
    public static string Report()
    {
        Run();
        return "references exact on every fixture";
    }

    public static void Run()
    {
        var failures = new List<string>();

        // A corridor one cell wide along x and then up z: from end to end along both legs.
        var corridor = Ground(10, 10, clearance: 0.5f, (x, y) => y == 0 || x == 9);
        Expect("a one-cell corridor", corridor, new Spot(0, 0), new Spot(9, 9), 18);

        // Two rooms of three by three cells that share one corner cell: the way must pass through the middle of that cell.
        var pinch = Ground(5, 5, clearance: 0.5f, (x, y) => x <= 2 && y <= 2 || x >= 2 && y >= 2);
        Expect("a diagonal pinch", pinch, new Spot(0.5, 1.9), new Spot(3.5, 2.1), 2 * Math.Sqrt(1.5 * 1.5 + 0.1 * 0.1));

        // Without a clearance, on a field of four by four cells with a drop between the second and third columns for three rows:
        // round the drop's end, a corner of the cells, which the bend stands a hair off.
        var drop = Ground(4, 4, clearance: 0, (_, _) => true, cutX: (x, y) => x == 1 && y <= 2);
        Expect("round the end of a drop", drop, new Spot(1.5, 0.5), new Spot(2.5, 0.5), 2 * Math.Sqrt(0.5 * 0.5 + 2.5 * 2.5), 1e-3);

        // Without a clearance, two cells that touch only at a corner are not joined.
        var corner = Ground(2, 2, clearance: 0, (x, y) => x == y);
        Expect("cells that touch at a corner", corner, new Spot(0.5, 0.5), new Spot(1.5, 1.5), null);

        // Round a post of radius 1, grown by 0.5, between points 5 m either side of it: two tangents and the arc between.
        var post = new ShapeReference([Footprint.Disc(new Spot(0, 0), 1)], 20, 0.5);
        double grown = 1.5, reach = 5, round = 2 * Math.Sqrt(reach * reach - grown * grown) + grown * (Math.PI - 2 * Math.Acos(grown / reach));
        if (post.Graph.Shortest(new Spot(-reach, 0), new Spot(reach, 0)) is not { } arc || arc < round - 1e-9 || arc > round * 1.001)
            failures.Add($"round a post: {post.Graph.Shortest(new Spot(-reach, 0), new Spot(reach, 0)):F5}, not {round:F5}");

        if (failures.Count > 0) throw new InvalidOperationException("The paths bench's references are wrong: " + string.Join("; ", failures) + ".");

        void Expect(string what, MeshReference ground, Spot from, Spot to, double? length, double within = 1e-6)
        {
            var found = ground.Graph.Shortest(from, to);
            if (found.HasValue != length.HasValue || found is { } value && (value < length!.Value - 1e-9 || value > length.Value + within))
                failures.Add($"{what}: {found?.ToString("F5") ?? "none"}, not {length?.ToString("F5") ?? "none"}");
        }
    }

    /// <summary>A ground of open cells, each joined to the open cells beside it but where a cut parts a cell from the next on x.</summary>
    static MeshReference Ground(int columns, int rows, float clearance, Func<int, int, bool> open, Func<int, int, bool>? cutX = null)
    {
        var index = new int[columns * rows];
        var (xs, ys) = (new List<int>(), new List<int>());
        for (int y = 0; y < rows; y++)
            for (int x = 0; x < columns; x++)
            {
                index[y * columns + x] = open(x, y) ? xs.Count : NavigationCells.None;
                if (!open(x, y)) continue;
                xs.Add(x);
                ys.Add(y);
            }

        int count = xs.Count;
        var neighbours = new int[count * 4];
        Array.Fill(neighbours, NavigationCells.None);
        int At(int x, int y) => x >= 0 && y >= 0 && x < columns && y < rows ? index[y * columns + x] : NavigationCells.None;
        for (int cell = 0; cell < count; cell++)
        {
            int x = xs[cell], y = ys[cell];
            (int X, int Y)[] sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];
            for (int side = 0; side < 4; side++)
            {
                var (dx, dy) = sides[side];
                bool cut = cutX is not null && dy == 0 && cutX(Math.Min(x, x + dx), y);
                if (!cut) neighbours[cell * 4 + side] = At(x + dx, y + dy);
            }
        }

        return new MeshReference(new NavigationCells(Vector2.Zero, 1, clearance, [.. xs], [.. ys], new float[count], neighbours), columns + 1, rows + 1);
    }
}
