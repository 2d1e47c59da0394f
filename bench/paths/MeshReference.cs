namespace Crownmarch.Bench.Paths;

/// <summary>
/// The exact shortest ways inside the ground that a navigation mesh lets its paths walk, counted in cells.
/// <para>
/// Where the mesh keeps a clearance, a path keeps half a cell from the rim of its walkable cells, measured square: it walks the
/// middles of the cells and what lies between them, a lattice whose points are the middles. A line between two middles side by
/// side is walkable where both cells are joined, a one-cell corridor; a square between four middles where all four are joined
/// round; and a single middle joins the squares that meet at it, a diagonal pinch. Without a clearance, as on the map, a path
/// walks the whole of its cells, but steps from one to the next only where they are joined: across a drop, or between two cells
/// that touch only at a corner, it does not.
/// </para>
/// Cells on several levels are laid flat; the cells that lie over others are counted, since there the reference allows more.
/// </summary>
sealed class MeshReference
{
    /// <summary>How far a bend stands off a corner of the cells, where it must stand inside one of them.</summary>
    const double StandOff = 1e-4;

    const double Near = 1e-9;

    /// <summary>Offsets of the quarters round a point of the lattice, counter-clockwise from the lowest.</summary>
    static readonly (int X, int Y)[] Quarters = [(-1, -1), (0, -1), (0, 0), (-1, 0)];

    /// <summary>Between quarter i and quarter i + 1, the direction from the point along the line that parts them.</summary>
    static readonly Spot[] Partings = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    readonly int columns, rows;
    readonly bool middles;

    /// <summary>With a clearance: the middles, the lines to the next middle on x and on z, and the squares. Without: the cells and their joins.</summary>
    readonly bool[] point, alongX, alongZ, square;

    public MeshReference(NavigationCells cells, int columns, int rows)
    {
        (this.columns, this.rows, middles) = (columns, rows, cells.Clearance > 0);
        (point, alongX, alongZ, square) = (new bool[columns * rows], new bool[columns * rows], new bool[columns * rows], new bool[columns * rows]);
        var seen = new bool[columns * rows];
        for (int cell = 0; cell < cells.Count; cell++)
        {
            int at = cells.Rows[cell] * columns + cells.Columns[cell];
            if (seen[at]) Layered++;
            seen[at] = point[at] = true;
            int right = cells.Beyond(cell, 0), ahead = cells.Beyond(cell, 1);
            alongX[at] |= right != NavigationCells.None;
            alongZ[at] |= ahead != NavigationCells.None;
            if (right != NavigationCells.None && ahead != NavigationCells.None && cells.Beyond(right, 1) is var far && far != NavigationCells.None && cells.Beyond(ahead, 0) == far)
                square[at] = true;
        }

        Graph = new VisibilityGraph(FindBends(), Sees);
    }

    public VisibilityGraph Graph { get; }

    /// <summary>Walkable cells that lie over others.</summary>
    public int Layered { get; }

    /// <summary>Where the lattice's coordinates begin, in cells: the middle of the first cell, or its corner.</summary>
    public double Origin => middles ? 0.5 : 0;

    bool Has(bool[] grid, int x, int y) => x >= 0 && y >= 0 && x < columns && y < rows && grid[y * columns + x];

    bool Cell(int x, int y) => Has(point, x, y);

    /// <summary>Without a clearance: the cell and the one after it on x, or on z, are joined.</summary>
    bool Joined(int x, int y, int dx, int dy) =>
        dx == 1 ? Has(alongX, x, y) : dx == -1 ? Has(alongX, x - 1, y) : dy == 1 ? Has(alongZ, x, y) : Has(alongZ, x, y - 1);

    List<Bend> FindBends()
    {
        var bends = new List<Bend>();
        for (int y = 0; y <= rows; y++)
            for (int x = 0; x <= columns; x++)
                if (middles) AddMiddle(x, y);
                else AddCorner(x, y);
        return bends;

        void AddMiddle(int x, int y)
        {
            if (!Cell(x, y)) return;
            bool[] quarter = [.. Quarters.Select(q => Has(square, x + q.X, y + q.Y))];
            int squares = quarter.Count(q => q);
            if (squares == 4) return;

            // Lines out of the middle that no square on either hand borders: a corridor one cell wide.
            bool[] line = [Has(alongZ, x, y - 1), Has(alongX, x, y), Has(alongZ, x, y), Has(alongX, x - 1, y)];
            int bare = Enumerable.Range(0, 4).Count(i => line[i] && !quarter[i] && !quarter[(i + 1) % 4]);
            var at = new Spot(x, y);
            if (squares == 3 && bare == 0)
            {
                int solid = Array.IndexOf(quarter, false);
                bends.Add(new Bend(at, (Partings[(solid + 3) % 4], Partings[solid])));
            }
            else if (squares == 2 && quarter[0] == quarter[2]) bends.Add(new Bend(at, null));
            else if (bare > 0 && !(squares == 0 && (bare == 1 || bare == 2 && (line[0] && line[2] || line[1] && line[3])))) bends.Add(new Bend(at, null));
        }

        // A corner of the cells where the walkable ground round it turns by more than a half turn: three cells joined in a run,
        // or four with one join missing, the end of a drop.
        void AddCorner(int x, int y)
        {
            bool[] cell = [.. Quarters.Select(q => Cell(x + q.X, y + q.Y))];
            var joined = new bool[4];
            for (int i = 0; i < 4; i++)
            {
                var (a, b) = (Quarters[i], Quarters[(i + 1) % 4]);
                joined[i] = cell[i] && cell[(i + 1) % 4] && Joined(x + a.X, y + a.Y, b.X - a.X, b.Y - a.Y);
            }

            int breaks = joined.Count(j => !j);
            if (breaks == 0) return;
            var at = new Spot(x, y);
            for (int start = 0; start < 4; start++)
            {
                // A run begins after a break and goes on while the joins hold.
                if (joined[(start + 3) % 4] || !cell[start]) continue;
                int length = 1;
                while (length < 4 && joined[(start + length - 1) % 4]) length++;
                if (length == 4) bends.Add(new Bend(at - Partings[(start + 3) % 4] * StandOff, null));
                else if (length == 3)
                {
                    var middle = Quarters[(start + 1) % 4];
                    bends.Add(new Bend(at + new Spot(middle.X + 0.5, middle.Y + 0.5) * (2 * StandOff), (Partings[(start + 2) % 4], Partings[(start + 3) % 4])));
                }
            }
        }
    }

    /// <summary>The segment lies in the walkable ground.</summary>
    public bool Sees(Spot from, Spot to)
    {
        var way = to - from;
        double longest = Math.Max(Math.Abs(way.X), Math.Abs(way.Y));
        if (longest < Near) return Holds(from);

        // The shares of the way where it crosses a line of the lattice.
        var shares = new List<double> { 0, 1 };
        AddCrossings(from.X, way.X);
        AddCrossings(from.Y, way.Y);
        shares.Sort();

        (int X, int Y)? before = null;
        double last = 0;
        for (int i = 1; i < shares.Count; i++)
        {
            if ((shares[i] - last) * longest < Near) continue;
            var middle = from + way * ((last + shares[i]) / 2);
            last = shares[i];
            bool onX = IsOnLine(from.X, to.X), onY = IsOnLine(from.Y, to.Y);
            int x = onX ? (int)Math.Round(from.X) : (int)Math.Floor(middle.X), y = onY ? (int)Math.Round(from.Y) : (int)Math.Floor(middle.Y);
            if (middles)
            {
                if (onX ? !Has(alongZ, x, y = (int)Math.Floor(middle.Y)) : onY ? !Has(alongX, x = (int)Math.Floor(middle.X), y) : !Has(square, x, y)) return false;
                continue;
            }

            // Without a clearance: along a line between two cells either will do; across one, the two must be joined.
            if (onX || onY)
            {
                int cx = onX ? x : (int)Math.Floor(middle.X), cy = onY ? y : (int)Math.Floor(middle.Y);
                if (!(onX ? Cell(cx - 1, cy) || Cell(cx, cy) : Cell(cx, cy - 1) || Cell(cx, cy))) return false;
                before = null;
                continue;
            }

            if (!Cell(x, y)) return false;
            if (before is var (bx, by) && !Steps(bx, by, x, y)) return false;
            before = (x, y);
        }

        return true;

        void AddCrossings(double start, double along)
        {
            if (Math.Abs(along) < Near) return;
            double end = start + along;
            for (double line = Math.Ceiling(Math.Min(start, end)); line <= Math.Max(start, end); line++) shares.Add((line - start) / along);
        }
    }

    static bool IsOnLine(double from, double to) => Math.Abs(from - Math.Round(from)) < Near && Math.Abs(to - Math.Round(from)) < Near;

    /// <summary>Without a clearance: from a cell to the next across a side, or to a diagonal one through either cell between.</summary>
    bool Steps(int x, int y, int nx, int ny)
    {
        int dx = nx - x, dy = ny - y;
        if (dx == 0 && dy == 0) return true;
        if (dx == 0 || dy == 0) return Joined(x, y, dx, dy);
        return Cell(nx, y) && Joined(x, y, dx, 0) && Joined(nx, y, 0, dy) || Cell(x, ny) && Joined(x, y, 0, dy) && Joined(x, ny, dx, 0);
    }

    bool Holds(Spot at)
    {
        if (!middles) return Cell((int)Math.Floor(at.X), (int)Math.Floor(at.Y));
        int x = (int)Math.Floor(at.X), y = (int)Math.Floor(at.Y);
        bool onX = Math.Abs(at.X - Math.Round(at.X)) < Near, onY = Math.Abs(at.Y - Math.Round(at.Y)) < Near;
        if (onX && onY) return Cell((int)Math.Round(at.X), (int)Math.Round(at.Y));
        if (onX) return Has(alongZ, (int)Math.Round(at.X), y);
        if (onY) return Has(alongX, x, (int)Math.Round(at.Y));
        return Has(square, x, y);
    }

    /// <summary>The nearest point of the walkable ground to a point, both in the lattice's coordinates; null if there is none near.</summary>
    public Spot? Nearest(Spot at, int reach = 64)
    {
        for (int window = 2; ; window *= 2)
        {
            Spot? best = null;
            double distance = double.PositiveInfinity;
            int cx = (int)Math.Floor(at.X), cy = (int)Math.Floor(at.Y);
            for (int y = cy - window; y <= cy + window; y++)
                for (int x = cx - window; x <= cx + window; x++)
                {
                    if (middles)
                    {
                        if (Cell(x, y)) Offer(new Spot(x, y), new Spot(x, y));
                        if (Has(alongX, x, y)) Offer(new Spot(x, y), new Spot(x + 1, y));
                        if (Has(alongZ, x, y)) Offer(new Spot(x, y), new Spot(x, y + 1));
                        if (Has(square, x, y)) OfferBox(x, y);
                    }
                    else if (Cell(x, y)) OfferBox(x, y);
                }

            if (best is not null && distance <= window - 1 || window >= reach) return best;

            void OfferBox(int x, int y) => Take(new Spot(Math.Clamp(at.X, x, x + 1), Math.Clamp(at.Y, y, y + 1)));

            void Offer(Spot a, Spot b)
            {
                var way = b - a;
                double share = Math.Clamp(Spot.Dot(at - a, way) / Spot.Dot(way, way), 0, 1);
                Take(a + way * share);
            }

            void Take(Spot candidate)
            {
                double d = (candidate - at).Length;
                if (d < distance) (distance, best) = (d, candidate);
            }
        }
    }
}
